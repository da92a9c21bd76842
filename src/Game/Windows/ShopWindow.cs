/*
 * Fills the shop's rows and counters when it opens, and runs the offer of coins for a video. A
 * press on the offer leads through a confirming window to the video, whose reward callback starts
 * the cool-down and pays through GoldSetting. A task started on each enabling redraws the wait
 * every frame. OnCreate must have taken the font size before OnInit or GoldSetting uses it.
 */
namespace Vudozadude.Game.Windows;

/// <summary>Shows what the player owns and the store's packages, and gives free coins for a video.</summary>
public sealed class ShopWindow : BackBaseWindow
{
    private const int TitleText = 129;
    private const int OfferTitleText = 288;
    private const int OfferText = 289;
    private const int CountingGrowth = 20;
    private const int CoinsOnly = 0, Bundle = 1, FreeCoins = 2;

    public required ScrollView m_scrollView;

    /// <summary>Its children are the rows, each with a <see cref="ShopItem"/>.</summary>
    public required Grid m_grid;

    public required Label m_titleTxt, m_nowGold, m_freeCoinTime, m_itemCountLabel1, m_itemCountLabel2, m_itemCountLabel3;
    public required SceneObject m_Exit;

    private int m_defultFontSize;

    public override void OnInit()
    {
        AnalyticsManager.Instance.LogEvent_AdLocation(0, "Shop_Validate");
        GridSetting();
        m_grid.Reposition();
        m_scrollView.JumpTo(m_scrollView.Range.Min);

        m_titleTxt.Text = Text(TitleText);
        // GoldSetting hands the count-up a larger size for this label, so opening puts the normal
        // one back, whatever the last count left.
        m_nowGold.FontSize = m_defultFontSize;
        m_nowGold.Text = Player.GetCoinSting();
        // The position in this array is the item number: the first label shows item 0, the last
        // item 2.
        foreach (var (booster, label) in new[] { m_itemCountLabel1, m_itemCountLabel2, m_itemCountLabel3 }.Index())
            label.Text = Amounts.Plain(Player.GetItemCount(booster));
    }

    public void ShopPopSetting() => GridSetting();

    /// <summary>
    /// Without a ready video the apology appears even during the cool-down; with one, a press
    /// during the cool-down does nothing.
    /// </summary>
    public void freecoinclick()
    {
        if (!Ads.IsAdRewardedReady)
        {
            NoticeWindow.ApologiseForNoVideo();
        }
        else if (!TimeManager.Instance.IsAdCoinCoolTime())
        {
            WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
                ?.SetUIByCoin(OfferTitleText, OfferText, PlayerAssetManager.SHOP_AD_COIN, () => StartTask(ShowAd()));
        }
    }

    public void VideoRewardResultSetting() => m_freeCoinTime.Owner.SetActive(true);

    public void AdsRewardResult() => GoldSetting(PlayerAssetManager.SHOP_AD_COIN);

    public void GoldSetting(int rewardmoney)
    {
        // The coins are added and saved before the count-up starts, so the balance does not depend
        // on the animation finishing.
        Player.AddCoin(rewardmoney, isSave: true);
        if (GameManager.EqualCurrentGameState(GAMESTATE.WorldMap))
            Sole<WorldMapUI>.Required.m_myCoin.Text = Player.GetCoinSting();

        StartTask(CoinCountUp.Run(m_nowGold, rewardmoney, m_defultFontSize + CountingGrowth, m_defultFontSize));
        WindowManager.Instance.GetWindow<GameContinueWindow>(WindowIds.game_continue_window)?.nowGoldSetting();
    }

    public void ExitClick() => Close();

    public override void BackButtonClick() => Close();

    protected override void OnCreate() => m_defultFontSize = m_nowGold.FontSize;

    protected override void OnEnable()
    {
        base.OnEnable();
        Ads.Banner_Top_Hide();
        BlockBoard();
        StartTask(Co_Update());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        RestoreTopBanner();
        ReleaseBoard();
    }

    private void GridSetting()
    {
        // The lookup keeps the table's order within a sale type. Zip stops at the shorter side:
        // with 6 rows for 1 free, 2 bundle and 5 coin offers, the last 2 coin offers get no row.
        // With fewer offers than rows, the surplus rows are left as they were.
        var offers = TableDataManager.Instance.m_ShopList.ToLookup(offer => offer.saletype);
        var inOrder = offers[FreeCoins].Take(1).Concat(offers[Bundle]).Concat(offers[CoinsOnly]);
        foreach (var (row, offer) in m_grid.Owner.Children.Zip(inOrder))
            row.Get<ShopItem>().Init(offer);
    }

    private IEnumerator<Wait> ShowAd()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        Ads.ShowRewardedVideo("Shop", () =>
        {
            TimeManager.Instance.SetAdCoinCoolTime();
            VideoRewardResultSetting();
            AdsRewardResult();
        });
    }

    private IEnumerator<Wait> Co_Update()
    {
        while (true)
        {
            ShowWait(m_freeCoinTime, TimeManager.Instance.IsAdCoinCoolTime(), TimeManager.Instance.GetAdCoinCoolTime());
            yield return Wait.Frame;
        }
    }
}
