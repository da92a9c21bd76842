namespace Vudozadude.Platform.Ads;

/// <summary>The "Ads" section of the settings.</summary>
public sealed class AdSettings
{
    public AdUnits Units { get; set; } = new();

    /// <summary>How long a rewarded ad must be watched.</summary>
    public float RewardSeconds { get; set; } = 5;

    public AdFaults Fail { get; set; }
}
