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

    /// <summary>The records that the game keeps under names of their own, with the way each is read.</summary>
    private static readonly (string Name, Action<string> Read)[] NamedRecords =
    [
        (GameData.Key, text => GameJson.ReadStored<GameData>(text)),
        (TimeManager.SaveKey, text => GameJson.ReadStored<TimeManager.TimeDataSave>(text)),
        (AnalyticsManager.LogDataSave.Key, text => GameJson.ReadStored<AnalyticsManager.LogDataSave>(text)),
    ];

    /// <summary>The other values that the game keeps encrypted: numbers, which are no records.</summary>
    private static readonly string[] NamedNumbers = [TableDataManager.LanguageKey, GameManager.AgreementKey, AnalyticsManager.LogScreenKey];

    /// <summary>What keeps the values from being used, or null when every record of the game in them reads.</summary>
    public static PreferencesFault? Judge(IReadOnlyDictionary<string, string> values, EncryptionSettings secrets)
    {
        var cipher = StoreCipher.For(secrets);
        var stored = StoredRecords(values, cipher);
        if (!stored.Any(record => record.Name == GameData.Key))
        {
            if (IsWrittenUnderOtherSecrets(values, cipher))
                return PreferencesFault.WrittenWithOtherSecrets;

            // The game is stored before the first stage is entered, so stage records without it are what is left of one.
            return stored.Any(record => record.Name.StartsWith(GameData.sd_key, StringComparison.Ordinal))
                ? Unreadable(GameData.Key, "it is missing")
                : null;
        }

        foreach (var (name, value, read) in stored)
        {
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

    /// <summary>
    /// Every record that the values hold, with its name and the way it is read. Keys are stored as hashes, which give no
    /// stage number back, so stage keys are hashed in turn only until every encrypted value is accounted for: a player's
    /// file is judged after as many hashes as its highest stage. A value under a key that no name here gives leads through
    /// every stage number, so that no stage record is ever missed.
    /// </summary>
    private static List<(string Name, string Value, Action<string> Read)> StoredRecords(
        IReadOnlyDictionary<string, string> values, StoreCipher cipher)
    {
        var records = new List<(string, string, Action<string>)>();
        foreach (var (name, read) in NamedRecords)
        {
            if (values.TryGetValue(cipher.HashKey(name), out var value))
                records.Add((name, value, read));
        }

        var unaccounted = values.Keys.Count(IsStoredKey) - records.Count
            - NamedNumbers.Count(name => values.ContainsKey(cipher.HashKey(name)));
        for (var stage = 1; stage <= GameDataSave.HighestStage && unaccounted > 0; stage++)
        {
            var name = GameData.StageKey(stage);
            if (values.TryGetValue(cipher.HashKey(name), out var value))
            {
                records.Add((name, value, ReadStage));
                unaccounted--;
            }
        }

        return records;
    }

    private static void ReadStage(string text) => GameJson.ReadStored<StageSaveData>(text);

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
