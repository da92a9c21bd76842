using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The bar under the board: pause, the three boosters and the ad item, and above them the play-test's buttons.</summary>
internal sealed class BottomBar
{
    public const float Height = 130;

    private const float BoosterPitch = 124;
    private const float SideButtonX = 258;
    private const float PlayTestY = 80;
    private const int WayBackDepth = 2000;

    public BottomBar(SceneObject layer)
    {
        Edge = layer.Anchored("Bottom", 0, -1);
        BoardLimit = Edge.AddChild("Limit", 0, Height);

        var bar = Edge.Picture("hud_bottom", 0, Height / 2).Owner;
        SendClicksToScreen(bar.RoundButton(UI_ThreeMatch.PauseButtonName, Hue.Pink, "icon_pause", -SideButtonX, 0, null, 88));
        for (var number = 1; number <= UI_ThreeMatch.BoosterCount; number++)
            AddBooster(bar, number);

        AdItem = bar.RoundButton("Ad item", Hue.Gold, "icon_video", SideButtonX, 0, () => UI_ThreeMatch.Instance.AdClick(), 88);
        AdItemPrize = AdItem.Face!.Icon("Mission_R", 26, 34, 46);
        AdItem.Owner.Hidden().Add(Oscillator.Scale(1, 1.08f, 0.6f));

        Restart = bar.RoundButton("Restart", Hue.Green, "icon_replay", SideButtonX, PlayTestY, RestartStage, Buttons.SmallestTarget);

        // Outside the match screen and over the windows, so that a play-test can be left from its result and from the map.
        var wayBack = layer.FindInParents<UiRoot>()!.Owner.PanelLayer("Play-test", WayBackDepth).Anchored("Bottom", 0, -1);
        BackToEditor = wayBack.RoundButton(
            "Editor", Hue.Blue, "icon_edit", -SideButtonX, Height / 2 + PlayTestY, GoToEditor, Buttons.SmallestTarget);
    }

    /// <summary>The middle of the screen's bottom edge.</summary>
    public SceneObject Edge { get; }

    public SceneObject BoardLimit { get; }
    public List<SceneObject> Boosters { get; } = [];
    public List<Label> Counts { get; } = [];
    public List<SceneObject> PlusSigns { get; } = [];
    public List<SceneObject> Covers { get; } = [];
    public Button AdItem { get; }

    /// <summary>The badge on the ad item that shows the piece it gives.</summary>
    public Image AdItemPrize { get; }
    public Button Restart { get; }
    public Button BackToEditor { get; }

    private static void RestartStage() => GameManager.Instance.GameStart(MatchManager.Instance.m_StageIndex);

    private static void GoToEditor() => MatchManager.Instance.GoToEditor();

    private static void SendClicksToScreen(Button button) => button.Clicked += _ => UI_ThreeMatch.Instance.ButtonClick(button.Owner);

    private void AddBooster(SceneObject bar, int number)
    {
        var button = bar.PictureButton($"C_Item{number}", "hud_slot", (number - 2) * BoosterPitch, 6, null);
        SendClicksToScreen(button);

        var face = button.Face!;
        face.Icon($"booster_{number}", 0, 2, 80);
        var bubble = face.Picture("ui_count", 38, -34);
        Counts.Add(bubble.Owner.Add(Lettering.Number(24, Hue.Red).ToLabel(new Vector2(38, 34))));
        PlusSigns.Add(face.Picture("ui_plus", 38, -34).Owner);
        Covers.Add(face.Picture("hud_slot_lock").Owner);
        Boosters.Add(button.Owner);
    }
}
