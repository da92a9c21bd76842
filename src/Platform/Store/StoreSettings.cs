namespace Vudozadude.Platform.Store;

/// <summary>The "Store" section of the settings.</summary>
public sealed class StoreSettings
{
    /// <summary>The version offered at start-up; empty when there is no update.</summary>
    public string UpdateVersion { get; set; } = "";

    /// <summary>The page from which that version is fetched. It is opened when the player accepts.</summary>
    public string UpdateAddress { get; set; } = "";

    public StoreFaults Fail { get; set; }
}
