using Vudozadude.Dev;
using Vudozadude.Platform.Devices;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Game.Tests.Screens;

public sealed class IdleFrameTests
{
    private const float WarmUpSeconds = 8;
    private const int MeasuredFrames = 600;

    /// <summary>Timers that fire now and then (blinks, hints, the next swing of a flower) may allocate as they fire.</summary>
    private const int FramesWithTimers = MeasuredFrames / 5;

    /// <param name="stage">Null stays on the map.</param>
    [Theory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(1, false)]
    [InlineData(60, true)]
    [InlineData(150, false)]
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

        List<long> allocating = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => BytesOfAFrame()).Where(bytes => bytes > 0)];
        Assert.InRange(allocating.Count, 0, FramesWithTimers);

        long BytesOfAFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            game.World.Draw(picture);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
