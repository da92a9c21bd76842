namespace Vudozadude.Engine.Text;

/// <summary>
/// Adds one label's text to draw lists. It remembers where the text was last time: text at rest is rasterised at its true
/// size and set on the pixel grid, while text that grows or shrinks stretches a few sizes so as not to flood the atlas.
/// Text painted again as it was last time adds the quads it made then, which a still screen does every picture.
/// </summary>
public sealed class TextPainter
{
    private const float LargestPixelSize = 256;
    private const float LargestShiftedPixelSize = 40;
    private const float ShiftsPerPixel = 3;

    // Rules through and under the text, in ems.
    private const float RuleThickness = 0.08f;
    private const float StrikeHeight = 0.3f;
    private const float UnderlineHeight = -0.18f;

    private readonly QuadRecord _painted = new();
    private Matrix3x2? _lastPlace;
    private IFontSystem? _paintedFonts;
    private TextLayout? _paintedLayout;
    private PaintKey _paintedKey;

    public void Draw(DrawList list, IFontSystem fonts, TextLayout layout, in TextLook look, in Matrix3x2 toScreen)
    {
        var last = _lastPlace ?? toScreen;
        _lastPlace = toScreen;

        // A glyph transform may move the letters without any change that the key could see.
        var key = new PaintKey(fonts.Generation, layout.Generation, look, toScreen, last);
        var isRepeat = look.GlyphTransform is null && fonts == _paintedFonts && layout == _paintedLayout && QuadRecord.IsSameKey(key, _paintedKey);
        if (isRepeat && _painted.Repeat(list))
            return;

        (_paintedFonts, _paintedLayout, _paintedKey) = (fonts, layout, key);
        _painted.Start(list);
        Paint(fonts, layout, look, toScreen, last);

        // Glyphs asked for before the atlas started afresh may stand elsewhere when they are asked for again.
        if (fonts.Generation != key.FontGeneration)
            _painted.Forget();
    }

    private void Paint(IFontSystem fonts, TextLayout layout, in TextLook look, in Matrix3x2 toScreen, in Matrix3x2 last)
    {
        var trueSize = layout.FontSize * ScaleOf(toScreen);
        if (trueSize < 1)
            return;

        var keepsSize = MathF.Abs(layout.FontSize * ScaleOf(last) - trueSize) < 0.001f;
        var size = keepsSize ? MathF.Round(trueSize * 2) / 2 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(trueSize) * 2) / 2);
        size = MathF.Min(size, LargestPixelSize);
        var isUpright = toScreen is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(toScreen.M11 + toScreen.M22) < 0.001f;
        var snaps = last == toScreen && isUpright && look.GlyphTransform is null && trueSize <= LargestPixelSize;

        // The outline keeps its proportion when the text is shrunk to fit, within reason.
        var outline = MathF.Min(look.OutlineWidth / layout.FontSize, 0.18f) * size;
        var fill = new GlyphStyle(size, IsHeavy: look.OutlineWidth > 0);
        var edge = fill with { Outline = MathF.Round(outline * 4) / 4 };
        var effect = look.EffectColor.Faded(look.Color.A);
        var pass = new Pass(_painted, fonts, layout, look, snaps);
        if (look.ShadowOffset != Vector2.Zero)
            pass.Draw(Matrix3x2.CreateTranslation(look.ShadowOffset) * toScreen, edge, effect);
        if (look.OutlineWidth > 0)
            pass.Draw(toScreen, edge, effect);
        pass.Draw(toScreen, fill, effect: null);
    }

    private static float ScaleOf(in Matrix3x2 matrix) =>
        MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Paints every glyph once: as the shadow, the outline or the letters themselves.</summary>
    private readonly struct Pass(QuadRecord painted, IFontSystem fonts, TextLayout layout, TextLook look, bool snaps)
    {
        public void Draw(in Matrix3x2 toScreen, GlyphStyle style, Color? effect)
        {
            foreach (ref readonly var glyph in layout.Glyphs)
            {
                var color = effect ?? glyph.Style.Color?.Faded(look.Color.A) ?? look.Color;
                var place = Matrix3x2.CreateTranslation(glyph.Origin);
                if (look.GlyphTransform is { } transform)
                    place *= transform(glyph.Origin + new Vector2(glyph.Width / 2, 0), layout.Bounds);
                place *= toScreen;

                AddGlyph(glyph.Glyph, place, style, color, effect is null ? color * look.BottomTint : color);
                if (glyph.Style.IsStruck)
                    AddRule(place, glyph.Width, StrikeHeight, style, color);
                if (glyph.Style.IsUnderlined)
                    AddRule(place, glyph.Width, UnderlineHeight, style, color);
            }
        }

        private void AddGlyph(Glyph glyph, Matrix3x2 place, GlyphStyle style, Color top, Color bottom)
        {
            if (snaps)
            {
                var steps = style.Size <= LargestShiftedPixelSize ? ShiftsPerPixel : 1;
                var step = MathF.Round(place.M31 * steps);
                var pixel = MathF.Floor(step / steps);
                style = style with { Shift = (step - pixel * steps) / steps };
                place = new Matrix3x2(1, 0, 0, -1, pixel, MathF.Round(place.M32));
            }
            else
            {
                place = Matrix3x2.CreateScale(layout.FontSize / style.Size) * place;
            }

            var (texture, uv, area) = fonts.ImageOf(glyph, style);
            if (texture is null)
                return;

            painted.Add(texture, Blend.Normal, new Quad(
                new Vertex(Vector2.Transform(new Vector2(area.X, area.Max.Y), place), top, uv.Min),
                new Vertex(Vector2.Transform(area.Max, place), top, new Vector2(uv.Max.X, uv.Y)),
                new Vertex(Vector2.Transform(new Vector2(area.Max.X, area.Y), place), bottom, uv.Max),
                new Vertex(Vector2.Transform(area.Min, place), bottom, new Vector2(uv.X, uv.Max.Y))));
        }

        private void AddRule(in Matrix3x2 place, float width, float height, GlyphStyle style, Color color)
        {
            var thickness = (RuleThickness + style.Outline / style.Size) * layout.FontSize;
            var area = new Rect(0, height * layout.FontSize - thickness / 2, width, thickness);
            painted.Add(null, Blend.Normal, Quad.Of(place, area, Rect.Unit, color));
        }
    }

    /// <summary>What decides the quads besides the fonts and the layout themselves.</summary>
    private readonly struct PaintKey(int fontGeneration, int layoutGeneration, in TextLook look, in Matrix3x2 toScreen, in Matrix3x2 last)
    {
        public int FontGeneration { get; } = fontGeneration;
        public int LayoutGeneration { get; } = layoutGeneration;
        public Color Color { get; } = look.Color;
        public Color BottomTint { get; } = look.BottomTint;
        public Color EffectColor { get; } = look.EffectColor;
        public float OutlineWidth { get; } = look.OutlineWidth;
        public Vector2 ShadowOffset { get; } = look.ShadowOffset;
        public Matrix3x2 ToScreen { get; } = toScreen;
        public Matrix3x2 Last { get; } = last;
    }
}
