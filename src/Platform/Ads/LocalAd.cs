/*
 * Holds the events and the posting on which the local ads rest, so that a subclass only has to say
 * how it leaves the screen.
 */
namespace Vudozadude.Platform.Ads;

/// <summary>The part that the local service's banners and full-screen ads share.</summary>
internal abstract class LocalAd(LocalAdService service, AdFormat format) : IAd
{
    // Placeholder cards earn nothing, and say so.
    private static readonly AdRevenue NoRevenue = new(0, "USD", AdRevenuePrecision.Exact);

    public event Action? Clicked;

    public event Action<AdRevenue>? Paid;

    public AdResponse? Response { get; protected set; }

    protected LocalAdService Service { get; } = service;

    protected AdFormat Format { get; } = format;

    protected bool IsDisposed { get; private set; }

    public void Dispose()
    {
        // Set first, because leaving the screen may itself post a report, which must then be
        // dropped.
        IsDisposed = true;
        LeaveScreen();
    }

    protected abstract void LeaveScreen();

    /// <summary>
    /// The check runs with the action, not at posting, so disposal also silences reports that are
    /// already waiting.
    /// </summary>
    protected void Later(Action action) => Service.Post(() =>
    {
        if (!IsDisposed)
            action();
    });

    protected void ReportClick() => Later(() => Clicked?.Invoke());

    protected void ReportImpression() => Later(() => Paid?.Invoke(NoRevenue));
}
