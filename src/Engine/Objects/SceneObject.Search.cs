namespace Vudozadude.Engine.Objects;

// Searches include inactive objects. Those named Find give null where those named Get throw.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T Get<T>()
        where T : class => Find<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>The first such component on this object or under it, depth first.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
            found = _children[i].FindInChildren<T>();

        return found;
    }

    public T GetInChildren<T>()
        where T : class => FindInChildren<T>() ?? throw Lacks(typeof(T).Name);

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public IEnumerable<T> AllInChildren<T>()
        where T : class => SelfAndDescendants().SelectMany(obj => obj._components).OfType<T>();

    /// <summary>The descendant at a path of names divided by slashes.</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate<string, SceneObject?>(this, (obj, name) => obj?._children.Find(child => child.Name == name));

    public SceneObject GetChild(string path) => FindChild(path) ?? throw Lacks($"child \"{path}\"");

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies under it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject obj)
        {
            found.Add(obj);
            foreach (var child in obj._children)
                Collect(child);
        }
    }

    private InvalidOperationException Lacks(string what) => new($"{this} has no {what}.");
}
