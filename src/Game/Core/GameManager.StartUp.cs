/*
 * Runs the start-up as one frame task, in which each step waits for the one before. The saved game
 * comes first, then language and tables, the update check, the agreement, notifications, the time
 * and the ad consent. The end either shows the main screen or, when entered from the level editor,
 * goes straight into a play-test.
 */
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Notifications;

namespace Vudozadude.Game.Core;

// From the first frame to the first screen.
public sealed partial class GameManager
{
    public const string AgreementKey = "GamePlayAgreement";

    /// <summary>
    /// These codes are returned unchanged; Chinese and Romanian are handled separately in
    /// LanguageCode.
    /// </summary>
    private static readonly string[] PlainLanguageCodes = ["en", "fr", "de", "it", "ja", "ko", "pl", "pt", "ru", "es"];

    public bool IsRequestNotificationPermission { get; private set; }

    /// <summary>The start-up has run to its end.</summary>
    public bool IsStartedUp { get; private set; }

    /// <summary>The code of the device's language, or "en" when the game does not pick that language by itself.</summary>
    public static string LanguageCode
    {
        get
        {
            var device = World.Current.Service<DeviceInfo>();
            // Lower-casing and splitting on both separators lets "pt-BR" give "pt" and
            // "zh-Hant-HK" give "zh_tw". The second part decides for Chinese, so "zh" alone falls
            // through to the last case.
            return device.SystemLanguage.ToLowerInvariant().Split('-', '_') switch
            {
                [var language, ..] when PlainLanguageCodes.Contains(language) => language,
                ["zh", "hans" or "cn" or "sg", ..] => "zh_cn",
                ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh_tw",
                _ => device.CultureLanguage.Equals("ro", StringComparison.OrdinalIgnoreCase) ? "ro" : "en",
            };
        }
    }

    private IEnumerator<Wait> StartProcess()
    {
        var title = UI_Main.Instance;

        Util.Debug.Log("QV-Process1");
        // This has to come first, because m_GameData throws until it has run and later steps read
        // it.
        GameDataLoad();
        if (!isPlayFromEditor)
            title.ProgressLoading();

        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("QV-Process 2");
        LoadLanguageAndTables();
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("QV-Process 3");
        if (IsOnline)
            yield return Wait.For(StartTask(AppUpdater.Instance.CheckForUpdate()));

        // The window is shown only if the scene asks for it and the stored value is not 1; the
        // start-up then stands still until the window calls done.
        if (m_Agreement && SecurityPlayerPrefs.GetInt(AgreementKey) != 1)
            yield return UntilCalled(done => WindowManager.Instance.Open<AgreementWindow>(WindowIds.agreement_window)?.SetUI(done));

        if (IsSignedIn)
            GameService_Manager.Instance.OpenLoadSetting();

        Util.Debug.Log("QV-Process 4");
        yield return Wait.For(StartTask(Co_RequestNotificationPermission()));

        yield return Wait.For(TimeManager.Instance.Init());
        // The consent flow must finish before analytics takes over the consent and the ads are
        // initialised below.
        yield return UntilCalled(AdManager.Instance.Consent);

        AnalyticsManager.Instance.SetConsent();
        AdManager.Instance.Init();
        title.ProgressState();
        yield return Wait.Frame;

        Util.Debug.Log("QV-Process 5");
        if (isPlayFromEditor)
        {
            StartPlayTest();
        }
        else
        {
            // OnFirstFrame has already asked for this screen, so the call returns at once if Main
            // is still current.
            SetGameState(GAMESTATE.Main);
            title.ProgressState();
            yield return Wait.Frame;

            LeaveTitle(title);
        }

        // Both branches reach this, and only after every wait above has ended.
        IsStartedUp = true;
    }

    private void LoadLanguageAndTables()
    {
        var tables = TableDataManager.Instance;
        // LeaveTitle clears this flag at the very end, so a first start that is broken off chooses
        // by the device's language again next time.
        if (m_GameData.gameOption.GamePlayFirst)
            tables.LocalTextSetting(LanguageCode);
        else
            tables.LoadStoredLanguage();

        tables.Load_LocalizingTable();
        tables.Load_Shop();
        tables.Load_DailyReward();
        tables.Load_BuyGold();
        tables.Load_Achivement();
        tables.Load_FreeBoxReward();
        tables.Load_Configs();
    }

    private IEnumerator<Wait> Co_RequestNotificationPermission()
    {
        var notifications = World.Current.Service<INotificationService>();
        notifications.RequestPermission();
        // The answer comes later, so this waits while the request is pending. Any outcome other
        // than Allowed then counts as no permission.
        yield return Wait.While(() => notifications.Permission == NotificationPermission.RequestPending);
        IsRequestNotificationPermission = notifications.Permission == NotificationPermission.Allowed;
    }

    private void LeaveTitle(UI_Main title)
    {
        title.ProgressLoadingEnd();
        // Saving at once makes the next start load the stored language. A play-test does not come
        // through here and leaves the flag as it was.
        if (m_GameData.gameOption.GamePlayFirst)
        {
            m_GameData.gameOption.GamePlayFirst = false;
            m_GameData.SaveData();
        }

        AnalyticsManager.Instance.Log_Retention();
        AnalyticsManager.Instance.Log_Daily_First_Open();
    }

    private void StartPlayTest()
    {
        // A play-test can be left for the world map like any stage, so the map needs its list.
        StageItemManager.Instance.Init(false);
        SetGameState(GAMESTATE.ThreeMatch);

        var source = World.Current.Service<StageSource>();
        // The set is chosen before GameStart, with 0 when the source names none. If there is no
        // stage either, the match screen is shown but nothing is started.
        MatchManager.Instance.m_DataSet = source.PlainSet ?? 0;
        if (source.PlayTestStage is { } stage)
            GameStart(stage);
    }

    /// <summary>Begins an operation, and waits until it has called its completion action.</summary>
    private static Wait UntilCalled(Action<Action> begin)
    {
        // The lambdas share this variable, so an operation that calls back before begin returns is
        // not missed: the wait finds it already true.
        var isDone = false;
        begin(() => isDone = true);
        return Wait.Until(() => isDone);
    }
}
