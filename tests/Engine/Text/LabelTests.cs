/*
 * Tests a Label in a drawn world: how it stores text, reuses its layout, chooses glyph sizes and
 * finds links. MonospaceFonts records the shaping calls and the sizes asked for, which shows what
 * a drawing cost. The constructor steps the world once before a test touches the label.
 */
using System.Runtime.CompilerServices;

namespace Vudozadude.Engine.Tests.Text;

public sealed class LabelTests : IDisposable
{
    private readonly MonospaceFonts _fonts = new();
    private readonly DrawList _list = new();
    private readonly World _world;
    private readonly Label _label = new() { Size = new Vector2(400, 200), FontSize = 40 };

    /// <summary>One unit of the label is one pixel.</summary>
    public LabelTests()
    {
        _world = new World(new WorldOptions { Fonts = _fonts, ThrowErrors = true, ScreenSize = new Vector2(600, 800) });
        _world.Root.AddChild("Camera").Add(new Camera { Layer = 0, OrthographicSize = 400 });
        _world.Root.AddChild("Label").Add(_label);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With isArabic, given line breaks become spaces and new breaks are put in at spaces, so
    /// thirty digits in a row stay whole. Tags take no room: the first line of the struck-out case
    /// has 24 characters, 17 of them visible.
    /// </summary>
    [Theory]
    [InlineData(false, @"one\ntwo", "one\ntwo")]
    [InlineData(false, null, "")]
    [InlineData(true, "one\\ntwo\r\nthree", "one two three")]
    [InlineData(true, "123456789012345678901234567890", "123456789012345678901234567890")]
    [InlineData(true, "aaaaaaaaa bbbbbbbbb cc", "aaaaaaaaa bbbbbbbbb\ncc")]
    [InlineData(true, "[s]aaaaaaaaa[/s] bbbbbbb [FF0000] ccc[-]", "[s]aaaaaaaaa[/s] bbbbbbb\n[FF0000] ccc[-]")]
    [InlineData(true, "aaaaaaaaa bbbbbbb [ ccc ]", "aaaaaaaaa bbbbbbb \n[ccc ]")]
    public void Stores_the_processed_text(bool isArabic, string? given, string stored)
    {
        // Differs from the given texts, so the assignment below is a real change, even for null.
        _label.Text = "before";
        Typography.isArabic = isArabic;

        _label.Text = given;

        Assert.Equal(stored, _label.Text);
    }

    [Fact]
    public void A_still_screen_lets_go_of_the_glyph_pages_that_the_fonts_have_let_go_of()
    {
        _label.Text = "Hello";
        var dropped = DrawAcrossFreshStarts(5);
        // These pictures use the newest page, which gives whatever still holds an older one the
        // chance to let go.
        for (var picture = 0; picture < 10; picture++)
            _world.Draw(_list);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers outlive the first collection; this one takes them once their
        // finalizers have run.
        GC.Collect();
        Assert.DoesNotContain(dropped, page => page.TryGetTarget(out _));
    }

    [Fact]
    public void An_unchanged_label_is_drawn_without_layout_or_allocation()
    {
        _label.Text = "[s]Hello[/s] there";
        _label.OutlineWidth = 3;
        _world.Draw(_list);
        var (shapes, bytes) = (_fonts.ShapeCount, GC.GetAllocatedBytesForCurrentThread());

        _label.Text = "[s]Hello[/s] there";
        _world.Draw(_list);

        // Stands before the other asserts, whose own allocations would be counted; the argument is
        // read before the assert runs.
        Assert.Equal(bytes, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(shapes, _fonts.ShapeCount);
        // Guards against passing because nothing was drawn.
        Assert.False(_list.Vertices.IsEmpty);
    }

    [Fact]
    public void A_growing_label_uses_few_glyph_sizes_and_comes_to_rest_sharp()
    {
        _label.Text = "A";
        for (var percent = 30; percent <= 130; percent++)
        {
            _label.Owner.Scale = percent / 100f;
            _world.Draw(_list);
        }

        // The label grows from 12 to 52 pixels over 101 pictures; asking for its exact size in
        // each would give 101 sizes.
        Assert.InRange(_fonts.SizesAskedFor.Count, 2, 7);

        _label.Owner.LocalPosition = new Vector3(0.4f, 0.4f, 0);
        _world.Draw(_list);
        // The picture before saw the label moved; this is the first in which it rests, and it must
        // be drawn at 40 x 1.3 = 52 from a whole pixel.
        _world.Draw(_list);
        Assert.Contains(52, _fonts.SizesAskedFor);
        Assert.Equal(Vector2.Round(_list.Vertices[0].Position), _list.Vertices[0].Position);
    }

    [Fact]
    public void A_link_is_found_by_its_pixel()
    {
        _label.Text = "[url=up]a[/url]\n[url=down]b[/url]";

        // The label's middle is at pixel (300, 400), and pixel rows count downwards, so the first
        // line is hit 20 above it and the second 20 below.
        Assert.Equal("up", _label.LinkAt(new Vector2(300, 380)));
        Assert.Equal("down", _label.LinkAt(new Vector2(300, 420)));
    }

    /// <summary>Draws a picture on each page in turn; the pages are known only weakly, so that nothing here holds them.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private List<WeakReference<Texture>> DrawAcrossFreshStarts(int count)
    {
        // Because this method is not inlined, no leftover reference to a page stays in the
        // caller's frame while it collects.
        List<WeakReference<Texture>> pages = [];
        for (var i = 0; i < count; i++)
        {
            _world.Draw(_list);
            pages.Add(new WeakReference<Texture>(_fonts.Page));
            // Runs after the last drawing too, so the final page in the list is dropped like the
            // others.
            _fonts.StartAfresh();
        }

        return pages;
    }
}
