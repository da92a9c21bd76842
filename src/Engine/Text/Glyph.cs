namespace Vudozadude.Engine.Text;

/// <summary>A glyph of one of the font system's faces.</summary>
public readonly record struct Glyph(int Face, ushort Id)
{
    /// <summary>Whether this is the box that stands for a character which no face has.</summary>
    public bool IsMissing => Id == 0;
}
