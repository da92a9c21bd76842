/*
 * Puts a card up through the presenter and turns its closing into the reward and the Closed event,
 * for one use only.
 */
namespace Vudozadude.Platform.Ads;

/// <summary>A placeholder interstitial or rewarded ad.</summary>
internal sealed class LocalFullScreenAd : LocalAd, IFullScreenAd
{
    private bool _used;
    private FullScreenCard? _card;

    public LocalFullScreenAd(LocalAdService service, AdFormat format)
        : base(service, format) => Response = LocalAdService.Response;

    public event Action? Closed;

    public event Action<string>? ShowFailed;

    public bool CanShow => !_used && !IsDisposed;

    public void Show(Action? rewardEarned = null)
    {
        // Read before _used is set, since CanShow depends on it. A failed attempt uses the ad up
        // as well, so trying again takes a newly loaded ad.
        var canShow = CanShow && !Service.Settings.Fail.HasFlag(AdFaults.Show);
        _used = true;
        if (!canShow || Service.Presenter is not { } presenter)
        {
            Later(() => ShowFailed?.Invoke("The ad could not be shown."));
            return;
        }

        var seconds = Format == AdFormat.Rewarded ? Service.Settings.RewardSeconds : 0;
        _card = new FullScreenCard(Format, seconds, ReportClick, earned => ReportEnd(earned ? rewardEarned : null));
        presenter.ShowFullScreen(_card);
        ReportImpression();
    }

    /// <summary>
    /// Closing the card posts the end report, but on disposal that report is dropped: neither the
    /// reward nor Closed follows, even if the countdown had run out.
    /// </summary>
    protected override void LeaveScreen() => _card?.Close();

    // The reward waits for the close: the player should see it arrive.
    private void ReportEnd(Action? reward) => Later(() =>
    {
        reward?.Invoke();
        Closed?.Invoke();
    });
}
