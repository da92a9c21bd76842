/*
 * Checks that a software presenter draws a whole picture again when asked, even where the surface
 * has been made anew at its old address and so looks unchanged. A surface over one pinned array
 * takes the window's place: the presenter draws into its memory and reports through Show, which
 * counts whole pictures. The expected pixels come from the same picture drawn once by a fresh
 * presenter on a fresh surface, so the test compares two drawings and holds no pixel values of its
 * own.
 */
using System.Runtime.InteropServices;
using SDL;
using Vudozadude.Desktop.Video;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Tests;

public sealed class WindowSurfaceTests : IDisposable
{
    private static readonly Vector2 WindowSize = new(160, 120);

    /// <summary>A portrait game in a landscape window, so that the backdrop around it is drawn too.</summary>
    private static readonly Viewport Viewport = Viewport.Fit(WindowSize, isLandscape: false);

    private readonly DirectoryInfo _art = Directory.CreateTempSubdirectory();
    private readonly TextureStore _textures;

    public WindowSurfaceTests() => _textures = new TextureStore(_art.FullName);

    public void Dispose()
    {
        _textures.Dispose();
        _art.Delete(recursive: true);
    }

    /// <summary>
    /// The second Present finds nothing changed and returns false, which shows that the third one
    /// draws because of DrawAgain. With isReplaced false the old pixels are still in place, as
    /// after an exposure, yet the whole picture is due all the same.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_change_of_size_or_an_exposure_the_picture_is_drawn_whole_though_the_new_memory_has_the_old_address(
        bool isReplaced)
    {
        using var surface = new ReplaceableSurface(WindowSize);
        using var presenter = new SoftwarePresenter(surface, _textures);
        var picture = Picture();
        Assert.True(presenter.Present(picture, Viewport));
        Assert.False(presenter.Present(picture, Viewport));

        var address = surface.Address;
        if (isReplaced)
            surface.Replace();
        presenter.DrawAgain();

        Assert.True(presenter.Present(picture, Viewport));
        Assert.Equal(address, surface.Address);
        Assert.Equal(WholeDrawingOf(picture), surface.Pixels);
        // One for the first picture and one after DrawAgain; the repeat in between must not show
        // the whole window.
        Assert.Equal(2, surface.WholeShows);
    }

    private uint[] WholeDrawingOf(DrawList picture)
    {
        using var surface = new ReplaceableSurface(WindowSize);
        using var presenter = new SoftwarePresenter(surface, _textures);
        presenter.Present(picture, Viewport);
        return surface.Pixels;
    }

    private static DrawList Picture()
    {
        var picture = new DrawList();
        var game = Viewport.Game;
        picture.Reset(game.Size);
        foreach (var (area, colour) in (ReadOnlySpan<(Rect, Color)>)[
            (new Rect(0, 0, game.Width, game.Height), Color.Hex(0x2060A0)),
            (new Rect(10, 20, 30, 40), Color.Hex(0xF0C040, 0.7f)),
            (new Rect(25, 70, 40, 30), Color.Hex(0xE03050))])
        {
            // The flip about the rectangle's own centre leaves the area it covers as it was.
            picture.AddRect(null, Blend.Normal, Matrix3x2.CreateScale(1, -1, area.Centre), area, Rect.Unit, colour);
        }

        return picture;
    }

    /// <summary>
    /// Window memory that the system can make anew, blank, at the address it had: as SDL does when a window changes its
    /// size and changes it back before the next picture.
    /// </summary>
    private sealed unsafe class ReplaceableSurface : IWindowSurface, IDisposable
    {
        private readonly uint[] _pixels;
        private readonly Vector2 _size;
        private SDL_Surface* _surface;

        public ReplaceableSurface(Vector2 size)
        {
            _size = size;
            // Pinned, so that the collector cannot move the array: SDL keeps a raw pointer to it,
            // and the address must be the same after Replace.
            _pixels = GC.AllocateArray<uint>((int)(size.X * size.Y), pinned: true);
            _surface = Make();
        }

        public int WholeShows { get; private set; }

        public nint Address => (nint)_surface->pixels;

        public uint[] Pixels => [.. _pixels];

        public void Replace()
        {
            // SDL does not own the memory given to SDL_CreateSurfaceFrom, so _pixels outlives the
            // surface; clearing it makes the next one blank.
            SDL_DestroySurface(_surface);
            Array.Clear(_pixels);
            _surface = Make();
        }

        public SDL_Surface* Get() => _surface;

        public bool Show()
        {
            WholeShows++;
            return true;
        }

        public bool Show(ReadOnlySpan<SDL_Rect> parts) => true;

        public void Dispose() => SDL_DestroySurface(_surface);

        private SDL_Surface* Make() => SDL_CreateSurfaceFrom(
            (int)_size.X, (int)_size.Y, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0), (int)_size.X * sizeof(uint));
    }
}
