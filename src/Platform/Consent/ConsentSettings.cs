namespace Vudozadude.Platform.Consent;

/// <summary>The "Consent" section of the settings.</summary>
public sealed class ConsentSettings
{
    /// <summary>Puts the player in the European Economic Area, where the form applies.</summary>
    public bool InsideEea { get; set; }

    public ConsentFaults Fail { get; set; }
}
