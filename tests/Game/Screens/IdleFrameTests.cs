using Vudozadude.Dev;
using Vudozadude.Platform.Devices;
using Vudozadude.Rendering.Fonts;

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

    /// <param name="stage">Null stays on the map. Stage 150 shows its arrows now and then, 152 has jelly monsters, 177 ghosts.</param>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(1, false)]
    [InlineData(60, true)]
    [InlineData(150, false)]
    [InlineData(152, false)]
    [InlineData(177, false)]
    [InlineData(290, false)]
    public void An_idle_frame_allocates_nothing(int? stage, bool isOnline)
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
        for (var frame = 0; frame < GameTime.StepsIn(WarmUpSeconds); frame++)
            BytesOfAFrame();

        // Blinks, hints, arrows, swings and picture changes all come round within the measured frames.
        List<long> allocating = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => BytesOfAFrame()).Where(bytes => bytes > 0)];
        Assert.Empty(allocating);

        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            game.World.Draw(picture);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
