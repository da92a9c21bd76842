/*
 * Works the editor's controls through simulated pointer, wheel and key input, then compares the
 * stage record or what is on screen with expected values. Each test opens its own EditorDriver,
 * which starts on a blank stage and deletes its folder when disposed. Presses find a control by
 * the end of its path of names, so renaming an object in the scene breaks them. Typed text and
 * keys go to the field pressed last, so the order of calls within a test matters.
 */
using Vudozadude.Editor;
using Vudozadude.Editor.Palette;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Game.Tests.Editor;

public sealed class ControlTests
{
    [Fact]
    public void ThePaletteOffersEveryKindWithItsPicture()
    {
        using var editor = new EditorDriver();

        Assert.Empty(Enum.GetValues<PanelType>().Except(CompManager.m_ListPanelComp.Select(comp => comp.m_PanelType)));
        // The two values left over stand for no placeable piece. Except keeps the order of the
        // enum's values, so the expected list must follow it too.
        Assert.Equal(
            [ItemType.CondItem_Last, ItemType.None],
            Enum.GetValues<ItemType>().Except(CompManager.m_ListItemComp.Select(comp => comp.m_ItemType)));
        Assert.Empty(editor.World.MissingSprites);
    }

    [Fact]
    public void AGroupUnfoldsOnARightClickAndRemembersWhatWasChosen()
    {
        using var editor = new EditorDriver();
        editor.Press("Palette/Bread", PointerButton.Right);
        editor.Press("Bread, 4 layers");
        // Choosing an option must fold the group again, or its open list would stay over the
        // palette.
        Assert.DoesNotContain(editor.World.FindAll<CompManager>(), group => group.m_ShowExtention);

        editor.Press("Palette/Gravity");
        Assert.True(editor.Manager.m_ListEBoard[0].Drop_EBoard.IsRunning);

        // A plain left press takes the option chosen earlier, so the painted block has defence 4
        // although Gravity was selected in between.
        editor.Press("Palette/Bread");
        editor.Paint(0);
        Assert.False(editor.Manager.m_ListEBoard[0].Drop_EBoard.IsRunning);
        Assert.Equal((PanelType.Bread_Block, 4), (editor.Top(0).paneltype, editor.Top(0).defence));
    }

    [Fact]
    public void TheWheelBringsTheLastCountIntoViewAtFullSize()
    {
        using var fonts = new FontSystem();
        using var editor = new EditorDriver(fonts);
        var stage = StageDrafts.Blank();
        // One piece of each type, in the first colour that the palette lists for it, gives the
        // count text as many entries as it can have.
        var pieces = CompManager.m_ListItemComp.Select(comp => (comp.m_ItemType, comp.m_ColorType)).DistinctBy(piece => piece.m_ItemType);
        foreach (var (cell, (type, color)) in pieces.Index())
            (stage.items[cell], stage.colors[cell]) = (type, color);
        editor.Source.Supply(editor.Manager.m_Stage, stage);
        editor.Press("Load");

        var label = editor.Manager.TextInfo.Label;
        var view = label.Owner.FindInParents<ScrollView>()!.ScreenRect;
        Assert.Equal([true, false], Shown());

        editor.World.Input.Move(view.Centre);
        for (var notch = 0; notch < 20; notch++)
        {
            // One notch and one step at a time, so that each frame sees its own scroll.
            editor.World.Input.Scroll(-1);
            editor.Step();
        }

        editor.Run(1);
        Assert.Equal([false, true], Shown());
        // Equal sizes show that the text was scrolled, not shrunk to fit the view.
        Assert.Equal(label.FontSize, label.Layout!.FontSize);

        // Whether the middle of the first line and of the last one lie in the view.
        bool[] Shown()
        {
            var printed = label.Layout!.Bounds;
            // Y grows upwards here, so the first line hangs below Max.Y: with a top of 100 and a
            // font size of 20, its middle is at 90.
            float[] lines = [printed.Max.Y - label.FontSize / 2f, printed.Min.Y + label.FontSize / 2f];
            var toScreen = label.Owner.WorldMatrix * Camera.Showing(label.Owner)!.ToScreen;
            return [.. lines.Select(y => view.Contains(Vector2.Transform(new Vector2(printed.Centre.X, y), toScreen)))];
        }
    }

