using System.Diagnostics.CodeAnalysis;

namespace Vudozadude.Engine.Ui;

/// <summary>
/// Text in a rectangle, with the tags of <see cref="Markup"/>. It is laid out only when it is drawn or measured, and
/// never in a game without fonts.
/// </summary>
public class Label : Widget
{
    private const string EscapedLineBreak = @"\n";

    private string _text = "";
    private TextLayout? _layout;
    private TextPainter? _painter;

    /// <summary>The text, in which a backslash followed by n becomes a line break.</summary>
    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            if (value == _text)
                return;

            value ??= "";
            if (Typography.isArabic && !value.All(char.IsNumber))
                value = RightToLeftText.Rewrap(value, WrapWidth, FontSize);

            _text = value.Replace(EscapedLineBreak, "\n", StringComparison.Ordinal);
        }
    }

    public Font Font { get; set; } = Font.Default;
    public int FontSize { get; set; } = 28;
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The rectangle itself never changes, and one without an area sets no limit. See <see cref="PrintedSize"/>.</summary>
    public TextOverflow Overflow { get; set; }

    /// <summary>An outlined text is a heading, and gets plumper letters too.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of the outline and the shadow.</summary>
    public Color EffectColor { get; set; } = Color.Black;

    /// <summary>Where the shadow falls, y up; zero for none.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>Multiplies the colour towards the foot of each letter.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Moves the letters one by one, to bend the text; null leaves it flat.</summary>
    public GlyphTransform? GlyphTransform { get; set; }

    /// <summary>The text as it is set now: the size used, whether it fits, missing glyphs. Null in a game without fonts.</summary>
    public TextLayout? Layout
    {
        get
        {
            if (World.Current.Fonts is not { } fonts)
                return null;

            _layout ??= new TextLayout();
            _layout.Update(fonts, Request);
            return _layout;
        }
    }

    /// <summary>The room that the text takes. A game without fonts cannot tell, and gives the label's size.</summary>
    public Vector2 PrintedSize => Layout?.Bounds.Size ?? Size;

    private float WrapWidth =>
        Width > 0 && Overflow is TextOverflow.Shrink or TextOverflow.GrowHeight ? Width : float.PositiveInfinity;

    private TextRequest Request
    {
        get
        {
            var area = LocalRect;
            var isUnbounded = Width <= 0 || (Height <= 0 && Overflow != TextOverflow.GrowHeight);
            return new TextRequest(_text, FontSize, area with { X = area.X + OutlineWidth, Width = area.Width - 2 * OutlineWidth })
            {
                Font = Font,
                Language = Typography.Language,
                Align = Align,
                VerticalAlign = VerticalAlign,
                Overflow = isUnbounded ? TextOverflow.Free : Overflow,
            };
        }
    }

    /// <summary>The target of the link shown at a pixel, if there is one.</summary>
    public string? LinkAt(Vector2 screenPoint) => Layout?.LinkAt(ScreenToLocal(screenPoint));

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha)
    {
        if (_text.Length == 0 || Alpha * alpha <= 0 || World.Current.Fonts is not { } fonts)
            return;

        var look = new TextLook(Color.Faded(alpha))
        {
            BottomTint = BottomTint,
            EffectColor = EffectColor,
            OutlineWidth = OutlineWidth,
            ShadowOffset = ShadowOffset,
            GlyphTransform = GlyphTransform,
        };
        (_painter ??= new TextPainter()).Draw(list, fonts, Layout!, look, toScreen);
    }
}
