namespace Vudozadude.Engine;

public sealed partial class World
{
    private readonly Dictionary<string, Action<SceneObject>> _scenes = [];
    private readonly SceneObject _keptRoot = SceneObject.LiveRoot("Kept");
    private string? _pendingScene;

    /// <summary>The object that holds the current scene.</summary>
    public SceneObject Root { get; private set; } = SceneObject.LiveRoot("");

    public string SceneName => Root.Name;

    internal SceneObject KeptRoot => _keptRoot;
    internal Slots GameState { get; } = new();
    internal Slots SceneState { get; private set; } = new();

    /// <summary>Names a scene. <paramref name="build"/> fills an empty root, which comes to life when it is complete.</summary>
    public void AddScene(string name, Action<SceneObject> build) => _scenes[name] = build;

    /// <summary>Replaces the scene at the start of the next step.</summary>
    public void LoadScene(string name) =>
        _pendingScene = _scenes.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    /// <summary>Every component of a type in the game, active or not.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : class => Root.AllInChildren<T>().Concat(_keptRoot.AllInChildren<T>());

    public T? Find<T>()
        where T : class => Root.FindInChildren<T>() ?? _keptRoot.FindInChildren<T>();

    private void LoadPendingScene()
    {
        if (_pendingScene is not { } name)
            return;

        _pendingScene = null;
        Root.Destroy();
        SceneState = new Slots();
        Screen.IsLandscape = false;
        Root = new SceneObject(name);
        _scenes[name](Root);
        Root.ComeToLife();
    }
}
