/*
 * Checks panels that work across several cells: a cake and a jewel tree of two by two cells,
 * steles hidden under covers, and jam that joins up with its neighbours. The first three are hit
 * until just short of their effect, checked, and then given the last hit. Jam is only built and
 * its sprites read.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Panels;

public sealed class LargePanelTests
{
    private const string JewelTree = "_+JewelTree_A:1 _+JewelTree_B:1 # # R G\n_+JewelTree_C:1 _+JewelTree_D:1";

    /// <summary>
    /// The order matters, because the tests slice this array to choose which quarters to hit.
    /// </summary>
    private static readonly (int X, int Y)[] Block = [(0, 0), (1, 0), (0, 1), (1, 1)];

    [Fact]
    public void A_cake_blasts_once_each_quarter_has_taken_two_hits()
    {
        using var match = Workbench.Start("_+Cake_A:3 _+Cake_B:3 # # R\n_+Cake_C:3 _+Cake_D:3");
        // Eight hits on one quarter can't stand in for the others. The next loop hits the other
        // three once and two of them again, so only (1, 1) is still a hit short.
        for (var hit = 0; hit < 8; hit++)
            match.Hit(0, 0);
        foreach (var (x, y) in Block[1..].Concat(Block[1..3]))
            match.Hit(x, y);
        Assert.NotNull(match[4, 0].m_item);

        match[1, 1].Brust(false, 0, true, false);
        match.RunUntil(() => match[4, 0].m_item is null, seconds: 3);

        Assert.All(Block, at => Assert.True(match[at.X, at.Y] is { IsCakeBoard: false, m_listPanel: [] }));
    }

    [Fact]
    public void The_fourth_jewel_turns_four_ordinary_pieces_into_the_stages_gifts()
    {
        // Keep these in ascending order of ItemType, since the sorted result is compared with this
        // array.
        ItemType[] gifts = [ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb];
        using var match = Workbench.Start(JewelTree, stage =>
        {
            stage.JewelTreeItem = gifts;
            stage.JewelTreeItemColor = [ColorType.RED, ColorType.YELLOW, ColorType.GREEN, ColorType.ORANGE];
        });
        var tree = match[1, 1].GetPanel<JewelTreePanel>()!;

        // The second of two hits at once finds the tree at work.
        match[1, 0].Brust(false, 0, true, false);
        foreach (var (x, y) in Block[..3].Reverse())
            match.Hit(x, y);
        // Four hits have been made but only three jewels are lit, because the first two came
        // together.
        Assert.Equal(3, tree.m_ListJewel.Count(jewel => jewel.Owner.IsActive));

        match[1, 1].Brust(false, 0, true, false);
        match.RunUntil(() => !tree.IsProcess);

        // Gifts are counted in the whole scene and again on the cells, so one left loose outside
        // the board would show up.
        var inScene = match.World.FindAll<Item>().Where(piece => piece.IsRunning && piece.IsSpecialItem());
        Assert.Equal(gifts, inScene.Select(piece => piece.m_ItemType).Order());
        Assert.Equal(gifts.Length, match.Pieces.Count(piece => piece.IsSpecialItem()));
        Assert.Equal(0, tree.JewelCnt);
    }

    [Fact]
    public void A_stele_is_found_with_its_last_cover_and_the_last_stele_clears_all_covers()
    {
        using var match = Workbench.Start(
            """
            _+Stele:1:0+Stele_Hide:1 _+Stele:1:0+Stele_Hide:2 _+Stele:2:2+Stele_Hide:1 _+Stele_Hide:3
            # # _+Stele:2:2+Stele_Hide:1
            """,
            stage => stage.SetGoals((MissionKind.Stele, 2), (MissionKind.Orange, 99)));

        // After these three hits each stele still has one covered cell: (1, 0) has a layer left
        // and (2, 1) is untouched.
        match.Hit(0, 0);
        match.Hit(1, 0);
        match.Hit(2, 0);
        Assert.Equal(2, match.Left(MissionKind.Stele));

        match.Hit(1, 0);
        Assert.Equal(1, match.Left(MissionKind.Stele));
        Assert.Empty(match[0, 0].m_listPanel);
        Assert.True(match[3, 0].IsSteleHide);

        match.Hit(2, 1);
        Assert.Equal(0, match.Left(MissionKind.Stele));
        // This cell was never hit; its three layers went with the last stele.
        Assert.True(match[3, 0] is { IsSteleHide: false, m_listPanel: [] });
    }

    [Theory]
    [InlineData("...|.J.|...", 1, 0, "")]
    [InlineData("J.J|.J.|.J.", 2, 0, "")]
    [InlineData("...|JJ.|...", 2, -90, "")]
    [InlineData(".J.|.J.|...", 2, -180, "")]
    [InlineData("...|.JJ|...", 2, -270, "")]
    [InlineData("...|.JJ|.JJ", 3, 0, "")]
    [InlineData("...|JJ.|.J.", 3, -90, "3")]
    [InlineData(".J.|JJ.|...", 3, -180, "0")]
    [InlineData(".J.|.JJ|...", 3, -270, "1")]
    [InlineData(".J.|.J.|.J.", 4, 0, "")]
    [InlineData("...|JJJ|...", 4, -90, "")]
    [InlineData(".J.|.JJ|.J.", 5, 0, "12")]
    [InlineData("...|JJJ|JJ.", 5, -90, "2")]
    [InlineData(".J.|JJ.|.J.", 5, -180, "03")]
    [InlineData(".J.|JJJ|...", 5, -270, "01")]
    [InlineData(".J.|JJJ|.J.", 6, 0, "0123")]
    public void Jam_joins_its_neighbours(string around, int tile, float rotation, string innerCorners)
    {
        // The picture is the three by three cells around the jam under test. The corners count
        // clockwise from the upper left, and one shows where both adjoining sides have jam but the
        // diagonal cell has none: ".J.|JJ.|..." gives corner 0.
        using var match = Workbench.Start(string.Concat(around.Select(c => c == '|' ? "\n" : c == 'J' ? "_+Jam " : "_ ")));
        var jam = match[1, 1].GetPanel<JamPanel>()!;

        Assert.Equal(($"panel_jam_0{tile}", rotation), (jam.m_SpriteRender!.Sprite!.Name, jam.m_SpriteRender.Owner.LocalRotation));
        Assert.Equal(innerCorners, string.Concat(Enumerable.Range(0, 4).Where(corner => jam.List_SpriteEdge[corner].IsActive)));
    }
}
