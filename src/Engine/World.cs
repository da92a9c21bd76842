namespace Vudozadude.Engine;

/// <summary>
/// One running game: its scene, clock, input and schedulers. It belongs to the thread that made it, where it is
/// <see cref="Current"/>, so any number of games can run side by side without sharing anything.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly WorldOptions _options;
    private readonly Dictionary<Type, object> _services = [];
    private readonly Queue<Action> _posted = [];

    public World(WorldOptions options)
    {
        _current = this;
        _options = options;
        Screen = new Screen { Size = options.ScreenSize };
        GameRandom = new Rng(options.Seed);
        LooksRandom = new Rng(~options.Seed);
        Input = new InputRouter(this);
    }

    /// <summary>Raised when the system is running out of memory.</summary>
    public event Action? LowMemory;

    public static World Current => _current ?? throw new InvalidOperationException("No game is running on this thread.");

    internal static World? CurrentOrNone => _current;

    /// <summary>The number of steps taken so far.</summary>
    public long Frame { get; private set; }

    public Screen Screen { get; }
    public InputRouter Input { get; }
    public TimeProvider Clock => _options.Clock;
    public ResourceLibrary Resources => _options.Resources;
    public IFontSystem? Fonts => _options.Fonts;
    public IAudioOutput? Audio => _options.Audio;
    public bool IsQuitRequested { get; private set; }

    /// <summary>The sprites that were asked for by a name that the packed art does not have.</summary>
    public SortedSet<string> MissingSprites { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// While set, only the components, tasks and tweens on this object or under it run: the rest of the game stands still,
    /// as it does while the program is in the background, and its waits do not run down.
    /// </summary>
    public SceneObject? RunsAlone { get; set; }

    public TweenRunner Tweens { get; } = new();
    public TaskRunner Tasks { get; } = new();

    internal Rng GameRandom { get; }
    internal Rng LooksRandom { get; }
    internal ComponentRunner Components { get; } = new();
    internal SceneView View { get; } = new();
    internal int VoiceCount { get; set; }

    /// <summary>
    /// Counts the components that started or stopped running, as objects come and go and scenes are loaded: changes to
    /// what is on screen that a still picture may not wait for, unlike what merely moves.
    /// </summary>
    public long Changes => Components.Turns;

    /// <summary>Advances the game by <see cref="GameTime.Delta"/>.</summary>
    public void Step()
    {
        _current = this;
        Frame++;
        LoadPendingScene();
        var alone = RunsAlone is { IsDestroyed: false } only ? only : null;
        Components.RunFirstFrames(alone);
        Components.Run(Phase.FixedStep, alone);
        Tasks.Hold(alone);
        Tasks.Run(Phase.FixedStep, alone);
        RunPosted();
        Input.Dispatch();
        Components.RunFirstFrames(alone);
        Components.Run(Phase.Update, alone);
        Tweens.Run(alone);
        Tasks.Run(Phase.Update, alone);
        Components.RunFirstFrames(alone);
        Components.Run(Phase.LateUpdate, alone);
        Tasks.Run(Phase.LateUpdate, alone);
    }

    /// <summary>Fills the list with the picture of the game as it stands.</summary>
    public void Draw(DrawList list)
    {
        _current = this;
        View.Draw(this, list);
    }

    /// <summary>Runs an action early in the next step.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Provide<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T Service<T>()
        where T : class =>
        _services.TryGetValue(typeof(T), out var service)
            ? (T)service
            : throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Tells every active component that the program went into the background, or came back.</summary>
    public void SetPaused(bool paused) => Broadcast(component => component.OnApplicationPause(paused));

    public void NotifyLowMemory() => LowMemory?.Invoke();

    /// <summary>Asks whoever runs the game to end it.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Ends the game: tells every active component, then destroys all objects.</summary>
    public void Dispose()
    {
        if (_keptRoot.IsDestroyed)
            return;

        Broadcast(component => component.OnApplicationQuit());
        Root.Destroy();
        _keptRoot.Destroy();
    }

    internal void Write(LogLevel level, string message) => _options.Log?.Invoke(level, message);

    /// <summary>An exception filter: logs the error and lets play go on, unless errors are to be thrown.</summary>
    public static bool Survives(Exception error)
    {
        if (Current._options.ThrowErrors)
            return false;

        Log.Exception(error);
        return true;
    }

    internal static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception error) when (Survives(error))
        {
            // Logged by the filter.
        }
    }

    private void RunPosted()
    {
        for (var waiting = _posted.Count; waiting > 0; waiting--)
            Guard(_posted.Dequeue(), static action => action());
    }

    private void Broadcast(Action<Component> message)
    {
        _current = this;
        foreach (var component in FindAll<Component>().Where(component => component.Owner.IsActive).ToList())
            Guard(component, message);
    }
}
