/*
 * Steps an iterator whose yielded waits set the phase, the earliest frame and an optional
 * condition for going on. IsDue tests the first two, and Resume the condition.
 */
namespace Vudozadude.Engine.Tasks;

/// <summary>A routine that runs a little on each of several frames.</summary>
public sealed class FrameTask
{
    private readonly IEnumerator<Wait> _routine;
    private readonly int _generation;
    private bool _hasEnded;
    private Wait _wait;
    private long _dueFrame;

    internal FrameTask(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        _routine = routine;
        // StopAllTasks raises the owner's number, which ends every task holding an older one
        // without a list of them.
        _generation = owner.TaskGeneration;
        _hasEnded = !owner.Owner.IsActive;
    }

    public bool IsRunning => !_hasEnded && _generation == Owner.TaskGeneration;

    internal Component Owner { get; }

    public void Stop() => _hasEnded = true;

    internal void PutOff() => _dueFrame++;

    internal bool IsDue(Phase phase, long frame) => frame >= _dueFrame && _wait.Phase == phase;

    /// <summary>Runs the routine until it ends or meets a wait that is not over.</summary>
    internal void Resume()
    {
        try
        {
            // A condition that already holds lets the routine go on within the same call; a wait
            // without one returns after a single step, even if Steps is 0.
            while (IsRunning && (_wait.Condition?.Invoke() ?? true))
            {
                if (!_routine.MoveNext())
                {
                    Stop();
                    return;
                }

                _wait = _routine.Current;
                _dueFrame = GameTime.Frame + _wait.Steps;
                if (_wait.Condition is null)
                    return;
            }
        }
        catch (Exception error) when (World.Survives(error))
        {
            Stop();
        }
    }
}
