/*
 * Hands out local banners and full-screen ads, and answers initialisation and loads through the
 * post delegate. Loads succeed only after Initialise has completed, and banners ask LoadError too,
 * so both kinds fail by the same rules. The faults are read when a posted action runs, so a
 * changed setting also affects requests still waiting.
 */
namespace Vudozadude.Platform.Ads;

/// <summary>An ad service that serves placeholder cards and sends nothing off the machine.</summary>
/// <param name="post">Runs an action on a later frame.</param>
public sealed class LocalAdService(AdSettings settings, Action<Action> post) : IAdService
{
    internal static readonly AdResponse Response = new(nameof(LocalAdService), "House ads");

    private readonly Dictionary<string, IReadOnlyDictionary<string, object>> _partnerConsents = [];
    private bool _initialised;

    public AdSettings Settings { get; } = settings;

    /// <summary>Without a presenter banners stay unseen and full-screen ads fail to show.</summary>
    public IAdPresenter? Presenter { get; set; }

    public AdUnits Units => Settings.Units;

    public bool Muted { get; set; }

    public IReadOnlyList<string> TestDevices { get; set; } = [];

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> PartnerConsents => _partnerConsents;

    public void SetPartnerConsent(string partner, IReadOnlyDictionary<string, object> signals) =>
        _partnerConsents[partner] = signals;

    public void Initialise(Action<IReadOnlyList<AdapterStatus>> done) => post(() =>
    {
        // The caller gets no answer at all here, and the flag is not set, so loads go on failing
        // unless an earlier call succeeded.
        if (Settings.Fail.HasFlag(AdFaults.Initialise))
            return;

        _initialised = true;
        done([new AdapterStatus(Response.Adapter, IsReady: true)]);
    });

    public IBannerView CreateBanner(AdFormat format, string unitId) => new LocalBannerView(this, format);

    public void LoadFullScreen(AdFormat format, string unitId, Action<IFullScreenAd?, string?> done) => post(() =>
    {
        var error = LoadError();
        done(error is null ? new LocalFullScreenAd(this, format) : null, error);
    });

    internal void Post(Action action) => post(action);

    internal string? LoadError()
    {
        // Missing initialisation is reported ahead of a load fault: with Fail at 3 (Initialise and
        // Load) from the start, this text is the answer.
        if (!_initialised)
            return "The ad service is not initialised.";

        return Settings.Fail.HasFlag(AdFaults.Load) ? "No ad is available." : null;
    }
}
