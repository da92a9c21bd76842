/*
 * Runs one game frame at a time through step, draw list and software drawing, and hands the times
 * to a FrameSample. The textures, draw list and pixel memory are kept between frames, and Dispose
 * must release them.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Dev.Bench;

/// <summary>Steps a game and draws each picture as a window without a graphics card does, what changed only, timing both.</summary>
public sealed class Painter : IDisposable
{
    public static readonly Vector2 Size = new(540, 960);

    private readonly TextureStore _textures = new(TextureStore.ShippedArtFolder);
    private readonly SoftwareRenderer _renderer;
    private readonly DrawList _picture = new();
    private readonly nint _pixels;

    public Painter()
    {
        _renderer = new SoftwareRenderer(_textures, SoftwareRenderer.HelpersFor(Environment.ProcessorCount));
        // Four bytes a pixel, 2,073,600 in all, outside the collector's reach. The same memory
        // serves all frames, because drawing only the changes relies on the last picture still
        // being there.
        _pixels = Marshal.AllocHGlobal((int)(Size.X * Size.Y * 4));
    }

    public void Frame(GameDriver game, FrameSample sample)
    {
        game.World.Screen.Size = Size;
        // The three times share this start, so they include one another: a 2 ms step and a 1 ms
        // list are recorded as 2 and 3.
        var start = Stopwatch.GetTimestamp();
        game.World.Step();
        var stepped = Stopwatch.GetElapsedTime(start);
        game.World.Draw(_picture);
        var listed = Stopwatch.GetElapsedTime(start);
        _renderer.DrawChanges(_picture, new Surface(_pixels, (int)Size.X, (int)Size.Y, (int)Size.X * 4));
        sample.Add(stepped, listed, Stopwatch.GetElapsedTime(start));
    }

    public void Dispose()
    {
        Marshal.FreeHGlobal(_pixels);
        _textures.Dispose();
    }
}
