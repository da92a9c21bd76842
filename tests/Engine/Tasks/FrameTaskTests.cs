/*
 * Checks how many frames the waits of a task take, and what deactivation does to delayed calls.
 * Both tests use a host whose own handler lines are thrown away, so Lines holds just what the
 * callbacks write.
 */
namespace Vudozadude.Engine.Tests.Tasks;

public sealed class FrameTaskTests : Stagehand
{
    private readonly Component _host;

    public FrameTaskTests() => _host = Root.AddChild("Host").Add(new Witness("host", []));

    [Fact]
    public void Each_wait_takes_its_own_number_of_frames()
    {
        List<long> frames = [];
        Step();
        _host.StartTask(Routine());
        Step(60);

        // An entry is the frame in which a wait began, the last one the end. 0.1 s takes 6 frames,
        // 2 to 8; a true condition takes none; the first EndOfFrame stays in frame 8, the second
        // goes on to 9; 0.06 s is rounded up to 4 frames, 20 to 24.
        Assert.Equal([1, 2, 8, 8, 8, 9, 10, 20, 24], frames);

        IEnumerator<Wait> Routine()
        {
            // Delegates, so that a wait is made when its turn comes: the tween starts at frame 20,
            // not with the task.
            Func<Wait>[] waits =
            [
                () => Wait.Frame, () => Wait.Seconds(0.1f), () => Wait.Until(() => true), () => Wait.EndOfFrame, () => Wait.EndOfFrame,
                () => Wait.FixedStep, () => Wait.Until(() => World.Frame == 20), () => Wait.For(_host.Owner.TweenScale(2, 0.06f)),
            ];
            foreach (var wait in waits)
            {
                frames.Add(World.Frame);
                yield return wait();
            }

            frames.Add(World.Frame);
        }
    }

    [Fact]
    public void Deactivating_cancels_delayed_calls_for_good_but_not_tweens()
    {
        _host.Delay(0.1f, () => Lines.Add("delayed"));
        Tween.After(_host.Owner, 0.1f, () => Lines.Add("tween"));
        _host.Owner.SetActive(false);
        _host.Delay(0.1f, () => Lines.Add("started while inactive"));
        _host.Owner.SetActive(true);
        Step(30);

        Assert.Equal(["tween"], Lines);
        // Cancelled calls and finished tweens must be gone from the world's lists, not merely
        // silent.
        Assert.Equal((0, 0), (World.Tasks.Count, World.Tweens.Count));
    }
}
