namespace Vudozadude.Platform.Settings;

/// <summary>Switches of the main scene.</summary>
public sealed class StartSettings
{
    /// <summary>Ask the player to agree to the terms before the first game.</summary>
    public bool Agreement { get; init; }

    /// <summary>Where the marker folders of the developer test modes are looked for.</summary>
    public string MarkerFolder { get; init; } = "/storage/emulated/0/Download";
}
