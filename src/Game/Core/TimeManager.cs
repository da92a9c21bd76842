using Vudozadude.Platform.Devices;

namespace Vudozadude.Game.Core;

/// <summary>
/// The game's clock, corrected by network time, and the rules that depend on it: cool-downs, daily rewards, ad pacing.
/// </summary>
public sealed partial class TimeManager : Component
{
    public const int COOL_TIME_COIN = 180;
    public const int COOL_TIME_GIFT = 1800;

    internal const string SaveKey = "TimeDataSave";
    private const int InterstitialGapSeconds = 120;
    private const int FirstRateStage = 24;
    private const int RateStageStep = 50;

    /// <summary>How long after its build the game believes a time server: a few years, as no install goes unupdated for ever.</summary>
    private const int BelievedYearsAfterBuild = 5;

    private static readonly GameLocal<TimeManager?> instance = new();

    private DateTime? m_netTime;
    private double m_offsetTimeSec;
    private DateTime m_adTime;

    public static TimeManager Instance => instance.Value ?? throw new InvalidOperationException("The game has no TimeManager.");

    /// <summary>The saved record; null until <see cref="Init"/> has ended.</summary>
    public TimeDataSave? m_timeDataSave { get; private set; }

    /// <summary>Universal time.</summary>
    public DateTime Now => World.Current.Clock.GetUtcNow().UtcDateTime.AddSeconds(m_offsetTimeSec);

    private static DateTime LocalNow => World.Current.Clock.GetLocalNow().DateTime;

    /// <summary>
    /// Asks for network time, without holding up the frames, then loads the record and schedules the notifications.
    /// </summary>
    public FrameTask Init() => StartTask(Co_Init());

    public void SetAdCoinCoolTime() => Change(record => record.m_adRewardCoin = Now.AddSeconds(COOL_TIME_COIN));

    public TimeSpan GetAdCoinCoolTime() => TimeUntil(m_timeDataSave?.m_adRewardCoin, COOL_TIME_COIN);

    public bool IsAdCoinCoolTime() => m_timeDataSave is not null && GetAdCoinCoolTime() > TimeSpan.Zero;

    public void SetAdGiftCoolTime() => Change(record => record.m_adRewardGift = Now.AddSeconds(COOL_TIME_GIFT));

    public TimeSpan GetAdGiftCoolTime() => TimeUntil(m_timeDataSave?.m_adRewardGift, COOL_TIME_GIFT);

    public bool IsAdGiftCoolTime() => m_timeDataSave is not null && GetAdGiftCoolTime() > TimeSpan.Zero;

    public void SetDailyReward() => Change(record => record.m_dailyReward = Now);

    /// <summary>Never without network time, or setting the clock forward would earn rewards.</summary>
    public bool IsDailyReward() => m_netTime is not null && m_timeDataSave is { } record && record.m_dailyReward.Date != Now.Date;

    /// <summary>The number of days on which the game was played, today included.</summary>
    public int GetDayCounter()
    {
        if (m_timeDataSave?.m_lastPlayTime.Date != Now.Date)
            Change(record => (record.m_lastPlayTime, record.m_dayCounter) = (Now, record.m_dayCounter + 1));

        return m_timeDataSave?.m_dayCounter ?? 0;
    }

    public bool IsRateStage(int stage) => stage >= m_timeDataSave?.m_rateStage;

    /// <summary>Puts the next rating prompt beyond the stage.</summary>
    public void SetRateStage(int stage) => Change(record =>
    {
        while (record.m_rateStage <= stage)
            record.m_rateStage += RateStageStep;
    });

    /// <summary>Whether the last interstitial, or the start-up, is long enough ago for another.</summary>
    public bool IsAdTime() => (Now - m_adTime).TotalSeconds > InterstitialGapSeconds;

    public void SetAdTime() => m_adTime = Now;

    protected override void OnCreate()
    {
        // The main scene is loaded again for each play-test; two managers would overwrite each other's record.
        instance.Value?.Owner.Destroy();
        instance.Value = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnApplicationQuit() => Save();

    private IEnumerator<Wait> Co_Init()
    {
        var query = ReadBothClocks(World.Current.Service<INetwork>(), World.Current.Clock);
        yield return Wait.Until(() => query.IsCompleted);

        (var answer, var deviceTime) = query.Result;
        m_netTime = IsBelievable(answer) ? answer : null;
        if (m_netTime is { } networkTime)
            m_offsetTimeSec = (networkTime - deviceTime).TotalSeconds;

        m_timeDataSave = GameData.LoadFromPlayerPrefs<TimeDataSave>(SaveKey);
        if (m_timeDataSave is null)
        {
            m_timeDataSave = new TimeDataSave();
            Change(record => record.Init(Now));
        }

        SetAdTime();
        Initialize_Notification();
    }

    /// <summary>
    /// A time before the game was built, or years after, comes from a server that is wrong or is no time server. Believed, it
    /// would hand out the daily reward or set a cool-down that lasts for years.
    /// </summary>
    private static bool IsBelievable(DateTime? answer)
    {
        var built = World.Current.Service<DeviceInfo>().BuildDate;
        return answer >= built && answer <= built.AddYears(BelievedYearsAfterBuild);
    }

    /// <summary>The device is read as the reply arrives: the next frame may be long after, when the window is minimised.</summary>
    private static async Task<(DateTime? Network, DateTime Device)> ReadBothClocks(INetwork network, TimeProvider clock) =>
        (await network.QueryTimeAsync().ConfigureAwait(false), clock.GetUtcNow().UtcDateTime);

    /// <summary>What is left of a cool-down. One that would end later than it lasts was set by a clock that was wrong: it is over.</summary>
    private TimeSpan TimeUntil(DateTime? end, int seconds) => end - Now is not { } left ? Now.TimeOfDay
        : left > TimeSpan.FromSeconds(seconds) ? TimeSpan.Zero
        : left;

    private void Change(Action<TimeDataSave> change)
    {
        if (m_timeDataSave is not null)
            change(m_timeDataSave);

        Save();
    }

    private void Save()
    {
        if (m_timeDataSave is not null)
            GameData.SaveToPlayerPrefs(SaveKey, m_timeDataSave);
    }
}
