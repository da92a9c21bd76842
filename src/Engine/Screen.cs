namespace Vudozadude.Engine;

/// <summary>The part of the window that the game draws to, and what the game asks of that window.</summary>
public sealed class Screen
{
    /// <summary>The size in pixels.</summary>
    public Vector2 Size { get; set; }

    public int Width => (int)Size.X;
    public int Height => (int)Size.Y;

    /// <summary>Pixels at the top that a camera notch or the like hides.</summary>
    public float TopInset { get; set; }

    /// <summary>The pixels free of obstructions, counted from the bottom left.</summary>
    public Rect SafeArea => new(0, 0, Size.X, Size.Y - TopInset);

    /// <summary>The scene wants the whole of a wide window instead of a portrait rectangle. A scene load clears it.</summary>
    public bool IsLandscape { get; set; }

    /// <summary>The display should not go to sleep.</summary>
    public bool StaysAwake { get; set; }

    /// <summary>Pictures wait for the display's refresh, where the window can do that; without it the steps alone pace them.</summary>
    public bool SyncsWithDisplay { get; set; } = true;
}
