/*
 * Keeps the world map's top bar in step with the player's assets and opens the windows its buttons
 * lead to. UpdateAssets reads the balances afresh on each call and sets both the texts and the two
 * pulses from them. The click handlers do nothing while GameManager reports no touch. The star
 * exchange takes two steps: the click draws a pair of boosters and hands it to the reward window,
 * and the callback given to that window pays the stars and clears the pair. OnCreate registers the
 * object, so instance is usable only after it has run.
 */
namespace Vudozadude.Game.Screens;

/// <summary>The world map's top bar: the counters, the star exchange, the free coins and the ways to the shop.</summary>
public sealed partial class WorldMapUI : Component
{
    /// <summary>
    /// Lies outside the booster indexes, which start at 0, so 0 remains a real choice.
    /// </summary>
    private const int NotChosen = -1;
    private const int RewardBoxTitle = 80;
    private const int RewardBoxInfo = 81;

    public required Label m_myCoin;
    public required Label m_myStar;
    public required Label m_reservesCoin;
    public required Oscillator m_reserveGoinTween;
    public required Oscillator m_statGiftTween;

    /// <summary>The hot-time badge on the shop button, and its pulse.</summary>
    public required SceneObject m_shopEventIcon;
    public required Oscillator m_shopIconTween;

    /// <summary>The two boosters on offer. They stay until the exchange is made, so reopening the box cannot redraw them.</summary>
    public int m_exchangesItme0 = NotChosen, m_exchangesItme1 = NotChosen;

    public static WorldMapUI instance => Sole<WorldMapUI>.Required;

    private static PlayerAssetManager Assets => PlayerAssetManager.Instance;

    public void UpdateAssets()
    {
        var isReserveFull = Assets.IsMaxReservesCoin();
        m_myCoin.Text = Assets.GetCoinSting();
        m_myStar.Text = OutOf(Assets.GetStarSting(), Assets.GetMaxExchangesStar());
        m_reservesCoin.Text = isReserveFull
            ? Assets.GetReservesCoinSting()
            : OutOf(Assets.GetReservesCoinSting(), PlayerAssetManager.RESERVES_COIN_MAX);

        m_reserveGoinTween.SetRunning(isReserveFull);
        // OnClickExchangesStar makes the same test, so the pulse runs when a click on the exchange
        // can lead somewhere.
        m_statGiftTween.SetRunning(Assets.IsExchangesStar());
    }

    public void OnClickCoinPlus()
    {
        if (!GameManager.Instance.IsTouch)
            return;

        SoundManager.Instance.PlayEffect(Clips.ButtonClick);
        WindowManager.Instance.Open(WindowIds.shop_window);
    }

    public void OnClickExchangesStar()
    {
        if (!GameManager.Instance.IsTouch || !Assets.IsExchangesStar())
            return;

        // Both fields are set and cleared together, so testing the first one is enough.
        if (m_exchangesItme0 == NotChosen)
        {
            const int kinds = PlayerAssetManager.ITEM_IDX_MAX;
            m_exchangesItme0 = Rng.Game.Range(0, kinds);
            // As long as the offset stays between 1 and kinds - 1, the wrapped sum cannot equal
            // the first pick, so no redraw is needed. With 5 kinds, a first pick of 3 and an
            // offset of 4 give 7 % 5 = 2.
            m_exchangesItme1 = (m_exchangesItme0 + Rng.Game.Range(1, kinds)) % kinds;
        }

        var texts = TableDataManager.Instance;
        // If no window comes back, the pair is kept and no stars are taken, because payment
        // happens only in the callback.
        WindowManager.Instance.Open<AdRewardWindow>(WindowIds.ad_reward_window)?.SetItem(
            texts.GetLocalizeText(RewardBoxTitle),
            texts.GetLocalizeText(RewardBoxInfo),
            (AdRewardWindow.ItemType)m_exchangesItme0,
            (AdRewardWindow.ItemType)m_exchangesItme1,
            1,
            1,
            (_, _, _) => PayForExchange());
    }

    public void OnClickReservesCoin()
    {
        if (GameManager.Instance.IsTouch)
            WindowManager.Instance.Open(WindowIds.reserves_coin_window);
    }

    /// <summary>Shows or hides the hot-time badge.</summary>
    public void ShopEvent(bool bCheck)
    {
        // Leaves a pulse that is under way untouched when the badge already has the wanted state.
        if (m_shopEventIcon.ActiveSelf == bCheck)
            return;

        m_shopEventIcon.SetActive(bCheck);
        m_shopIconTween.SetRunning(bCheck);
    }

    /// <summary>Changes nothing: one landscape serves every stage.</summary>
    public void SetBackground(int stageIndex)
    {
    }

    protected override void OnCreate() => Sole<WorldMapUI>.Value = this;

    protected override void OnEnable()
    {
        // Must come before the task starts, so that Co_Update does not begin with a setting left
        // from the last time the bar was enabled.
        m_coinCoolSetting = CoinSetting.NONE;
        StartTask(Co_Update());
    }

    protected override void OnDisable() => CancelCoinArrival();

    private static string OutOf(string amount, int limit) => $"{amount}/{Amounts.Grouped(limit)}";

    /// <summary>
    /// Clearing both picks at the end is what lets the next click draw a new pair.
    /// </summary>
    private void PayForExchange()
    {
        Assets.SubStar(Assets.GetMaxExchangesStar(), uiUpdate: false);
        Assets.AddExchangesStar(1);
        m_exchangesItme0 = m_exchangesItme1 = NotChosen;
    }
}
