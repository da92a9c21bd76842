namespace Vudozadude.Game.Screens;

// The button that offers a special piece for watching a video.
public sealed partial class UI_ThreeMatch
{
    private const int RewardTitle = 18;
    private const int RewardText = 252;
    private const int OfferTitle = 288;
    private const int OfferText = 289;

    /// <summary>By the number that <see cref="MatchManager.AdReward_Item"/> takes.</summary>
    private static readonly string[] AdItemPictures = ["Mission_L", "Mission_L", "Mission_C", "Mission_B", "Mission_R"];

    public required Button m_adBtn;

    /// <summary>The badge on the button, which shows the piece that the video gives.</summary>
    public required Image m_adItemPrize;

    private int m_adRewardItem;

    /// <summary>Pops the button in when it is asked for, hidden, and a video is ready. Any other call hides it.</summary>
    public void SetAdBtn(bool bActive)
    {
        var button = m_adBtn.Owner;
        var appears = bActive && !button.ActiveSelf && AdManager.Instance.IsAdRewardedReady;
        button.KillTweens();
        button.Scale = appears ? 0 : 1;
        button.SetActive(appears);
        if (!appears)
            return;

        PlaySound(Clips.BearJump);
        var idle = button.Find<Oscillator>();
        idle?.Enabled = false;
        Tween.Sequence(button)
            .Append(button.TweenScale(1.2f, 0.3f).Eased(Ease.OutQuart))
            .AppendInterval(0.5f)
            .Append(button.TweenScale(1, 0.2f).Eased(Ease.InQuart))
            .OnComplete(() => idle?.Enabled = true);
    }

    public void AdClick()
    {
        if (Driver.m_MatchState != MatchState.Playing || !IsBoardIdle || Driver.GetNormalItemBoard() is null)
            return;

        if (AdManager.Instance.IsAdRewardedReady)
        {
            WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window)
                ?.SetUI(OfferTitle, OfferText, 1, AdItemPictures[m_adRewardItem], () => StartTask(ShowAd()), null);
            return;
        }

        NoticeWindow.ApologiseForNoVideo();
    }

    /// <summary>The video has been watched.</summary>
    public void AdReward()
    {
        SetAdBtn(false);
        WindowManager.Instance.Open<OneButtonWindow>(WindowIds.one_button_window)
            ?.SetUI(RewardTitle, RewardText, 1, AdItemPictures[m_adRewardItem], () =>
            {
                Driver.AdReward_Item(m_adRewardItem);
                DrawAdRewardItem();
            });
    }

    private IEnumerator<Wait> ShowAd()
    {
        yield return Wait.Frame;

        AdManager.Instance.ShowRewardedVideo("InGame", AdReward);
    }

    private void DrawAdRewardItem()
    {
        m_adRewardItem = Rng.Game.Range(0, AdItemPictures.Length);
        m_adItemPrize.Sprite = AdItemPictures[m_adRewardItem];
    }
}
