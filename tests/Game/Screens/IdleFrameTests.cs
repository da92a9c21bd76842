using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using Vudozadude.Dev;
using Vudozadude.Platform.Devices;
using Vudozadude.Rendering.Fonts;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Game.Tests.Screens;

/// <summary>
/// Runs alone: allocation is counted for this thread only, but when the compiler's second tier gets round to a method
/// depends on how busy the machine is, and until then a method may allocate what its optimised form keeps on the stack.
/// </summary>
[Collection(nameof(IdleFrameTests))]
public sealed class IdleFrameTests
{
    private const float WarmUpSeconds = 8;
    private const int MeasuredFrames = 600;
    private static readonly TimeSpan JitQuietTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan JitSettleLimit = TimeSpan.FromSeconds(30);

    /// <param name="stage">Null stays on the map. Stage 150 shows its arrows now and then, 152 has jelly monsters, 177 ghosts.</param>
    /// <param name="isDrawn">Whether the picture is drawn too, as a window without a graphics card draws it.</param>
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(null, true, false)]
    [InlineData(1, false, true)]
    [InlineData(60, true, true)]
    [InlineData(150, false, false)]
    [InlineData(152, false, false)]
    [InlineData(177, false, false)]
    [InlineData(290, false, false)]
    public void An_idle_frame_allocates_nothing(int? stage, bool isOnline, bool isDrawn)
    {
        using var fonts = new FontSystem();
        var options = GameDriver.Repeatable(seed: 1, fonts) with { Network = new SimulatedNetwork { IsReachable = isOnline } };
        using var game = new TestMap(nextStage: 300, options: options);
        if (stage is { } number)
        {
            game.EnterStage(number);
            game.BeginPlay();
        }

        var picture = new DrawList();
        // As in the window, the atlases are read in the background, so that a picture that changes is not read first then.
        using var textures = new TextureStore(TextureStore.ShippedArtFolder);
        textures.PreloadAtlases(ResourceLibrary.Shipped.Sprites.Values);
        var renderer = new SoftwareRenderer(textures);
        var size = game.World.Screen.Size;
        var pixels = GC.AllocateArray<uint>((int)(size.X * size.Y), pinned: true);
        var screen = new Surface(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), (int)size.X, (int)size.Y, (int)size.X * sizeof(uint));
        for (var frame = 0; frame < GameTime.StepsIn(WarmUpSeconds); frame++)
            BytesOfAFrame();

        // On a busy machine the second tier lags behind the warm-up: go on until the compiler has been quiet for a while.
        var settling = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        for (var compiled = JitInfo.GetCompiledMethodCount(); quiet.Elapsed < JitQuietTime && settling.Elapsed < JitSettleLimit;)
        {
            BytesOfAFrame();
            var now = JitInfo.GetCompiledMethodCount();
            if (now != compiled)
                (compiled, quiet) = (now, Stopwatch.StartNew());
        }

        // Blinks, hints, arrows, swings and picture changes all come round within the measured frames.
        List<long> allocating = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => BytesOfAFrame()).Where(bytes => bytes > 0)];
        Assert.Empty(allocating);

        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            game.World.Draw(picture);
            if (isDrawn)
                renderer.DrawChanges(picture, screen);

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
