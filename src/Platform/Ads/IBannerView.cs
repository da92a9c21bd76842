namespace Vudozadude.Platform.Ads;

/// <summary>A place on the screen for a banner. It is visible as soon as it has loaded, unless it was hidden.</summary>
public interface IBannerView : IAd
{
    event Action? Loaded;

    event Action<string>? LoadFailed;

    float HeightInPixels { get; }

    void Load();

    void Show();

    void Hide();
}
