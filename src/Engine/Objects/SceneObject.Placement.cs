namespace Vudozadude.Engine.Objects;

// The scene is flat: x and y are scaled and turned by the parents, while z only adds up and orders the drawing.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Degrees about each axis. The turn about z comes first; half a turn about x or y then mirrors the object.</summary>
    public Vector3 LocalAngles { get; set; }

    /// <summary>Degrees anticlockwise about the view axis.</summary>
    public float LocalRotation
    {
        get => LocalAngles.Z;
        set => LocalAngles = LocalAngles.WithZ(value);
    }

    /// <summary>The local scale as one number for both axes.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector2(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Parent.ToWorld(LocalPosition);
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    /// <summary>Degrees about the view axis in the world.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (LocalAngles != Vector3.Zero)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngles.Z))
                    * Matrix3x2.CreateScale(float.CosPi(LocalAngles.Y / 180), float.CosPi(LocalAngles.X / 180));
            }

            matrix.Translation = LocalPosition.XY();
            return matrix;
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0);

    public Vector3 ToWorld(Vector3 local) => Vector2.Transform(local.XY(), WorldMatrix).WithZ(local.Z + WorldZ);

    /// <summary>A world point in this object's own space; its origin when the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) =>
        (Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : Vector2.Zero).WithZ(world.Z - WorldZ);
}
