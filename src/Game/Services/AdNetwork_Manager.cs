/*
 * Connects the game's ad calls to the platform's ad service. The constructor builds four slots,
 * each tying an ad format to its unit id and labels, and the load, show, hide and state members
 * pass straight through to them. Init has to finish first: the slots refuse to load until IsInit
 * is set, which OnInitialised does when the service answers. Load states live in the slots, while
 * this class keeps only the progress of the start.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Devices;

namespace Vudozadude.Game.Services;

/// <summary>The ad provider: it starts the advertising service, owns its four ads and runs the consent flow.</summary>
public sealed partial class AdNetwork_Manager : AdBase
{
    // Each mediation partner takes the player's consent in a form of its own.
    private static readonly Dictionary<string, Dictionary<string, object>> PartnerConsents = new()
    {
        ["partner-1"] = new() { ["consent"] = true },
        ["partner-2"] = new() { ["consent"] = true },
        ["partner-3"] = new() { ["consent"] = true },
        ["partner-4"] = new() { ["consent"] = true },
        ["partner-5"] = new() { ["consent"] = true, ["consentString"] = "myGDPRConsentString" },
        ["partner-6"] = new() { ["gdpr_consent_available"] = "true", ["gdpr"] = "1" },
        ["partner-7"] = new() { ["gdpr.consent"] = true },
    };

    /// <summary>
    /// Set by a field initialiser, which runs before the constructor body; the unit ids read there
    /// go through this field.
    /// </summary>
    private readonly IAdService _service = World.Current.Service<IAdService>();
    private readonly BannerSlot m_bannerAd_Top;
    private readonly BannerSlot m_bannerAd_Bottom;
    private readonly FullScreenSlot m_interstitialAd;
    private readonly FullScreenSlot m_rewardedVideoAd;
    /// <summary>
    /// True from the call to the service until its answer, so a second Init in between does not
    /// start it twice.
    /// </summary>
    private bool bInitStart;

    public AdNetwork_Manager()
    {
        // Each slot gets this provider so that it can check IsInit at load time. The unit id, by
        // contrast, is read once, here.
        m_bannerAd_Top = new(
            this, new(AdFormat.TopBanner, m_bannerAd_Top_Id, AnalyticsManager.log_ad_top_banner, "Top Banner view"));
        m_bannerAd_Bottom = new(
            this, new(AdFormat.BottomRectangle, m_bannerAd_Bottom_Id, AnalyticsManager.log_ad_bottom_banner, "Bottom Banner view"));
        m_interstitialAd = new(
            this, new(AdFormat.Interstitial, m_interstitialAd_Id, AnalyticsManager.log_ad_interstitial, "interstitial ad"));
        m_rewardedVideoAd = new(
            this, new(AdFormat.Rewarded, m_rewardedVideoAd_Id, AnalyticsManager.log_ad_rewardedvideo, "Rewarded ad"));
    }

    public string App_Id => _service.Units.Application;
    public string m_bannerAd_Top_Id => _service.Units.TopBanner;
    public string m_bannerAd_Bottom_Id => _service.Units.BottomRectangle;
    public string m_interstitialAd_Id => _service.Units.Interstitial;
    public string m_rewardedVideoAd_Id => _service.Units.Rewarded;

    public override float Banner_Height => m_bannerAd_Top.Height;
    public override float Banner_Medium_Height => m_bannerAd_Bottom.Height;
    public override AdState RewardedState => m_rewardedVideoAd.State;
    public override AdState InterstitialState => m_interstitialAd.State;
    public override AdState TopBannerState => m_bannerAd_Top.State;
    public override AdState BottomBannerState => m_bannerAd_Bottom.State;
    public override bool IsAdRewardedReady => m_rewardedVideoAd.IsReady;
    public override bool IsAdInterstitialReady => m_interstitialAd.IsReady;

    private static bool IsOnline => World.Current.Service<INetwork>().IsReachable;

    /// <summary>
    /// Used for both ad and consent testing. The invariant culture makes the result independent of
    /// the device's language.
    /// </summary>
    private static string TestDeviceId => World.Current.Service<Installation>().Id.ToUpperInvariant();

    public override void Init(Action? initCall)
    {
        // Returns without calling initCall, also when the service is already running.
        // AdManager.Init therefore checks IsInit itself and loads the ads directly in that case.
        if (!IsOnline || bInitStart || IsInit)
            return;

        // Test devices and partner consents are handed over before Initialise, so they are in
        // place when the service starts.
        if (GameManager.AdTest())
            _service.TestDevices = [TestDeviceId];

        bInitStart = true;
        foreach (var (partner, signals) in PartnerConsents)
            _service.SetPartnerConsent(partner, signals);

        _service.Initialise(adapters => OnInitialised(adapters, initCall));
    }

    /// <summary>Mutes or unmutes the ads' sound. Before the service is initialised it does nothing.</summary>
    public void SetMuted(bool muted)
    {
        if (IsInit)
            _service.Muted = muted;
    }

    public override void LoadInterstitial() => m_interstitialAd.Load();

    /// <summary>
    /// An interstitial has no reward, so the first action is null and the caller's action takes the
    /// place of the close action.
    /// </summary>
    public override bool ShowInterstitial(Action? interstitialCall) => m_interstitialAd.Show(null, interstitialCall);

    public override void LoadRewardedVideo() => m_rewardedVideoAd.Load();

    public override bool ShowRewardedVideo(Action? rewardSucceedCall, Action? rewardCloseCall) =>
        m_rewardedVideoAd.Show(rewardSucceedCall, rewardCloseCall);

    /// <summary>
    /// Each slot decides for itself whether to load, so one banner can be loaded again while the
    /// other, already loading or ready, is left alone.
    /// </summary>
    public override void LoadBanner()
    {
        m_bannerAd_Top.Load();
        m_bannerAd_Bottom.Load();
    }

    public override void BannerDestory()
    {
        m_bannerAd_Top.Destroy();
        m_bannerAd_Bottom.Destroy();
    }

    public override bool Banner_Top_Show() => m_bannerAd_Top.Show();

    public override bool Banner_Bottom_Show() => m_bannerAd_Bottom.Show();

    public override void Banner_Top_Hide() => m_bannerAd_Top.Hide();

    public override void Banner_Bottom_Hide() => m_bannerAd_Bottom.Hide();

    /// <summary>
    /// The slots hold service objects that need disposing, so all four are released together with
    /// the component.
    /// </summary>
    protected override void OnDestroy()
    {
        BannerDestory();
        m_interstitialAd.Destroy();
        m_rewardedVideoAd.Destroy();
    }

    private void OnInitialised(IReadOnlyList<AdapterStatus> adapters, Action? initCall)
    {
        // The answer can arrive after the component is gone; then neither the flags nor the
        // callback may be touched.
        if (IsDestroyed)
            return;

        bInitStart = false;
        // Has to be set before initCall and SetMuted below, since loads and muting are ignored
        // while it is false.
        IsInit = true;
        foreach (var adapter in adapters)
            Log.Info($"Ad adapter {adapter.Name}: {(adapter.IsReady ? "ready" : "not ready")}");

        initCall?.Invoke();
        // Earlier SetMuted calls had no effect, so the saved option is applied now: with Bg_Snd
        // off, the ads start muted.
        SetMuted(!GameManager.Instance.m_GameData.gameOption.Bg_Snd);
        World.Current.Service<IAttributionService>().StartTracking();
    }
}
