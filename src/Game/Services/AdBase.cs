namespace Vudozadude.Game.Services;

/// <summary>An ad provider: it owns the service's ads and keeps a load state for each kind.</summary>
public abstract class AdBase : Component
{
    public enum AdState
    {
        /// <summary>Nothing is loaded, or the last load failed.</summary>
        None = 0,
        Loading = 1,
        Ready = 2,

        /// <summary>A banner is visible; a full-screen ad is used up and must be loaded again.</summary>
        Show = 3,
    }

    public bool IsInit { get; protected set; }

    /// <summary>The top banner's height, in units of a screen 1136 units tall.</summary>
    public abstract float Banner_Height { get; }

    /// <summary>The bottom banner's height, in the same units.</summary>
    public abstract float Banner_Medium_Height { get; }

    public abstract AdState RewardedState { get; }
    public abstract AdState InterstitialState { get; }
    public abstract AdState TopBannerState { get; }
    public abstract AdState BottomBannerState { get; }
    public abstract bool IsAdRewardedReady { get; }
    public abstract bool IsAdInterstitialReady { get; }

    public bool IsBannerTopReady => TopBannerState == AdState.Ready;
    public bool IsBannerBottomReady => BottomBannerState == AdState.Ready;

    public abstract void Init(Action? initCall);

    public abstract void LoadInterstitial();

    /// <returns>Whether the ad was started.</returns>
    public abstract bool ShowInterstitial(Action? interstitialCall);

    public abstract void LoadRewardedVideo();

    /// <returns>Whether the ad was started.</returns>
    public abstract bool ShowRewardedVideo(Action? rewardSucceedCall, Action? rewardCloseCall);

    public abstract void LoadBanner();

    public abstract void BannerDestory();

    public abstract bool Banner_Top_Show();

    public abstract bool Banner_Bottom_Show();

    public abstract void Banner_Top_Hide();

    public abstract void Banner_Bottom_Hide();
}
