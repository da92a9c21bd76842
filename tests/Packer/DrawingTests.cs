/*
 * Each test draws small SVG files into a fresh TestRepository, packs them and checks the sprite
 * names in the index together with the colour of one pixel near the middle. The colour shows which
 * placeholder value or definition won. Faulty drawings go through PackError, which hands back the
 * message to check.
 */
using SkiaSharp;

namespace Vudozadude.Packer.Tests;

/// <summary>Variants, placeholders, shared definitions, and the mistakes that can be made with them.</summary>
public sealed class DrawingTests : IDisposable
{
    private readonly TestRepository _repository = new();

    /// <summary>
    /// The palette gives {c.body} its value: red where c is 1, blue where c is 2.
    /// </summary>
    public DrawingTests() =>
        _repository.Write("Art/palette.json", """{ "1": { "body": "#FF0000" }, "2": { "body": "#0000FF" } }""");

    public void Dispose() => _repository.Dispose();

    [Fact]
    public void EveryCombinationIsPackedWithItsOwnValues()
    {
        // Two values of c and two of f make four sprites. A choice goes by position in the range,
        // so f=9 takes the first, {c.body}, and f=10 the second, white; the format 00 turns 9 into
        // 09.
        _repository.Draw(
            "Board/bug",
            """<rect width="8" height="8" fill="{f|{c.body}|white}"/>""",
            """data-for="c=1..2 f=9..10" data-name="bug_{c}_{f:00}" """);

        _repository.Pack();

        Assert.Equal(
            [("bug_1_09", SKColors.Red), ("bug_1_10", SKColors.White), ("bug_2_09", SKColors.Blue), ("bug_2_10", SKColors.White)],
            _repository.Index.Sprites.Select(sprite => (sprite.Name, _repository.Pixel(sprite.Name))));
    }

    [Fact]
    public void SharedDefinitionsAreBorrowedRecursivelyAndGiveWayToTheDrawingsOwn()
    {
        const string OwnPaint =
            """<linearGradient id="paint"><stop stop-color="lime"/><stop offset="1" stop-color="lime"/></linearGradient>""";
        // Borrowing has to follow a chain: the tile uses paint, which takes its stops from another
        // definition. The unused rectangle names an unknown variable, so packing succeeds only if
        // definitions that nobody borrows are left unexpanded.
        _repository.Draw("Shared/library", """
            <defs>
              <g id="tile">
                <linearGradient id="paint" href="#stops"/>
                <rect width="8" height="8" fill="url(#paint)"/>
              </g>
              <linearGradient id="stops"><stop stop-color="{c.body}"/><stop offset="1" stop-color="{c.body}"/></linearGradient>
              <rect id="unused" fill="{other.variable}"/>
            </defs>
            """);
        _repository.Draw("Board/tile", """<use href="#tile"/>""", """data-for="c=1..2" data-name="tile_{c}" """);
        // This drawing has its own paint, which must win over the library's, hence lime and not
        // red. A range of one value needs no data-name, and the sprite takes the file's name.
        _repository.Draw("Board/own", OwnPaint + """<use href="#tile"/>""", """data-for="c=1..1" """);

        _repository.Pack();

        Assert.Equal(
            [("own", SKColors.Lime), ("tile_1", SKColors.Red), ("tile_2", SKColors.Blue)],
            _repository.Index.Sprites.Select(sprite => (sprite.Name, _repository.Pixel(sprite.Name))));
    }

    /// <summary>
    /// The root text becomes attributes of the svg element. With c=1..2 and no data-name both
    /// variants would be called faulty, which is why that row reports a duplicate.
    /// </summary>
    [Theory]
    [InlineData("<g>", "", "bad XML")]
    [InlineData("<text>A</text>", "", "<text>")]
    [InlineData("<g fill='{x}'/>", "", "unknown placeholder {x}")]
    [InlineData("<g fill='{c'/>", "data-for='c=1..1'", "unclosed placeholder")]
    [InlineData("<g fill='{c.rim}'/>", "data-for='c=1..1'", "has no \"rim\"")]
    [InlineData("<g fill='{c|red}'/>", "data-for='c=1..2' data-name='n{c}'", "no choice for 2")]
    [InlineData("<g fill='url(#gone)'/>", "", "unresolved id #gone")]
    [InlineData("<use href='#twice'/>", "", "#twice is defined in")]
    [InlineData("", "data-for='c=2..1'", "data-for")]
    [InlineData("", "data-for='c=1..2'", "duplicate sprite name faulty")]
    [InlineData("", "data-name='taken'", "duplicate sprite name taken")]
    [InlineData("", "data-slice='5 0 5 0'", "data-slice")]
    [InlineData("", "data-scale='256'", "lower its data-scale")]
    public void AMistakeIsReportedWithItsFile(string content, string root, string expected)
    {
        // Both files define the same id, yet the other rows get their own errors, so the clash
        // counts only for a drawing that refers to it.
        _repository.Draw("Shared/a", "<defs><g id='twice'/></defs>");
        _repository.Draw("Shared/b", "<defs><g id='twice'/></defs>");
        _repository.Draw("Board/taken", "");
        _repository.Draw("Hud/faulty", content, root);

        var error = _repository.PackError();

        // For the name 'taken' too, the blame must fall on Hud/faulty and not on the drawing in
        // Board that has the same name.
        Assert.StartsWith(_repository.Asset("Art/Hud/faulty.svg"), error);
        Assert.Contains(expected, error);
    }
}
