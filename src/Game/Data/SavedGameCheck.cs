using System.Text.Json;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Data;

/// <summary>
/// Judges the values of a preferences file before the game takes them. A saved game that does not read would otherwise
/// start a new one, whose first save pushes the last good copy out.
/// </summary>
public static class SavedGameCheck
{
    private const int StoredKeyLength = 32;

    /// <summary>What keeps the values from being used, or null when they hold a game that reads or no game at all.</summary>
    public static PreferencesFault? Judge(IReadOnlyDictionary<string, string> values, EncryptionSettings secrets)
    {
        var cipher = StoreCipher.For(secrets);
        if (!values.TryGetValue(cipher.HashKey(GameData.Key), out var stored))
            return IsWrittenUnderOtherSecrets(values, cipher) ? PreferencesFault.WrittenWithOtherSecrets : null;

        if (!cipher.TryDecrypt(stored, out var text))
            return IsWrittenUnderOtherSecrets(values, cipher) ? PreferencesFault.WrittenWithOtherSecrets : PreferencesFault.Damaged;

        try
        {
            GameJson.Read<GameData>(text);
            return null;
        }
        catch (JsonException)
        {
            return PreferencesFault.Damaged;
        }
    }

    /// <summary>Other secrets hash the keys and encrypt the values otherwise, so not one stored value opens.</summary>
    private static bool IsWrittenUnderOtherSecrets(IReadOnlyDictionary<string, string> values, StoreCipher cipher)
    {
        var encrypted = values.Where(entry => IsStoredKey(entry.Key)).ToList();
        return encrypted.Count > 0 && !encrypted.Any(entry => cipher.TryDecrypt(entry.Value, out _));
    }

    private static bool IsStoredKey(string key) => key.Length == StoredKeyLength && key.All(char.IsAsciiHexDigitLower);
}
