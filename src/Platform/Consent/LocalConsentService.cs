/*
 * Decides whether a consent form applies, has the presenter show it, and keeps the answer as TCF
 * strings in the preferences. RequestUpdate comes first: until its posted work has succeeded,
 * CanRequestAds is false and both forms answer with an error. Later answers are read back from the
 * preferences, so a choice outlasts this object.
 */
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Consent;

/// <summary>A consent form that runs in the game's window. The stored TCF values are all the state it keeps.</summary>
public sealed class LocalConsentService(
    ConsentSettings settings, IPreferences preferences, Installation installation, Action<Action> post) : IConsentService
{
    private const int PurposeCount = 11;

    private bool _updated;

    public ConsentSettings Settings { get; } = settings;

    /// <summary>Without a presenter the forms fail.</summary>
    public IConsentPresenter? Presenter { get; set; }

    public bool IsFormAvailable { get; private set; }

    public bool CanRequestAds => _updated && (!IsFormAvailable || HasAnswered);

    /// <summary>
    /// A refusal counts as an answer too: it is stored as eleven zeros, which is not empty.
    /// </summary>
    private bool HasAnswered => !string.IsNullOrEmpty(preferences.Get(TcfKeys.PurposeConsents));

    private ConsentChoice StoredChoice => new(IsSet(TcfKeys.PurposeConsents, 1), IsSet(TcfKeys.VendorConsents, TcfKeys.AdVendor));

    public void Reset()
    {
        // Cleared before Store, which derives the GDPR flag from IsFormAvailable and so writes 0
        // here.
        _updated = IsFormAvailable = false;
        Store(purposes: "", vendors: "");
    }

    public void RequestUpdate(ConsentRequest request, Action<string?> done) => post(() =>
    {
        if (Settings.Fail.HasFlag(ConsentFaults.Update))
        {
            done("The consent information could not be updated.");
            return;
        }

        var isTestedInsideEea = request.DebugInsideEea
            && request.TestDevices.Contains(installation.Id, StringComparer.OrdinalIgnoreCase);
        // Being under age outweighs both region tests: no form applies, and CanRequestAds becomes
        // true without a question.
        IsFormAvailable = (Settings.InsideEea || isTestedInsideEea) && !request.IsUnderAgeOfConsent;
        _updated = true;
        done(null);
    });

    public void ShowFormIfRequired(Action<string?> dismissed)
    {
        if (CanRequestAds)
            post(() => dismissed(null));
        else
            Show(ConsentForm.FirstChoice, ConsentFaults.Form, dismissed);
    }

    public void ShowPrivacyOptionsForm(Action<string?> dismissed) =>
        Show(ConsentForm.PrivacyOptions, ConsentFaults.PrivacyOptions, dismissed);

    private static char Bit(bool value) => value ? '1' : '0';

    private void Show(ConsentForm form, ConsentFaults fault, Action<string?> dismissed)
    {
        if (!IsFormAvailable || Settings.Fail.HasFlag(fault) || Presenter is null)
        {
            post(() => dismissed("The consent form could not be shown."));
            return;
        }

        Presenter.ShowForm(form, StoredChoice, answer =>
        {
            // Null leaves the stored choice untouched, yet dismissal still reports no error;
            // CanRequestAds tells whether an answer exists.
            if (answer is { } choice)
                Store(choice);

            post(() => dismissed(null));
        });
    }

    /// <summary>
    /// Position n holds number n, so vendor 755 follows 754 zeros, and purpose 1 leads ten zeros.
    /// </summary>
    private void Store(ConsentChoice choice) => Store(
        purposes: Bit(choice.DeviceStorage) + new string('0', PurposeCount - 1),
        vendors: new string('0', TcfKeys.AdVendor - 1) + Bit(choice.AdVendor));

    private void Store(string purposes, string vendors)
    {
        preferences.SetInt(TcfKeys.GdprApplies, IsFormAvailable ? 1 : 0);
        preferences.Set(TcfKeys.PurposeConsents, purposes);
        preferences.Set(TcfKeys.VendorConsents, vendors);
        preferences.Flush();
    }

    /// <summary>
    /// Numbers start at 1, indexes at 0. A missing key or too short a string reads as not granted.
    /// </summary>
    private bool IsSet(string key, int number) => preferences.Get(key)?.ElementAtOrDefault(number - 1) == '1';
}
