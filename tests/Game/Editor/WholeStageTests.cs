/*
 * Puts whole stages through the editor and checks that nothing is lost or misplaced: shipped
 * stages loaded and saved again, quarter turns, and randomly drawn fields. Records are compared as
 * JSON text, and StageValidator.FindProblem returns null for a stage that can be played.
 */
using Vudozadude.Editor;

namespace Vudozadude.Game.Tests.Editor;

public sealed class WholeStageTests
{
    private const int ShippedStages = 300;

    [Fact]
    public void EveryShippedStageIsWrittenBackFromTheCellsAsItWas()
    {
        using var editor = new EditorDriver();
        foreach (var number in Enumerable.Range(1, ShippedStages))
        {
            editor.Source.PlainSet = null;
            var shipped = GameJson.Write(DataManager.LoadStage(number));
            editor.Source.Supply(number, shipped);
            editor.Manager.m_Stage = number;
            editor.Manager.LoadStage();
            // Makes the cells write their contents back into the record, so the save shows what
            // the cells hold and not just what was loaded.
            editor.Manager.m_ListEBoard.ForEach(cell => cell.SaveCopyData());
            editor.Manager.SaveStage();

            var saved = GameJson.Write(GameJson.Read<Stage>(File.ReadAllText(editor.StageFile)));
            // The number in both texts makes a failure name its stage.
            Assert.Equal($"Stage {number}: {shipped}", $"Stage {number}: {saved}");
        }
    }

    [Fact]
    public void FourTurnsGiveBackTheRecordAndEachIsPlayable()
    {
        using var editor = new EditorDriver();
        editor.BuildRichStage();
        var before = editor.Record;
        List<string> turned = [];
        for (var turn = 0; turn < 4; turn++)
        {
            editor.Press("Turn");
            editor.Press("Turn drops");
            editor.Manager.m_ListEBoard.ForEach(cell => cell.SaveCopyData());
            Assert.Null(StageValidator.FindProblem(editor.Stage));
            turned.Add(editor.Record);
        }

        // IndexOf gives the first match, so 3 also proves that the first three turns each differ
        // from the start.
        Assert.Equal(3, turned.IndexOf(before));
    }

    [Fact]
    public void ATurnIsClockwise()
    {
        using var editor = new EditorDriver();
        editor.Place(PanelType.Stele, 0, (int)SteleType.Stele_2X1);
        editor.Stage.DropDirs[0] = [DROP_DIR.L, DROP_DIR.List];
        editor.Stage.focus.Add(1);
        editor.Press("Turn");
        // A turn takes (x, y) to (8 - y, x), so cells 0 and 1 become 8 and 17. The stele's value
        // moves to its new top cell, 8.
        Assert.All([8, 17], cell =>
            Assert.Equal(((int)SteleType.Stele_1X2, 8), (editor.Top(cell).defence, editor.Top(cell).value)));
        Assert.Equal([17], editor.Stage.focus);
        // Turn leaves gravity alone, so cell 8 still has the default U. Turn drops then brings
        // cell 0's L there as U, while List has no direction to turn.
        Assert.Equal([DROP_DIR.U], editor.Stage.DropDirs[8]);

        editor.Press("Turn drops");
        Assert.Equal([DROP_DIR.U, DROP_DIR.List], editor.Stage.DropDirs[8]);
        Assert.Equal([DROP_DIR.R], editor.Stage.DropDirs[0]);
    }

    [Fact]
    public void RandomFieldsArePatchesThatNeverWrapAround()
    {
        using var editor = new EditorDriver();
        for (var draw = 0; draw < 200; draw++)
        {
            var stage = StageDrafts.Random();
            var rows = stage.items.Chunk(MatchDefine.MaxX)
                .Select(row => string.Concat(row.Select(item => item == ItemType.None ? ' ' : '#')));
            var runs = rows.SelectMany(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();

            Assert.NotEmpty(runs);
            // A patch running over the right edge would go on in column 0 of the next row and
            // leave a run of one there.
            Assert.DoesNotContain("#", runs);
            Assert.Null(StageValidator.FindProblem(stage));
        }
    }
}
