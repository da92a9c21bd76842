using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vudozadude.Dev.Bench;

/// <summary>
/// Starts a program and tells how long it takes until an X display, blank until then, shows a painted picture in its
/// middle. It watches from outside the program, by the display's own pixels, so that any build can be timed alike.
/// </summary>
[SupportedOSPlatform("linux")]
internal static unsafe partial class FirstPicture
{
    /// <summary>The side of the square in the middle of the display that is looked at, in pixels.</summary>
    private const int Side = 128;

    /// <summary>A blank display or an empty window shows a colour or two; a painted screen shows many.</summary>
    private const int PaintedColours = 24;

    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Starts the command, its output thrown away, and prints its process id and the milliseconds to its first picture.</summary>
    public static void Time(string[] command)
    {
        var display = XOpenDisplay(null);
        if (display == 0)
            throw new InvalidOperationException("No X display is open to watch.");

        var root = XDefaultRootWindow(display);
        var (x, y) = ((XDisplayWidth(display, 0) - Side) / 2, (XDisplayHeight(display, 0) - Side) / 2);
        var start = new ProcessStartInfo("/bin/sh") { ArgumentList = { "-c", "exec \"$@\" >/dev/null 2>&1", "sh" } };
        foreach (var word in command)
            start.ArgumentList.Add(word);

        var watch = Stopwatch.StartNew();
        using var program = Process.Start(start)!;
        while (!IsPainted(display, root, x, y))
        {
            if (watch.Elapsed > Patience || program.HasExited)
                throw new TimeoutException($"No picture was painted within {Patience.TotalSeconds} s.");

            Thread.Sleep(1);
        }

        Console.WriteLine($"{program.Id} {watch.Elapsed.TotalMilliseconds:F0}");
        _ = XCloseDisplay(display);
    }

    private static bool IsPainted(nint display, nuint root, int x, int y)
    {
        var image = XGetImage(display, root, x, y, Side, Side, AllPlanes, ZPixmap);
        if (image is null)
            return false;

        try
        {
            if (image->BitsPerPixel != 32)
                throw new NotSupportedException($"The display has {image->BitsPerPixel} bits a pixel, where 32 are read.");

            var colours = new HashSet<uint>();
            for (var row = 0; row < Side; row++)
            {
                foreach (var pixel in new ReadOnlySpan<uint>(image->Data + row * image->BytesPerLine, Side))
                {
                    if (colours.Add(pixel & 0xFFFFFF) && colours.Count >= PaintedColours)
                        return true;
                }
            }

            return false;
        }
        finally
        {
            _ = XDestroyImage(image);
        }
    }

    /// <summary>The start of Xlib's image, as far as it is read.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XImage
    {
        public int Width, Height, XOffset, Format;
        public byte* Data;
        public int ByteOrder, BitmapUnit, BitmapBitOrder, BitmapPad, Depth, BytesPerLine, BitsPerPixel;
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial XImage* XGetImage(nint display, nuint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(XImage* image);
}