    [Fact]
    public void SpawnTogglesKeepColumnsAndRowsApartThroughATurnAndASave()
    {
        using var editor = new EditorDriver();
        editor.Press("KeyDropSpawn/2");
        editor.Press("AllCheckGroups/FOOD");
        // The turn must leave the spawn lines alone: column 2, switched on before it, is still
        // column 2 at the end.
        editor.Press("Turn");
        // From here the same toggles edit the Y lines, so the press on 5 clears a row and no
        // column. The second switch brings the columns back for the last check.
        editor.Press("ToggleSwitch");
        editor.Press("KeyDropSpawn/5");
        editor.Press("Save");
        editor.Press("ToggleSwitch");

        Assert.Equal("001000000", Bits(editor.Stage.KeySpawnLine));
        Assert.Equal("111110111", Bits(editor.Stage.KeySpawnLineY));
        Assert.Equal("000000000", Bits(editor.Stage.foodSpawnLine));
        Assert.Equal("111111111", Bits(editor.Stage.foodSpawnLineY));
        Assert.Equal("001000000", Bits(editor.Manager.List_Toggle_Key.Select(toggle => toggle.IsOn)));

        static string Bits(IEnumerable<bool> line) => string.Concat(line.Select(isOn => isOn ? '1' : '0'));
    }

    [Fact]
    public void TheSidePanelEditsTheStagesValues()
    {
        using var editor = new EditorDriver();
        // The letter is dropped, which makes 25. Below, Backspace takes the 9 off 120009 and
        // leaves 12000.
        editor.Type("Moves field", "2x5");
        editor.Type("Three stars field", "120009");
        editor.World.Input.Tap(Key.Backspace);
        editor.Step();
        editor.Press("Green tick");
        editor.Press("Spawns");
        editor.Type("Key Most", "3");
        // Tab moves the entry to the next field, so the 4 lands in the quota's third number, after
        // the 3.
        editor.World.Input.Tap(Key.Tab);
        editor.Step();
        editor.World.Input.Type("4");
        editor.Step();
        editor.Press("More");
        editor.Press("Jewel 2 choice");
        editor.Press("Pick Rainbow");

        Assert.Equal((25, 12000L, false), (editor.Stage.limit_Move, editor.Stage.scoreStar3, editor.Stage.appearColor[2]));
        Assert.Equal(new SpawnQuota(0, 3, 4, 0), editor.Stage.GetSpawnQuota(SpawnKind.Key));
        Assert.Equal(ItemType.Rainbow, editor.Stage.JewelTreeItem[1]);
    }

    [Fact]
    public void GoalsSwitchTheirFamiliesOnAndOff()
    {
        using var editor = new EditorDriver();
        Choose(1, MissionKind.Wafer);
        // Slots 2 and 3 are empty, so this choice closes up to become goal 2, and the count typed
        // next belongs to it.
        Choose(4, MissionKind.Bomb_Line);
        editor.Type("Goal 2 count", "3");
        Assert.True(editor.Stage.isWaferMission);

        Choose(1, MissionKind.None);
        var goal = Assert.Single(editor.Stage.missionInfo);
        Assert.Equal((MissionType.OrderS, MissionKind.Bomb_Line, 3), (goal.type, goal.kind, goal.count));
        Assert.Equal((false, true), (editor.Stage.isWaferMission, editor.Stage.isOrderSMission));

        void Choose(int slot, MissionKind kind)
        {
            editor.Press($"Goal {slot} choice");
            editor.Press($"Pick {kind}");
        }
    }

    [Fact]
    public void KeypadEnterEndsAnEntryBeforeItPlays()
    {
        using var editor = new EditorDriver();
        editor.Type("Stage number", "12");
        editor.World.Input.Tap(Key.KeypadEnter);
        // Two steps give a scene change time to show itself, had the first Enter already started
        // play.
        editor.Step(2);
        Assert.False(File.Exists(editor.StageFile));

        editor.World.Input.Tap(Key.KeypadEnter);
        editor.Step(2);
        Assert.Equal(SceneNames.Main, editor.World.SceneName);
    }
}
