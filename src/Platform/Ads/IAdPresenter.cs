namespace Vudozadude.Platform.Ads;

/// <summary>Draws the local ad service's placeholder cards in the game's window.</summary>
public interface IAdPresenter
{
    float BannerHeightInPixels(AdFormat format);

    void ShowBanner(AdFormat format, Action clicked);

    void HideBanner(AdFormat format);

    /// <summary>Covers the game, and keeps the pointer and the back key from it, until the card is closed.</summary>
    void ShowFullScreen(FullScreenCard card);
}
