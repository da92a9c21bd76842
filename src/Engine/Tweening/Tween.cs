namespace Vudozadude.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over, and goes on
/// while its owner is inactive; it ends early only when it is killed or its owner is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Sums of steps of 1/60 s fall just short of round times.
    private protected const float Tolerance = 1e-4f;

    private bool _hasEnded;
    private int _steps;
    private int _loop;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    /// <summary>The object whose <c>KillTweens</c> ends this tween.</summary>
    public SceneObject Owner { get; }

    public bool IsAlive => !_hasEnded && !Owner.IsDestroyed;

    /// <summary>The seconds that one loop takes.</summary>
    public float Duration { get; private protected set; }

    internal int LoopCount { get; set; } = 1;
    internal float Delay { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal float TotalTime => LoopCount == Forever ? float.PositiveInfinity : Delay + Duration * LoopCount;

    /// <summary>How often the tween was started again. The runner plays only the entry of its latest start.</summary>
    internal int Restarts { get; private set; }

    /// <summary>Stops the change where it is, without its completion action.</summary>
    public void Kill() => _hasEnded = true;

    public static Sequence Sequence(SceneObject owner) => new(owner);

    /// <summary>Calls an action after a time, even when the owner is inactive by then.</summary>
    public static Sequence After(SceneObject owner, float seconds, Action action) => Sequence(owner).InsertCallback(seconds, action);

    /// <summary>Takes a number from one value to another.</summary>
    public static Motion Value(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    internal void Step() => AdvanceTo(++_steps * GameTime.Delta);

    internal void AdvanceTo(float elapsed)
    {
        var time = elapsed - Delay;
        if (!IsAlive || time < -Tolerance)
            return;

        var isOver = elapsed >= TotalTime - Tolerance;
        var loop = isOver ? LoopCount - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        for (; _loop < loop && IsAlive; _loop++)
        {
            Show(Duration, _loop);
            Rewind();
        }

        Show(isOver ? Duration : time - _loop * Duration, _loop);
        Updated?.Invoke();
        if (!isOver || !IsAlive)
            return;

        Kill();
        Completed?.Invoke();
    }

    /// <summary>Plays again from the start, after the tweens playing now, as a tween made now would.</summary>
    private protected void Replay()
    {
        if (IsNested)
            throw new InvalidOperationException("A tween in a sequence plays only with its sequence.");

        _steps = 0;
        Revive();
        Restarts++;
        World.Current.Tweens.Add(this);
    }

    /// <summary>Makes a finished tween ready for the next loop of its sequence.</summary>
    internal void Revive()
    {
        _hasEnded = false;
        _loop = 0;
        Rewind();
    }

    private protected abstract void Show(float time, int loop);

    private protected virtual void Rewind() { }
}
