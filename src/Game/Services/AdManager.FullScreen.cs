using Vudozadude.Platform.Analytics;

namespace Vudozadude.Game.Services;

// Interstitials and rewarded videos: when they may be shown, and what follows them.
public sealed partial class AdManager
{
    private const int StagesWithoutInterstitials = 10;

    // The time manager listens, and it outlives the scene.
    private static readonly GameLocal<Action?> InterstitialEndHandlers = new();
    private static readonly GameLocal<Action?> RewardEndHandlers = new();

    private bool isPaused;

    public static event Action? ShowInterstitialEndCall
    {
        add => InterstitialEndHandlers.Value += value;
        remove => InterstitialEndHandlers.Value -= value;
    }

    public static event Action? ShowRewardEndCall
    {
        add => RewardEndHandlers.Value += value;
        remove => RewardEndHandlers.Value -= value;
    }

    /// <summary>A full-screen ad is up, or what follows it has not run yet.</summary>
    public bool IsShowAd { get; private set; }

    private static int StageOnScreen =>
        GameManager.EqualCurrentGameState(GAMESTATE.ThreeMatch) && Sole<MatchManager>.Value is { } match ? match.m_StageIndex : 0;

    /// <summary>Whether an interstitial is due. Every caller of <see cref="ShowInterstitial"/> asks this first.</summary>
    public bool IsInterstitial() =>
        IsAdInterstitialReady
        && !GameManager.Instance.m_GameData.IsAdFree()
        && StageItemManager.Instance.CompleteStage >= StagesWithoutInterstitials
        && TimeManager.Instance.IsAdTime();

    /// <summary>Shows an interstitial and then runs the action, also if the ad fails. Ignored while an ad is up.</summary>
    public void ShowInterstitial(Action? interstitialCall)
    {
        if (IsShowAd)
            return;

        if (adNetwork is not null)
        {
            TrackView(AnalyticsManager.log_ad_interstitial);
            IsShowAd = adNetwork.ShowInterstitial(Closed);
        }

        if (!IsShowAd)
            Closed();

        void Closed() => AfterResume(() => EndInterstitial(interstitialCall));
    }

    /// <summary>Shows a rewarded video and runs the action if it is watched to its end. Ignored while an ad is up.</summary>
    /// <param name="log">The name of the placement.</param>
    public void ShowRewardedVideo(string log, Action? rewardSucceedCall)
    {
        if (IsShowAd)
            return;

        if (adNetwork is not null)
        {
            AnalyticsManager.Instance.LogEvent_AdLocation(StageOnScreen, log);
            TrackView(AnalyticsManager.log_ad_rewardedvideo);
            IsShowAd = adNetwork.ShowRewardedVideo(() => AfterResume(rewardSucceedCall), Closed);
        }

        if (!IsShowAd)
            Closed();

        void Closed() => AfterResume(EndRewardedVideo);
    }

    protected override void OnApplicationPause(bool paused) => isPaused = paused;

    private static void TrackView(string kind) =>
        World.Current.Service<IAttributionService>().Track(AnalyticsManager.ad_view, ("action", kind));

    /// <summary>Runs an action one frame after the game is in the foreground.</summary>
    private void AfterResume(Action? action)
    {
        StartTask(Routine());

        IEnumerator<Wait> Routine()
        {
            yield return Wait.While(() => isPaused);
            yield return Wait.Frame;
            action?.Invoke();
        }
    }

    private void EndInterstitial(Action? interstitialCall)
    {
        IsShowAd = false;
        interstitialCall?.Invoke();
        LoadInterstitial();
        TimeManager.Instance.SetAdTime();
        AnalyticsManager.Instance.Log_Retention_inter_ad();
        InterstitialEndHandlers.Value?.Invoke();
    }

    private void EndRewardedVideo()
    {
        IsShowAd = false;
        LoadRewardedVideo();
        AnalyticsManager.Instance.Log_Retention_reward_ad();
        RewardEndHandlers.Value?.Invoke();
    }
}
