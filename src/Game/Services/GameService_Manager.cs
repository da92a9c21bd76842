using Vudozadude.Platform.GameServices;

namespace Vudozadude.Game.Services;

/// <summary>Connects the game to the game service: sign-in, achievements, leaderboards and the cloud save.</summary>
public sealed partial class GameService_Manager : Component
{
    /// <summary>A sign-in was started in order to show the leaderboards.</summary>
    public bool IsLeadBoardOpen;

    /// <summary>A sign-in was started in order to show the achievements.</summary>
    public bool IsAchivementOpen;

    /// <summary>The last sign-in succeeded. Whether the player is signed in is <see cref="IsAuthenticated"/>.</summary>
    public bool bLogin;

    private IGameService? _service;

    public static GameService_Manager Instance => Sole<GameService_Manager>.Required;

    public bool IsAuthenticated => Service.IsAuthenticated;

    public string DisplayName => Service.DisplayName;

    private static IGameService Service => World.Current.Service<IGameService>();

    public void InitializeGameService()
    {
        bLogin = false;
        Service.IsDebugLogEnabled = false;
    }

    public void LoginGameService()
    {
        if (!IsAuthenticated)
            Service.SignIn(LoginCallBackGameService);
    }

    /// <summary>Goes on with whatever the sign-in was started for, or drops it when the sign-in failed.</summary>
    /// <param name="status">Whether it succeeded.</param>
    public void LoginCallBackGameService(bool status)
    {
        bLogin = status;
        if (status && !IsDestroyed)
        {
            ResumeRequests();
            GiveBackWhatTheServiceLacks();
        }

        IsLeadBoardOpen = IsAchivementOpen = false;
        m_SaveGameChk = SaveGameType.None;
    }

    /// <summary>The service has no sign-out, so the player stays signed in to it.</summary>
    public void LogoutGameService()
    {
        if (!IsAuthenticated)
            return;

        bLogin = false;
        Util.Debug.Log("LogoutGameService");
    }

    public void ShowAchievementsUI() => Service.ShowAchievements();

    public void ShowLeaderboardUI() => Service.ShowLeaderboards();

    public void ReportScore(string id, long value) => Service.ReportScore(id, value, succeeded => LogScoreReport(id, succeeded));

    public void ReportProgress(string id, double value) => Service.ReportProgress(id, value, LogProgressReport);

    internal static void LogScoreReport(string id, bool succeeded) =>
        Util.Debug.Log((succeeded ? "ReportScore Success : " : "ReportScore Fail : ") + id);

    internal static void LogProgressReport(bool succeeded) =>
        Util.Debug.Log(succeeded ? "AchieveProgress Success" : "AchieveProgress Fail");

    protected override void OnCreate()
    {
        Sole<GameService_Manager>.Value = this;
        InitializeGameService();
        _service = Service;
        _service.RecordSetAside += OnRecordSetAside;
    }

    protected override void OnDestroy() => _service?.RecordSetAside -= OnRecordSetAside;

    /// <summary>
    /// A report may fail, and the service's record may be lost to damage, while the saved game keeps what was earned; so at
    /// each sign-in the service is given what it lacks.
    /// </summary>
    private void GiveBackWhatTheServiceLacks() => Service.LoadProfile(profile =>
    {
        if (!IsDestroyed && profile is not null && Sole<GameManager>.Value is { } game)
            game.GameService_GiveBack(profile);
    });

    /// <summary>A record set aside at sign-in is made good by the sign-in itself; one set aside later, here.</summary>
    private void OnRecordSetAside(RecordSetAside aside)
    {
        if (IsAuthenticated)
            GiveBackWhatTheServiceLacks();
    }

    private void ResumeRequests()
    {
        if (IsAchivementOpen || IsLeadBoardOpen)
            WindowManager.Instance.Open<GameCenterWindow>(WindowIds.game_center_window)?.PopUpSetting();

        if (IsAchivementOpen)
            ShowAchievementsUI();
        else if (IsLeadBoardOpen)
            ShowLeaderboardUI();

        if (m_SaveGameChk != SaveGameType.None)
            OpenSavedGame(SaveFileName, m_SaveGameChk, IsNoitc, bLogin: true, LoadingType.Circle);
    }
}
