/*
 * Builds three windows in code under a given root object. Each method draws a frame with its
 * labels and buttons first, then creates the window component around them, because the component
 * takes those labels as fields, and last ties the buttons to its handlers. Captions made without a
 * text number are handed to the component. Nothing is kept here between calls.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The small windows of the world map: quit, rate and the game service.</summary>
internal static class MenuLayouts
{
    private const int LaterText = 322;
    private const int MoreGamesText = 328;
    private const int RatingStars = 5;

    public static void Quit(SceneObject root)
    {
        const float Height = 660;
        // The body is measured by its lowest point, half the height below its middle: -660 / 2 =
        // -330. The frame takes the same constant, so a new height moves both.
        var frame = new WindowFrame(root.PoppingBody().AboveBottomAd(-Height / 2), Height);
        frame.Content.Bunny("sad", 0, 150, 0.82f);
        var quit = frame.LeftButton("Quit", Hue.Red);
        var keepPlaying = frame.RightButton("Keep playing");
        var window = root.Add(new GameQuitWindow
        {
            m_title = frame.Title,
            m_info = frame.Message(-20, 84),
            m_quit = quit.Caption,
            m_keepGame = keepPlaying.Caption,
        });
        quit.Calls(window.GameQuit);
        keepPlaying.Calls(window.KeepPlay);
        frame.Content.WideButton("More games", Hue.Blue, MoreGamesText, 0, frame.ButtonY + 106, null, 380, "icon_gift")
            .Calls(window.OnMoreGameClick);
        frame.CloseButton(window.KeepPlay);
    }

    public static void Rate(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 720);
        frame.Content.Showcase(175, 320).Bunny("happy", 0, 0, 0.82f, PlayAni.AniPlay.Tip);
        // The 2 is the middle index of five stars, which puts them at -176, -88, 0, 88 and 176;
        // another RatingStars needs another middle. The query is lazy and creates an icon as it
        // runs, so it must be enumerated once only, as the spread below does.
        var stars = Enumerable.Range(0, RatingStars).Select(i => frame.Content.Icon("star_on", (i - 2) * 88, 2, 84).Owner);
        frame.Content.Add(new ObjectControl { m_ListObj = [.. stars] });

        var rate = frame.RightButton("Rate", icon: "icon_heart");
        var window = root.Add(new RateWindow { m_title = frame.Title, m_info = frame.Message(-126, 136), m_btnTxt = rate.Caption });
        rate.Calls(window.moveToRate);
        frame.LeftButton("Later", Hue.Blue, LaterText).Calls(window.ExitClick);
    }

    public static void GameServices(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 620);
        frame.Content.Showcase(130, 320).Icon("star_on", 0, 0, 180);
        // The three buttons are all created at 0, 0 and get their places from the one-column grid,
        // whose cells are 108 high. The grid sits on their parent, so nothing else should be added
        // to it.
        var buttons = frame.Content.AddChild("Buttons", 0, -155);
        var leaderboards = buttons.WideButton("Leaderboards", Hue.Blue, null, 0, 0, null, 440, "icon_leaderboard");
        var achievements = buttons.WideButton("Achievements", Hue.Green, null, 0, 0, null, 440, "icon_trophy");
        var signOut = buttons.WideButton("Sign out", Hue.Red, null, 0, 0, null, 440, "icon_exit");
        var window = root.Add(new GameCenterWindow
        {
            m_title = frame.Title,
            m_leaderboard = leaderboards.Caption,
            m_achievement = achievements.Caption,
            m_logout = signOut.Owner,
            m_logoutText = signOut.Caption,
            m_btnGrid = buttons.Add(new Grid { CellSize = new Vector2(0, 108), Columns = 1 }),
        });
        leaderboards.Calls(window.GoToLeaderBoard);
        achievements.Calls(window.GotoAhievement);
        signOut.Calls(window.logout);
        frame.CloseButton(window.Close);
    }
}
