/*
 * Checks a saved game at each level it passes through: single encrypted values, JSON text, the
 * game and stage records, and the copy for the cloud. The tests write through the game's own code
 * and then read or alter the stored text in the bench's preferences. A second GameData on the same
 * bench plays the part of a restart, as it has no stage records in memory and must read the stored
 * ones.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Vudozadude.Game.Tests.Core;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Game.Tests.Data;

public sealed class SavedGameTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no stored value carries over from
    /// one to the next.
    /// </summary>
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>Existing saves depend on these texts, which were worked out apart from this code.</summary>
    [Fact]
    public void TheStoredFormOfAValueNeverChanges()
    {
        // The expected texts hold for these settings only, so they must be in place before the
        // value is stored.
        World.Current.Provide(GameSettings.Shipped.With(
            ("Encryption:KeyPhrase", "keys"), ("Encryption:ValuePhrase", "values"), ("Encryption:Salt", "0102030405060708")));

        SecurityPlayerPrefs.SetInt("CurrenLanguage", 6);

        Assert.Equal(
            "k4xyKCGi32MRnor5EmGp+abhFUy2Qf6WPUyEfgfmsFiUb2MzPNtUCg8QoIOZlBQt",
            _bench.Preferences.Get("5c66374134fc11c010e52d63d41bb077"));
    }

    [Fact]
    public void NumbersReadBackUnderAnotherCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture 1.5 would be written as "1,5" and a minus sign as "~". The old
        // culture is back before the reads, so a text that followed the culture of the writer
        // would show.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        SecurityPlayerPrefs.SetFloat("float", 1.5f);
        SecurityPlayerPrefs.SetLong("long", long.MinValue);
        SecurityPlayerPrefs.SetBool("bool", true);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((1.5f, long.MinValue), (SecurityPlayerPrefs.GetFloat("float"), SecurityPlayerPrefs.GetLong("long")));
        // The stored long does not fit an int, so GetInt gives the default of 4 instead of a
        // cut-off number.
        Assert.Equal((true, 4), (SecurityPlayerPrefs.GetBool("bool"), SecurityPlayerPrefs.GetInt("long", 4)));
    }

    [Fact]
    public void AValueThatWasTamperedWithReadsAsTheDefault()
    {
        SecurityPlayerPrefs.SetString("key", "a value that is several blocks of the cipher long");
        var (key, stored) = Assert.Single(_bench.Preferences.Values);

        // The two cuts remove whole groups of four characters, so what is left is still Base64.
        // The last case keeps the length and always changes the first character.
        foreach (var tampered in new[] { "", "not Base64", stored[..^4], stored[..64], (stored[0] == 'A' ? 'B' : 'A') + stored[1..] })
        {
            _bench.Preferences.Set(key, tampered);
            Assert.Equal("default", SecurityPlayerPrefs.GetString("key", "default"));
        }
    }

    [Fact]
    public void AStoredRecordThatDoesNotReadIsAbsent()
    {
        var whole = GameJson.Write(new GameData { gameAsset = { MyGold = 5 } });
        // The three cases are a null object, a record that lacks MyGold, and one that holds
        // gameInfo twice.
        foreach (var broken in (string[])["""{"gameInfo":null}""", whole.Replace("\"MyGold\":5,", ""), whole.Replace("}}", "},\"gameInfo\":{\"currentStage\":9}}")])
        {
            SecurityPlayerPrefs.SetString("GameData", broken);
            Assert.Null(GameData.LoadData());
        }

        // The unbroken text loads, so the nulls above come from the damage alone.
        SecurityPlayerPrefs.SetString("GameData", whole);
        Assert.Equal(5, GameData.LoadData()!.gameAsset.MyGold);
    }

    /// <summary>A newer build may have written the record, and will read it again after this one has saved it.</summary>
    [Fact]
    public void MembersThatANewerBuildWroteAreKeptThroughLoadsSavesAndTheCloudCopy()
    {
        // The extra members are added to the JSON itself, because this build's types have no place
        // to set them.
        var newer = JsonNode.Parse(GameJson.Write(new GameData()))!;
        newer["gameSeason"] = JsonNode.Parse("""{"week":3,"pass":true}""");
        newer["gameAsset"]!["MyGems"] = 12;
        var newerStage = JsonNode.Parse(GameJson.Write(new StageSaveData { m_stageIdx = 5, m_bestScore = 10 }))!;
        newerStage["m_bestMoves"] = 9;
        SecurityPlayerPrefs.SetString("GameData", newer.ToJsonString());
        SecurityPlayerPrefs.SetString("SSD_5", newerStage.ToJsonString());

        var game = GameData.LoadData()!;
        game.gameAsset.MyGold = 40;
        game.SaveData();
        // 20 beats the stored 10, so the stage record is written again, and m_bestMoves has to
        // survive that.
        game.SSD_GetData(5).SetBestScore(20, save: true);

        var stored = JsonNode.Parse(SecurityPlayerPrefs.GetString("GameData"))!;
        var storedStage = JsonNode.Parse(SecurityPlayerPrefs.GetString("SSD_5"))!;
        var copy = JsonNode.Parse(GameJson.Write(new GameDataSave(game)))!;
        foreach (var (saved, stage) in ((JsonNode Saved, JsonNode Stage)[])[(stored, storedStage), (copy["gameData"]!, copy["stageSaveDatas"]![0]!)])
        {
            Assert.Equal((40, 12, true), ((int)saved["gameAsset"]!["MyGold"]!, (int)saved["gameAsset"]!["MyGems"]!, (bool)saved["gameSeason"]!["pass"]!));
            Assert.Equal((20, 9), ((int)stage["m_bestScore"]!, (int)stage["m_bestMoves"]!));
        }
    }

    [Fact]
    public void DatesKeepTheirKind()
    {
        var clockReading = new DateTime(2030, 1, 2, 10, 59, 0);
        var instant = DateTime.SpecifyKind(clockReading, DateTimeKind.Utc);

        // The half second is dropped, and the local time is written as the same instant in UTC, so
        // it reads back as Utc and not as Local.
        var json = GameJson.Write(new[] { clockReading, instant.AddMilliseconds(500), instant.ToLocalTime() });

        Assert.Equal("""["2030-01-02T10:59:00","2030-01-02T10:59:00Z","2030-01-02T10:59:00Z"]""", json);
        Assert.Equal(
            [DateTimeKind.Unspecified, DateTimeKind.Utc, DateTimeKind.Utc],
            GameJson.Read<DateTime[]>(json).Select(d => d.Kind));
    }

    [Fact]
    public void StageRecordsAreCachedAndSavedOnlyWhenRaisedAndAsked()
    {
        var game = new GameData();
        var record = game.SSD_GetData(2);
        record.SetBestScore(120, save: false);
        // 100 does not beat 120, so nothing is written although a save is asked for.
        record.SetBestScore(100, save: true);
        Assert.Same(record, game.SSD_GetData(2));
        Assert.Empty(_bench.Preferences.Values);

        game.SSD_GetData(1).SetBestStarCount(3, save: true);
        game.SSD_GetData(3).SetBestStarCount(1, save: true);
        // This saves the whole record, and with it the score of 120 that was held only in memory
        // until now.
        record.SetBestStarCount(2, save: true);

        var restarted = new GameData { gameInfo = { currentStage = 2 } };
        // Stages 1 and 2 give 3 + 2 stars; the star of stage 3 lies past the current stage and is
        // not counted.
        Assert.Equal((5, 120), (restarted.TotalStarCount(), restarted.SSD_GetData(2).m_bestScore));
        Assert.False(_bench.Preferences.HasUnsavedChanges);
    }

    [Fact]
    public void ACloudCopyHoldsEveryStoredStageAndReplacesThemAll()
    {
        new GameData().SSD_GetData(4).SetBestScore(400, save: true);
        var game = new GameData { gameAsset = { MyGold = 9 } };
        // Another GameData stored stage 4, so this one must load the stored stages before it is
        // copied.
        game.LoadStoredStages();
        // Going through JSON cuts the copy off from the game, so the scores of 999 set below do
        // not reach it.
        var copy = GameJson.Read<GameDataSave>(GameJson.Write(new GameDataSave(game)));
        game.SSD_GetData(4).SetBestScore(999, save: true);
        game.SSD_GetData(250).SetBestScore(999, save: true);

        copy.SavePlayerPrefs();

        var restored = GameData.LoadData()!;
        Assert.True(copy.IsSound());
        // Stage 4 is back at 400, and stage 250, which the copy does not hold, is gone and reads
        // as 0.
        Assert.Equal(
            (9, 400, 0),
            (restored.gameAsset.MyGold, restored.SSD_GetData(4).m_bestScore, restored.SSD_GetData(250).m_bestScore));
    }

    /// <summary>
    /// Each text can be read as a copy and is refused only by IsSound. A current stage of 0, which
    /// is mended in a local save, is enough to refuse a copy.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"gameData":{"gameInfo":{"currentStage":0}}}""")]
    [InlineData("""{"gameData":{"gameAsset":{"MyItemCnt":[1]}}}""")]
    [InlineData("""{"gameData":{},"stageSaveDatas":[null]}""")]
    public void AMalformedCloudCopyIsNotSound(string json) => Assert.False(GameJson.Read<GameDataSave>(json).IsSound());
}
