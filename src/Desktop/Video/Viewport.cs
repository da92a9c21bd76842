namespace Vudozadude.Desktop.Video;

/// <summary>The size of the window and the part of it that is the game's screen, in whole pixels.</summary>
public readonly record struct Viewport(Vector2 WindowSize, Rect Game)
{
    public const float WidestPortrait = 9f / 16;
    public const float NarrowestPortrait = 9f / 21;

    public bool HasSpareSpace => Game.Size != WindowSize;

    /// <summary>The whole window for a landscape screen, else the largest portrait rectangle in its middle.</summary>
    public static Viewport Fit(Vector2 windowSize, bool isLandscape)
    {
        var portrait = Vector2.Round(new Vector2(windowSize.Y * WidestPortrait, windowSize.X / NarrowestPortrait));
        var size = isLandscape ? windowSize : Vector2.Min(windowSize, portrait);
        var corner = Vector2.Truncate((windowSize - size) / 2);
        return new Viewport(windowSize, new Rect(corner.X, corner.Y, size.X, size.Y));
    }
}
