/*
 * Forwards named events, consent and the push token to services that are looked up in the current
 * world at each use. On creation the component offers itself as the shared instance and reads a
 * stored flag. On its first frame it loads the log data, unless some is already held, and
 * subscribes to push messages. A token that arrives is handed to the attribution service. Quitting
 * stores the flag, so later runs start with it set.
 */
using Vudozadude.Platform.Analytics;

namespace Vudozadude.Game.Services;

/// <summary>The single point through which the game reports to the analytics and attribution services.</summary>
public sealed partial class AnalyticsManager : Component
{
    public const string log_retention_d2 = "retention_d2";
    public const string log_retention_d3 = "retention_d3";
    public const string log_retention_d7 = "retention_d7";
    public const string log_ad_top_banner = "ad_top_banner";
    public const string log_ad_bottom_banner = "ad_bottom_banner";
    public const string log_ad_rewardedvideo = "ad_rewardedvideo";
    public const string log_ad_interstitial = "ad_interstitial";
    public const string ad_view = "ad_view";
    public const string log_play_count = "play_count";
    public const string log_stage_clear_50 = "stage_clear_50";
    public const string log_stage_clear_100 = "stage_clear_100";
    public const string log_stage_clear_200 = "stage_clear_200";
    public const string log_stage_clear_500 = "stage_clear_500";
    public const string log_stage_clear_750 = "stage_clear_750";
    public const string log_stage_clear_1000 = "stage_clear_1000";
    public const string log_stage_clear_1500 = "stage_clear_1500";
    public const string log_stage_clear_2000 = "stage_clear_2000";
    public const string log_stage_clear_2500 = "stage_clear_2500";
    public const string log_stage_clear_3000 = "stage_clear_3000";

    /// <summary>
    /// Read in OnCreate and written in OnApplicationQuit. Under a changed key the stored flag would
    /// no longer be found and would read as 0 again.
    /// </summary>
    internal const string LogScreenKey = "LogScreen";

    private int isLogScreen;

    public static AnalyticsManager Instance => Sole<AnalyticsManager>.Required;

    private static IAnalyticsService Analytics => World.Current.Service<IAnalyticsService>();

    private static IAttributionService Attribution => World.Current.Service<IAttributionService>();

    /// <summary>Tells the analytics service that all its consent types are granted.</summary>
    public void SetConsent() => Analytics.GrantConsent(Enum.GetValues<AnalyticsConsent>());

    /// <summary>
    /// Pads to five digits, so names sort in stage order: 7 gives Stage_00007, while 123456 keeps
    /// all its digits. The invariant culture keeps the name the same whatever the device language.
    /// </summary>
    public string GetCategoryStage(int stage) => FormattableString.Invariant($"Stage_{stage:D5}");

    /// <summary>Marks the start of a screen. Screen views are not reported, so nothing is sent.</summary>
    public void LogScreen(string log, int stage) { }

    public void LogEvent(string name) => Analytics.LogEvent(name);

    public void LogEvent(string name, string label, long value) => Analytics.LogEvent(name, (label, value));

    public void LogEvent(string name, string label, string value) => Analytics.LogEvent(name, (label, value));

    public void LogEvent(string name, string label1, long value1, string label2, long value2) =>
        Analytics.LogEvent(name, (label1, value1), (label2, value2));

    protected override void OnCreate()
    {
        // The first instance stays registered; a later one does not replace it, though it still
        // reads the flag for itself.
        Sole<AnalyticsManager>.Value ??= this;
        isLogScreen = SecurityPlayerPrefs.GetInt(LogScreenKey, 0);
    }

    protected override void OnFirstFrame()
    {
        m_logDataSave ??= LogDataSave.Load(Now);
        World.Current.Service<IPushService>().Subscribe(OnTokenReceived, OnMessageReceived);
    }

    protected override void OnApplicationQuit()
    {
        // Non-zero means that an earlier run has stored the flag, so the preferences are not
        // written again.
        if (isLogScreen != 0)
            return;

        SecurityPlayerPrefs.SetInt(LogScreenKey, 1);
        SecurityPlayerPrefs.Save();
    }

    private static void OnTokenReceived(string token)
    {
        Log.Info("Received Registration Token: ");
        Attribution.RegisterPushToken(token);
    }

    private static void OnMessageReceived(string sender) => Log.Info("Received a new message from: " + sender);
}
