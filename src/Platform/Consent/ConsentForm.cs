namespace Vudozadude.Platform.Consent;

/// <summary>The form that asks for the first time, and the one on which a choice is changed.</summary>
public enum ConsentForm
{
    FirstChoice,
    PrivacyOptions,
}
