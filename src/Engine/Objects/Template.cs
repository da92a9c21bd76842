namespace Vudozadude.Engine.Objects;

/// <summary>A recipe for a kind of object: <paramref name="build"/> fills an empty one with children and components.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>A copy that never joins the scene, for reading the template's values.</summary>
    public SceneObject Prototype => field ??= Build();

    /// <summary>Makes a copy outside the scene; nothing on it has run yet.</summary>
    public SceneObject Build()
    {
        var copy = new SceneObject(Name);
        build(copy);
        return copy;
    }

    /// <summary>Makes a copy under a parent, at the template's local placement.</summary>
    public SceneObject Instantiate(SceneObject parent) => parent.Adopt(Build());
}
