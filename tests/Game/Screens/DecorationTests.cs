/*
 * Watches the moving scenery of the map: a butterfly, rocking objects, and whatever turns, drifts
 * or scrolls. Each test steps the map's clock and samples positions or angles. The test framework
 * creates a new instance for each test, so each has its own map, disposed afterwards.
 */
namespace Vudozadude.Game.Tests.Screens;

public sealed class DecorationTests : IDisposable
{
    private readonly TestMap _map = new();

    public void Dispose() => _map.Dispose();

    [Fact]
    public void A_butterfly_flies_in_head_first_and_is_hidden_again_only_off_the_screen()
    {
        var butterfly = _map.World.Find<Butterfly>()!;
        _map.RunUntil(() => butterfly.nabi.Enabled, seconds: 5);
        _map.Run(1);

        var x = butterfly.Owner.LocalPosition.X;
        _map.Step();
        // The angle follows the direction of one step: 180 when X grew, otherwise 0.
        Assert.Equal(butterfly.Owner.LocalPosition.X > x ? 180 : 0, butterfly.Owner.LocalAngles.Y);

        _map.RunUntil(() => !butterfly.isMove, seconds: 20);
        Assert.InRange(butterfly.Owner.LocalPosition.X, -320, 320);
        // The dust that follows this butterfly must have caught up with it exactly once it rests.
        Assert.Equal(butterfly.Owner.Position, _map.World.FindAll<Follow>().Single(dust => dust.FollowObj == butterfly.Owner).Owner.Position);

        _map.RunUntil(() => !butterfly.nabi.Enabled, seconds: 26);
        Assert.NotInRange(butterfly.Owner.LocalPosition.X, -350, 350);
    }

    [Fact]
    public void A_rocking_object_takes_up_new_angles_and_a_new_pace_with_its_next_swings()
    {
        var rocking = _map.World.FindAll<Rocking>().Last();
        (rocking.RotateZ_Min, rocking.RotateZ_Max, rocking.RepeatTime) = (-30, 25, 0.5f);
        // New values wait for the next swing, so the one under way is given time to finish before
        // sampling starts.
        _map.Run(2.5f);

        List<float> angles = [];
        // Every frame is read because an extreme may last only one; 2.2 seconds cover more than
        // four spans of 0.5.
        for (var frame = 0; frame < GameTime.StepsIn(2.2f); frame++)
        {
            _map.Step();
            angles.Add(rocking.Owner.LocalRotation);
        }

        Assert.Equal(-30, angles.Min(), tolerance: 0.5);
        Assert.Equal(25, angles.Max(), tolerance: 0.5);
    }

    [Fact]
    public void The_scenery_moves_again_when_the_player_comes_back()
    {
        _map.Revisit();
        // Looked up after the revisit, so that it belongs to the map now showing.
        var rocking = _map.World.FindAll<Rocking>().Last();
        Func<float>[] motions =
        [
            () => rocking.Owner.LocalRotation,
            () => _map.World.FindAll<Rotate>().First(rotate => rotate.IsRunning).Owner.LocalRotation,
            () => _map.World.FindAll<Sky>().First(sky => sky.IsRunning).target.TileOffset,
            () => _map.World.FindAll<RandomAnimation>().First(drift => drift.IsRunning).Owner.LocalPosition.Y,
        ];

        List<float[]> samples = [];
        for (var sample = 0; sample < 50; sample++)
        {
            _map.Run(0.1f);
            samples.Add([.. motions.Select(read => read())]);
        }

        // The 50 samples span 5 seconds. Something standing still gives one distinct value, so
        // more than 5 proves motion.
        Assert.All(motions.Index(), motion => Assert.True(samples.DistinctBy(sample => sample[motion.Index]).Count() > 5));
        Assert.Equal(rocking.RotateZ_Min, samples.Min(sample => sample[0]), tolerance: 0.5);
        Assert.Equal(rocking.RotateZ_Max, samples.Max(sample => sample[0]), tolerance: 0.5);
    }
}
