/*
 * One endless task, started on enable, alternates flights in and out, each preceded by a rest of 1
 * to 5 seconds. A flight refills the shared path and plays one reused motion along it, while the
 * update turns the picture to suit its travel. Disabling stops the task and kills the motion.
 */
namespace Vudozadude.Game.Screens;

/// <summary>A decorative butterfly that flies in, rests, and flies out again, by a new way each time.</summary>
public sealed class Butterfly : Component
{
    private const float ShortestRest = 1;
    private const float LongestRest = 5;
    private const float FlightSeconds = 20;
    private const int MostWayPoints = 3;

    /// <summary>The two facings: the picture mirrored, and as it is drawn.</summary>
    private static readonly Vector3 left = new(0, 180, 0), right = Vector3.Zero;

    public required ButterflyPath butterflyPath;
    public required Image nabi;
    public required Color[] colors;

    /// <summary>
    /// Refilled in place, never replaced, because the motion is handed this list only when it is
    /// first made.
    /// </summary>
    private readonly List<Vector3> path = [];

    // One flight, played again along each new path, and the wait for its end.
    private Motion? _flight;
    private Func<bool>? _hasLanded;
    private float _lastX;

    public bool isMove => _flight is { IsAlive: true };

    protected override void OnEnable()
    {
        nabi.Enabled = false;
        Tint();
        StartTask(Co_Fly());
    }

    protected override void OnDisable()
    {
        StopAllTasks();
        _flight?.Kill();
    }

    protected override void OnUpdate()
    {
        if (!isMove)
            return;

        var x = Owner.Position.X;
        // Going from x 3 to 5 picks the mirrored picture; going back, or straight up, picks it as
        // drawn.
        Owner.LocalAngles = x > _lastX ? left : right;
        _lastX = x;
    }

    private IEnumerator<Wait> Co_Fly()
    {
        for (var isIn = true; ; isIn = !isIn)
        {
            yield return Wait.Seconds(Rng.Looks.Range(ShortestRest, LongestRest));

            path.Clear();
            if (isIn)
                Enter();

            AddWayPoints();
            if (!isIn)
                path.Add(butterflyPath.StartPointRandomPick().Position);

            if (_flight is null)
                _flight = Owner.TweenPath(path, FlightSeconds).Eased(Ease.Linear);
            else
                _flight.Restart();

            yield return Wait.Until(_hasLanded ??= () => !isMove);
            // The picture stays visible after a flight in, and is hidden after a flight out until
            // Enter shows it.
            nabi.Enabled = isIn;
        }
    }

    private void Enter()
    {
        Owner.Position = butterflyPath.StartPointRandomPick().Position;
        path.Add(Owner.Position);
        nabi.Enabled = true;
        Tint();
    }

    private void AddWayPoints()
    {
        // A place drawn twice is skipped, not drawn again, so three draws that hit two places add
        // two points.
        for (var draws = Rng.Looks.Range(1, MostWayPoints + 1); draws > 0; draws--)
        {
            var point = butterflyPath.WayPointRandomPick().Position;
            if (!path.Contains(point))
                path.Add(point);
        }
    }

    private void Tint() => nabi.SetColorNoAlpha(Rng.Looks.Pick(colors));
}
