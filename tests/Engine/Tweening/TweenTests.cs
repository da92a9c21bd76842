/*
 * Runs tweens, sequences and an animator, and checks where their object is after a counted number
 * of frames. A step is a sixtieth of a second, so 0.5 s is 30 steps. Callbacks write to Lines,
 * whose order and count show what ran and when; positions, scales and turns are read from the
 * object itself.
 */
namespace Vudozadude.Engine.Tests.Tweening;

public sealed class TweenTests : Stagehand
{
    private readonly SceneObject _obj;

    public TweenTests() => _obj = Root.AddChild("Moved");

    /// <summary>
    /// InOutQuart at 0.75 is 1 - 8 x 0.25^4 = 0.96875. OutBack may pass 1 on its way, so values are
    /// not held to the range 0 to 1.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.96875f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    public void Eases_follow_their_curves(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 0.001f);

    [Fact]
    public void A_sequence_plays_its_parts_in_order_each_from_where_the_last_ended()
    {
        Tween.Sequence(_obj)
            .Append(_obj.TweenScale(3, 0.5f))
            .AppendCallback(() => Lines.Add($"{World.Frame}: {_obj.Scale}"))
            .Append(_obj.TweenScale(1, 0.5f).Eased(Ease.Linear))
            .InsertCallback(0.75f, () => Lines.Add($"{World.Frame}: {_obj.Scale:F2}"))
            .OnComplete(() => Lines.Add($"{World.Frame}: {_obj.Scale}"));
        Step(90);

        // The second part takes its start, 3, when it begins; taken when it was made, it would run
        // from 1 to 1. Halfway, at frame 45, it is therefore at 2.
        Assert.Equal(["30: 3", "45: 2.00", "60: 1"], Lines);
    }

    [Fact]
    public void Relative_moves_add_up_and_a_yoyo_comes_home()
    {
        Tween.Sequence(_obj).Append(_obj.TweenMoveBy(new Vector3(4, 0, 0), 1)).Join(_obj.TweenMoveBy(new Vector3(0, 2, 0), 0.5f).Yoyo(2));
        Step(30);
        // With no ease given, half the time covers three quarters of the way, 3 of 4. The yoyo is
        // at its far end and spends the other half second coming back. Both moves add their change
        // to the position, so neither wipes out the other.
        Assert.True(Vector3.Distance(new Vector3(3, 2, 0), _obj.Position) < 1e-3f);
        Step(30);
        Assert.True(Vector3.Distance(new Vector3(4, 0, 0), _obj.Position) < 1e-3f);
    }

    [Fact]
    public void A_repeating_sequence_calls_back_each_time_until_its_owner_kills_it()
    {
        var other = Root.AddChild("Other");
        Tween.Sequence(_obj).Append(other.TweenScale(2, 0.5f)).AppendCallback(() => Lines.Add("lap")).Repeat().OnComplete(() => Lines.Add("end"));
        // The sequence belongs to _obj, not to the object it scales, so this leaves it running,
        // with laps at frames 30, 60 and 90. Killing it through its owner is no completion, so
        // "end" is not written.
        other.KillTweens();
        Step(100);
        _obj.KillTweens();
        Step(100);

        Assert.Equal(["lap", "lap", "lap"], Lines);
    }

    [Fact]
    public void A_restarted_motion_plays_again_from_where_it_finds_the_object_after_the_tweens_made_before()
    {
        var ends = 0;
        var motion = _obj.TweenLocalMoveX(10, 0.5f).Eased(Ease.Linear).OnUpdate(() => Lines.Add("restarted")).OnComplete(() => ends++);
        Step(30);
        _obj.Position = new Vector3(20, 0, 0);
        motion.Restart();
        Step(15);
        // Halfway from 20, where the restart found the object, to 10; the one end is that of the
        // first run.
        Assert.Equal((15f, 1), (_obj.Position.X, ends));

        // Restarted while it plays, it still moves once a frame, and now after a tween made since.
        Tween.Value(_obj, 0, 1, 10, _ => { }).OnUpdate(() => Lines.Add("newer"));
        motion.Restart();
        Lines.Clear();
        Step();
        Assert.Equal(["newer", "restarted"], Lines);
        Step(14);
        // Fifteen frames after the second restart, halfway from 15 to 10.
        Assert.Equal(12.5f, _obj.Position.X, 0.001f);
        Step(15);
        Assert.Equal((10f, 2), (_obj.Position.X, ends));
    }

    [Fact]
    public void Restarting_a_motion_allocates_nothing_but_one_in_a_sequence_cannot_restart_alone()
    {
        var motion = _obj.TweenRotate(90, 0.1f).Eased(Ease.InOutSine);
        Step(10);
        // Read after one whole run, so that what a first run allocates is not counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var swing = 0; swing < 5; swing++)
        {
            _obj.LocalRotation = 0;
            motion.Restart();
            Step(10);
        }

        Assert.Equal((0L, 90f), (GC.GetAllocatedBytesForCurrentThread() - before, _obj.LocalRotation));

        var nested = _obj.TweenScale(2, 0.1f);
        Tween.Sequence(_obj).Append(nested);
        Assert.Throws<InvalidOperationException>(nested.Restart);
    }

    [Fact]
    public void An_animator_follows_its_flags_and_fires_each_event_once()
    {
        // Open ends at 0.2 s and leads to Idle, whose event is first due at 0.7 s and comes again
        // in the next lap before step 80, at 1.33 s. The flag then cuts Idle short. Close neither
        // loops nor names a Next, so playing ends with it.
        var animator = _obj.Add(new Animator(
            new AnimationClip("Open") { Next = "Idle" }.Scale(_obj, Curve.From(0).To(0.2f, 1)),
            new AnimationClip("Idle") { Loop = true }.Event(0.5f, () => Lines.Add("idle")),
            new AnimationClip("Close").Scale(_obj, Curve.From(1).To(0.2f, 0)).Event(0.2f, () => Lines.Add("closed"))).When("shut", true, "Close"));
        // Open's first value is on the object before any step is made.
        Assert.Equal(0, _obj.Scale);
        Step(80);
        animator.SetBool("shut", true);
        Step(80);

        Assert.Equal(["idle", "idle", "closed"], Lines);
        Assert.Equal((0, false), (_obj.Scale, animator.IsPlaying));
    }
}
