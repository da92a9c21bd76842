namespace Vudozadude.Platform.Analytics;

/// <summary>The "Analytics" section of the settings.</summary>
public sealed class AnalyticsSettings
{
    /// <summary>The size at which the event file is set aside. One older file is kept.</summary>
    public int MaxFileBytes { get; set; } = 512 * 1024;

    /// <summary>Makes the services drop every event and deliver no push token.</summary>
    public bool Fail { get; set; }
}
