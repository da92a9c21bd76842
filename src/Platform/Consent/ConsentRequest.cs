namespace Vudozadude.Platform.Consent;

/// <summary>What the consent service is told about the player before it decides whether its form applies.</summary>
public sealed record ConsentRequest
{
    /// <summary>Such a player cannot give consent and so is never asked.</summary>
    public bool IsUnderAgeOfConsent { get; init; }

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    /// <summary>Treats the test devices as inside the European Economic Area.</summary>
    public bool DebugInsideEea { get; init; }
}
