namespace Vudozadude.Game.Screens;

/// <summary>Moves a top bar down, clear of the display's cut-out and of the top banner ad.</summary>
public sealed class AdsHightController : Component
{
    /// <summary>The bar makes room for the banner too.</summary>
    public bool IsAds = true;

    public void UpdateHight()
    {
        var banner = IsAds && !HudMetrics.IsAdFree ? HudMetrics.FromReference(AdManager.Instance.Banner_Height) : 0;
        Owner.LocalPosition = new Vector3(0, -(HudMetrics.TopCutOut + banner), 0);
    }

    protected override void OnEnable() => UpdateHight();
}
