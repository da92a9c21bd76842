namespace Vudozadude.Platform.Ads;

/// <summary>The steps at which the local ad service can be made to fail.</summary>
[Flags]
public enum AdFaults
{
    None = 0,

    /// <summary>Initialisation never completes.</summary>
    Initialise = 1,
    Load = 2,
    Show = 4,
}
