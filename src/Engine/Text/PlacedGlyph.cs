namespace Vudozadude.Engine.Text;

/// <summary>A glyph in its place: its origin on the baseline and its width, in the label's own space.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, float Width, TextStyle Style);
