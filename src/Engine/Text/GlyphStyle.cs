namespace Vudozadude.Engine.Text;

/// <summary>How a glyph is rasterised. Lengths are in pixels.</summary>
/// <param name="Size">The height of an em.</param>
/// <param name="IsHeavy">Whether to plump the strokes, as headings are.</param>
/// <param name="Outline">How far to grow the shape on every side.</param>
/// <param name="Shift">The fraction of a pixel by which the glyph stands to the right of its origin.</param>
public readonly record struct GlyphStyle(float Size, bool IsHeavy = false, float Outline = 0, float Shift = 0);
