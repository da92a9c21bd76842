/*
 * Drives the stage editor as a user would, by brush, drag, wheel and Ctrl key, and checks what
 * ends up in the cells. Each test opens its own EditorDriver, selects a panel, piece or arrow,
 * applies it to numbered cells and reads back the stage or the top panel. Cells count row by row,
 * nine to a row, so 40 is the centre. The cases cover which panels share a cell, how panels of
 * several cells are placed, and how belts take shape.
 */
using Vudozadude.Editor.Palette;
using static Vudozadude.Game.Data.PanelType;

namespace Vudozadude.Game.Tests.Editor;

public sealed class CellTests
{
    /// <summary>
    /// The clicks all go to one cell, and a leading minus erases. The expected text lists the
    /// panels from the bottom up, then the piece after the slash. The first row shows that layers
    /// decide the order, not the clicks. Erasing also goes by layer: with Cracker selected it takes
    /// away a Bread_Block.
    /// </summary>
    [Theory]
    [InlineData("Warp_In Ice_Cage ConveyerBelt Jam Stele", "Default_Full Stele Jam ConveyerBelt Ice_Cage Warp_In / Normal")]
    [InlineData("Stele Jam ConveyerBelt Warp_In Creator_Key", "Default_Full Creator_Key / None")]
    [InlineData("Stele Jam Ice_Cage Warp_In Cake_A", "Default_Full Stele Jam Cake_A / None")]
    [InlineData("Stele Jam Ice_Cage Warp_In JewelTree_A", "Default_Full JewelTree_A / None")]
    [InlineData("Jam Ice_Cage Creator_Empty", "Creator_Empty / None")]
    [InlineData("Wafer_floor Bread_Block", "Default_Full Wafer_floor Bread_Block / None")]
    [InlineData("Wafer_floor MagicColor", "Default_Full MagicColor / Normal")]
    [InlineData("Fixed_Block Wafer_floor", "Default_Full Fixed_Block / None")]
    [InlineData("Default_Empty Bread_Block", "Default_Full Bread_Block / None")]
    [InlineData("Bread_Block Default_Full", "Default_Full Bread_Block / None")]
    [InlineData("Wafer_floor Bread_Block -Cracker", "Default_Full Wafer_floor / Normal")]
    [InlineData("Wafer_floor Ice_Cage FoodArrive -Jam -Warp_In", "Default_Full Ice_Cage / Normal")]
    [InlineData("Creator_Key -Creator_Food", "Default_Full / Normal")]
    [InlineData("Jam Ice_Cage -Default_Full", "Default_Empty / None")]
    [InlineData("Creator_Empty -Default_Empty", "Default_Full / Normal")]
    public void PanelsShareACellByTheirLayers(string clicks, string expected)
    {
        using var editor = new EditorDriver();
        foreach (var click in clicks.Split(' '))
        {
            // The panel is selected for erasing as well, since the selection decides what is
            // erased.
            editor.Select(Enum.Parse<PanelType>(click.TrimStart('-')));
            if (click.StartsWith('-'))
                editor.Erase(40);
            else
                editor.Paint(40);
        }

        Assert.Equal(expected, editor.Cell(40));
    }

    [Fact]
    public void ADragPaintsPiecesWhereTheyMayStandAndTheCountsFollow()
    {
        using var editor = new EditorDriver();
        editor.Place(Bread_Block, 1);
        editor.Manager.SelectComp = CompManager.GetItemComp(ItemType.Bomb, ColorType.BLUE);
        // The drag passes over all cells from 0 to 4, but cell 1 stays without a piece because of
        // its Bread_Block.
        editor.Paint(0, 4);
        editor.Erase(3);
        // With Ctrl held, erasing leaves no piece at all. Without it, as on cell 3, an ordinary
        // piece of random colour comes back.
        editor.World.Input.KeyDown(Key.LeftControl);
        editor.Erase(4);

        Assert.Equal([ItemType.Bomb, ItemType.None, ItemType.Bomb, ItemType.Normal, ItemType.None], editor.Stage.items[..5]);
        Assert.Equal([ColorType.BLUE, ColorType.None, ColorType.BLUE, ColorType.Rnd, ColorType.None], editor.Stage.colors[..5]);
        // Only the bombs on cells 0 and 2 are left to count, as the other two were erased.
        Assert.Equal("Bomb\n<color=yellow>2</color>\nBread_Block\n<color=yellow>1</color>\n", editor.Manager.TextInfo.Text);
    }

    [Fact]
    public void ACakeInTheLastColumnDoesNotWrapAround()
    {
        using var editor = new EditorDriver();
        // Cell 8 is the end of the top row, so the right half of the cake has no room. Cells 9 and
        // 18 begin the next rows and must stay untouched, while the lower left part still goes to
        // 17.
        editor.Place(Cake_A, 8);

        Assert.Equal([Cake_A, Default_Full, Cake_C, Default_Full],
            new[] { 8, 9, 17, 18 }.Select(cell => editor.Top(cell).paneltype));
    }

