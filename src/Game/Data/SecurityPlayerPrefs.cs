/*
 * Stores typed values as encrypted text under hashed keys. Every setter turns its value into a
 * string and goes through SetSecurityValue; every getter goes through GetSecurityValue, and the
 * numbers and flags are then parsed by Get. Text is written and parsed with the invariant culture,
 * so a changed system locale does not alter what a stored number means.
 */
using System.Globalization;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Data;

/// <summary>
/// The preferences with hashed keys and encrypted values. A value that is absent or was tampered with reads as the default.
/// </summary>
public static class SecurityPlayerPrefs
{
    /// <summary>
    /// Looked up in the current World on every use, so nothing is cached here between worlds.
    /// </summary>
    private static IPreferences Store => World.Current.Service<IPreferences>();

    private static StoreCipher Cipher => StoreCipher.For(World.Current.Service<GameSettings>().Encryption);

    public static void SetString(string key, string value) => SetSecurityValue(key, value);

    public static void SetInt(string key, int value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetSecurityValue(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetBool(string key, bool value) => SetSecurityValue(key, value.ToString());

    /// <summary>
    /// An empty string that was stored also comes back as defaultValue.
    /// </summary>
    public static string GetString(string key, string defaultValue = "") =>
        GetSecurityValue(key) is { Length: > 0 } value ? value : defaultValue;

    public static int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public static long GetLong(string key, long defaultValue = 0) => Get(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => Get(key, defaultValue);

    /// <summary>
    /// Looks only for an entry and does not decrypt it, so it can be true where a getter still
    /// returns its default.
    /// </summary>
    public static bool HasKey(string key) => Store.Get(Cipher.HashKey(key)) is not null;

    public static void DeleteKey(string key) => Store.Delete(Cipher.HashKey(key));

    /// <summary>Empties the whole of the preferences, plain values included.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// No setter here calls this.
    /// </summary>
    public static void Save() => Store.Flush();

    /// <summary>
    /// Empty or unparsable text fails TryParse and gives defaultValue: "12" reads as 12 for an int,
    /// "1.5" as the default.
    /// </summary>
    private static T Get<T>(string key, T defaultValue)
        where T : IParsable<T> => T.TryParse(GetSecurityValue(key), CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    private static void SetSecurityValue(string key, string value) => Store.Set(Cipher.HashKey(key), Cipher.Encrypt(value));

    private static string GetSecurityValue(string key) =>
        Store.Get(Cipher.HashKey(key)) is { Length: > 0 } stored ? Cipher.Decrypt(stored) : "";
}
