namespace Vudozadude.Platform.Ads;

/// <summary>A loaded interstitial or rewarded ad. It can be shown once, and then either closes or fails.</summary>
public interface IFullScreenAd : IAd
{
    event Action? Closed;

    event Action<string>? ShowFailed;

    bool CanShow { get; }

    /// <param name="rewardEarned">Runs before <see cref="Closed"/> when a rewarded ad was watched to its end.</param>
    void Show(Action? rewardEarned = null);
}
