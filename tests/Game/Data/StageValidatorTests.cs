/*
 * Checks which stages StageValidator.FindProblem refuses and which it lets pass. Every case starts
 * from a fresh Elaborate board, which is sound and holds joined panels, belts and a gravity
 * junction, and then applies one change to it. The changes lie in two dictionaries whose keys feed
 * the theories: a key of Faults is also the text that the reason must contain, while a key of
 * Oddities only names its case. The small helpers at the end edit one cell or row of the board in
 * place.
 */
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Data.PanelType;

namespace Vudozadude.Game.Tests.Data;

/// <summary>
/// Cells are numbered row by row, nine to a row, and reasons name them as (column, row): cell 62 is
/// (8, 6). A neighbour by number need not be one on the board. Cells 62, 63, 71 and 72 are spaced
/// like a cake, but 63 is (0, 7), so that cake is refused.
/// </summary>
public sealed class StageValidatorTests
{
    /// <summary>Each way to spoil <see cref="Elaborate"/>, under words that the reason must contain.</summary>
    private static readonly Dictionary<string, Action<Stage>> Faults = new()
    {
        ["items has 80"] = stage => stage.items = stage.items[1..],
        ["Key spawn line by row has 0"] = stage => stage.KeySpawnLineY = null!,
        ["(4, 0) has a null panel"] = stage => stage.panels[4] = null!,
        ["null entry"] = stage => stage.missionInfo.Add(null!),
        ["marks 0, and a board of fewer than 3 colours never comes to rest"] = stage => Array.Clear(stage.appearColor),
        ["marks 2, and a board of fewer than 3 colours"] = stage => stage.appearColor = [true, false, false, false, true, false],
        ["the Stele on cell (6, 0) has the shape 6, which is none of the stele shapes"] = stage => stage.panels[6].listinfo[1].defence = 6,
        ["cell 81"] = stage => stage.focus.Add(81),
        ["CondItem_Last is not"] = stage => stage.items[0] = ItemType.CondItem_Last,
        ["None is not"] = stage => stage.JewelTreeItem[0] = ItemType.None,
        ["55 is not a PanelType"] = stage => stage.With(0, (PanelType)55),
        ["10 is not a MysterySettingType"] = stage => stage.Mystery_SettingType = (MysterySettingType)10,
        ["DropDirs has 0"] = stage => stage.DropDirs.Clear(),
        ["(1, 0) has no valid list"] = stage => stage.DropDirs[1] = [DROP_DIR.List],
        ["(2, 0) has no valid list"] = stage => stage.DropDirs[2] = [DROP_DIR.List, DROP_DIR.U, DROP_DIR.List],
        ["Cake_A on cell (0, 0) is only part"] = stage => RemoveTop(stage, 10),
        ["JewelTree_B on cell (3, 0) is only part"] = stage => RemoveTop(stage, 2),
        ["Cake_A on cell (8, 6) is only part"] = stage => stage.With(62, Cake_A).With(63, Cake_B).With(71, Cake_C).With(72, Cake_D),
        ["Stele on cell (6, 0) is only part"] = stage => RemoveTop(stage, 17),
        ["Stele on cell (0, 8) is only part"] = stage => stage.With(72, Stele, 4, value: 6),
        ["no exit numbered 2"] = stage => stage.With(50, Warp_In, value: 2),
        ["no entrance numbered 2"] = stage => stage.With(50, Warp_Out, value: 2),
        ["no readable shape"] = stage => stage.With(50, ConveyerBelt),
        ["start without an end"] = stage => RemoveTop(stage, 37),
        ["(0, 3) has no belt cell after it"] = stage => RemoveTop(stage, 28),
        ["(0, 8) has no belt cell before it"] = stage => Belt(stage, 72, "Mid Left Right"),
        ["no fall from a marked drop start reaches cell (0, 0)"] = stage => Mark(stage, 40),
        ["no fall from a marked drop start reaches cell (8, 0)"] = stage => MarkBottomRow(stage),

        // The board follows the arrows that a record holds, whether or not it says that it has arrows of its own.
        ["reaches cell (0, 0), so it would stay empty once its piece is gone"] = stage =>
        {
            Mark(stage, 40);
            // Elaborate switches this on, so it has to be cleared after the board is built.
            stage.isUseGravity = false;
        },
    };

    /// <summary>Settings that the board plays, for all that they look odd, under what they show.</summary>
    private static readonly Dictionary<string, Action<Stage>> Oddities = new()
    {
        ["three colours"] = stage => stage.appearColor = [false, true, false, true, true, false],
        ["bread of 10 layers"] = stage => stage.With(50, Bread_Block, 10),
        ["lolly cages of 3 and 8 layers"] = stage => stage.With(50, Lolly_Cage, 3).With(51, Lolly_Cage, 8),
        ["a cracker and a ring of colours that no piece has"] = stage => stage.With(50, Cracker, 0).With(51, Ring, 9),
        ["layers that add up past an int"] = stage => stage.With(50, Bread_Block, int.MaxValue).With(51, Bread_Block, int.MaxValue),
        ["a floor without layers, a base of another picture"] = stage => stage.With(50, Wafer_floor, 0).panels[51].listinfo[0].defence = 3,
        ["every chain starting at a mark, the junction marked too"] = stage =>
        {
            // These marks alone are refused, with cell (8, 0) named as unreached. The further mark
            // on the junction, cell 44, is what makes the board sound.
            MarkBottomRow(stage);
            Mark(stage, 44);
        },
    };

