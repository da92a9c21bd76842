/*
 * Checks everything the game decides by the clock: cool-downs, the daily reward, hot times, the
 * rating prompt and notifications. Each test moves its own TestClock by hand and asks the
 * TimeManager of a running game, so hours or years pass without waiting. Offline and Online build
 * options on that clock, the latter with a server that answers from it. The clock's local time is
 * nine hours ahead of universal time, which many of the expected values depend on.
 */
using System.Globalization;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Notifications;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Core;

public sealed class TimeManagerTests
{
    private const int COOL_TIME_COIN = TimeManager.COOL_TIME_COIN;
    private const int COOL_TIME_GIFT = TimeManager.COOL_TIME_GIFT;

    private readonly TestClock _clock = new();

    private static TimeManager Time => TimeManager.Instance;

    private GameOptions Offline => _clock.Options();

    /// <summary>
    /// The server reads the same clock, so moving the clock moves network time and device time
    /// together.
    /// </summary>
    private GameOptions Online => Offline with { Network = new SimulatedNetwork { IsReachable = true, ServerClock = _clock } };

    [Fact]
    public void TheStartUpWaitsForNetworkTimeWhileFramesGoOnThenRunsOnIt()
    {
        var server = new SlowServer();
        using var app = new GameApp(Offline with { Network = server });
        // Frames run for two seconds with no reply. The start-up must wait without blocking them.
        Bench.Run(2);
        Assert.False(GameManager.Instance.IsStartedUp);

        var serverTime = _clock.GetUtcNow().UtcDateTime.AddHours(5);
        // The reply comes from another thread, as a real one could. Join makes sure it is set
        // before the test goes on.
        var reply = new Thread(() => server.Reply.SetResult(serverTime));
        reply.Start();
        reply.Join();
        _clock.Local += TimeSpan.FromMinutes(10);
        app.StartUp();

        // The server is asked once and the clock supplies the time since then: the reply plus the
        // ten minutes that passed after it.
        Assert.Equal(serverTime.AddMinutes(10), Time.Now);
    }

    [Fact]
    public void CoolDownsOutlastARestartAndInterstitialsWaitTwoMinutes()
    {
        var options = Offline;
        using (new GameDriver(options))
        {
            Time.SetAdCoinCoolTime();
            Time.SetAdGiftCoolTime();
        }

        using var app = new GameDriver(options);
        // At 120 seconds the coin cool-down of 180 has 60 left, and the interstitial is not yet
        // allowed, as two minutes must be exceeded. A cool-down is over exactly at its end, as the
        // checks at 180 and 1800 show.
        Assert.Equal((true, true, false), After(120));
        Assert.Equal(TimeSpan.FromSeconds(60), Time.GetAdCoinCoolTime());
        Assert.Equal((true, true, true), After(179));
        Assert.Equal((false, true, true), After(180));
        Assert.Equal((false, false, true), After(1800));

        (bool, bool, bool) After(int seconds)
        {
            // Sets the time from the morning on, not from the call before, so the seconds do not
            // add up.
            _clock.Local = TestClock.Morning.AddSeconds(seconds);
            return (Time.IsAdCoinCoolTime(), Time.IsAdGiftCoolTime(), Time.IsAdTime());
        }
    }

    [Fact]
    public void NewYearsDayAndTheSameDayAYearLaterAreNewDays()
    {
        _clock.Local = new DateTime(2031, 1, 1, 15, 0, 0);
        using var app = new GameDriver(Online);
        Assert.Equal((true, 1), (Time.IsDailyReward(), Time.GetDayCounter()));

        Time.SetDailyReward();
        // 15:00 plus ten hours is 01:00 on 2 January locally, but still 16:00 on 1 January in
        // universal time. The reward stays claimed because its days are universal ones.
        _clock.Local += TimeSpan.FromHours(10);
        Assert.Equal((false, 1), (Time.IsDailyReward(), Time.GetDayCounter()));

        // Now day and month match the claimed day and only the year differs. The counter goes to 2
        // once, and asking again does not raise it.
        _clock.Local = _clock.Local.AddYears(1);
        Assert.Equal((true, 2, 2), (Time.IsDailyReward(), Time.GetDayCounter(), Time.GetDayCounter()));
    }

    [Fact]
    public void WithoutNetworkTimeThereIsNoDailyReward()
    {
        // The network is reachable but has no server clock, so being online is not enough for a
        // reward.
        using var app = new GameDriver(Offline with { Network = new SimulatedNetwork { IsReachable = true } });

        Assert.False(Time.IsDailyReward());
    }

    [Theory]
    [InlineData("1900-01-01T00:00:00")]
    [InlineData("2036-02-07T06:28:16")]
    [InlineData("before the build")]
    [InlineData("years after the build")]
    public void AServerTimeBeforeTheBuildOrYearsAfterItIsNoNetworkTime(string answer)
    {
        // An earlier claim is stored first, so that a wrong date, if it were believed, would look
        // like a new day and offer the reward.
        using (new GameDriver(Online))
            Time.SetDailyReward();

        var serverTime = answer switch
        {
            "before the build" => TestClock.BuildDate.AddSeconds(-1),
            "years after the build" => TestClock.BuildDate.AddYears(5).AddDays(1),
            _ => DateTime.Parse(answer, CultureInfo.InvariantCulture),
        };
        // TestClock takes local time, so nine hours are added to make its universal time equal the
        // server time wanted.
        var server = new TestClock { Local = serverTime.AddHours(9) };
        using var app = new GameDriver(Offline with { Network = new SimulatedNetwork { IsReachable = true, ServerClock = server } });

        // With the answer rejected, Now falls back to the device clock in universal time, and
        // cool-downs still run out on it.
        Assert.Equal((false, _clock.GetUtcNow().UtcDateTime), (Time.IsDailyReward(), Time.Now));
        Time.SetAdCoinCoolTime();
        _clock.Local += TimeSpan.FromSeconds(COOL_TIME_COIN);
        Assert.False(Time.IsAdCoinCoolTime());
    }

