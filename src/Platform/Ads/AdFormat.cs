namespace Vudozadude.Platform.Ads;

/// <summary>The kinds of ad: two banners that share the screen with the game, and two that cover it.</summary>
public enum AdFormat
{
    TopBanner,
    BottomRectangle,
    Interstitial,
    Rewarded,
}