    /// <summary>
    /// The theories receive keys and look the change up themselves, so each case appears under its
    /// own words in the test run.
    /// </summary>
    public static TheoryData<string> Reasons => [.. Faults.Keys];

    public static TheoryData<string> OddButSound => [.. Oddities.Keys];

    /// <summary>
    /// Both theories rest on this: a problem in the starting board could be reported in place of
    /// the one a case brings in.
    /// </summary>
    [Fact]
    public void AStageWithEveryKindOfJoinedPanelIsSound() => Assert.Null(StageValidator.FindProblem(Elaborate()));

    [Theory]
    [MemberData(nameof(OddButSound))]
    public void WhatTheBoardPlaysIsTaken(string oddity)
    {
        var stage = Elaborate();

        Oddities[oddity](stage);

        Assert.Null(StageValidator.FindProblem(stage));
    }

    [Theory]
    [MemberData(nameof(Reasons))]
    public void AStageThatWouldCrashTheBoardIsRefusedWithItsReason(string reason)
    {
        var stage = Elaborate();

        Faults[reason](stage);

        // Contains fails on null too, so a fault that goes unnoticed does not pass.
        Assert.Contains(reason, StageValidator.FindProblem(stage));
    }

    private static Stage Elaborate()
    {
        // The plain board already has a base panel at index 0 of each cell, so what is added here
        // lands at index 1, where RemoveTop and some faults expect it.
        var stage = StagePicture.Plain()
            .With(0, Cake_A).With(1, Cake_B).With(9, Cake_C).With(10, Cake_D)
            .With(2, JewelTree_A).With(3, JewelTree_B).With(11, JewelTree_C).With(12, JewelTree_D)
            .With(80, Warp_In, value: 1).With(4, Warp_Out, value: 1).With(5, Ring, defence: 7);
        // The stele covers columns 6 to 8 of rows 0 and 1. Each of its cells holds the shape in
        // defence and the number of the top left cell, 6, in value.
        foreach (var cell in new[] { 6, 7, 8, 15, 16, 17 })
            stage.With(cell, Stele, (int)SteleType.Stele_3X2, value: 6);

        // An open belt round a corner, and a closed loop, which has neither start nor end.
        Belt(stage, 27, "Start Left Right");
        // Sides must match between neighbours: cell 27 gives out to the right, so 28 takes in from
        // the left and gives out below, where 37 takes in from the top.
        Belt(stage, 28, "Mid Left Bottom");
        Belt(stage, 37, "End Top Right");
        // The loop runs 30, 31, 40, 39 and back to 30, whose Bottom entry meets the Top exit of
        // 39.
        Belt(stage, 30, "Mid Bottom Right");
        Belt(stage, 31, "Mid Left Bottom");
        Belt(stage, 40, "Mid Top Left");
        Belt(stage, 39, "Mid Right Top");

        stage.isUseGravity = true;
        stage.CreateGravity();
        // Replaces one list among those of CreateGravity, so it must come after that call. Cell
        // 44, which is (8, 4), becomes a junction fed from the left and from above.
        stage.DropDirs[44] = [DROP_DIR.L, DROP_DIR.U];
        return stage;
    }

    private static void MarkBottomRow(Stage stage)
    {
        // The last row, cells 72 to 80.
        for (var cell = MatchDefine.CellCount - MatchDefine.MaxX; cell < MatchDefine.CellCount; cell++)
            Mark(stage, cell);
    }

    /// <summary>
    /// Adds the mark behind the arrows the cell already has. A list of the mark alone, without an
    /// arrow, is not valid.
    /// </summary>
    private static void Mark(Stage stage, int cell) => stage.DropDirs[cell] = [.. stage.DropDirs[cell], DROP_DIR.List];

    private static void Belt(Stage stage, int cell, string shape)
    {
        // The shape must have three words, type, entry side and exit side, in that order.
        var words = shape.Split(' ');
        stage.With(cell, ConveyerBelt, addData: $$"""{"Type":"{{words[0]}}","Dir_In":"{{words[1]}}","Dir_Out":"{{words[2]}}"}""");
    }

    /// <summary>
    /// Index 0 is the base panel and stays. The cell must have a second panel, or RemoveAt throws.
    /// </summary>
    private static void RemoveTop(Stage stage, int cell) => stage.panels[cell].listinfo.RemoveAt(1);
}
