namespace Vudozadude.Engine.Objects;

/// <summary>A behaviour on a <see cref="SceneObject"/>. The engine calls only the handlers that a subclass overrides.</summary>
public abstract class Component
{
    private bool _isCreated;

    /// <summary>The object that carries this component; set when the component is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_isCreated)
                SyncRunning();
        }
    } = true;

    /// <summary>The component is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each <see cref="Phase"/> whose list holds this component.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Tasks run only while this is the number they were started under.</summary>
    internal int TaskGeneration { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends with the object's activity, and never starts without it.</summary>
    public FrameTask StartTask(IEnumerator<Wait> routine) => World.Current.Tasks.Start(this, routine);

    /// <summary>Calls an action after a time, unless the object is deactivated first.</summary>
    public FrameTask Delay(float seconds, Action action)
    {
        return StartTask(Routine());

        IEnumerator<Wait> Routine()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Stops this component's tasks and delayed calls.</summary>
    public void StopAllTasks() => TaskGeneration++;

    /// <summary>The object has joined the scene, active or not. The whole of its template exists.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After the updates, tweens and tasks of each frame.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void Create()
    {
        if (_isCreated)
            return;

        _isCreated = true;
        World.Guard(this, static component => component.OnCreate());
    }

    /// <summary>Runs the enable or disable handler when the component's or its object's state calls for it.</summary>
    internal void SyncRunning()
    {
        var shouldRun = _isCreated && Enabled && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (World.CurrentOrNone is { } world)
            world.Components.Turns++;

        if (shouldRun)
        {
            World.Current.Components.Enlist(this);
            World.Guard(this, static component => component.OnEnable());
        }
        else
        {
            World.Guard(this, static component => component.OnDisable());
        }
    }
}
