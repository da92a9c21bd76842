/*
 * Offers coins for a rewarded video and shows the wait before the next one. WantedLook works out
 * the button's state from the time and ad managers, AdCoinSetting applies it, and Co_Update
 * compares the two every frame. A click leads through a question window to ShowAd, whose callback
 * starts the cool-down, redraws the button and grants the coins.
 */
using System.Globalization;

namespace Vudozadude.Game.Screens;

// Coins for watching a video, and the cool-down that follows.
public sealed partial class WorldMapUI
{
    private const int FreeGiftTitle = 288;
    private const int FreeGiftQuestion = 289;
    private static readonly Color Unavailable = new(0.5f, 0.5f, 0.5f);

    /// <summary>The free-coin button. Its object carries the pulse.</summary>
    public required Button m_adCoinSprite;
    public required Label m_adCoinCoolTime;

    /// <summary>
    /// The time last written to the label, null before the first. It spares the label a new text on
    /// every frame.
    /// </summary>
    private (int Minutes, int Seconds)? _shownCoolTime;

    /// <summary>The looks of the free-coin button.</summary>
    public enum CoinSetting
    {
        NONE = 0,
        COOL = 1,
        READY = 2,
        NO_READY = 3,
    }

    /// <summary>
    /// Starts as NONE, which WantedLook never returns, so the first comparison in Co_Update applies
    /// a real look if nothing has done so before.
    /// </summary>
    public CoinSetting m_coinCoolSetting { get; private set; }

    /// <summary>
    /// The cool-down outranks a loaded video, so READY means that both conditions are met.
    /// </summary>
    private static CoinSetting WantedLook => TimeManager.Instance.IsAdCoinCoolTime() ? CoinSetting.COOL
        : AdManager.Instance.IsAdRewardedReady ? CoinSetting.READY
        : CoinSetting.NO_READY;

    public void AdCoinSetting()
    {
        m_coinCoolSetting = WantedLook;
        var isReady = m_coinCoolSetting == CoinSetting.READY;
        m_adCoinSprite.NormalColor = isReady ? Color.White : Unavailable;
        m_adCoinSprite.Owner.Get<Oscillator>().SetRunning(isReady);
        m_adCoinCoolTime.Owner.SetActive(m_coinCoolSetting == CoinSetting.COOL);
    }

    /// <summary>
    /// A missing video is reported even during the cool-down. With a video ready, a click during
    /// the cool-down does nothing.
    /// </summary>
    public void freecoinclick()
    {
        if (!GameManager.Instance.IsTouch)
            return;

        if (!AdManager.Instance.IsAdRewardedReady)
        {
            NoticeWindow.ApologiseForNoVideo();
        }
        else if (!TimeManager.Instance.IsAdCoinCoolTime())
        {
            WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
                ?.SetUIByCoin(FreeGiftTitle, FreeGiftQuestion, PlayerAssetManager.HOT_TIME_COIN, () => StartTask(ShowAd()));
        }
    }

    private IEnumerator<Wait> Co_Update()
    {
        while (true)
        {
            // Read once per pass, so that the label and the button go by the same answer.
            var wanted = WantedLook;
            if (wanted == CoinSetting.COOL)
                ShowCoolTime();

            if (wanted != m_coinCoolSetting)
                AdCoinSetting();

            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Writes only when the minutes or seconds differ from those shown; 4 minutes and 7 seconds
    /// become "04:07".
    /// </summary>
    private void ShowCoolTime()
    {
        var left = TimeManager.Instance.GetAdCoinCoolTime();
        if (_shownCoolTime == (left.Minutes, left.Seconds))
            return;

        _shownCoolTime = (left.Minutes, left.Seconds);
        m_adCoinCoolTime.Text = string.Create(CultureInfo.InvariantCulture, $"{left.Minutes:00}:{left.Seconds:00}");
    }

    private IEnumerator<Wait> ShowAd()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        AdManager.Instance.ShowRewardedVideo("WorldMap", () =>
        {
            // The cool-down has to start first, because the redraw that follows reads it to show
            // the time and grey the button.
            TimeManager.Instance.SetAdCoinCoolTime();
            VideoRewardResultSetting();
            AdsRewardResult();
        });
    }

    private void VideoRewardResultSetting()
    {
        ShowCoolTime();
        AdCoinSetting();
    }

    /// <summary>
    /// The same constant is passed to the question window, so the offer and the grant stay equal.
    /// </summary>
    private static void AdsRewardResult() => Assets.AddCoin(PlayerAssetManager.HOT_TIME_COIN);
}
