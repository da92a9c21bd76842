namespace Vudozadude.Platform.Ads;

/// <summary>An advertising service. It answers, and its ads raise their events, on a later frame of the game's thread.</summary>
public interface IAdService
{
    AdUnits Units { get; }

    /// <summary>Whether ads play without sound.</summary>
    bool Muted { get; set; }

    /// <summary>The devices that are served test ads.</summary>
    IReadOnlyList<string> TestDevices { get; set; }

    /// <summary>Passes consent signals on to a mediation partner, in the form that partner takes.</summary>
    void SetPartnerConsent(string partner, IReadOnlyDictionary<string, object> signals);

    void Initialise(Action<IReadOnlyList<AdapterStatus>> done);

    IBannerView CreateBanner(AdFormat format, string unitId);

    /// <summary>Loads an interstitial or a rewarded ad and answers with either the ad or an error text.</summary>
    void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done);
}
