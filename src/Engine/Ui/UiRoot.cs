namespace Vudozadude.Engine.Ui;

/// <summary>Scales its object so that everything under it is laid out in units of a design size.</summary>
public sealed class UiRoot : Component
{
    public required Camera Camera { get; init; }

    /// <summary>The size that a camera of orthographic size 1 shows.</summary>
    public Vector2 DesignSize { get; init; } = new(639, 1136);

    /// <summary>All of the design's width must be seen.</summary>
    public bool FitWidth { get; set; }

    /// <summary>All of the design's height must be seen.</summary>
    public bool FitHeight { get; set; } = true;

    /// <summary>The width and height of the screen in layout units.</summary>
    public Vector2 Size => Camera.ViewSize / UnitSize;

    private float UnitSize
    {
        get
        {
            var unit = Camera.ViewSize / DesignSize;
            return (FitWidth, FitHeight) switch
            {
                (true, true) => Math.Min(unit.X, unit.Y),
                (true, false) => unit.X,
                _ => unit.Y,
            };
        }
    }

    protected internal override void OnEnable() => OnLateUpdate();

    protected internal override void OnLateUpdate() => Owner.Scale = UnitSize;
}
