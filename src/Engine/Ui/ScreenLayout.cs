namespace Vudozadude.Engine.Ui;

/// <summary>Lays its object out from the size of the screen in layout units: when enabled, and whenever that size changes.</summary>
public sealed class ScreenLayout(Action<SceneObject, Vector2> layOut) : Component
{
    private UiRoot? _root;
    private Vector2 _screen;

    /// <summary>Keeps the object at a point of the screen, from (-1, -1) at the bottom left to (1, 1) at the top right.</summary>
    public static ScreenLayout Anchor(float x, float y) =>
        new((obj, screen) => obj.LocalPosition = (new Vector2(x, y) * screen / 2).WithZ(obj.LocalPosition.Z));

    /// <summary>Keeps the object's widgets as large as the screen.</summary>
    public static ScreenLayout Fill() => new((obj, screen) =>
    {
        foreach (var widget in obj.ComponentList.OfType<Widget>())
            widget.Size = screen;
    });

    /// <summary>Lays the object out again now.</summary>
    public void Apply()
    {
        _root ??= Owner.FindInParents<UiRoot>() ?? throw new InvalidOperationException($"{Owner} is not under a UI root.");
        layOut(Owner, _screen = _root.Size);
    }

    protected internal override void OnEnable() => Apply();

    protected internal override void OnLateUpdate()
    {
        if (_screen != _root!.Size)
            Apply();
    }
}