    [Fact]
    public void ACoolDownThatWouldEndLaterThanItLastsWasSetByAWrongClockAndIsOver()
    {
        var options = Offline;
        // One end lies six years ahead, the other a single second further off than a full gift
        // cool-down. Neither could have been set by a correct clock, so both count as over.
        using (new GameDriver(options))
            (Time.m_timeDataSave!.m_adRewardCoin, Time.m_timeDataSave.m_adRewardGift) = (TestClock.Morning.AddYears(6), TestClock.Morning.AddSeconds(COOL_TIME_GIFT + 1));

        using var app = new GameDriver(options);
        Assert.Equal((false, false), (Time.IsAdCoinCoolTime(), Time.IsAdGiftCoolTime()));
        Assert.Equal((TimeSpan.Zero, TimeSpan.Zero), (Time.GetAdCoinCoolTime(), Time.GetAdGiftCoolTime()));
    }

    /// <summary>
    /// Prompts lie at stages 24, 74, 124, 174 and so on. The next is the first one beyond the given
    /// stage, so 24 itself leads to 74 and 130 leads to 174.
    /// </summary>
    [Theory]
    [InlineData(23, 24)]
    [InlineData(24, 74)]
    [InlineData(130, 174)]
    public void TheRatingPromptMovesBeyondTheStageInStepsOfFifty(int stage, int nextPrompt)
    {
        using var app = new GameDriver(Offline);

        Time.SetRateStage(stage);

        Assert.Equal((false, true), (Time.IsRateStage(nextPrompt - 1), Time.IsRateStage(nextPrompt)));
    }

    [Fact]
    public void EachHotTimePaysOnceADayAndANewPlayersFirstIsTheOneOpenNow()
    {
        var today = TestClock.Morning.Date;
        _clock.Local = today.AddHours(12);
        using var app = new GameDriver(Offline);
        List<double> paidAtHours = [];

        // Half-hour steps from noon cover three days and try each hot time several times, though
        // it may pay only once.
        for (var hour = 12.0; hour < 72; hour += 0.5)
        {
            _clock.Local = today.AddHours(hour);
            Assert.Equal(hour % 24 is (>= 11 and < 13) or (>= 20 and < 22), Time.IsHotTime());
            Time.HotTimeReward();
            if (WindowManager.Instance.IsActive(WindowIds.ad_reward_window))
                paidAtHours.Add(hour);

            // The reward window is the sign of a payment, so it is closed before the next step to
            // keep one payment from being counted twice.
            WindowManager.Instance.CloseAll();
        }

        Assert.Equal([12, 24 + 11, 24 + 20, 48 + 11, 48 + 20], paidAtHours);
    }

    [Fact]
    public void TenNotificationsFollowTheSwitchAndOneIsShownWhenItFallsDue()
    {
        var today = TestClock.Morning.Date;
        _clock.Local = today.AddHours(11);
        using var app = new GameDriver(Offline);
        var service = (LocalNotifications)app.World.Service<INotificationService>();

        Time.SetNotification(false);
        Assert.Empty(service.Scheduled);
        Assert.Null(service.GetChannel("HotTime"));

        Time.SetNotification(true);
        // Switching on twice must not schedule twice.
        Time.SetNotification(true);
        // Hours are counted from today's midnight: 20 is tonight, 35 is 11:00 tomorrow, and so on
        // up to 131, 11:00 on the sixth day. It is now exactly 11:00, so today's first hot time is
        // left out.
        Assert.Equal(
            [20, 35, 44, 59, 68, 83, 92, 107, 116, 131],
            service.Scheduled.Select(n => (n.FireTime - today).TotalHours).Order());

        _clock.Local = today.AddHours(20);
        Bench.Run(1);
        var toast = app.World.Find<Toast>()!;
        Assert.True(toast.Card.IsActive);
        Assert.Equal(TableDataManager.Instance.GetLocalizeText(151) + " (20:00 ~ 22:00)", toast.Body.Text);
    }

    [Fact]
    public void ReloadingTheMainSceneLeavesOneTimeManager()
    {
        using var app = new GameDriver(Offline);

        app.World.LoadScene(SceneNames.Main);
        // The reload brings in the main scene's objects again, and the manager that was there
        // before must be the only one left.
        app.App.StartUp();

        Assert.Same(Time, Assert.Single(app.World.FindAll<TimeManager>()));
    }

    /// <summary>
    /// A network whose answer stays open until the test sets it, which holds the start-up at a
    /// chosen point.
    /// </summary>
    private sealed class SlowServer : INetwork
    {
        public TaskCompletionSource<DateTime?> Reply { get; } = new();

        public bool IsReachable => true;

        public Task<DateTime?> QueryTimeAsync() => Reply.Task;
    }
}
