namespace Vudozadude.Engine.Tasks;

/// <summary>Resumes the waiting frame tasks, in the order in which they were started.</summary>
public sealed class TaskRunner
{
    private readonly List<FrameTask> _tasks = [];

    public int Count => _tasks.Count;

    public bool HasAnyOf(Component owner)
    {
        foreach (var task in _tasks)
        {
            if (task.Owner == owner && task.IsRunning)
                return true;
        }

        return false;
    }

    /// <summary>Stops the tasks and delayed calls of every component on an object or under it.</summary>
    public void StopAllWithin(SceneObject root)
    {
        foreach (var task in _tasks)
        {
            if (task.Owner.Owner.IsWithin(root))
                task.Stop();
        }
    }

    internal FrameTask Start(Component owner, IEnumerator<Wait> routine)
    {
        var task = new FrameTask(owner, routine);
        task.Resume();
        if (task.IsRunning)
            _tasks.Add(task);

        return task;
    }

    /// <summary>Puts off by one step the waits of the tasks that do not run this step.</summary>
    internal void Hold(SceneObject? alone)
    {
        if (alone is null)
            return;

        foreach (var task in _tasks)
        {
            if (!task.Owner.Owner.IsWithin(alone))
                task.PutOff();
        }
    }

    internal void Run(Phase phase, SceneObject? alone = null)
    {
        var frame = GameTime.Frame;
        for (int i = 0, count = _tasks.Count; i < count; i++)
        {
            if (_tasks[i].IsDue(phase, frame) && (alone is null || _tasks[i].Owner.Owner.IsWithin(alone)))
                _tasks[i].Resume();
        }

        if (phase == Phase.LateUpdate)
            _tasks.RemoveAll(static task => !task.IsRunning);
    }
}
