using static Vudozadude.Game.Services.AdBase;

namespace Vudozadude.Game.Services;

/// <summary>The game's one door to advertising. It adds the game's rules to what the provider can do.</summary>
public sealed partial class AdManager : Component
{
    public AdNetwork_Manager? adNetwork;

    public static AdManager Instance => Sole<AdManager>.Required;

    /// <summary>The room the top banner needs, in units of a screen 1136 units tall; 0 while there is none to show.</summary>
    public float Banner_Height => adNetwork is { TopBannerState: AdState.Show or AdState.Ready } ? adNetwork.Banner_Height : 0;

    public float Banner_Medium_Height =>
        adNetwork is { BottomBannerState: AdState.Show or AdState.Ready } ? adNetwork.Banner_Medium_Height : 0;

    public bool IsBannerTopReady => adNetwork is { IsBannerTopReady: true };
    public bool IsBannerBottomReady => adNetwork is { IsBannerBottomReady: true };
    public bool IsAdRewardedReady => adNetwork is { IsAdRewardedReady: true };
    public bool IsAdInterstitialReady => adNetwork is { IsAdInterstitialReady: true };

    /// <summary>Starts the service if it is not running yet, and loads every ad that needs it.</summary>
    public void Init()
    {
        if (IsInit())
            StartTask(TaskLoadAds());
        else
            adNetwork?.Init(() => StartTask(TaskLoadAds()));
    }

    public bool IsInit() => adNetwork is { IsInit: true };

    public void Consent(Action? endCall)
    {
        if (adNetwork is null)
            endCall?.Invoke();
        else
            adNetwork.Consent(endCall);
    }

    /// <inheritdoc cref="AdNetwork_Manager.SetMuted"/>
    public void SetMuted(bool muted) => adNetwork?.SetMuted(muted);

    public void LoadBanner() => adNetwork?.LoadBanner();

    public void BannerDestory() => adNetwork?.BannerDestory();

    /// <returns>Whether the banner was ready.</returns>
    public bool Banner_Top_Show()
    {
        if (adNetwork is not { IsBannerTopReady: true })
            return false;

        adNetwork.Banner_Top_Show();
        return true;
    }

    public bool Banner_Bottom_Show() => adNetwork is { IsBannerBottomReady: true } && adNetwork.Banner_Bottom_Show();

    public void Banner_Top_Hide() => adNetwork?.Banner_Top_Hide();

    public void Banner_Bottom_Hide() => adNetwork?.Banner_Bottom_Hide();

    public void LoadInterstitial()
    {
        if (!IsAdInterstitialReady)
            adNetwork?.LoadInterstitial();
    }

    public void LoadRewardedVideo()
    {
        if (!IsAdRewardedReady)
            adNetwork?.LoadRewardedVideo();
    }

    /// <summary>Does nothing: the game's sound is left as it is while an ad runs.</summary>
    public void SaveSoundSettingAndMute() { }

    /// <inheritdoc cref="SaveSoundSettingAndMute"/>
    public void LoadSoundSettingAndPlay() { }

    protected override void OnCreate() => Sole<AdManager>.Value = this;

    private IEnumerator<Wait> TaskLoadAds()
    {
        yield return Wait.Frames(2);
        LoadBanner();
        LoadInterstitial();
        LoadRewardedVideo();
    }
}
