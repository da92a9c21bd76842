namespace Vudozadude.Game.Windows;

/// <summary>Leads back to the advertising consent form. It stays until the consent flow closes it or the player leaves.</summary>
public sealed class ConsentWindow : BaseWindow
{
    private Action? consentFormShow;

    public override void OnInit()
    {
    }

    public void SetConsentFormShow(Action show) => consentFormShow = show;

    public void OnConsent()
    {
        Log.Info("OnConsent");
        consentFormShow?.Invoke();
    }

    public void OnOut()
    {
        Log.Info("OnOut");
        SecurityPlayerPrefs.Save();
        World.Current.RequestQuit();
    }
}
