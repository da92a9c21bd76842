namespace Vudozadude.Engine.Ui;

/// <summary>How a picture fills a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Stretches the picture, or only the middle of a nine-sliced one.</summary>
    Stretch,

    /// <summary>Shows all of the picture, as large as fits.</summary>
    Contain,

    /// <summary>Fills the rectangle and crops what is left over.</summary>
    Cover,

    /// <summary>Repeats the picture from left to right.</summary>
    Tile,
}
