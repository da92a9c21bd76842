using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;
using Vudozadude.Platform.Store;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Data;

/// <summary>
/// Every player's saved game holds these names and forms. Golden files, written by this code, pin them: a field or key that
/// is renamed or given another type would leave every player's progress behind, so it must fail here first.
/// </summary>
public sealed class StoredFormTests
{
    private const string Encrypted = "encrypted ", Plain = "plain ";

    private static readonly string Golden = Path.Combine(SourceFolder(), "Golden");

    public static TheoryData<string> Records() => ["GameData", "StageSaveData", "TimeDataSave", "LogDataSave", "GameDataSave"];

    [Theory]
    [MemberData(nameof(Records))]
    public void EachRecordReadsAndWritesAsItsGoldenFile(string record)
    {
        var golden = File.ReadAllText(Path.Combine(Golden, record + ".json"));

        Assert.Equal(golden, record switch
        {
            "GameData" => RoundTrip<GameData>(golden),
            "StageSaveData" => RoundTrip<StageSaveData>(golden),
            "TimeDataSave" => RoundTrip<TimeManager.TimeDataSave>(golden),
            "LogDataSave" => RoundTrip<AnalyticsManager.LogDataSave>(golden),
            _ => RoundTrip<GameDataSave>(golden),
        });
    }

    /// <summary>
    /// Every member is written every time, so a stored record without one, or with one twice, was cut or edited: read, it
    /// would give a new player's value in the gap.
    /// </summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void AStoredRecordReadsOnlyWithEachOfItsMembersOnce(string record)
    {
        var golden = JsonNode.Parse(File.ReadAllText(Path.Combine(Golden, record + ".json")))!.AsObject();
        var read = (string text) => ReadStored(record, text);

        read(golden.ToJsonString());
        foreach (var (member, cut) in Cuts(golden, golden, "").ToList())
            Assert.True(Throws(() => read(cut)), $"{record} without {member} was read.");

        var (first, value) = golden.First();
        Assert.True(Throws(() => read($"{{\"{first}\":{value!.ToJsonString()},{golden.ToJsonString()[1..]}")));
    }

    [Fact]
    public void AGameStoresUnderTheGoldenKeysAlone()
    {
        var keys = File.ReadAllLines(Path.Combine(Golden, "keys.txt")).Where(line => line is not "" && line[0] != '#').ToList();
        var store = new MemoryPreferences();
        var options = new TestClock().Options() with
        {
            Preferences = store,
            Settings = GameSettings.Shipped.With(("Game:Agreement", "true")),
            // Online, so that the consent flow leaves its values.
            Network = new SimulatedNetwork { IsReachable = true },
        };
        using (var game = new GameDriver(options, startUp: false))
        {
            game.Run(3);
            game.World.Find<AgreementWindow>()!.OnClickOk();
            game.App.StartUp();
            GameManager.Instance.m_GameData.SSD_GetData(3).TotalPlayCntPlus(save: true);
            var review = game.App.Services.Store;
            review.Presenter = new FiveStars();
            _ = review.LaunchReviewFlow(new ReviewInfo(0));
            game.Run(1);
        }

        // A key renamed in the code would be stored under a hash that no golden name gives.
        using var reader = new GameApp(options);
        var encrypted = store.Values.Keys.Where(key => key.Length == 32 && key.All(char.IsAsciiHexDigitLower)).ToList();
        var names = keys.Where(key => key.StartsWith(Encrypted, StringComparison.Ordinal)).Select(key => key[Encrypted.Length..]).ToList();
        Assert.Equal(
            names.Select(name => name == GameData.sd_key ? name + 3 : name),
            names.SelectMany(name => name == GameData.sd_key ? Enumerable.Range(1, 300).Select(stage => name + stage) : [name])
                .Where(SecurityPlayerPrefs.HasKey));
        Assert.Equal(names.Count, encrypted.Count);
        var plain = keys.Where(key => key.StartsWith(Plain, StringComparison.Ordinal)).Select(key => key[Plain.Length..]);
        Assert.Equal(plain.Order(StringComparer.Ordinal), store.Values.Keys.Except(encrypted).Order(StringComparer.Ordinal));
    }

    private static string RoundTrip<T>(string golden) => GameJson.WriteFile(GameJson.Read<T>(golden));

    private static object? ReadStored(string record, string text) => record switch
    {
        "GameData" => GameJson.ReadStored<GameData>(text),
        "StageSaveData" => GameJson.ReadStored<StageSaveData>(text),
        "TimeDataSave" => GameJson.ReadStored<TimeManager.TimeDataSave>(text),
        "LogDataSave" => GameJson.ReadStored<AnalyticsManager.LogDataSave>(text),
        _ => GameJson.ReadStored<GameDataSave>(text),
    };

    private static bool Throws(Action read) => Record.Exception(read) is JsonException;

    /// <summary>The whole record once for each member of it, at any depth, with that member left out.</summary>
    private static IEnumerable<(string Member, string Text)> Cuts(JsonNode whole, JsonNode? part, string path)
    {
        switch (part)
        {
            case JsonObject entries:
                foreach (var name in entries.Select(entry => entry.Key).ToList())
                {
                    var value = entries[name];
                    entries.Remove(name);
                    yield return (path + name, whole.ToJsonString());
                    entries[name] = value;
                    foreach (var deeper in Cuts(whole, value, $"{path}{name}."))
                        yield return deeper;
                }

                break;
            case JsonArray items:
                for (var n = 0; n < items.Count; n++)
                {
                    foreach (var deeper in Cuts(whole, items[n], $"{path}{n}."))
                        yield return deeper;
                }

                break;
        }
    }

    /// <summary>A player who rates the game with five stars.</summary>
    private sealed class FiveStars : IStorePresenter
    {
        public void ShowUpdate(string version, Action<bool> done) => done(false);

        public void ShowReview(int stars, Action<int?> done) => done(5);
    }

    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
