using System.Runtime.CompilerServices;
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

    /// <summary>A player who rates the game with five stars.</summary>
    private sealed class FiveStars : IStorePresenter
    {
        public void ShowUpdate(string version, Action<bool> done) => done(false);

        public void ShowReview(int stars, Action<int?> done) => done(5);
    }

    private static string SourceFolder([CallerFilePath] string file = "") => Path.GetDirectoryName(file)!;
}
