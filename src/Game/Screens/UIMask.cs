namespace Vudozadude.Game.Screens;

/// <summary>
/// A rectangle, reaching right and up from its object, that hides what lies behind it. On the board it hides pieces that
/// pass outside the cells; in the tutorial it cuts the dim layer open.
/// </summary>
public sealed class UIMask : Component
{
    public Vector2 size = Vector2.One;

    /// <summary>How far in front of its object the rectangle lies.</summary>
    public float depth = 1;

    /// <summary>Lets the pointer through the rest of the mask's panel.</summary>
    public bool createBoxCollider = true;

    private Mask? _quad;
    private HitArea? _opening;

    /// <summary>Applies the size, depth and collider settings. The mask's panel decides its sorting order.</summary>
    public void Build(int sortingOrder = 0)
    {
        _quad ??= Owner.AddChild("Quad").Add(new Mask());
        _quad.Owner.LocalPosition = new Vector3(0, 0, -depth);
        _quad.Area = Rect.Between(Vector2.Zero, size);
        if (createBoxCollider)
            _opening ??= _quad.Owner.Add(new HitArea { IsHole = true, Pivot = Vector2.Zero });
        _opening?.Enabled = createBoxCollider;
        _opening?.Size = size;
    }

    /// <summary>Moves the lower left corner by one amount and the upper right corner by another.</summary>
    public void ReshapeBounds(Vector2 dMin, Vector2 dMax)
    {
        Owner.LocalPosition += dMin.WithZ(0);
        size += dMax - dMin;
        Build();
    }

    protected override void OnCreate() => Build();
}
