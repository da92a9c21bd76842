namespace Vudozadude.Platform.Consent;

/// <summary>
/// A consent-management form, which leaves the player's choice in the plain preferences under <see cref="TcfKeys"/>.
/// Each request is answered on a later frame, with an error text or with null.
/// </summary>
public interface IConsentService
{
    /// <summary>Whether the player is in a region where the form applies. Known once an update has succeeded.</summary>
    bool IsFormAvailable { get; }

    /// <summary>Whether no form applies or the player has answered it, either way.</summary>
    bool CanRequestAds { get; }

    /// <summary>Forgets the player's choice.</summary>
    void Reset();

    void RequestUpdate(ConsentRequest request, Action<string?> done);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);
}
