/*
 * Feeds presses, releases and wheel turns into World.Input and reads from Lines which hit areas
 * reported them. Input given between frames is handed out by Step, so the tests step before they
 * assert. Area builds a hit area with its handlers, and Pixel turns world units into the pixels
 * that Input takes.
 */
namespace Vudozadude.Engine.Tests.Input;

public sealed class PointerTests : Stagehand
{
    /// <summary>
    /// The three areas touch, covering -15 to 15. The pointer is given just its two ends, so the
    /// area at 0 has to be found along the path, and no click follows the release.
    /// </summary>
    [Fact]
    public void A_drag_within_one_frame_enters_everything_on_its_way_and_releases_where_it_began()
    {
        foreach (var x in (int[])[-10, 0, 10])
            Area(Root, $"{x}", x, size: 10).Entered += _ => Lines.Add($"enter {x}");

        World.Input.Press(Pixel(-10, 0));
        World.Input.Release(Pixel(10, 0));
        Step();

        Assert.Equal(["enter -10", "press -10", "enter 0", "enter 10", "release -10"], Lines);
    }

    /// <summary>
    /// The hole reaches 5 units each way, so at 0 the button is hit through it; at 20 the point is
    /// over both cover and button, and the cover, on the panel of Depth 1, takes it.
    /// </summary>
    [Theory]
    [InlineData(0, "button")]
    [InlineData(20, "cover")]
    public void A_cover_blocks_what_is_under_it_except_at_its_holes(float x, string reached)
    {
        var layer = Root.AddChild("Layer");
        layer.Add(new UiPanel { Depth = 1 });
        Area(layer, "cover", 0, size: 100);
        layer.AddChild("Hole").Add(new HitArea { Size = new Vector2(10), IsHole = true });
        Area(Root, "button", 0, size: 60);

        World.Input.Click(Pixel(x, 0));
        Step();

        Assert.Equal([$"press {reached}", $"release {reached}", $"click {reached}"], Lines);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_instead_of_clicking_and_rows_are_recycled()
    {
        var list = Root.AddChild("List");
        var content = list.AddChild("Content");
        var view = list.Add(new ScrollView { Content = content, Size = new Vector2(100), Range = (0, 400), WheelStep = 1000 });
        var rows = content.Add(new RowRecycler { View = view, ItemSize = 40, MinIndex = -10 });
        rows.RowPlaced += (row, index) => row.Name = $"{index}";
        for (var i = 0; i < 5; i++)
            Area(content, "row", 0, size: 40);

        Step();
        World.Input.Press(Pixel(0, -40));
        World.Input.Release(Pixel(0, -10));
        Step();
        Assert.Equal(30, view.Offset, 0.01f);
        Assert.DoesNotContain("click row", Lines);

        World.Input.Scroll(-1);
        Step(120);
        // One wheel turn asks for 1000 and is held to the end of the range, 400, which is ten rows
        // of 40. Indices fall as the offset grows, so the rows stop at MinIndex, -10, and the five
        // of them reach to -6.
        Assert.Equal(400, view.Offset);
        Assert.Equal([-10, -9, -8, -7, -6], content.Children.Select(row => int.Parse(row.Name)).Order());
    }

    /// <summary>
    /// The handlers write the name given here, so a row still reports "row" after RowPlaced has
    /// renamed its object.
    /// </summary>
    private HitArea Area(SceneObject parent, string name, float x, float size)
    {
        var area = parent.AddChild(name, x).Add(new HitArea { Size = new Vector2(size) });
        area.Pressed += _ => Lines.Add($"press {name}");
        area.Released += _ => Lines.Add($"release {name}");
        area.Clicked += _ => Lines.Add($"click {name}");
        return area;
    }
}
