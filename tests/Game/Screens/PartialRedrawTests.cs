using System.Runtime.InteropServices;
using Vudozadude.Dev;
using Vudozadude.Dev.Bench;
using Vudozadude.Dev.Shots;
using Vudozadude.Rendering.Fonts;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>
/// The window draws only what changed since its last picture, and takes short cuts through what cannot show. Each of its
/// pictures must equal, pixel for pixel, the picture worked out in full from nothing.
/// </summary>
public sealed class PartialRedrawTests
{
    private const int Frames = 600;
    private const int StillFrames = 200;

    [Fact]
    public void Every_shot_drawn_over_the_one_before_is_the_whole_picture()
    {
        using var compare = new Comparison();
        foreach (var (name, show) in Gallery.ScreensAndWindows)
        {
            using var fonts = new FontSystem();
            using var game = show(GameDriver.Repeatable(seed: 1, fonts), TableDataManager.Language.EN);
            compare.Picture(game, name);
        }
    }

    [Fact]
    public void The_map_idling_and_scrolled_is_drawn_whole_in_every_picture()
    {
        using var fonts = new FontSystem();
        using var game = new TestMap(nextStage: 120, options: GameDriver.Repeatable(seed: 1, fonts));
        using var compare = new Comparison();
        var middle = game.World.Screen.Size / 2;
        var stillShare = 1.0;
        for (var frame = 0; frame < Frames; frame++)
        {
            // Still for a while, then dragged down and up, then left to glide and come to rest.
            if (frame == StillFrames)
                game.World.Input.Press(middle);
            if (frame is > StillFrames and <= StillFrames + 120)
                game.World.Input.Move(middle + new Vector2(0, MathF.Sin((frame - StillFrames) / 20f) * middle.Y / 2));
            if (frame == StillFrames + 120)
                game.World.Input.Release(game.World.Input.Position);

            game.World.Step();
            compare.Picture(game, $"map, frame {frame}");
            if (frame == StillFrames - 1)
                stillShare = compare.RedrawnShare / StillFrames;
        }

        // Most of the map keeps still: the comparison would prove little if it were all redrawn.
        Assert.InRange(stillShare, 0, 0.5);
    }

    [Fact]
    public void The_busiest_cascade_is_drawn_whole_in_every_picture()
    {
        using var fonts = new FontSystem();
        using var game = BusiestCascade.Start(fonts);
        using var compare = new Comparison();
        game.Drag(game.Match.GetBoard(BusiestCascade.Left.X, BusiestCascade.Left.Y)!, game.Match.GetBoard(BusiestCascade.Right.X, BusiestCascade.Right.Y)!);
        for (var frame = 0; frame < Frames; frame++)
        {
            game.World.Step();
            compare.Picture(game, $"cascade, frame {frame}");
        }

        Assert.InRange(compare.RedrawnShare / Frames, 0, 0.9);
    }

    /// <summary>One picture after another, drawn as the window draws them and in full, side by side.</summary>
    private sealed class Comparison : IDisposable
    {
        private const int Helpers = 3;

        private readonly TextureStore _windowTextures = new(TextureStore.ShippedArtFolder);
        private readonly TextureStore _fullTextures = new(TextureStore.ShippedArtFolder);
        private readonly SoftwareRenderer _window;
        private readonly SoftwareRenderer _full;
        private readonly DrawList _list = new();
        private uint[] _shown = [];
        private uint[] _expected = [];
        private Vector2 _size;

        /// <summary>The sum over the pictures of the share of each that was drawn again.</summary>
        public double RedrawnShare { get; private set; }

        public Comparison()
        {
            _window = new SoftwareRenderer(_windowTextures, Helpers);
            _full = new SoftwareRenderer(_fullTextures, Helpers) { TakesShortcuts = false };
        }

        public void Picture(GameDriver game, string name)
        {
            game.World.Draw(_list);
            if (_list.Size != _size)
            {
                // Pinned, so that the window's renderer finds its last picture where it left it.
                _size = _list.Size;
                _shown = GC.AllocateArray<uint>((int)(_size.X * _size.Y), pinned: true);
                _expected = GC.AllocateArray<uint>(_shown.Length, pinned: true);
                _window.Forget();
            }

            var (width, height) = ((int)_size.X, (int)_size.Y);
            foreach (var change in _window.DrawChanges(_list, SurfaceOf(_shown, width, height)))
                RedrawnShare += change.Width * change.Height / (double)_shown.Length;

            _full.Draw(_list, SurfaceOf(_expected, width, height));

            var first = MemoryMarshal.AsBytes(_shown.AsSpan()).CommonPrefixLength(MemoryMarshal.AsBytes(_expected.AsSpan())) / sizeof(uint);
            Assert.True(first == _shown.Length,
                $"In {name}, the pixel at ({first % width}, {first / width}) is {_shown[Math.Min(first, _shown.Length - 1)]:X8}, "
                + $"but drawn in full it is {_expected[Math.Min(first, _shown.Length - 1)]:X8}.");
        }

        private static Surface SurfaceOf(uint[] pinned, int width, int height) =>
            new(Marshal.UnsafeAddrOfPinnedArrayElement(pinned, 0), width, height, width * sizeof(uint));

        public void Dispose()
        {
            _windowTextures.Dispose();
            _fullTextures.Dispose();
        }
    }
}
