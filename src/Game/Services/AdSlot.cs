/*
 * Carries the part of an ad's life that does not depend on its format: loading, replacing,
 * releasing and reporting. Load drops the old object, marks the slot as loading and hands over to
 * the subclass's StartLoad; Keep and FailLoad are there for the subclass to record the outcome.
 * Once an ad is kept, its clicks and earnings go to the attribution service through its own
 * events.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Analytics;
using static Vudozadude.Game.Services.AdBase;

namespace Vudozadude.Game.Services;

/// <summary>One kind of ad: the service's object, its load state, and the reports of what it earns.</summary>
internal abstract class AdSlot<TAd>(AdBase provider, AdKind kind)
    where TAd : class, IAd
{
    private const string NetworkKey = "adNetwork";
    /// <summary>
    /// A double, so that the division keeps fractions: 2,500 micros become 0.0025.
    /// </summary>
    private const double MicrosPerUnit = 1_000_000;

    public AdState State { get; protected set; }

    protected static IAdService Service => World.Current.Service<IAdService>();

    protected AdKind Kind { get; } = kind;

    protected TAd? Ad { get; private set; }

    private static IAttributionService Attribution => World.Current.Service<IAttributionService>();

    /// <summary>Starts a load, unless one is under way or the ad is ready.</summary>
    public void Load()
    {
        // Show also permits a load, so a used-up full-screen ad can be replaced; a banner in that
        // state is replaced too.
        if (!provider.IsInit || string.IsNullOrEmpty(Kind.UnitId) || State is not (AdState.None or AdState.Show))
            return;

        // The old object must go first, because Keep overwrites the reference without disposing of
        // it.
        Destroy();
        State = AdState.Loading;
        StartLoad();
    }

    /// <summary>Destroys the service's object and leaves the state as it is.</summary>
    public void Destroy()
    {
        Ad?.Dispose();
        Ad = null;
    }

    protected abstract void StartLoad();

    protected void Keep(TAd ad)
    {
        Ad = ad;
        ad.Clicked += () => Attribution.Track(IAttributionService.AdClick, ("action", Kind.Label));
        // The response is read when the payment is reported, not when the ad is kept.
        ad.Paid += revenue => ReportRevenue(ad.Response, revenue);
    }

    protected void FailLoad(string? error)
    {
        Log.Error($"AdNetwork-{Kind.LogName} failed to load an ad with error : {error}");
        // Back to None, so that a later Load is accepted; nothing here retries by itself.
        State = AdState.None;
    }

    private void ReportRevenue(AdResponse? response, AdRevenue revenue)
    {
        if (response is null)
            return;

        var details = new Dictionary<string, object>
        {
            ["value_micros"] = revenue.Micros,
            ["currency_code"] = revenue.Currency,
            ["precision"] = revenue.Precision,
            ["ad_unit_id"] = Kind.UnitId,
            ["ad_network_adapter"] = response.Adapter,
            ["ad_network"] = response.Source ?? "",
        };
        // The main value is in whole currency units, while the partner details keep the raw
        // micros.
        Attribution.Track(
            IAttributionService.AdImpression,
            ("action", Kind.Label),
            ("label", Kind.UnitId),
            ("value", revenue.Micros / MicrosPerUnit),
            ("currency", revenue.Currency),
            ("adPartners", new Dictionary<string, object> { [NetworkKey] = details }));
    }
}
