namespace Vudozadude.Engine.Text;

/// <summary>Moves one glyph within its label's space, given the middle of its baseline and the bounds of the whole text.</summary>
public delegate Matrix3x2 GlyphTransform(Vector2 midBaseline, Rect textBounds);
