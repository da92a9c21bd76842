/*
 * Checks what the map gives the player: coins, boosters from the star exchange, paid videos, the
 * daily reward and the greetings shown on arrival. Tests that depend on time pass the shared clock
 * to the map and move it by hand, then step or revisit the map so that it notices. Results are
 * read both from the labels and from the saved data, since the two can differ while an animation
 * runs.
 */
using System.Globalization;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Screens;

public sealed class MapRewardTests
{
    private readonly TestClock _clock = new();

    private static PlayerAssetManager Player => PlayerAssetManager.Instance;

    private static WindowManager Windows => WindowManager.Instance;

    private static AdRewardWindow Box => Windows.GetWindow<AdRewardWindow>(WindowIds.ad_reward_window)!;

    /// <summary>
    /// Coins won, and how many times the label changes on the way. 5,000 coins take 25 changes, 200
    /// each on average, while 5,001 take only 6, so the last two rows stand on either side of a
    /// change of pace.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(250, 5)]
    [InlineData(5000, 25)]
    [InlineData(5001, 6)]
    public void Coins_won_on_the_map_count_up_to_the_total_while_input_waits(int coins, int steps)
    {
        using var map = new TestMap(prepare: saved => saved.gameAsset.MyGold = 1000);

        Player.AddCoin(coins);
        List<int> shown = [];
        // The label is read before input is tested, so the list also holds the text shown in the
        // very frame that gives input back.
        map.RunUntil(() =>
        {
            shown.Add(int.Parse(map.Bar.m_myCoin.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
            return GameManager.Instance.IsTouch;
        }, seconds: 3);

        // The starting number is among the distinct ones, hence the 1: 250 coins in 5 changes show
        // 6 different numbers.
        Assert.Equal((1000, 1000 + coins, 1 + steps), (shown[0], shown[^1], shown.Distinct().Count()));
        // Equal to its own sorted copy means that the number never drops on the way.
        Assert.Equal(shown.Order(), shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_the_map_while_coins_arrive_gives_input_back(bool isCounting)
    {
        using var map = new TestMap();
        Player.AddCoin(5000);
        // Without counting, the condition holds at once and the map is left before the label
        // moves. Otherwise it waits for exactly 400, which must stay one of the numbers the count
        // passes through.
        map.RunUntil(() => !isCounting || map.Bar.m_myCoin.Text == "400", seconds: 3);

        map.Click("Play");
        Assert.True(GameManager.Instance.IsTouch);

        map.Revisit();
        // The interrupted count must not leave a partial number or an enlarged font behind.
        Assert.Equal(("5,000", WorldMapUI.CoinFontSize), (map.Bar.m_myCoin.Text, map.Bar.m_myCoin.FontSize));
        Assert.False(map.Bar.m_coinAniSprite.ActiveSelf);
    }

    [Fact]
    public void The_star_exchange_gives_two_different_boosters_once_and_raises_its_price()
    {
        using var map = new TestMap(prepare: saved => saved.gameAsset.MyStar = 11);
        Assert.Equal(("11/5", true), (map.Bar.m_myStar.Text, map.Bar.m_statGiftTween.Enabled));

        map.Use("Star exchange");
        var offer = (map.Bar.m_exchangesItme0, map.Bar.m_exchangesItme1);
        // The offer must stay the same however often the window is closed and reopened.
        for (var reopening = 0; reopening < 5; reopening++)
        {
            Windows.CloseAll();
            map.Run(TestMap.Rest);
            map.Use("Star exchange");
            Assert.Equal(offer, (map.Bar.m_exchangesItme0, map.Bar.m_exchangesItme1));
        }

        OpenAndCollect(map);
        // 11 stars less the price of 5 leave 6, and the next price is 7, so this press must open
        // nothing.
        map.Use("Star exchange");

        var stored = GameData.LoadData()!.gameAsset;
        // Sorted, because which two boosters are offered is not fixed. Two counts stand one above
        // the third; the same booster given twice would not give this list.
        Assert.Equal([2, 3, 3], stored.MyItemCnt.Order());
        Assert.Equal((6, 1), (stored.MyStar, stored.ExchangesStar));
        Assert.Equal(("[A0A0A0]6[-]/7", false), (map.Bar.m_myStar.Text, map.Bar.m_statGiftTween.Enabled));
        Assert.Empty(Windows.BackStack);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(6, 500)]
    public void Free_coins_are_paid_only_for_a_whole_video(float watchedSeconds, int coins)
    {
        using var map = new TestMap(options: TestMap.Online(_clock));

        WatchForFreeCoins(map, watchedSeconds);

        Assert.Equal(coins, GameData.LoadData()!.gameAsset.MyGold);
        // The wait starts only with a payment, so a video left early can be tried again.
        Assert.Equal(coins > 0, TimeManager.Instance.IsAdCoinCoolTime());
    }

    [Fact]
    public void Free_coins_cool_down_for_three_minutes()
    {
        using var map = new TestMap(options: TestMap.Online(_clock));
        WatchForFreeCoins(map, seconds: 6);

        _clock.Local += TimeSpan.FromSeconds(65);
        map.Use("Free coins");
        Assert.Empty(Windows.BackStack);
        // 180 seconds less the 65 that have passed leave 115, shown as 01:55. The 115 added below
        // end the wait exactly.
        Assert.Equal(("01:55", true), (map.Bar.m_adCoinCoolTime.Text, map.Bar.m_adCoinCoolTime.IsRunning));
        Assert.NotEqual(Color.White, map.Bar.m_adCoinSprite.NormalColor);

        _clock.Local += TimeSpan.FromSeconds(115);
        map.Step();
        Assert.Equal((Color.White, false), (map.Bar.m_adCoinSprite.NormalColor, map.Bar.m_adCoinCoolTime.IsRunning));
        WatchForFreeCoins(map, seconds: 6);
        Assert.Equal("1,000", map.Bar.m_myCoin.Text);
    }

    [Fact]
    public void The_daily_reward_is_given_once_a_day_however_often_the_map_is_shown()
    {
        var options = TestMap.Online(_clock, hasNetworkTime: true);
        using (var first = new TestMap(options: options))
        {
            Assert.IsType<DailyRewardWindow>(Assert.Single(Windows.BackStack));
            // A row of type 0 pays its reward in coins; the other rows count as one booster.
            var prizes = TableDataManager.Instance.m_DailyReward.Select(row => row.type == 0 ? (row.reward, 0) : (0, 1));
            Assert.Contains(Winnings(), prizes);
        }

        using var map = new TestMap(options: options);
        map.Revisit();
        Assert.Empty(Windows.BackStack);
        // This map starts with no coins and the usual boosters, so anything counted here would be
        // a second reward on the same day.
        Assert.Equal((0, 0), Winnings());

        _clock.Local += TimeSpan.FromDays(1);
        map.Revisit();
        Assert.NotEqual((0, 0), Winnings());

        // Boosters are counted above those of a new GameAsset, as a player does not start with
        // none.
        static (int Coins, int Boosters) Winnings() =>
            (Player.GetCoin(), Player.GetItemCountList().Sum() - new GameAsset().MyItemCnt.Sum());
    }

    [Fact]
    public void Greetings_come_one_a_visit_and_each_only_once_with_the_hot_time_gift_first()
    {
        using var map = new TestMap(nextStage: 25, options: TestMap.Online(_clock, hasNetworkTime: true));
        map.Back();
        map.Run(TestMap.Rest);
        Assert.False(map.Bar.m_shopEventIcon.IsActive);

        var coins = Player.GetCoin();
        // Clearing this flag makes the rating window due, so that three greetings compete for the
        // next visits.
        map.Saved.gameOption.RateRecodeChk = false;
        // Noon of the next day falls in the hot time and also makes a new daily reward due.
        _clock.Local = TestClock.Morning.Date.AddDays(1).AddHours(12);
        map.Revisit();
        Assert.IsType<AdRewardWindow>(Assert.Single(Windows.BackStack));
        map.Run(TestMap.Rest);
        OpenAndCollect(map);
        Assert.Equal(coins + 500, Player.GetCoin());
        Assert.True(map.Bar.m_shopEventIcon.IsActive);

        foreach (var greeting in (Type[])[typeof(DailyRewardWindow), typeof(RateWindow)])
        {
            map.Revisit();
            // Single also fails if two greetings open in one visit.
            Assert.IsType(greeting, Assert.Single(Windows.BackStack));
            map.Run(TestMap.Rest);
            map.Back();
            map.Run(TestMap.Rest);
        }

        // The cleared flag alone must not bring the rating window back a second time.
        map.Saved.gameOption.RateRecodeChk = false;
        map.Revisit();
        Assert.Empty(Windows.BackStack);
    }

    /// <summary>Opens the reward box and hammers on its collect button.</summary>
    private static void OpenAndCollect(TestMap map)
    {
        map.Click(Box.m_openBtn);
        map.Run(TestMap.Rest);

        // The place is taken once, before the first click, so the later clicks land there even if
        // the button has gone. Callers then check that the reward was paid once.
        var collect = Box.m_RecvBtn.ScreenRect.Centre;
        for (var click = 0; click < 3; click++)
            map.Click(collect);

        map.Run(TestMap.Rest);
    }

    private static void WatchForFreeCoins(TestMap map, float seconds)
    {
        map.Use("Free coins");
        map.Click("OK");
        // The time given here decides the result: 1 second is too short to be paid, 6 are enough.
        map.Run(seconds);
        map.Back();
        map.Run(TestMap.Rest);
    }
}
