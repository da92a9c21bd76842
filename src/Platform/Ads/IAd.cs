namespace Vudozadude.Platform.Ads;

/// <summary>What every ad has in common. A disposed ad leaves the screen and raises nothing more.</summary>
public interface IAd : IDisposable
{
    event Action? Clicked;

    event Action<AdRevenue>? Paid;

    /// <summary>Who served the ad; null until it has loaded.</summary>
    AdResponse? Response { get; }
}
