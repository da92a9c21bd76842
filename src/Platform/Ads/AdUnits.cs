namespace Vudozadude.Platform.Ads;

/// <summary>The identifiers of the advertising account. A kind whose identifier is empty is never loaded.</summary>
public sealed class AdUnits
{
    public string Application { get; set; } = "vudozadude";

    public string TopBanner { get; set; } = "vudozadude/top-banner";

    public string BottomRectangle { get; set; } = "vudozadude/bottom-rectangle";

    public string Interstitial { get; set; } = "vudozadude/interstitial";

    public string Rewarded { get; set; } = "vudozadude/rewarded";
}
