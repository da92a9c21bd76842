/*
 * Passes sign-in, scores, achievement progress and the two overview screens on to the game
 * service. A caller that wants a screen after signing in sets one of the open flags and then calls
 * LoginGC; OnSignedIn shows that screen and resets the pending state. Reports are logged through
 * the static helpers of GameService_Manager, so both classes write the same log lines.
 */
using Vudozadude.Platform.GameServices;

namespace Vudozadude.Game.Services;

/// <summary>The other platform's counterpart of <see cref="GameService_Manager"/>. No scene has it.</summary>
public sealed class GCIC_Manager : Component
{
    public bool IsLeadBoardOpen;
    public bool IsAchivementOpen;
    public bool IsNoitc = true;
    public SaveGameType m_SaveGameChk;

    public enum SaveGameType
    {
        None = 0,
        Save = 1,
        Load = 2,
    }

    public bool isLogin => Social.IsAuthenticated;

    private static IGameService Social => World.Current.Service<IGameService>();

    public void LoginGC()
    {
        // With the player already signed in no callback runs, so the open flags keep their values.
        if (!isLogin)
            Social.SignIn(OnSignedIn);
    }

    /// <summary>Does nothing: that platform signs out in its own settings.</summary>
    public void LogoutGameService() { }

    public void ShowAchievementsUI() => Social.ShowAchievements();

    public void ShowLeaderboardUI() => Social.ShowLeaderboards();

    /// <summary>
    /// The service's answer carries only success or failure, so the lambda keeps the id for the
    /// log.
    /// </summary>
    public void ReportScore(string id, long value) =>
        Social.ReportScore(id, value, succeeded => GameService_Manager.LogScoreReport(id, succeeded));

    public void ReportProgress(string id, double value) => Social.ReportProgress(id, value, GameService_Manager.LogProgressReport);

    public void OpenSavedGame(SaveGameType type, bool isNoitc, LoadingType loading)
    {
        IsNoitc = isNoitc;
        StartTask(Co_OpenSavedGame());
    }

    public void OpenLoadSetting() => StartTask(Co_OpenLoadSetting());

    private static IEnumerator<Wait> Co_OpenSavedGame()
    {
        yield return Wait.Frame;
    }

    private static IEnumerator<Wait> Co_OpenLoadSetting()
    {
        yield break;
    }

    private void OnSignedIn(bool succeeded)
    {
        // If both flags are set, the achievements win and the leaderboards are not shown.
        if (succeeded && IsAchivementOpen)
            ShowAchievementsUI();
        else if (succeeded && IsLeadBoardOpen)
            ShowLeaderboardUI();

        // Cleared after a failed sign-in too, so that a later one does not open a screen asked for
        // earlier.
        IsLeadBoardOpen = IsAchivementOpen = false;
        m_SaveGameChk = SaveGameType.None;
    }
}
