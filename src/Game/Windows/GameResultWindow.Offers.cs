/*
 * Handles the offers on the result screen. Each press goes through AfterStars, which runs it at
 * once or holds the latest one until the last star has landed. Videos and star exchanges lead to a
 * reward box filled from two booster slots, which are cleared only when the box reports its reward
 * as received. Opening a box hides the bottom banner, and receiving brings it back.
 */
using Reward = Vudozadude.Game.Windows.AdRewardWindow.ItemType;

namespace Vudozadude.Game.Windows;

// What the player may do before leaving: watch videos, exchange stars, look into the reserve box.
public sealed partial class GameResultWindow
{
    private const int BoxTitleText = 80;
    private const int BoxInfoText = 81;
    /// <summary>
    /// Marks an empty slot, and as the unlike argument of Draw it excludes no booster.
    /// </summary>
    private const int NotDrawn = -1;
    private const string VideoPlacement = "AdditionalCoin";

    public required Button m_adGoldBtn, m_adItemBtn;
    public required Label m_starLabel, m_adItemCoolLabel;

    /// <summary>Pulses the exchange button while an exchange is possible.</summary>
    public Oscillator? m_statGiftTween;

    /// <summary>The boosters drawn for the reward box. They stay until they have been received.</summary>
    private int m_exchangesItme0 = NotDrawn, m_exchangesItme1 = NotDrawn;

    public void UpdateAssets()
    {
        m_starLabel.Text = $"{Player.GetStarSting()}/{Amounts.Plain(Player.GetMaxExchangesStar())}";
        m_statGiftTween?.SetRunning(Player.IsExchangesStar());
    }

    public void OnClickAdGold() => AfterStars(() => NoticeWindow.ShowVideoOrApology(VideoPlacement, () =>
    {
        m_adGoldBtn.SetAvailable(false);
        ShowExtraCoins(PlayerAssetManager.RESULT_AD_COIN, withSound: true);
        Player.AddCoin(PlayerAssetManager.RESULT_AD_COIN, isSave: true);
    }));

    public void OnClickAdItem() => AfterStars(() =>
    {
        // Checked when the press runs, not when it was made, because it may have waited for the
        // stars.
        if (!TimeManager.Instance.IsAdGiftCoolTime())
            NoticeWindow.ShowVideoOrApology(VideoPlacement, OpenVideoBox);
    });

    public void OnClickExchangesStar() => AfterStars(() =>
    {
        if (!Player.IsExchangesStar())
            return;

        // The first slot is filled before the second, which needs its value to avoid a repeat.
        Draw(ref m_exchangesItme0, unlike: NotDrawn);
        Draw(ref m_exchangesItme1, unlike: m_exchangesItme0);
        OpenBox((Reward)m_exchangesItme0, 1, _ =>
        {
            // Stars are paid only once the reward is received, so a box left unopened costs none.
            Player.SubStar(Player.GetMaxExchangesStar(), uiUpdate: false, isSave: true);
            Player.AddExchangesStar(1, uiUpdate: true);
            UpdateAssets();
        });
    });

    public void OnClickReservesCoin() => AfterStars(() =>
    {
        Ads.Banner_Bottom_Hide();
        WindowManager.Instance.Open<BaseWindow>(WindowIds.reserves_coin_window)?.CloseCall = ShowBottomBanner;
    });

    /// <summary>
    /// A filled slot is kept, so opening the box again offers the same booster. The loop repeats
    /// until the value differs from unlike, so the range must hold at least one other value.
    /// </summary>
    private static void Draw(ref int booster, int unlike)
    {
        if (booster != NotDrawn)
            return;

        do
            booster = Rng.Game.Range(PlayerAssetManager.ITEM_IDX_MIN, PlayerAssetManager.ITEM_IDX_MAX);
        while (booster == unlike);
    }

    private void OfferVideos()
    {
        m_adItemCoolLabel.Owner.SetActive(false);
        // A stage that earned no coins offers neither video.
        m_adGoldBtn.SetAvailable(m_totalRewardGold > 0);
        m_adItemBtn.SetAvailable(m_totalRewardGold > 0 && !TimeManager.Instance.IsAdGiftCoolTime());
    }

    private void OpenVideoBox()
    {
        m_adItemBtn.SetAvailable(false);
        // Only the second slot is needed, as coins take the first place in this box.
        Draw(ref m_exchangesItme1, unlike: NotDrawn);
        OpenBox(Reward.Gold, PlayerAssetManager.RESULT_AD_COIN, coins =>
        {
            ShowExtraCoins(coins, withSound: false);
            // The cool-down starts when the reward is received, not when the video ends.
            TimeManager.Instance.SetAdGiftCoolTime();
        });
    }

    /// <summary>Opens a box of a reward and the second booster drawn. The action hears how much of the reward was given.</summary>
    private void OpenBox(Reward first, int count, Action<int> received)
    {
        Ads.Banner_Bottom_Hide();
        WindowManager.Instance.Open<AdRewardWindow>(WindowIds.ad_reward_window)?.SetItem(
            Text(BoxTitleText), Text(BoxInfoText), first, (Reward)m_exchangesItme1, count, 1, (granted, _, _) =>
            {
                received(granted);
                m_exchangesItme0 = m_exchangesItme1 = NotDrawn;
                ShowBottomBanner();
            });
    }

    private void ShowExtraCoins(int coins, bool withSound)
    {
        // The count-up adds addgold to nowgold, so addgold is zeroed to keep the last star's coins
        // from counting twice. With a total of 300 and 100 extra, nowgold becomes 400 and the
        // label shows +400; a leftover addgold of 50 would make it +450.
        m_totalRewardGold += coins;
        (addgold, nowgold) = (0, m_totalRewardGold);
        RewardGoldSetting(withSound);
    }

    /// <summary>
    /// Never ends by itself; it refreshes the countdown each frame, and hides it when the wait is
    /// over or the button's object is inactive.
    /// </summary>
    private IEnumerator<Wait> Co_Update()
    {
        while (true)
        {
            var time = TimeManager.Instance;
            ShowWait(m_adItemCoolLabel, time.IsAdGiftCoolTime() && m_adItemBtn.Owner.ActiveSelf, time.GetAdGiftCoolTime());
            yield return Wait.Frame;
        }
    }
}
