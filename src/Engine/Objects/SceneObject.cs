namespace Vudozadude.Engine.Objects;

/// <summary>
/// A node of the scene: a place, children and components. A tree is built while it is outside the scene, where no handler
/// runs, and comes to life as a whole when it is put under a live object.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isLive;

    public string Name { get; set; } = name;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>Chooses the camera that shows this object; null takes the parent's layer.</summary>
    public int? Layer { get; set; }

    /// <summary>Fades this object and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The object's own switch. See <see cref="IsActive"/>.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>The object is in the scene, and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>The first panel among the components, which are only ever added to, found once rather than every picture.</summary>
    internal UiPanel? Panel { get; private set; }

    /// <summary>The components that are drawn or take the pointer, in their order, so that every picture skips the rest.</summary>
    internal List<Drawable>? Drawables { get; private set; }

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject AddChild(string name, float x = 0, float y = 0, float z = 0) =>
        Adopt(new SceneObject(name) { LocalPosition = new Vector3(x, y, z) });

    /// <summary>Makes an object the last child of this one, keeping its local placement, and returns it.</summary>
    public SceneObject Adopt(SceneObject child)
    {
        if (child.Parent != this)
        {
            child.Parent?._children.Remove(child);
            child.Parent = this;
            _children.Add(child);
        }

        if (_isLive && !child._isLive)
            child.ComeToLife();
        else
            child.RefreshActivity();

        return child;
    }

    /// <summary>Moves the object under another one, keeping its position in the world.</summary>
    public void SetParent(SceneObject parent)
    {
        LocalPosition = parent.ToLocal(Position);
        parent.Adopt(this);
    }

    /// <summary>Takes the object out of the scene's hands, so that a scene load leaves it alone.</summary>
    public void KeepAcrossScenes() => SetParent(World.Current.KeptRoot);

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        Panel ??= component as UiPanel;
        if (component is Drawable drawable)
            (Drawables ??= []).Add(drawable);
        if (_isLive)
        {
            component.Create();
            component.SyncRunning();
        }

        return component;
    }

    /// <summary>Switches the object on or off. The handlers of its subtree run before this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Switches the object off and returns it, for use while building.</summary>
    public SceneObject Hidden()
    {
        SetActive(false);
        return this;
    }

    /// <summary>Disables and destroys the subtree at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        Parent?._children.Remove(this);
        Parent = null;
        foreach (var obj in SelfAndDescendants())
        {
            obj.IsDestroyed = true;
            if (obj._isLive)
                obj._components.ForEach(static component => World.Guard(component, static c => c.OnDestroy()));

            obj._isLive = false;
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal static SceneObject LiveRoot(string name) => new(name) { _isLive = true, IsActive = true };

    /// <summary>Creates every component of the subtree, then enables those that are active.</summary>
    internal void ComeToLife()
    {
        var objects = SelfAndDescendants();
        foreach (var obj in objects)
        {
            obj._isLive = true;
            obj.IsActive = obj.ShouldBeActive;
        }

        foreach (var obj in objects)
        {
            for (var i = 0; i < obj._components.Count && !obj.IsDestroyed; i++)
                obj._components[i].Create();
        }

        foreach (var obj in objects)
        {
            for (var i = 0; i < obj._components.Count; i++)
                obj._components[i].SyncRunning();
        }
    }

    private bool ShouldBeActive => _isLive && ActiveSelf && (Parent?.IsActive ?? true);

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        SpreadActivity();
        RunHandlers();
    }

    // All flags change before any handler runs, so that a handler may already start tasks anywhere in the subtree.
    private void SpreadActivity()
    {
        IsActive = ShouldBeActive;
        if (!IsActive)
        {
            foreach (var component in _components)
                component.StopAllTasks();
        }

        foreach (var child in _children)
        {
            if (child.ActiveSelf)
                child.SpreadActivity();
        }
    }

    private void RunHandlers()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].SyncRunning();

        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RunHandlers();

            // A handler may have moved children away; going back over those already visited does no harm.
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
