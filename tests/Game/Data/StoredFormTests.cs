using System.Runtime.CompilerServices;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;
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

    [Fact]
    public void AGameStoresUnderTheGoldenKeysAlone()
    {
        var keys = File.ReadAllLines(Path.Combine(Golden, "keys.txt")).Where(line => line is not "" && line[0] != '#').ToList();
        var store = new MemoryPreferences();
        var options = new TestClock().Options() with
        {
            Preferences = store,
            Settings = GameSettings.Shipped.With(("Game:Agreement", "true")),
        };
        using (var game = new GameDriver(options, startUp: false))
        {
            game.Run(3);
            game.World.Find<AgreementWindow>()!.OnClickOk();
            game.App.StartUp();
            GameManager.Instance.m_GameData.SSD_GetData(3).TotalPlayCntPlus(save: true);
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
        Assert.Subset(plain.ToHashSet(), store.Values.Keys.Except(encrypted).ToHashSet());
    }

    private static string RoundTrip<T>(string golden) => GameJson.WriteFile(GameJson.Read<T>(golden));

    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
