namespace Vudozadude.Platform.Consent;

/// <summary>The steps at which the local consent service can be made to fail.</summary>
[Flags]
public enum ConsentFaults
{
    None = 0,
    Update = 1,
    Form = 2,
    PrivacyOptions = 4,
}
