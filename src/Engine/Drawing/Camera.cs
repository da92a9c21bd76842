namespace Vudozadude.Engine.Drawing;

/// <summary>Shows the objects of one layer. Cameras of higher layers draw over, and take the pointer before, lower ones.</summary>
public sealed class Camera : Component
{
    public required int Layer { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 1;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => World.Current.Screen.Size / PixelsPerUnit;

    public Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Owner.Position.XY())
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(World.Current.Screen.Size / 2);

    private float PixelsPerUnit => World.Current.Screen.Size.Y / (2 * OrthographicSize);

    /// <summary>The camera that shows an object.</summary>
    public static Camera? Showing(SceneObject obj)
    {
        var layer = obj.Layer;
        for (var above = obj.Parent; layer is null && above is not null; above = above.Parent)
            layer = above.Layer;

        return World.Current.View.CameraOf(layer ?? 0);
    }

    /// <summary>A world point in pixels from the top left of the screen.</summary>
    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.XY(), ToScreen);

    /// <summary>The world point, at z 0, that is shown at a pixel.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel)
    {
        var offset = (pixel - World.Current.Screen.Size / 2) / PixelsPerUnit;
        return (Owner.Position.XY() + offset with { Y = -offset.Y }).WithZ(0);
    }

    protected internal override void OnCreate() => World.Current.View.Cameras.Add(this);

    protected internal override void OnDestroy() => World.Current.View.Cameras.Remove(this);
}
