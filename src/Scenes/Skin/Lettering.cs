namespace Vudozadude.Scenes.Skin;

/// <summary>A style of label. Vary one with <c>with</c>: <c>Lettering.Body() with { Align = TextAlign.Left }</c>.</summary>
public sealed record Lettering(int FontSize, Color Color)
{
    private const float OutlineShare = 0.085f;
    private const float ShadowShare = 0.07f;
    private const float ThinnestOutline = 2;

    /// <summary>The colour of the outline and the drop shadow; null for neither.</summary>
    public Color? Edge { get; init; }

    public Color BottomTint { get; init; } = Color.White;
    public TextAlign Align { get; init; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; init; } = VerticalAlign.Middle;
    public TextOverflow Overflow { get; init; } = TextOverflow.ShrinkLine;

    /// <summary>One line of white with a dark outline, for titles and buttons.</summary>
    public static Lettering Heading(int size = 42, Hue? on = null) => new(size, Color.White) { Edge = on?.Edge ?? Ink.Cocoa };

    /// <summary>Counters, prices and amounts.</summary>
    public static Lettering Number(int size = 30, Hue? on = null) => Heading(size, on);

    /// <summary>Cocoa on cream; it wraps, then shrinks.</summary>
    public static Lettering Body(int size = 28) => new(size, Ink.Cocoa) { Overflow = TextOverflow.Shrink };

    /// <summary>One line of cocoa on cream.</summary>
    public static Lettering Caption(int size = 24) => new(size, Ink.Cocoa);

    /// <summary>A label in this style, not yet on any object.</summary>
    public Label ToLabel(Vector2 size) => new()
    {
        Size = size,
        FontSize = FontSize,
        Color = Color,
        BottomTint = BottomTint,
        Align = Align,
        VerticalAlign = VerticalAlign,
        Overflow = Overflow,
        EffectColor = Edge ?? Color.Black,
        OutlineWidth = Edge is null ? 0 : Math.Max(ThinnestOutline, FontSize * OutlineShare),
        ShadowOffset = new Vector2(0, Edge is null ? 0 : -FontSize * ShadowShare),
    };
}
