namespace Vudozadude.Engine.Drawing;

/// <summary>How a shape combines with what is already drawn.</summary>
public enum Blend
{
    Normal,

    /// <summary>Adds light.</summary>
    Additive,

    /// <summary>Makes the shape's area of the current layer transparent again.</summary>
    Erase,
}
