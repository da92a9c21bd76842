using System.Globalization;

namespace Vudozadude.Platform.Storage;

/// <summary>Whole numbers in the plain preferences. One that is missing or is no number reads as 0.</summary>
public static class PreferenceNumbers
{
    public static int GetInt(this IPreferences preferences, string key) =>
        int.TryParse(preferences.Get(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetInt(this IPreferences preferences, string key, int value) =>
        preferences.Set(key, value.ToString(CultureInfo.InvariantCulture));
}
