/*
 * Sends both buttons through ShowOrSignIn, which opens the wanted screen at once for a signed-in
 * player. Otherwise it raises that screen's flag on the service and starts the sign-in, leaving
 * the flag as the record of what was asked for. PopUpSetting writes the texts, both on opening and
 * after signing out.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Leads to the game service's leaderboards and achievements, signing in first when that is needed.</summary>
public sealed class GameCenterWindow : BackBaseWindow
{
    private const int LeaderboardsText = 0;
    private const int AchievementsText = 1;
    private const int SignOutText = 34;

    public required Label m_title, m_leaderboard, m_achievement, m_logoutText;
    public required SceneObject m_logout;
    public required Grid m_btnGrid;

    private static GameService_Manager Service => GameService_Manager.Instance;

    public override void OnInit() => PopUpSetting();

    public void PopUpSetting()
    {
        m_title.Text = Service.DisplayName;
        m_leaderboard.Text = Text(LeaderboardsText);
        m_achievement.Text = Text(AchievementsText);
        m_logoutText.Text = Text(SignOutText);
        m_logout.SetActive(false);
        m_btnGrid.Reposition();
    }

    public void GoToLeaderBoard() => ShowOrSignIn(Service.ShowLeaderboardUI, ref Service.IsLeadBoardOpen);

    public void GotoAhievement() => ShowOrSignIn(Service.ShowAchievementsUI, ref Service.IsAchivementOpen);

    public void logout()
    {
        Service.LogoutGameService();
        PopUpSetting();
    }

    public override void BackButtonClick() => Close();

    /// <summary>
    /// The flag is passed by reference so that one method can serve both screens and still write to
    /// the service's own field.
    /// </summary>
    private static void ShowOrSignIn(Action show, ref bool showAfterSignIn)
    {
        if (Service.IsAuthenticated)
        {
            show();
            return;
        }

        // Raised before the login starts, so it is already set however soon the sign-in finishes.
        showAfterSignIn = true;
        Service.LoginGameService();
    }
}
