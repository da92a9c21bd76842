/*
 * Asks the player for ad consent and calls back when the matter is settled. Consent stores the
 * callback and requests an update; the answer leads to the service's form and, if consent is still
 * lacking after it, to the game's own consent window, whose button opens the privacy options. An
 * error from the service clears the CMP data and still ends the flow, so the caller is not left
 * waiting.
 */
using Vudozadude.Platform.Consent;

namespace Vudozadude.Game.Services;

// The consent flow. It ends when consent is found, when no form applies, or on any error of the service.
public sealed partial class AdNetwork_Manager
{
    /// <summary>
    /// Held from the request until EndConsent, because the answer passes through several callbacks.
    /// A second request replaces it.
    /// </summary>
    private Action? m_ConsentEndCall;

    private static IConsentService ConsentService => World.Current.Service<IConsentService>();

    /// <summary>
    /// Both sources must agree; if either says no, the player is asked further.
    /// </summary>
    private static bool HasConsent => ConsentService.CanRequestAds && CMPDataAccess.CheckConsents();

    public void Consent(Action? ConsentEndCall)
    {
        if (!IsOnline)
        {
            // The callback has not been stored yet at this point, so it is called directly.
            Log.Info("Consent: offline");
            ConsentEndCall?.Invoke();
            return;
        }

        var request = new ConsentRequest { IsUnderAgeOfConsent = false };
        if (GameManager.AdTest())
        {
            // Forgets the earlier answer, so that a test build goes through the flow from the
            // start each time.
            ConsentService.Reset();
            request = request with { TestDevices = [TestDeviceId], DebugInsideEea = true };
        }

        Log.Info("Consent: requesting an update");
        m_ConsentEndCall = ConsentEndCall;
        ConsentService.RequestUpdate(request, OnConsentInfoUpdated);
    }

    /// <summary>The consent window's button: lets the player choose again.</summary>
    public void ConsentFormShow()
    {
        Log.Info("Consent: showing the privacy options");
        AnalyticsManager.Instance.LogEvent_Consent_UI_Request();
        ConsentService.ShowPrivacyOptionsForm(OnPrivacyOptionsDismissed);
    }

    private void OnConsentInfoUpdated(string? error)
    {
        Log.Info($"Consent: {error ?? $"updated, form available: {ConsentService.IsFormAvailable}"}");
        // A missing form is handled like an error below: the CMP data is cleared and the flow
        // ends.
        if (error is null && ConsentService.IsFormAvailable)
        {
            ConsentService.ShowFormIfRequired(OnFormDismissed);
            return;
        }

        CMPDataAccess.RemoveAll();
        EndConsent();
    }

    private void OnFormDismissed(string? error)
    {
        Log.Info($"Consent: {error ?? "form dismissed"}");
        if (error is not null)
            CMPDataAccess.RemoveAll();

        if (error is not null || HasConsent)
            EndConsent();
        else
            StartTask(TaskOpenConsentWindow());
    }

    private IEnumerator<Wait> TaskOpenConsentWindow()
    {
        yield return Wait.Frames(2);
        Log.Info("Consent: opening the consent window");
        WindowManager.Instance.Open<ConsentWindow>(WindowIds.consent_window)?.SetConsentFormShow(ConsentFormShow);
    }

    private void OnPrivacyOptionsDismissed(string? error)
    {
        Log.Info($"Consent: {error ?? "privacy options dismissed"}");
        // Dismissing the options without consent returns early, which leaves the window open and
        // the callback pending for another try.
        if (error is not null)
            CMPDataAccess.RemoveAll();
        else if (HasConsent)
            AnalyticsManager.Instance.LogEvent_Consent_UI_Yes();
        else
            return;

        WindowManager.Instance.Close(WindowIds.consent_window);
        EndConsent();
    }

    private void EndConsent() => OneShot.Run(ref m_ConsentEndCall);
}
