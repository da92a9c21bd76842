namespace Vudozadude.Engine.Tasks;

/// <summary>What a frame task waits for. A wait for something that already holds takes no time.</summary>
public readonly struct Wait
{
    private Wait(Phase phase, int steps, Func<bool>? condition = null)
    {
        Phase = phase;
        Steps = steps;
        Condition = condition;
    }

    public static Wait Frame => Frames(1);
    public static Wait FixedStep => new(Phase.FixedStep, 1);

    /// <summary>The end of this frame, or of the next one when this one is already ending.</summary>
    public static Wait EndOfFrame => new(Phase.LateUpdate, 0);

    internal Phase Phase { get; }
    internal int Steps { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Frames(int count) => new(Phase.Update, Math.Max(1, count));

    /// <summary>A time, rounded up to whole frames and at least one.</summary>
    public static Wait Seconds(float seconds) => Frames(GameTime.StepsIn(seconds));

    public static Wait Until(Func<bool> condition) => new(Phase.Update, 0, condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    public static Wait For(FrameTask task) => Until(() => !task.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);
}
