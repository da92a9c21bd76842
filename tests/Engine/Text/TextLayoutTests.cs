/*
 * Lays out short texts in a font whose glyphs are one em wide, so that a width is a number of
 * characters times the size. Lay runs a fresh layout, and Read turns its glyphs back into
 * characters as they are placed, with a bar between lines. In the areas given here, y grows
 * upwards.
 */
namespace Vudozadude.Engine.Tests.Text;

public class TextLayoutTests
{
    /// <summary>
    /// Lines are not simply filled: "aaaa bbbb" fits 9 columns, yet bbbb moves down so that cc is
    /// not left alone. A 。 may not begin a line nor a 「 end one, so the break comes a character
    /// earlier. Right-to-left runs are read as seen, from the left, while 12 and 1.5 keep their
    /// order.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one\ntwo  three", 5, "one|two|three")]
    [InlineData("well-made jam", 6, "well-|made|jam")]
    [InlineData("abcdefgh", 3, "abc|def|gh")]
    [InlineData("消除糖果。过关", 4, "消除糖|果。过关")]
    [InlineData("あい「うえ」", 3, "あい|「う|え」")]
    [InlineData("사탕을 터뜨려요", 6, "사탕을|터뜨려요")]
    [InlineData("[FF0000]red[-] [s]old[/s] [7]", 11, "red old [7]")]
    [InlineData("go אבג 12 דה!", 20, "go הד 12 גבא!")]
    [InlineData("אב ok, 1.5 גד!", 20, "!דג ok, 1.5 בא")]
    [InlineData("אב גד הו", 5, "בא|וה דג")]
    [InlineData("aaaa bbbb cc", 9, "aaaa|bbbb cc")]
    [InlineData("aaaaaaa bb", 8, "aaaaaaa|bb")]
    [InlineData("aaaa bbbbbbb cc", 9, "aaaa|bbbbbbb|cc")]
    [InlineData("消除糖果过关了", 5, "消除糖|果过关了")]
    public void Breaks_and_orders_lines(string text, int columns, string seen)
    {
        var layout = Lay(new TextRequest(text, 10, new Rect(0, 0, columns * 10, 10)) { Overflow = TextOverflow.GrowHeight });

        Assert.Equal(seen, Read(layout));
    }

    /// <summary>
    /// Five glyphs in 60 give 12. Two lines in 34 give 15, not 16, since lines are set more than an
    /// em apart. Twelve unbroken glyphs would need 5 to stay on one line; the layout stops at 10
    /// and reports no fit. ShrinkLine keeps to one line though the height allows more, and Free
    /// keeps its size whatever the area.
    /// </summary>
    [Theory]
    [InlineData(TextOverflow.Shrink, "aa bb", 100, 20, 20, true)]
    [InlineData(TextOverflow.Shrink, "aaa bbb", 60, 34, 15, true)]
    [InlineData(TextOverflow.Shrink, "aaaaa", 60, 100, 12, true)]
    [InlineData(TextOverflow.Shrink, "aaaaaaaaaaaa", 60, 100, 10, false)]
    [InlineData(TextOverflow.Shrink, "aaa bbb ccc", 30, 10, 8, false)]
    [InlineData(TextOverflow.ShrinkLine, "aaa bbb", 70, 100, 10, true)]
    [InlineData(TextOverflow.Free, "aaa bbb", 10, 10, 20, true)]
    public void Takes_the_largest_size_that_fits(TextOverflow overflow, string text, int width, int height, int size, bool fits)
    {
        var layout = Lay(new TextRequest(text, 20, new Rect(0, 0, width, height)) { Overflow = overflow });

        Assert.Equal((size, fits), (layout.FontSize, layout.Fits));
    }

    /// <summary>
    /// The bounds are 20 wide, for a and b without the two spaces. Right therefore starts at 50 -
    /// 20 = 30, and the top line has its lower edge at 50 - 10 = 40.
    /// </summary>
    [Theory]
    [InlineData(TextAlign.Left, VerticalAlign.Top, -50, 40)]
    [InlineData(TextAlign.Centre, VerticalAlign.Middle, -10, -5)]
    [InlineData(TextAlign.Right, VerticalAlign.Bottom, 30, -50)]
    public void Aligns_within_the_area_ignoring_trailing_spaces(TextAlign align, VerticalAlign vertical, float x, float y)
    {
        var layout = Lay(new TextRequest("ab  ", 10, new Rect(-50, -50, 100, 100)) { Align = align, VerticalAlign = vertical });

        Assert.Equal(new Rect(x, y, 20, 10), layout.Bounds);
        Assert.Equal(x, layout.Glyphs[0].Origin.X);
    }

    [Fact]
    public void Colours_nest_and_an_unmatched_end_is_harmless()
    {
        var styles = new List<TextStyle>();

        Assert.Equal("abcde", Markup.Parse("[-]a[FF0000]b[00FF0000][u]c[/u][-]d[-]e", styles));
        // Eight digits carry alpha, so c is green with alpha 0; the end mark after it brings back
        // the red around it for d.
        Assert.Equal([null, Color.Hex(0xFF0000), Color.Hex(0x00FF00, 0), Color.Hex(0xFF0000), null], styles.Select(s => s.Color));
        Assert.Equal(2, Assert.Single(Enumerable.Range(0, 5), i => styles[i].IsUnderlined));
    }

    [Fact]
    public void A_link_is_found_on_every_line_it_runs_over_and_nowhere_else()
    {
        const string Text = "ab [url=terms]cd ef[/url] g";
        var layout = Lay(new TextRequest(Text, 10, new Rect(0, 0, 50, 22)) { Align = TextAlign.Left });

        // The lines are "ab cd" and "ef g" in columns of 10: x 5 meets a above and e below, x 35
        // meets c above and g below. The last point lies over the area.
        Vector2[] points = [new(5, 17), new(35, 17), new(5, 5), new(35, 5), new(35, 40)];
        Assert.Equal([null, "terms", "terms", null, null], points.Select(layout.LinkAt));
    }

    private static TextLayout Lay(TextRequest request)
    {
        var layout = new TextLayout();
        layout.Update(new MonospaceFonts(), request);
        return layout;
    }

    /// <summary>
    /// GroupBy yields lines in the order in which it first meets their y, and keeps the glyphs of a
    /// line in stored order, so the result depends on how the layout orders its glyphs.
    /// </summary>
    private static string Read(TextLayout layout) => string.Join('|', layout.Glyphs.ToArray()
        .GroupBy(glyph => glyph.Origin.Y, glyph => (char)glyph.Glyph.Id)
        .Select(line => string.Concat(line)));
}
