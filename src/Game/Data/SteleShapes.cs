namespace Vudozadude.Game.Data;

/// <summary>The footprint of each stele shape.</summary>
public static class SteleShapes
{
    /// <summary>The shape's size in cells; nothing by nothing for a value that is no shape.</summary>
    public static (int Width, int Height) Size(this SteleType shape) => shape switch
    {
        SteleType.Stele_2X1 => (2, 1),
        SteleType.Stele_1X2 => (1, 2),
        SteleType.Stele_2X2 => (2, 2),
        SteleType.Stele_3X2 => (3, 2),
        SteleType.Stele_2X3 => (2, 3),
        _ => (0, 0),
    };
}
