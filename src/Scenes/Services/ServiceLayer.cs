using Vudozadude.Platform;
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.GameServices;
using Vudozadude.Platform.Store;

namespace Vudozadude.Scenes.Services;

/// <summary>
/// Lends the game's window to the local platform services for as long as the main scene lasts. Nothing is laid out until a
/// service has something to show.
/// </summary>
public sealed class ServiceLayer(LocalServices services)
    : Component, IAdPresenter, IConsentPresenter, IGameServicePresenter, IStorePresenter
{
    private readonly Dictionary<AdFormat, BannerCard> _banners = [];
    private readonly Dictionary<AdFormat, int> _tipsShown = [];

    public static void Build(SceneRoots roots) =>
        roots.UiRoot.AddChild("Services").Add(new ServiceLayer(World.Current.Service<LocalServices>()));

    public float BannerHeightInPixels(AdFormat format) =>
        BannerCard.HeightOf(format) * World.Current.Screen.Height / Owner.FindInParents<UiRoot>()!.Size.Y;

    public void ShowBanner(AdFormat format, Action clicked)
    {
        if (!_banners.TryGetValue(format, out var banner))
            _banners[format] = banner = BannerCard.Create(Owner, format);

        banner.Show(NextTip(format), clicked);
    }

    public void HideBanner(AdFormat format) => WindowManager.SetActive(_banners.GetValueOrDefault(format)?.Owner, false);

    public void ShowFullScreen(FullScreenCard card) => FullScreenAd.Open(Owner, card, NextTip(card.Format));

    public void ShowForm(ConsentForm form, ConsentChoice current, Action<ConsentChoice?> dismissed) =>
        ConsentSheet.Open(Owner, form, current, dismissed);

    public void ShowAchievements(PlayerProfile profile) => AchievementSheet.Open(Owner, profile);

    public void ShowLeaderboards(PlayerProfile profile) => LeaderboardSheet.Open(Owner, profile);

    public void ShowUpdate(string version, Action<bool> done) => UpdateSheet.Open(Owner, version, done);

    public void ShowReview(int stars, Action<int?> done) => ReviewSheet.Open(Owner, stars, done);

    protected override void OnCreate() => Lend(this);

    protected override void OnDestroy() => Lend(null);

    private void Lend(ServiceLayer? presenter)
    {
        services.Ads.Presenter = presenter;
        services.Consent.Presenter = presenter;
        services.GameService.Presenter = presenter;
        services.Store.Presenter = presenter;
    }

    /// <summary>Each kind of card goes through the tips on its own, so that no kind keeps landing on the same tip.</summary>
    private AdTip NextTip(AdFormat format)
    {
        var shown = _tipsShown.GetValueOrDefault(format);
        _tipsShown[format] = shown + 1;
        return AdTip.All[shown % AdTip.All.Count];
    }
}
