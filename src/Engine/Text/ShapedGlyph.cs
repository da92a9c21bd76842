namespace Vudozadude.Engine.Text;

/// <summary>A glyph with the index of the first character it shows. Lengths are in ems, y up.</summary>
public readonly record struct ShapedGlyph(Glyph Glyph, int Character, float Advance, Vector2 Offset = default);
