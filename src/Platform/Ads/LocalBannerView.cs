/*
 * Tracks separately whether the banner is hidden, loaded and on a presenter, so that Show and Hide
 * may also come before the load has finished.
 */
namespace Vudozadude.Platform.Ads;

/// <summary>A placeholder banner. Its first appearance after a load counts as its impression.</summary>
internal sealed class LocalBannerView(LocalAdService service, AdFormat format) : LocalAd(service, format), IBannerView
{
    private bool _hidden;
    /// <summary>
    /// Stays set until the banner really appears, so one loaded while hidden or without a presenter
    /// reports its impression at its first showing.
    /// </summary>
    private bool _impressionDue;
    /// <summary>
    /// The presenter that drew the banner, kept so that hiding reaches the same one even if the
    /// service's has changed; null while off the screen.
    /// </summary>
    private IAdPresenter? _shownOn;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public float HeightInPixels => Service.Presenter?.BannerHeightInPixels(Format) ?? 0;

    public void Load() => Later(() =>
    {
        if (Service.LoadError() is { } error)
        {
            LoadFailed?.Invoke(error);
            return;
        }

        Response = LocalAdService.Response;
        _impressionDue = true;
        if (!_hidden)
            Show();

        Loaded?.Invoke();
    });

    public void Show()
    {
        _hidden = false;
        if (IsDisposed || Response is null || _shownOn is not null || Service.Presenter is not { } presenter)
            return;

        _shownOn = presenter;
        presenter.ShowBanner(Format, ReportClick);
        if (_impressionDue)
            ReportImpression();

        _impressionDue = false;
    }

    public void Hide()
    {
        _hidden = true;
        LeaveScreen();
    }

    protected override void LeaveScreen()
    {
        _shownOn?.HideBanner(Format);
        _shownOn = null;
    }
}
