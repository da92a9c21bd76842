namespace Vudozadude.Game.Match;

/// <summary>What the directions mean on the grid, where x grows to the right and y downwards.</summary>
public static class Directions
{
    /// <summary>The four sides, in the order in which most rules visit them.</summary>
    public static readonly IReadOnlyList<SQR_DIR> Sides = [SQR_DIR.TOP, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.RIGHT];

    /// <summary>The step to the neighbour in that direction; none for a value that is no direction.</summary>
    public static (int X, int Y) Step(this SQR_DIR dir) => dir switch
    {
        SQR_DIR.TOP => (0, -1),
        SQR_DIR.BOTTOM => (0, 1),
        SQR_DIR.LEFT => (-1, 0),
        SQR_DIR.RIGHT => (1, 0),
        SQR_DIR.TOPRIGHT => (1, -1),
        SQR_DIR.TOPLEFT => (-1, -1),
        SQR_DIR.BOTTOMLEFT => (-1, 1),
        SQR_DIR.BOTTOMRIGHT => (1, 1),
        _ => (0, 0),
    };

    /// <summary>The step to that neighbour as a direction in the world, where y is up.</summary>
    public static Vector3 InWorld(this SQR_DIR dir) => new(dir.Step().X, -dir.Step().Y, 0);

    public static SQR_DIR Opposite(this SQR_DIR side) => side switch
    {
        SQR_DIR.TOP => SQR_DIR.BOTTOM,
        SQR_DIR.BOTTOM => SQR_DIR.TOP,
        SQR_DIR.LEFT => SQR_DIR.RIGHT,
        SQR_DIR.RIGHT => SQR_DIR.LEFT,
        _ => SQR_DIR.NONE,
    };

    /// <summary>The side that a cell with this drop direction is fed from.</summary>
    public static SQR_DIR Upstream(this DROP_DIR dir) => dir switch
    {
        DROP_DIR.U => SQR_DIR.TOP,
        DROP_DIR.D => SQR_DIR.BOTTOM,
        DROP_DIR.L => SQR_DIR.LEFT,
        DROP_DIR.R => SQR_DIR.RIGHT,
        _ => SQR_DIR.NONE,
    };
}