    /// <summary>
    /// Anchor 7 would need a tenth column and anchor 63 a tenth row. The 2X2 at 30 would cover cell
    /// 40, which another stele already holds.
    /// </summary>
    [Theory]
    [InlineData(SteleType.Stele_3X2, 6, new[] { 6, 7, 8, 15, 16, 17 })]
    [InlineData(SteleType.Stele_3X2, 7, new int[0])]
    [InlineData(SteleType.Stele_2X3, 63, new int[0])]
    [InlineData(SteleType.Stele_2X2, 30, new int[0])]
    public void ASteleIsPlacedWholeOrNotAtAll(SteleType shape, int anchor, int[] covered)
    {
        using var editor = new EditorDriver();
        editor.Place(Stele, 40, (int)SteleType.Stele_2X1);
        editor.Place(Stele, anchor, (int)shape);

        // Every cell of a stele carries its anchor's number as value, so this finds the cells it
        // covers. No anchor here is 0, the usual value of other panels.
        Assert.Equal(covered, Enumerable.Range(0, 81).Where(cell => editor.Top(cell).value == anchor));
    }

    [Fact]
    public void CtrlAndTheWheelNumberAWarpFromZeroUp()
    {
        using var editor = new EditorDriver();
        editor.Place(Warp_In, 40);
        editor.Wheel(40, 1);
        editor.World.Input.KeyDown(Key.LeftControl);
        // The number stops at 0 on the way down, so the two turns up end at 2. Were it to go below
        // zero, they would not get that far.
        editor.Wheel(40, -1, -1, 1, 1);
        Assert.Equal(2, editor.Top(40).value);

        // A new panel starts from 0 and does not take over the warp's number.
        editor.Place(FoodArrive, 40);
        Assert.Equal(0, editor.Top(40).value);
    }

    [Fact]
    public void ArrowsAddUpAndACellWithoutAnyHasOrdinaryGravity()
    {
        using var editor = new EditorDriver();
        editor.Manager.SelectComp = CompManager.GetDropComp(DROP_DIR.R);
        // Cells 1 and 2 lose their upward arrow first. Cell 1 then holds only the painted R, cell
        // 0 has R added to its U, and cell 2, left with none, reads as U.
        editor.Erase(1, 2);
        editor.Paint(0, 1);

        Assert.Equal([[DROP_DIR.U, DROP_DIR.R], [DROP_DIR.R], [DROP_DIR.U]], editor.Stage.DropDirs[..3]);
    }

    /// <summary>
    /// Each cell is given as type, entry side, exit side and the number of the cell where the drag
    /// began. The third path ends next to its start, yet the belt stays open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 11, 20 }, "Start Left Right 10, Mid Left Bottom 10, End Top Right 10")]
    [InlineData(new[] { 20, 19, 10 }, "Start Right Left 20, Mid Right Top 20, End Bottom Left 20")]
    [InlineData(new[] { 11, 12, 21, 20, 19, 10 },
        "Start Right Right 11, Mid Left Bottom 11, Mid Top Left 11, Mid Right Left 11, Mid Right Top 11, End Bottom Left 11")]
    public void ADragShapesABelt(int[] path, string expected)
    {
        using var editor = new EditorDriver();
        editor.Select(ConveyerBelt);
        editor.Paint(path);

        Assert.Equal(expected, Belt(editor, path));
    }

    [Fact]
    public void ABeltClosesWhenTheWheelHasTurnedItsEndsToEachOther()
    {
        // A square of four cells, walked clockwise from the corner, so the last cell lies right
        // below the first.
        int[] path = [0, 1, 10, 9];
        using var editor = new EditorDriver();
        editor.Select(ConveyerBelt);
        editor.Paint(path);
        editor.Wheel(1, 1);
        editor.Wheel(9, 1);
        // The end now gives out upward to cell 0, but the start still takes in from the left, so
        // the belt is not closed yet.
        Assert.Equal("Start Left Right 0, Mid Left Bottom 0, Mid Top Left 0, End Right Top 0", Belt(editor, path));

        editor.Wheel(0, -1, -1, -1);
        // Once the start takes in from below, the two ends meet and both turn into Mid.
        Assert.Equal("Mid Bottom Right 0, Mid Left Bottom 0, Mid Top Left 0, Mid Right Top 0", Belt(editor, path));
        Assert.DoesNotContain(editor.Manager.m_ListEBoard, cell => cell.PanelUn_Img_Sub.Owner.ActiveSelf);
        Assert.Null(StageValidator.FindProblem(editor.Stage));
    }

    /// <summary>
    /// Reads the belts in path order, not cell order. Each cell of the path must have a belt on
    /// top, as addData is read without a check.
    /// </summary>
    private static string Belt(EditorDriver editor, int[] path) => string.Join(", ",
        from cell in path
        let belt = GameJson.Read<ConveyerBeltInfo>(editor.Top(cell).addData!)
        select $"{belt.Type} {belt.Dir_In} {belt.Dir_Out} {belt.WaropIndex}");
}
