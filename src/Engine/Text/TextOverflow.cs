namespace Vudozadude.Engine.Text;

/// <summary>What a label does with text that is larger than it. Line breaks in the text are always kept.</summary>
public enum TextOverflow
{
    /// <summary>Wraps, then shrinks until the lines fit.</summary>
    Shrink,

    /// <summary>Never wraps; shrinks until the text fits.</summary>
    ShrinkLine,

    /// <summary>Wraps, and takes as much height as it needs.</summary>
    GrowHeight,

    /// <summary>Neither wraps nor shrinks.</summary>
    Free,
}
