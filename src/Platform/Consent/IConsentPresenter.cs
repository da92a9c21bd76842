namespace Vudozadude.Platform.Consent;

/// <summary>Draws the local consent service's forms in the game's window.</summary>
public interface IConsentPresenter
{
    /// <param name="dismissed">Called once: with the choice, or with null when the form was left without one.</param>
    void ShowForm(ConsentForm form, ConsentChoice current, Action<ConsentChoice?> dismissed);
}
