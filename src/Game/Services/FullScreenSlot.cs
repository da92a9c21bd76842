using Vudozadude.Platform.Ads;
using static Vudozadude.Game.Services.AdBase;

namespace Vudozadude.Game.Services;

/// <summary>An interstitial or a rewarded video, which is used up by being shown.</summary>
internal sealed class FullScreenSlot(AdBase provider, AdKind kind) : AdSlot<IFullScreenAd>(provider, kind)
{
    private Action? _rewardCall;
    private Action? _closeCall;

    public bool IsReady => State == AdState.Ready && Ad is { CanShow: true };

    /// <returns>Whether the ad was started. Only then will <paramref name="closeCall"/> run.</returns>
    public bool Show(Action? rewardCall, Action? closeCall)
    {
        if (Ad is null || !IsReady)
            return false;

        (_rewardCall, _closeCall) = (rewardCall, closeCall);
        try
        {
            Ad.Show(() => UseUp(ref _rewardCall));
            return true;
        }
        catch (Exception error)
        {
            // Whatever went wrong in the service, the player's next step must not wait for it.
            Log.Exception(error);
            (_rewardCall, _closeCall) = (null, null);
            return false;
        }
    }

    protected override void StartLoad() => Service.LoadFullScreen(Kind.Format, Kind.UnitId, (ad, error) =>
    {
        if (ad is null || error is not null)
        {
            FailLoad(error);
            return;
        }

        Keep(ad);
        State = AdState.Ready;
        ad.Closed += () => UseUp(ref _closeCall);
        ad.ShowFailed += _ => UseUp(ref _closeCall);
    });

    private void UseUp(ref Action? completion)
    {
        State = AdState.Show;
        OneShot.Run(ref completion);
    }
}
