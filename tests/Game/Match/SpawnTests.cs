/*
 * Checks what enters the board or appears on it during play: the pieces that spawners make, the
 * limits on food, and what a mystery or a felled tree turns into. Quotas or weights are set so
 * that only one result is possible, which lets the tests name exact pieces in spite of the random
 * choice. Each board is then hit or refilled, brought to rest and read cell by cell.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class SpawnTests
{
    private const ItemType Food = ItemType.Misson_Food1;

    /// <summary>Each kind may enter once, so a spawner gives its kinds in their order and then ordinary pieces.</summary>
    [Theory]
    [InlineData(PanelType.Creator_Food, Food, ItemType.Normal)]
    [InlineData(PanelType.Creator_Sprial, ItemType.Spiral, ItemType.Normal)]
    [InlineData(PanelType.Creator_TimeBomb, ItemType.TimeBomb, ItemType.Normal)]
    [InlineData(PanelType.Creator_Food_Sprial, Food, ItemType.Spiral)]
    [InlineData(PanelType.Creator_Food_TimeBomb, Food, ItemType.TimeBomb)]
    [InlineData(PanelType.Creator_Sprial_TimeBomb, ItemType.Spiral, ItemType.TimeBomb)]
    [InlineData(PanelType.Creator_Key, ItemType.Key, ItemType.Normal)]
    [InlineData(PanelType.Creator_Key_Food, ItemType.Key, Food)]
    [InlineData(PanelType.Creator_Key_TimeBomb, ItemType.Key, ItemType.TimeBomb)]
    public void A_spawner_makes_its_own_kinds_in_order(PanelType spawner, ItemType first, ItemType second)
    {
        // The spawner stands at the top of three empty cells. Its first piece falls to (0, 2) and
        // its second stops above it at (0, 1), so reading upwards gives the order of making.
        using var match = Workbench.Start($"_+{spawner} # G+Bottle_Cage:1\n_\n_", stage =>
        {
            stage.SetGoals((MissionKind.StrawberryCake, 5));
            foreach (var kind in Enum.GetValues<SpawnKind>().Except([SpawnKind.Default]))
                stage.SetSpawnQuota(kind, new SpawnQuota(0, 1, 0, 1));
        });

        Assert.Equal((first, second), (match[0, 2].m_item?.m_ItemType, match[0, 1].m_item?.m_ItemType));
    }

    /// <param name="entered">The foods that have entered after each move.</param>
    [Theory]
    [InlineData("G", 2, 9, 9, "0 1 1 2 2 3")]
    [InlineData("G", 1, 2, 9, "1 2 2 2")]
    [InlineData("G", 1, 9, 2, "1 2 2 2")]
    [InlineData("-:Misson_Food1", 1, 9, 2, "1 1 1")]
    public void Food_enters_at_its_interval_up_to_the_most_at_once_and_the_goal(
        string placed, int interval, int most, int goal, string entered)
    {
        using var match = Workbench.Start($"_+Creator_Food # {placed}\nR" + string.Concat(Enumerable.Repeat("\n-:Donut", 3)), stage =>
        {
            stage.SetGoals((MissionKind.StrawberryCake, goal));
            stage.SetSpawnQuota(SpawnKind.Food, new SpawnQuota(0, most, interval, 1));
        });
        // The count is static and includes the placed food, so only the difference shows what has
        // entered.
        var before = FoodItem.m_Count;

        // Select is lazy, so the moves are played when the counts are joined below. Walking
        // through them a second time would play on.
        var counts = entered.Split(' ').Select(_ =>
        {
            match.PassMoves();
            // Bursts the lowest piece of the column that is not food, which opens one place at the
            // spawner. Food must stay on the board to count towards the most at once.
            match.Match.m_ListBoard.FindLast(cell => cell is { X: 0, Y: <= 4, m_item: not (null or FoodItem) })!.ItemDestroy();
            match.Match.SetStep(StepType.Matching);
            match.Rest();
            return FoodItem.m_Count - before;
        });

        Assert.Equal(entered, string.Join(' ', counts));
    }

    [Theory]
    [InlineData(MysteryItemType.XLine, false, ItemType.Line_X, ColorType.RED, null)]
    [InlineData(MysteryItemType.Rainbow_Ice, false, ItemType.Rainbow, ColorType.None, PanelType.Ice_Cage)]
    [InlineData(MysteryItemType.Bread3, false, null, null, PanelType.Bread_Block)]
    [InlineData(MysteryItemType.Bread3, true, ItemType.Normal, ColorType.RED, null)]
    public void A_mystery_becomes_what_its_weights_give_but_never_a_panel_on_a_belt(
        MysteryItemType only, bool isOnBelt, ItemType? piece, ColorType? color, PanelType? panel)
    {
        using var match = Workbench.Start("R:Mystery G", stage =>
        {
            if (isOnBelt)
                stage.LayBelt(ConveyerBeltDir.Left, ConveyerBeltDir.Right, (0, 0), (1, 0));
        });
        var table = ItemManager.Instance.m_MysteryData;
        var weights = table.List_Prob[(int)match.Match.m_CSD.Mystery_SettingType];
        Array.Clear(weights);
        // With all other weights at zero the choice is certain. The totals have to be computed
        // again after the change, since the draw depends on them.
        weights[(int)only] = 5;
        table.InitTotal();

        match.Hit(0, 0);

        var cell = match[0, 0];
        Assert.Equal((piece, color, panel), (cell.m_item?.m_ItemType, cell.m_item?.m_Color, cell.m_listPanel.SingleOrDefault()?.m_PanelType));
    }

    /// <summary>
    /// One text is not JSON at all; the other can be parsed but its table has the wrong size.
    /// </summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("""{"List_Prob":[[1, 2]]}""")]
    public void Weight_tables_that_cannot_be_read_act_as_all_zeros(string text)
    {
        var folder = Directory.CreateTempSubdirectory("vudozadude-").FullName;
        try
        {
            var tables = Directory.CreateDirectory(Path.Combine(folder, "A", "Item")).FullName;
            File.WriteAllText(Path.Combine(tables, "MysteryData.txt"), text);
            File.WriteAllText(Path.Combine(tables, "S_TreeData.txt"), text);
            var options = GameDriver.Repeatable(seed: 1) with { Stages = new StageSource { Folder = folder, PlainSet = 0 } };
            // Declared inside the try, so the match is disposed of before the folder it was given
            // is deleted.
            using var match = Workbench.Start("R:Mystery _+S_Tree:1 G", options: options);

            // The mystery's burst also fells the tree beside it.
            match.Hit(0, 0);

            // With no weight to choose by, the mystery turns into an ordinary piece of its own
            // colour and the tree leaves an ordinary piece and no panel.
            Assert.Equal((ItemType.Normal, ColorType.RED), (match[0, 0].m_item?.m_ItemType, match[0, 0].m_item?.m_Color));
            Assert.Equal((ItemType.Normal, 0), (match[1, 0].m_item?.m_ItemType, match[1, 0].m_listPanel.Count));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
