namespace Vudozadude.Game.Core;

/// <summary>Lends copies of templates and takes them back. Idle copies wait, inactive, under the pool's own object.</summary>
public sealed class ObjectPool : Component
{
    private const int InitialRoom = 10;

    private readonly Dictionary<Template, List<SceneObject>> objectPools = new(InitialRoom);
    private readonly HashSet<Template> _premade = [];

    public static ObjectPool Instance => Sole<ObjectPool>.Required;

    /// <summary>
    /// Makes copies ahead of a busy moment; <see cref="ClearPool"/> spares such a pool. False when it already exists.
    /// </summary>
    public bool CreatePool(Template? template, int initialPoolSize)
    {
        if (template is null)
            return false;

        _premade.Add(template);
        if (objectPools.ContainsKey(template))
            return false;

        var copies = CopiesOf(template);
        for (var i = 0; i < initialPoolSize; i++)
            copies.Add(MakeIdle(template));

        return true;
    }

    /// <summary>An active copy under the parent. It keeps the world position it had, so place it.</summary>
    public SceneObject GetObject(Template template, SceneObject parent)
    {
        var copies = CopiesOf(template);
        copies.RemoveAll(static copy => copy.IsDestroyed);
        var lent = copies.Find(static copy => !copy.ActiveSelf);
        if (lent is null)
            copies.Add(lent = MakeIdle(template));

        lent.SetParent(parent);
        lent.SetActive(true);
        return lent;
    }

    public T GetObject<T>(Template template, SceneObject parent)
        where T : class => GetObject(template, parent).Get<T>();

    public void Restore(SceneObject instance)
    {
        Park(instance);
        instance.Scale = 1;
    }

    /// <summary>Takes back every copy of a template.</summary>
    public void Restore_Obj(Template template)
    {
        foreach (var copy in objectPools.GetValueOrDefault(template, []).ToArray())
            Park(copy);
    }

    /// <summary>Deactivates, where they are, all copies but the board's cells.</summary>
    public void Restore_All()
    {
        foreach (var copy in objectPools.Values.SelectMany(copies => copies).Where(copy => copy.Find<Board>() is null).ToList())
            copy.SetActive(false);
    }

    /// <summary>Destroys the idle copies under the pool, but for those made ahead.</summary>
    public void ClearPool()
    {
        foreach (var (template, copies) in objectPools)
        {
            if (_premade.Contains(template))
                continue;

            foreach (var copy in copies.FindAll(copy => !copy.ActiveSelf && copy.Parent == Owner))
                copy.Destroy();

            copies.RemoveAll(static copy => copy.IsDestroyed);
        }
    }

    protected override void OnCreate() => Sole<ObjectPool>.Value = this;

    protected override void OnFirstFrame() => World.Current.LowMemory += FreeMemory;

    protected override void OnDestroy() => World.Current.LowMemory -= FreeMemory;

    private void FreeMemory()
    {
        ClearPool();
        GC.Collect();
    }

    private List<SceneObject> CopiesOf(Template template)
    {
        if (!objectPools.TryGetValue(template, out var copies))
            objectPools.Add(template, copies = new List<SceneObject>(InitialRoom));

        return copies;
    }

    private SceneObject MakeIdle(Template template)
    {
        var copy = template.Build().Hidden();
        (copy.LocalPosition, copy.LocalAngles) = (Vector3.Zero, Vector3.Zero);
        return Owner.Adopt(copy);
    }

    private void Park(SceneObject copy)
    {
        if (copy.IsDestroyed)
            return;

        copy.SetActive(false);
        copy.SetParent(Owner);
    }
}
