/*
 * Hits panels directly and from the neighbouring cell, and follows what becomes of their layers,
 * their goals and the pieces they leave behind. Each test reads the goal or panel before the hit
 * and compares it afterwards. Some checks read static lists and counters, such as
 * Board.ListBottlePanel and KeyItem.m_Count, which have to follow the panels and keys as these
 * come and go.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Panels;

public sealed class PanelHitTests
{
    private const int Goal = 50;
    /// <summary>
    /// A defence of 0 also means that the panel has left its cell, and the test checks both.
    /// </summary>
    private const int Gone = 0;

    [Theory]
    [InlineData("G+Wafer_floor:2", MissionKind.Wafer, 1, 2)]
    [InlineData("G+Lolly_Cage:2", MissionKind.LollyCage, 1, 2)]
    [InlineData("G+Ice_Cage:3", MissionKind.IceCage, 2, 2)]
    [InlineData("G+Bottle_Cage:2", MissionKind.Bottle, 2, 2)]
    [InlineData("_+Bread_Block:5", MissionKind.Bread, 4, 4)]
    [InlineData("_+Bread_Block:1", MissionKind.Bread, Gone, Gone)]
    [InlineData("_+IceCream_Block:2", MissionKind.IceCream, 1, 1)]
    [InlineData("_+S_Tree:2", MissionKind.S_Tree, 1, 1)]
    [InlineData("_+Cracker:1", MissionKind.Cracker, Gone, Gone)]
    [InlineData("_+Cracker:4", MissionKind.Cracker, Gone, 4)]
    [InlineData("_+Bread_Block:2+Bottle_Cage:1", MissionKind.Bread, 2, 2)]
    [InlineData("_+IceCream_Block:2+Bottle_Cage:1", MissionKind.IceCream, 2, 2)]
    [InlineData("_+Cracker:1+Bottle_Cage:1", MissionKind.Cracker, 1, 1)]
    [InlineData("G+Wafer_floor:2+Ice_Cage:1", MissionKind.Wafer, 2, 2)]
    [InlineData("_+Ring:4", MissionKind.Bread, 4, 4)]
    [InlineData("_+Fixed_Block:1", MissionKind.Bread, 1, 1)]
    [InlineData("_+IceCream_Creator:1", MissionKind.Bread, 1, 1)]
    [InlineData("G+Jam:1", MissionKind.Bread, 1, 1)]
    [InlineData("G+MagicColor", MissionKind.Bread, -1, -1)]
    public void A_panel_yields_to_the_hits_that_reach_it_and_each_counts_once(
        string cell, MissionKind goal, int afterDirect, int afterRedBeside)
    {
        // Each check starts a match of its own, so the direct hit can't wear down the panel for
        // the hit from beside.
        Check(x: 0, afterDirect);
        Check(x: 1, afterRedBeside);

        void Check(int x, int expected)
        {
            using var match = Workbench.Start($"{cell} R", stage => stage.SetGoals((goal, Goal), (MissionKind.Orange, 99)));
            // The first panel written in the cell is the one under test. In
            // "_+Bread_Block:2+Bottle_Cage:1" that is the bread, which keeps its 2 layers because
            // the cage takes the hit.
            var panel = match[0, 0].m_listPanel[0];
            var (before, left) = (panel.Defence, match.Left(goal));
            match.Hit(x, 0);

            Assert.Equal(expected, panel.Defence);
            Assert.Equal(expected != Gone, match[0, 0].m_listPanel.Contains(panel));
            // The goal falls by one for a hit that changed the panel, however many layers went: a
            // cracker of 4 drops to 0 at once and still counts 1.
            Assert.Equal(expected == before ? 0 : 1, left - match.Left(goal));
        }
    }

    [Theory]
    [InlineData(S_TreeItemType.Bomb, ItemType.Bomb, true)]
    [InlineData(S_TreeItemType.Key, ItemType.Key, true)]
    [InlineData(S_TreeItemType.Ghost, ItemType.Ghost, false)]
    [InlineData(null, ItemType.Normal, true)]
    public void A_felled_candy_tree_leaves_the_piece_that_its_weights_give(S_TreeItemType? only, ItemType expected, bool isColored)
    {
        using var match = Workbench.Start("_+S_Tree:2");
        var weights = ItemManager.Instance.m_S_TreeData;
        // One column gets all the weight, which makes the draw certain. With null no column
        // matches, all weights are 0, and an ordinary coloured piece is expected. InitTotal has to
        // follow, so that the totals fit the new weights.
        weights.List_Prob[0] = [.. Enum.GetValues<S_TreeItemType>().Select(column => column == only ? 7 : 0)];
        weights.InitTotal();

        match.Hit(0, 0);
        Assert.Null(match[0, 0].m_item);
        match.Hit(0, 0);

        Assert.Empty(match[0, 0].m_listPanel);
        Assert.Equal(expected, match[0, 0].m_item!.m_ItemType);
        Assert.Equal(isColored, match[0, 0].m_item!.m_Color != ColorType.None);
    }

    [Fact]
    public void A_ring_takes_in_only_a_piece_of_its_colour_and_becomes_a_line()
    {
        using var match = Workbench.Start("B\nR\n_+Ring:4");
        // The red piece right above has not gone in. Clearing it lets the blue one fall into the
        // ring, which shows that colour decides.
        Assert.True(match[0, 2].IsRingBoard);

        match.Hit(0, 1);

        Assert.Equal("--B", match.Colors((0, 0), (0, 1), (0, 2)));
        Assert.IsAssignableFrom<LineItem>(match[0, 2].m_item);
        Assert.Empty(match[0, 2].m_listPanel);
        Assert.Empty(Board.ListRingPanel);
    }

    [Fact]
    public void A_key_hits_every_bottle_and_the_last_bottle_retires_the_keys()
    {
        using var match = Workbench.Start(
            "R:Key G:Key B:Key Y+Bottle_Cage:1 G+Bottle_Cage:2",
            stage => stage.SetGoals((MissionKind.Bottle, Goal), (MissionKind.Orange, 99)));
        var left = match.Left(MissionKind.Bottle);

        // This key takes the first bottle's only layer and one of the second's two. The next key
        // takes the last, which makes three layers off the goal.
        match.Hit(0, 0);
        Assert.Equal(match[4, 0], Assert.Single(Board.ListBottlePanel).m_Board);
        Assert.IsType<KeyItem>(match[2, 0].m_item);

        match.Hit(1, 0);
        Assert.Empty(Board.ListBottlePanel);
        Assert.Equal(ColorType.BLUE, Assert.IsType<NormalItem>(match[2, 0].m_item).m_Color);
        Assert.Equal(left - 3, match.Left(MissionKind.Bottle));
    }

    [Fact]
    public void More_keys_than_layers_leave_nothing_owed_and_no_key_in_the_air()
    {
        using var match = Workbench.Start("R:Key G:Key B:Key Y+Bottle_Cage:1");
        // Three keys burst for a single layer, two of them with no frame between. The cell's count
        // of pending hits must still come back to 0.
        match[0, 0].Brust(false, 0, true, false);
        match[1, 0].Brust(false, 0, true, false);
        match.Hit(2, 0);
        match.Run(1);

        Assert.Equal(0, match[3, 0].PanelBrustingCount);
        Assert.Equal(0, KeyItem.m_Count);
    }

    [Theory]
    [InlineData("_+Bread_Block:1", typeof(BreadPanel))]
    [InlineData("_+Ring:1", typeof(RingPanel))]
    [InlineData("_+Wafer_floor:1", typeof(WaferPanel))]
    [InlineData("R+Wafer_floor:1+Ice_Cage:1", typeof(NormalItem))]
    [InlineData("#", null)]
    public void The_pointer_reaches_a_panel_only_where_there_is_no_piece(string cell, Type? expected)
    {
        using var match = Workbench.Start($"#\nB {cell}");
        var target = match.World.Input.TargetAt(match.PixelOf(match[1, 1]))?.Owner;

        // A piece is looked for first and a panel only if there is none. The cast gives both sides
        // of ?? a common type.
        Assert.Equal(expected, ((Component?)target?.Find<Item>() ?? target?.FindInParents<Panel>())?.GetType());
    }
}
