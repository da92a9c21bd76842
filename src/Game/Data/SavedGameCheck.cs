using System.Text.Json;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Data;

/// <summary>
/// Judges the values of a preferences file before the game takes them. A stored record that does not read would otherwise
/// be taken for a new one, whose first save pushes the last good copy out.
/// </summary>
public static class SavedGameCheck
{
    private const int StoredKeyLength = 32;

    /// <summary>What keeps the values from being used, or null when every record of the game in them reads.</summary>
    public static PreferencesFault? Judge(IReadOnlyDictionary<string, string> values, EncryptionSettings secrets)
    {
        var cipher = StoreCipher.For(secrets);
        var records = StoredRecords(cipher);
        var stored = values.Where(entry => records.ContainsKey(entry.Key)).ToList();
        if (!values.ContainsKey(cipher.HashKey(GameData.Key)))
        {
            if (IsWrittenUnderOtherSecrets(values, cipher))
                return PreferencesFault.WrittenWithOtherSecrets;

            // The game is stored before the first stage is entered, so stage records without it are what is left of one.
            return stored.Any(entry => records[entry.Key].Name.StartsWith(GameData.sd_key, StringComparison.Ordinal))
                ? Unreadable(GameData.Key, "it is missing")
                : null;
        }

        foreach (var (key, value) in stored)
        {
            var (name, read) = records[key];
            if (!cipher.TryDecrypt(value, out var text))
            {
                return IsWrittenUnderOtherSecrets(values, cipher)
                    ? PreferencesFault.WrittenWithOtherSecrets
                    : Unreadable(name, "it does not decrypt");
            }

            try
            {
                read(text);
            }
            catch (JsonException error)
            {
                return Unreadable(name, error.Message);
            }
        }

        return null;
    }

    /// <summary>The stored key of every record that the game keeps, with its name and the way it is read.</summary>
    private static Dictionary<string, (string Name, Action<string> Read)> StoredRecords(StoreCipher cipher)
    {
        var records = new Dictionary<string, (string, Action<string>)>
        {
            [cipher.HashKey(GameData.Key)] = (GameData.Key, text => GameJson.ReadStored<GameData>(text)),
            [cipher.HashKey(TimeManager.SaveKey)] = (TimeManager.SaveKey, text => GameJson.ReadStored<TimeManager.TimeDataSave>(text)),
            [cipher.HashKey(AnalyticsManager.LogDataSave.Key)] =
                (AnalyticsManager.LogDataSave.Key, text => GameJson.ReadStored<AnalyticsManager.LogDataSave>(text)),
        };
        foreach (var stage in Enumerable.Range(1, GameDataSave.HighestStage).Select(GameData.StageKey))
            records[cipher.HashKey(stage)] = (stage, text => GameJson.ReadStored<StageSaveData>(text));

        return records;
    }

    private static PreferencesFault Unreadable(string record, string reason)
    {
        Log.Warning($"The stored record {record} cannot be used: {reason}");
        return PreferencesFault.Damaged;
    }

    /// <summary>Other secrets hash the keys and encrypt the values otherwise, so not one stored value opens.</summary>
    private static bool IsWrittenUnderOtherSecrets(IReadOnlyDictionary<string, string> values, StoreCipher cipher)
    {
        var encrypted = values.Where(entry => IsStoredKey(entry.Key)).ToList();
        return encrypted.Count > 0 && !encrypted.Any(entry => cipher.TryDecrypt(entry.Value, out _));
    }

    private static bool IsStoredKey(string key) => key.Length == StoredKeyLength && key.All(char.IsAsciiHexDigitLower);
}
