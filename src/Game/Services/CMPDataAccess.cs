/*
 * Answers whether consent was given by reading single characters of the stored consent strings,
 * and can also reset or log those values. Nothing is cached: each call goes to the preferences, so
 * it sees what is stored at that moment.
 */
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Services;

/// <summary>The TCF values that the consent form leaves in the plain preferences.</summary>
public static class CMPDataAccess
{
    private const char Refused = '0';

    /// <summary>
    /// RemoveAll blanks only these keys. The TC string and the publisher country are not among them
    /// and keep their values.
    /// </summary>
    private static readonly string[] ChoiceKeys =
    [
        TcfKeys.PurposeConsents, TcfKeys.PurposeLegitimateInterests,
        TcfKeys.VendorConsents, TcfKeys.VendorLegitimateInterests, TcfKeys.AdditionalConsent,
    ];

    private static readonly string[] LoggedNumbers =
        [TcfKeys.CmpSdkId, TcfKeys.CmpSdkVersion, TcfKeys.PolicyVersion, TcfKeys.GdprApplies];

    private static readonly string[] LoggedTexts =
        [TcfKeys.PublisherCountry, TcfKeys.TcString, TcfKeys.PurposeConsents, TcfKeys.VendorConsents, TcfKeys.AdditionalConsent];

    private static IPreferences Preferences => World.Current.Service<IPreferences>();

    /// <summary>Whether the player has consented to purpose 1 and to the ad vendor.</summary>
    public static bool CheckConsents()
    {
        Log.Info("CMPDataAccess CheckConsents");
        // Purpose 1 is tested first. If it is not given, the vendor string is neither read nor
        // logged.
        return IsGiven(TcfKeys.PurposeConsents, 1) && IsGiven(TcfKeys.VendorConsents, TcfKeys.AdVendor);
    }

    /// <summary>Marks the values as not applying.</summary>
    public static void RemoveAll()
    {
        Log.Info("CMPDataAccess RemoveAll");
        Preferences.SetInt(TcfKeys.GdprApplies, 0);
        foreach (var key in ChoiceKeys)
            Preferences.Set(key, "");
    }

    public static void logString()
    {
        foreach (var key in LoggedNumbers)
            Log.Info($"{key}: {Preferences.GetInt(key)}");

        foreach (var key in LoggedTexts)
            Log.Info($"{key}: {Preferences.Get(key)}");
    }

    private static bool IsGiven(string key, int number)
    {
        // A missing string counts as empty, and a string too short to hold the number means not
        // given.
        var answers = Preferences.Get(key) ?? "";
        if (answers.Length < number)
            return false;

        Log.Info($"{key} {number}: {answers[number - 1]}");
        // Numbers count from 1 and characters from 0: in "101", number 2 reads the character at
        // index 1, a '0', and is refused. Any character other than '0' counts as given.
        return answers[number - 1] != Refused;
    }
}
