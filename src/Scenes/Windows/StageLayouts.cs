/*
 * Builds the windows for a stage's goals, its continue offer, its loss and its pause, each under a
 * root passed in by the caller. Every public method picks a body, which decides how the window
 * enters and leaves, puts a frame and its contents on it, and then adds the window component with
 * references to the parts it drives. Clicks are connected last, because they bind to methods of
 * that component. Two private helpers build the repeated parts: a goal entry and a sound switch.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The windows that begin, interrupt and lose a stage.</summary>
internal static class StageLayouts
{
    private const int GoalEntries = 4;
    private const int ReplayText = 204;
    private const int MovesText = 313;
    private const int MapText = 321;
    private const int MusicText = 331;
    private const int SoundText = 332;

    public static void Goals(SceneObject root)
    {
        var tap = root.Blocker("Tap");
        // The action runs when the closing animation ends, so it can look up a window component
        // that is added only further down.
        var body = root.DroppingBody(() => root.Get<MissionWindow>().Mission_Pop());
        body.Bunny("happy", 0, 275, 1, PlayAni.AniPlay.Tip);
        var frame = new WindowFrame(body, 400, 600, y: -20);
        var panel = frame.Content;
        panel.Picture("ui_well", 0, -38, 528, 190);
        var goals = panel.AddChild("Goals", 0, -12);
        var video = panel.WideButton("Video", Hue.Gold, null, 0, -215, null, 340, "icon_video").Beckoning();
        // The amount is fixed text on the button's face. The next lines shift the caption right to
        // 66 and narrow it to 160 so that the two stand side by side.
        video.Face!.Label("Count", Lettering.Number(44, Hue.Gold), -52, Buttons.Lift, 70).Text = "+3";
        video.Caption.Owner.LocalPosition = new Vector3(66, Buttons.Lift, 0);
        video.Caption.Size = video.Caption.Size with { X = 160 };
        video.Caption.Owner.Add(new TextLocalization { TextIndex = MovesText });

        // Four entries are created up front, and the grid gives each a cell 124 wide: 4 * 124 =
        // 496, which fits the well of 528. A larger GoalEntries would outgrow it.
        var window = root.Add(new MissionWindow
        {
            m_title = frame.Title,
            m_missionTxt = frame.Message(100, 76),
            m_adObject = video.Owner,
            m_mission = [.. Enumerable.Range(0, GoalEntries).Select(_ => GoalEntry(goals))],
            m_missionGrid = goals.Add(new Grid { CellSize = new Vector2(124, 0) }),
        });
        tap.Calls(window.Click_MissionPop);
        video.Calls(window.AdView);
    }

    public static void Continue(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 680);
        var panel = frame.Content;
        var stand = panel.Showcase(165, 320);
        var (keepPlaying, price) = panel.PricedButton("Continue", Hue.Green, -135);
        var giveUp = panel.WideButton("Give up", Hue.Red, null, 0, frame.ButtonY, null, 280);
        // The list holds one picture per GameContinueType in value order, named by the number of
        // the value, so a new value also needs a picture called continue_ and that number. The
        // price's parent is handed over rather than its label, so the window can reach the price
        // together with what surrounds it.
        var window = root.Add(new GameContinueWindow
        {
            m_title = frame.Title,
            m_nowgold = panel.Pill("Coins", RewardLooks.Coin, 0, 432, 220),
            m_infoTxt = frame.Message(-10, 130),
            m_continueList = [.. Enum.GetValues<GameContinueType>().Select(type => stand.Picture($"continue_{(int)type}").Owner)],
            m_keepPlay = keepPlaying.Caption,
            m_continueGoldLabel = price,
            m_continuGold = price.Owner.Parent!,
            m_freeContinue = keepPlaying.Face!.Icon("icon_video", 128, Buttons.Lift, 64),
            m_Endgame = giveUp.Caption,
        });
        keepPlaying.Calls(window.Click_Continue);
        giveUp.Calls(window.Click_EndGame);
    }

    public static void GameOver(SceneObject root)
    {
        // The sinking body leaves through the bottom and then calls Popup_pop_WorldMap, unlike the
        // popping body of the other windows here.
        var frame = new WindowFrame(root.SinkingBody(), 640);
        var panel = frame.Content;
        panel.Picture("ui_well", 0, 100, WindowFrame.InnerWidth, 290);
        panel.Bunny("sad", 85, 100, 0.92f);
        panel.Picture("heart_broken", -110, 95).Owner.Add(Oscillator.Rotation(-6, 6, 1.4f));

        var window = root.Add(new GameOverWindow { m_title = frame.Title, m_infoTxt = frame.Message(-110, 100) });
        frame.LeftButton("Exit", Hue.Blue, MapText, "icon_map").Calls(window.GameOverExit);
        frame.RightButton("Replay", ReplayText, "icon_replay").Calls(window.ReplayClick);
    }

    public static void Pause(SceneObject root)
    {
        const float Height = 660;
        // The body is told how far down the frame reaches, -330, to know when the bottom ad would
        // cover it. The same constant sets the frame's height, so the two cannot drift apart.
        var frame = new WindowFrame(root.PoppingBody().AboveBottomAd(-Height / 2), Height);
        var panel = frame.Content;
        panel.Picture("ui_well", 0, 165, 420, 180);
        var music = SoundSwitch(panel, "Music", "icon_music", MusicText, -100);
        var effects = SoundSwitch(panel, "Effects", "icon_sound", SoundText, 100);
        // The three buttons stack upward from the foot in steps of 106: quit at 98 - 330 = -232,
        // replay at -126 and resume at -20.
        var resume = panel.WideButton("Resume", Hue.Green, null, 0, frame.ButtonY + 212, null, 400, "icon_play").Beckoning();
        var replay = panel.WideButton("Replay", Hue.Blue, null, 0, frame.ButtonY + 106, null, 400, "icon_replay");
        var quit = panel.WideButton("Quit", Hue.Red, null, 0, frame.ButtonY, null, 400, "icon_exit");
        var window = root.Add(new PauseWindow
        {
            m_title = frame.Title,
            m_resume = resume.Caption,
            m_replay = replay.Caption,
            m_quit = quit.Caption,
            m_bgSoundOn = music.On,
            m_bgSoundOff = music.Off,
            m_effectOn = effects.On,
            m_effectOff = effects.Off,
        });
        music.Button.Calls(window.BGSoundSetting);
        effects.Button.Calls(window.EffectSoundSetting);
        resume.Calls(window.resumeClick);
        replay.Calls(window.Replay);
        quit.Calls(window.QuitClick);
        // Closing the window by its corner does the same as the resume button.
        frame.CloseButton(window.resumeClick);
    }

    /// <summary>
    /// The count is a child of the picture's object, so the grid moves both as one.
    /// </summary>
    private static SceneObject GoalEntry(SceneObject goals)
    {
        var entry = goals.Icon("item_01", 0, 0, 104).Owner;
        entry.Label("Count", Lettering.Number(42), 0, -80, 116);
        return entry;
    }

    /// <summary>
    /// The on and off faces lie on the same spot, and both are returned so that the window can
    /// switch between them. The caption goes on the panel instead of the button, so it stays
    /// outside the face.
    /// </summary>
    private static (Button Button, Image On, Image Off) SoundSwitch(SceneObject panel, string name, string icon, int caption, float x)
    {
        var obj = panel.AddChild(name, x, 188);
        var face = obj.AddChild("Face");
        var (on, off) = (face.Picture("ui_round_pink"), face.Picture("ui_round_grey"));
        face.Icon(icon, 0, 4, 56);
        // The crossing icon belongs to the off face and so appears and disappears with it; its
        // depth of 1 is meant to lift it over the ordinary icon.
        off.Owner.Icon("icon_off", 0, 4, 68).Depth = 1;
        panel.Text(caption, Lettering.Caption(26), x, 112, 180);
        return (obj.Add(new Button { Face = face, Size = new Vector2(Buttons.RoundSide) }), on, off);
    }
}
