using Vudozadude.Platform.Ads;
using static Vudozadude.Game.Services.AdBase;

namespace Vudozadude.Game.Services;

/// <summary>A banner, which is loaded unseen and then goes back and forth between ready and showing.</summary>
internal sealed class BannerSlot(AdBase provider, AdKind kind) : AdSlot<IBannerView>(provider, kind)
{
    private const float ScreenHeightInUnits = 1136;

    private bool _isLoaded;

    /// <summary>Asked of the view each time, because the window may have been resized since the load.</summary>
    public float Height => Ad is not null && _isLoaded ? Ad.HeightInPixels * ScreenHeightInUnits / World.Current.Screen.Height : 0;

    public bool Show()
    {
        if (Ad is null)
            return false;

        State = AdState.Show;
        Ad.Show();
        return true;
    }

    /// <summary>Hides the banner. For one that was not showing this is the occasion to retry a failed load.</summary>
    public void Hide()
    {
        Ad?.Hide();
        if (Ad is not null && State == AdState.Show)
            State = AdState.Ready;
        else
            Load();
    }

    protected override void StartLoad()
    {
        var view = Service.CreateBanner(Kind.Format, Kind.UnitId);
        Keep(view);
        view.Loaded += () =>
        {
            State = AdState.Ready;
            _isLoaded = true;
        };
        view.LoadFailed += error =>
        {
            FailLoad(error);
            _isLoaded = false;
        };
        view.Load();
        view.Hide();
    }
}
