/*
 * Checks how stages travel between the editor and their files: failed loads and writes, backups,
 * pieces that the palette lacks, refusals by Play, and the round trip through a play test. The
 * tests press the editor's own buttons, then compare the record, the text on disk and the notice
 * shown to the user. EditorDriver.Record serves as the snapshot, since it includes the drop
 * directions and Y lines that a file may omit. StageFile follows the current stage number and set,
 * so it names another file once either field is typed into.
 */
using Vudozadude.Editor.Palette;

namespace Vudozadude.Game.Tests.Editor;

public sealed class StageFileTests
{
    /// <summary>
    /// The cases go from the outside in: no file, text cut off in mid-JSON, valid JSON with a list
    /// of the wrong length, and a whole stage in which just the belt is unreadable.
    /// </summary>
    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("{ \"panels\": ", "2.txt")]
    [InlineData("{ \"items\": [] }", "items has 0 entries")]
    [InlineData("broken belt", "no readable shape")]
    public void AFailedLoadKeepsWhatIsBeingEdited(string? content, string reason)
    {
        using var editor = new EditorDriver();
        editor.BuildRichStage();
        editor.Press("Save");
        // Both are taken while the number is still 1. After the next line StageFile points at
        // stage 2, so the bad content never touches the good file.
        var (before, good) = (editor.Record, File.ReadAllText(editor.StageFile));
        editor.Type("Stage number", "2");
        if (content is not null)
            File.WriteAllText(editor.StageFile, content == "broken belt" ? good.Replace("Start", "Nowhere") : content);

        editor.Press("Load");

        Assert.True(editor.Manager.Notice.IsProblem);
        Assert.Contains(reason, editor.Manager.Notice.Text);
        Assert.Equal(before, editor.Record);
    }

    /// <summary>
    /// The three buttons all write the file, so each must stop at a failed write: New without
    /// blanking the record, Play without leaving the editor.
    /// </summary>
    [Theory]
    [InlineData("Save", false)]
    [InlineData("Save", true)]
    [InlineData("New", true)]
    [InlineData("Play", true)]
    public void AFailedWriteLeavesTheFileAndTheRecordWhole(string button, bool withGravity)
    {
        using var editor = new EditorDriver();
        editor.Press("Save");
        // These two presses change a row toggle after the save, so the record holds an edit that
        // is not on disk and could be lost.
        editor.Press("ToggleSwitch");
        editor.Press("KeyDropSpawn/5");
        if (withGravity)
            editor.BuildRichStage();
        var (record, file) = (editor.Record, File.ReadAllText(editor.StageFile));

        // A folder where the temporary file must go makes the write fail, whoever runs the test.
        Directory.CreateDirectory(editor.StageFile + ".tmp");
        editor.Press(button);

        Assert.StartsWith("Not saved", editor.Manager.Notice.Text);
        Assert.Equal((record, file), (editor.Record, File.ReadAllText(editor.StageFile)));
    }

    [Fact]
    public void WhatThePaletteCannotShowIsNamedAndKeptUntilThatPartOfItsCellIsEdited()
    {
        using var editor = new EditorDriver();
        // A defence of 4 and a red donut have no entry in the palette, so the editor's cells
        // cannot show them.
        foreach (var cell in new[] { 10, 11 })
            editor.Stage.panels[cell].listinfo.Add(new PanelData { paneltype = PanelType.Ice_Cage, defence = 4 });
        foreach (var cell in new[] { 12, 13 })
            (editor.Stage.items[cell], editor.Stage.colors[cell]) = (ItemType.Donut, ColorType.RED);
        // Writes the record straight to disk, without pressing Save, so that the odd entries reach
        // the file just as they were put in.
        DataManager.SaveStage(editor.Manager.m_Stage, editor.Stage, editor.Manager.m_Set);

        editor.Press("Load");
        // Cells are named as (column, row) from zero on a board nine wide: cell 10 is 10 % 9 = 1
        // and 10 / 9 = 1.
        Assert.Contains("Ice_Cage 4 on cell (1, 1), Ice_Cage 4 on cell (2, 1), Donut RED on cell (3, 1)", editor.Manager.Notice.Text);

        // An arrow and a piece leave the cage; another cage, a floor under the piece and another piece replace what they cover.
        editor.Manager.SelectComp = CompManager.GetDropComp(DROP_DIR.L);
        editor.Paint(10);
        editor.Manager.SelectComp = CompManager.GetItemComp(ItemType.Key, ColorType.RED);
        editor.Paint(10);
        editor.Place(PanelType.Lolly_Cage, 11, defence: 1);
        editor.Place(PanelType.Wafer_floor, 12, defence: 1);
        editor.Manager.SelectComp = CompManager.GetItemComp(ItemType.Normal, ColorType.BLUE);
        editor.Paint(13);
        editor.Press("Save");

        var saved = GameJson.Read<Stage>(File.ReadAllText(editor.StageFile));
        string Cell(int index) => string.Join(' ', saved.panels[index].listinfo.Select(panel => $"{panel.paneltype}:{panel.defence}"))
            + $" / {saved.items[index]} {saved.colors[index]}";
        // Cell 10 keeps its cage under a new key, and 11 has its cage replaced. Cell 12 keeps its
        // donut over a new floor, and 13 loses it to the blue piece.
        Assert.Equal(
            ["Default_Full:-1 Ice_Cage:4 / Key RED", "Default_Full:-1 Lolly_Cage:1 / Normal Rnd", "Default_Full:-1 Wafer_floor:1 / Donut RED", "Default_Full:-1 / Normal BLUE"],
            new[] { 10, 11, 12, 13 }.Select(Cell));
        Assert.Contains(DROP_DIR.L, saved.DropDirs[10]);
    }

    [Fact]
    public void NewShowsABlankFileAndNeverLosesAnOldOne()
    {
        using var editor = new EditorDriver();
        var blank = editor.Record;
        editor.BuildRichStage();
        editor.Press("Save");
        var old = File.ReadAllBytes(editor.StageFile);

        editor.Press("New");
        // The second press backs up the blank file that the first one wrote. It must take a new
        // name, .2.bak, or it would overwrite the only copy of the rich stage.
        editor.Press("New");

        Assert.Equal(blank, editor.Record);
        Assert.Equal(old, File.ReadAllBytes(editor.StageFile + ".bak"));
        Assert.Equal(File.ReadAllBytes(editor.StageFile), File.ReadAllBytes(editor.StageFile + ".2.bak"));
        // A blank stage has default gravity, which the file leaves out.
        Assert.DoesNotContain("DropDirs", File.ReadAllText(editor.StageFile));
    }

    [Fact]
    public void AnUnfinishedStageCanBeSavedAndLoadedButNotPlayed()
    {
        using var editor = new EditorDriver();
        editor.Place(PanelType.Warp_In, 12);
        editor.Press("Play");
        Assert.Equal(SceneNames.Editor, editor.World.SceneName);
        // Cell 12 is column 3 of row 1, and the 0 is the number that a newly placed entrance
        // carries.
        Assert.Contains("cell (3, 1) has no exit numbered 0", editor.Manager.Notice.Text);

        // Random replaces the record, so the warp seen after Load can come only from the file.
        // Play had therefore saved the stage before refusing it.
        editor.Press("Random");
        editor.Press("Load");
        Assert.Equal("Default_Full Warp_In / Normal", editor.Cell(12));
    }

    [Fact]
    public void PlayNamesArrowsThatLeadInACircle()
    {
        using var editor = new EditorDriver();
        // On a blank stage the other cells point U. With D on cell 40 and U on cell 49 just below,
        // the two point at each other.
        editor.Manager.SelectComp = CompManager.GetDropComp(DROP_DIR.D);
        editor.Paint(40);
        editor.Press("Play");

        Assert.Equal(SceneNames.Editor, editor.World.SceneName);
        Assert.Contains("the arrows through cell (4, 4) lead in a circle", editor.Manager.Notice.Text);
    }

    [Fact]
    public void PlayRefusesAStageOfTooFewColours()
    {
        using var editor = new EditorDriver();
        // Two colours are one fewer than the game accepts. The stage is still saved, and the
        // refusal concerns playing alone.
        editor.Manager.CSD.appearColor = [true, false, false, true, false, false];
        editor.Press("Play");

        Assert.Equal(SceneNames.Editor, editor.World.SceneName);
        Assert.Contains("Saved, but the game would refuse it: appearColor marks 2", editor.Manager.Notice.Text);
    }

    [Fact]
    public void PlayWarnsOnceOfAStageWhoseCascadesCanRunForMinutes()
    {
        using var editor = new EditorDriver();
        editor.Manager.CSD.appearColor = [true, false, true, false, true, false];
        // Cells 73 to 80 point L and the rest U. The longest path runs along the 9 cells of the
        // bottom row and up the 9 of the first column, sharing the corner: 9 + 9 - 1 = 17.
        editor.Manager.CSD.DropDirs = [.. Enumerable.Range(0, MatchDefine.CellCount)
            .Select(cell => cell > MatchDefine.CellCount - MatchDefine.MaxX ? new[] { DROP_DIR.L } : [DROP_DIR.U])];

        editor.Press("Play");
        Assert.Equal(SceneNames.Editor, editor.World.SceneName);
        Assert.True(editor.Manager.Notice.IsProblem);
        Assert.Equal(
            "Saved, but with three colours and new pieces falling through up to 17 cells, a cascade can run for minutes. Press Play again to play it all the same.",
            editor.Manager.Notice.Text);

        // PlayTest presses Play a second time, which now goes through. The stage that starts must
        // still have its three colours.
        editor.PlayTest();
        Assert.Equal((true, 3), (GameManager.Instance.isPlayFromEditor, editor.Match.m_CSD.appearColor.Count(isUsed => isUsed)));
    }

    [Fact]
    public void APublishedCopyEditsTheShippedStagesInItsDataFolder()
    {
        using var editor = new EditorDriver();
        var data = editor.Source.Folder;
        // The search from the test program's folder must find the repository's stages, which serve
        // as the expected text below.
        var inRepository = StageSource.Locate(AppContext.BaseDirectory, data);
        Assert.True(Path.IsPathRooted(inRepository.Folder) && File.Exists(inRepository.FilePath(1, 0)));

        // With the data folder as the program folder too, there is no repository to find, and
        // stages are kept under Stages in the data folder.
        var published = StageSource.Locate(programFolder: data, data);
        editor.World.Provide(published);
        editor.Press("Load");
        // Stage 1 loads although the test has saved nothing yet, and it must match the shipped
        // text exactly.
        Assert.Equal(File.ReadAllText(inRepository.FilePath(1, 0)), GameJson.WriteFile(editor.Stage));
        Assert.Contains(Path.Join(data, "Stages"), editor.Manager.Notice.Text);

        editor.Type("Moves field", "77");
        editor.Press("Save");
        // Overwrites the record, so that the 77 below has to come from the saved copy.
        editor.Press("Random");
        editor.Press("Load");
        Assert.Equal(77, editor.Stage.limit_Move);
    }

    [Theory]
    [InlineData(40, "a")]
    [InlineData(999, "c")]
    public void APlayTestStartsTheFileJustWrittenAndLeadsBackToIt(int number, string set)
    {
        using var editor = new EditorDriver();
        editor.BuildRichStage();
        editor.Type("Stage number", $"{number}");
        editor.Type("Data set", set);
        // The second round uses another move count, so a stage kept from the first round would be
        // noticed.
        foreach (var moves in new[] { 17, 23 })
        {
            editor.Type("Moves field", $"{moves}");
            editor.Press("Save");
            // The palette list is static and outlives the scene. Opening the editor again must not
            // add its entries twice.
            var (record, paletteSize) = (editor.Record, CompManager.m_ListPanelComp.Count);
            editor.PlayTest();
            Assert.True(GameManager.Instance.isPlayFromEditor);
            Assert.Equal((number, moves), (editor.Match.m_StageIndex, editor.Match.m_CSD.limit_Move));
            Assert.False(editor.World.Screen.IsLandscape);

            editor.Click(UI_ThreeMatch.Instance.m_editEndButton);
            editor.Step(3);
            // The set is typed in lower case but its folder is in capitals, as in A/40.txt.
            Assert.EndsWith(Path.Join(set.ToUpperInvariant(), $"{number}.txt"), editor.StageFile);
            Assert.Equal((record, paletteSize), (editor.Record, CompManager.m_ListPanelComp.Count));
            Assert.True(editor.World.Screen.IsLandscape);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWayBackIsOpenAfterTheStageHasEnded(bool fromTheMap)
    {
        using var editor = new EditorDriver();
        editor.Type("Stage number", "999");
        editor.PlayTest();

        // A blank stage has no goals, so it is won as soon as they are looked at.
        editor.Match.SetStep(StepType.Mission);
        editor.RunUntil(() => editor.HasOutcome);
        editor.Run(10);
        if (fromTheMap)
        {
            // Leaves the outcome for the map, where the match's UI no longer runs. The button back
            // to the editor must work there as well.
            editor.Back();
            editor.RunUntil(() => !UI_ThreeMatch.Instance.IsRunning);
            editor.Run(2);
        }

        editor.Click(UI_ThreeMatch.Instance.m_editEndButton);
        editor.Run(2);
        // Pausing and resuming once back in the editor must neither change the scene nor lose the
        // stage number.
        editor.World.SetPaused(true);
        editor.World.SetPaused(false);
        editor.Run(2);
        Assert.Equal((SceneNames.Editor, 999), (editor.World.SceneName, editor.Manager.m_Stage));
    }
}
