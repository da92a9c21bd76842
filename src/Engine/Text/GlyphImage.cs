namespace Vudozadude.Engine.Text;

/// <summary>Where a glyph's picture is, and the pixels it covers around its origin (y up). A blank has no texture.</summary>
public readonly record struct GlyphImage(Texture? Texture, Rect Uv, Rect Area);
