namespace Vudozadude.Engine.Text;

/// <summary>How a laid-out text is painted. Lengths are in the label's units, y up.</summary>
public readonly record struct TextLook(Color Color)
{
    /// <summary>Multiplies the colour towards the foot of each glyph.</summary>
    public Color BottomTint { get; init; } = Color.White;

    public Color EffectColor { get; init; }
    public float OutlineWidth { get; init; }
    public Vector2 ShadowOffset { get; init; }
    public GlyphTransform? GlyphTransform { get; init; }
}
