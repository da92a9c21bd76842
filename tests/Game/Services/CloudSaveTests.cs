/*
 * Runs the game against a cloud folder inside a scratch folder and checks saving, loading and what
 * the start-up takes from a cloud copy. A test usually builds its options with Machine, starts a
 * game on them, asks for a save or a load through the settings menu with Ask, and then compares
 * the notice and the text from Stored. Every machine shares one cloud folder, which is how a game
 * gets from one to another. Stored reads the store through static game code, so it is called while
 * the game in question is running. WriteCopy plants a copy at OldCopyPath, while ReadCopy opens
 * what a save left at CopyPath.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vudozadude.Platform.GameServices;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Services;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>A stage whose record lies in the store although no screen ever reads it.</summary>
    private const int BeyondTheMap = 400;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case has its own cloud
    /// and data folders.
    /// </summary>
    private readonly ScratchFolder _folder = new();

    private string CopyPath => _folder.PathOf("cloud/wz_sd.saved.json");

    /// <summary>The data of a copy as earlier versions kept it, beside a file of its description; it is read until a save.</summary>
    private string OldCopyPath => _folder.PathOf("cloud/wz_sd.save");

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Home has cleared stage 21 and holds a record for stage 400; away stands at stage 6 with
    /// records for 5 and 280. After the load the two stores must be equal as text, so nothing of
    /// the away game may survive.
    /// </summary>
    [Fact]
    public void AGameSavedOnOneMachineReplacesTheWholeGameOnAnother()
    {
        string sent;
        using (var home = OnlineGame.Start(Machine("home"), _ => Record(stage: BeyondTheMap, stars: 1)))
        {
            home.ClearStage();
            home.Press("Exit");
            home.Run(5);
            Ask(home, "Save");
            Assert.Equal(OnlineGame.Text(192), home.Notice);
            sent = Stored();
        }

        using (var away = OnlineGame.Start(Machine("away"), AnotherGame))
        {
            // The stores have to differ before the load, or their equality after it would prove
            // nothing.
            Assert.NotEqual(sent, Stored());
            Ask(away, "Load");

            Assert.Equal((OnlineGame.Text(195), sent), (away.Notice, Stored()));
            // The running game must follow the load as well as the store: 21 is the stage that
            // home cleared, and the coin label has to show the loaded amount without a restart.
            Assert.Equal(OnlineGame.UsualStage, StageItemManager.Instance.CompleteStage);
            Assert.Equal(PlayerAssetManager.Instance.GetCoinSting(), WorldMapUI.instance.m_myCoin.Text);
        }

        // Resume and not Start, because Start would write its own current stage over the game that
        // was loaded.
        using var later = OnlineGame.Resume(Machine("away"));
        Assert.Equal(sent, Stored());
        // Only the away game had stars on stage 5, so 0 shows that the load replaces the records
        // and does not merge them. The 1 on stage 400 shows that a record travels even when no
        // screen reads it.
        Assert.Equal((0, 1), (later.Saved.SSD_GetData(5).m_bestStartCnt, later.Saved.SSD_GetData(BeyondTheMap).m_bestStartCnt));
    }

    /// <summary>
    /// The rows go from text that is no JSON, through roots of the wrong kind, to games with a part
    /// that is missing, null or out of range. Some of them set AdsFree, the one option that the
    /// start-up would take from a sound copy, so that a partly accepted copy would show.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"gameData":{}}""")]
    [InlineData("""{"gameData":{"gameInfo":null,"gameAsset":{},"gameOption":{"AdsFree":true}}}""")]
    [InlineData("""{"gameData":{"gameInfo":{"currentStage":0},"gameAsset":{},"gameOption":{"AdsFree":true}}}""")]
    [InlineData("""{"gameData":{"gameInfo":{},"gameAsset":{"MyItemCnt":[1,-1,1]}}}""")]
    [InlineData("""{"gameData":{"gameInfo":{},"gameAsset":{}},"stageSaveDatas":[{"m_stageIdx":1},null]}""")]
    [MemberData(nameof(GuttedCopies))]
    public void AnUnsoundCopyIsIgnoredAtStartUpAndRefusedOnRequest(string copy)
    {
        // Written before the start, since the start-up is the first to read it.
        WriteCopy(copy);
        using var game = OnlineGame.Start(Machine(null), AnotherGame);
        var before = Stored();
        // The start-up passes over the copy without a notice; only a load that the player asks for
        // reports it.
        Assert.Equal((null, false), (game.Notice, game.Saved.IsAdFree()));

        Ask(game, "Load");

        // An unsound copy gives the same text and code as a failed read, 196 with 1022. The 777
        // coins are those of AnotherGame, so they too are untouched.
        Assert.Equal((OnlineGame.Text(196) + "1022", before, 777), (game.Notice, Stored(), game.Coins));
        Assert.False(Loading.Instance.m_isShow);
    }

    /// <summary>The player chose to load, so a copy that is whole replaces the game even with less progress in it.</summary>
    [Fact]
    public void ASoundCopyWithLessProgressIsLoaded()
    {
        // Stage 3 with 10 coins stands against stage 6 with 777, so a load that kept the better
        // game would fail here.
        WriteCopy(GameJson.Write(new GameDataSave(new GameData { gameInfo = { currentStage = 3 }, gameAsset = { MyGold = 10 } })
        {
            stageSaveDatas = [new StageSaveData { m_stageIdx = 1, m_bestStartCnt = 2, m_bestScore = 900 }],
        }));
        using var game = OnlineGame.Start(Machine(null), AnotherGame);

        Ask(game, "Load");

        Assert.Equal(OnlineGame.Text(195), game.Notice);
        Assert.Equal((3, 10), (game.Saved.gameInfo.currentStage, game.Coins));
        Assert.Equal((2, 0), (game.Saved.SSD_GetData(1).m_bestStartCnt, game.Saved.SSD_GetData(5).m_bestStartCnt));
    }

    /// <summary>Copies of a returning player that lack what every copy holds, which would read as a new player's values.</summary>
    public static TheoryData<string> GuttedCopies()
    {
        var whole = JsonNode.Parse(GameJson.Write(new GameDataSave(new GameData
        {
            gameInfo = { currentStage = 25 },
            gameAsset = { MyGold = 1234 },
            gameOption = { GamePlayFirst = false, AdsFree = true },
        })
        {
            stageSaveDatas = [new StageSaveData { m_stageIdx = 1, m_bestStartCnt = 3, m_bestScore = 900 }],
        }))!.AsObject();
        // Each variant is cut from its own deep clone, so one lacks only the progress and the
        // other only the stage records.
        var noProgress = whole.DeepClone();
        noProgress["gameData"]!["gameInfo"] = new JsonObject();
        var noStages = whole.DeepClone().AsObject();
        noStages.Remove("stageSaveDatas");
        return [noProgress.ToJsonString(), noStages.ToJsonString()];
    }

    /// <summary>
    /// The option is set on one side only in each row and must come out true in both. The current
    /// stage must stay 21, because the start-up may take nothing else from the copy.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheStartUpTakesOnlyTheAdFreeOptionAndNeverClearsIt(bool inCloud, bool atHome)
    {
        WriteCopy(NewGame(inCloud));

        using var game = OnlineGame.Start(Machine(null), saved => saved.gameOption.AdsFree = atHome);

        Assert.Equal((true, OnlineGame.UsualStage), (game.Saved.IsAdFree(), game.Saved.gameInfo.currentStage));
    }

    [Fact]
    public void LoadingAnAdFreeCopyDestroysTheBanners()
    {
        using var game = OnlineGame.Start(Machine(null));
        // The banners must have a height first, or the zeros after the load would say nothing.
        Assert.True(AdManager.Instance is { Banner_Height: > 0, Banner_Medium_Height: > 0 });
        // The copy is written after the start, because the start-up would already take the ad-free
        // option from it.
        WriteCopy(NewGame(isAdFree: true));

        Ask(game, "Load");

        Assert.True(AdManager.Instance is { Banner_Height: 0, Banner_Medium_Height: 0 });
    }

    [Fact]
    public void ALoadWritesTheStageRecordsThatTheCopyHoldsAndNoBlankOnes()
    {
        using (var home = OnlineGame.Start(Machine("home"), AnotherGame))
        {
            // The score is set without asking for a save of the record, and the cloud copy must
            // hold it all the same.
            home.Saved.SSD_GetData(7).SetBestScore(70, save: false);
            Ask(home, "Save");
        }

        var copy = ReadCopy();
        // Stages 5 and 280 come from AnotherGame and 7 from the line above. No other stage may
        // have a record in the copy.
        Assert.Equal([5, 7, 280], copy.stageSaveDatas?.Select(record => record.m_stageIdx).Order());

        // A copy saved by an older build holds a blank record for every stage that its map showed.
        var blank = Enumerable.Range(1, 300).Except([5, 7, 280]).Select(stage => new StageSaveData { m_stageIdx = stage });
        WriteCopy(GameJson.Write(new GameDataSave(copy.gameData!) { stageSaveDatas = [.. blank, .. copy.stageSaveDatas!] }));
        var file = _folder.PathOf("away/" + GameApp.PreferencesFile);
        using (var away = OnlineGame.Start(Machine("away")))
        {
            Ask(away, "Load");
            Assert.Equal(OnlineGame.Text(195), away.Notice);
            // HasKey is asked because a stage without a record also reads as zeros through
            // SSD_GetData, which would hide the difference between a blank record and none.
            Assert.Equal([5, 7, 280], Enumerable.Range(1, BeyondTheMap).Where(stage => SecurityPlayerPrefs.HasKey(GameData.sd_key + stage)));
            Assert.Equal(70, away.Saved.SSD_GetData(7).m_bestScore);
        }

        // Measured once the game is disposed, so that whatever it writes while closing counts
        // towards the 20,000 bytes.
        Assert.InRange(new FileInfo(file).Length, 0, 20_000);
    }

    /// <summary>
    /// Codes 101x belong to a save and 102x to a load; the last digit is 1 when opening fails and 2
    /// when the commit or the read does.
    /// </summary>
    [Theory]
    [InlineData(GameServiceFaults.Open, "Save", 193, "1011")]
    [InlineData(GameServiceFaults.Commit, "Save", 193, "1012")]
    [InlineData(GameServiceFaults.Open, "Load", 196, "1021")]
    [InlineData(GameServiceFaults.Read, "Load", 196, "1022")]
    public void EachFailureHasItsCodeAndChangesNothing(GameServiceFaults fault, string request, int text, string code)
    {
        var copy = NewGame(isAdFree: false);
        WriteCopy(copy);
        using var game = OnlineGame.Start(Machine(null), AnotherGame);
        var before = Stored();
        // Set only after the start, so that the fault meets the player's request and not the
        // start-up's own look at the cloud.
        game.Services.Settings.GameService.Fail = fault;

        Ask(game, request);

        Assert.Equal((OnlineGame.Text(text) + code, before, copy), (game.Notice, Stored(), File.ReadAllText(OldCopyPath)));
        // Closing the notice and the settings must leave the back stack empty, so no window is
        // left behind by the failure.
        game.Press("OK", "Close");
        Assert.Empty(WindowManager.Instance.BackStack);
    }

    [Theory]
    [InlineData(GameServiceFaults.None)]
    [InlineData(GameServiceFaults.SignIn)]
    public void ASaveWhileSignedOutWaitsForTheSignInAndIsDroppedWhenThatFails(GameServiceFaults fault)
    {
        // The sign-in at the start has to fail, so that the request below finds the player signed
        // out. The fault is then lifted in one row and kept in the other.
        using var game = OnlineGame.Start(Machine(null, ("GameService:Fail", "SignIn")));
        game.Services.Settings.GameService.Fail = fault;

        GameService_Manager.Instance.OpenSavedGame("wz_sd", GameService_Manager.SaveGameType.Save, true, true, LoadingType.Circle);
        game.Run(1);

        var isSaved = fault == GameServiceFaults.None;
        // A save that waited leaves a file and a notice, and a dropped one leaves neither. The
        // loading display must be gone in both cases.
        Assert.Equal((isSaved, isSaved, false), (File.Exists(CopyPath), game.Notice is not null, Loading.Instance.m_isShow));
    }

    /// <summary>
    /// Needs a game on the map with no window in the way, since Press throws when a name cannot be
    /// reached. The last OK confirms the request.
    /// </summary>
    private static void Ask(OnlineGame game, string request) => game.Press("Menu button", "Settings", request, "OK");

    /// <summary>
    /// The record goes into the store through its own Save and not through the GameData that a
    /// prepare callback receives, so it needs the store of the game being started.
    /// </summary>
    private static void Record(int stage, int stars) => new StageSaveData { m_stageIdx = stage, m_bestStartCnt = stars }.Save();

    /// <summary>
    /// Start sets stage 21 before it calls this, so the 6 given here wins.
    /// </summary>
    private static void AnotherGame(GameData saved)
    {
        (saved.gameInfo.currentStage, saved.gameAsset.MyGold) = (6, 777);
        Record(stage: 5, stars: 3);
        Record(stage: 280, stars: 2);
    }

    /// <summary>The game in the store and its stage records that are not blank.</summary>
    private static string Stored()
    {
        var stored = GameData.LoadData()!;
        var blank = (int stage) => GameJson.Write(new StageSaveData { m_stageIdx = stage });
        var records = Enumerable.Range(1, BeyondTheMap).Select(stage => GameJson.Write(stored.SSD_GetData(stage)));
        // Except compares the records as JSON text. Each text holds its stage number, so equal
        // results on two stages stay apart. After AnotherGame the result is the game followed by
        // the records of stages 5 and 280.
        return string.Join('\n', [GameJson.Write(stored), .. records.Except(Enumerable.Range(1, BeyondTheMap).Select(blank))]);
    }

    private static string NewGame(bool isAdFree) =>
        GameJson.Write(new GameDataSave(new GameData { gameOption = { AdsFree = isAdFree, GamePlayFirst = false } }));

    /// <summary>The game that the copy's data holds.</summary>
    private GameDataSave ReadCopy()
    {
        // A save wraps the game: the "Data" property holds its JSON as UTF-8 in Base64, unlike the
        // old copy, which is the bare JSON.
        using var copy = JsonDocument.Parse(File.ReadAllText(CopyPath));
        var data = copy.RootElement.GetProperty("Data").GetBytesFromBase64();
        return GameJson.Read<GameDataSave>(Encoding.UTF8.GetString(data));
    }

    private void WriteCopy(string json)
    {
        // A test may plant a copy before any game has run, when the folder need not exist yet.
        Directory.CreateDirectory(_folder.PathOf("cloud"));
        File.WriteAllText(OldCopyPath, json);
    }

    /// <summary>
    /// A named data folder gives a store that a later game can open again. With null no folder is
    /// set, which is enough for tests that start one game.
    /// </summary>
    private GameOptions Machine(string? dataFolder, params (string, string)[] settings)
    {
        var options = OnlineGame.Options([("GameService:CloudFolder", _folder.PathOf("cloud")), .. settings]);
        return options with { DataFolder = dataFolder is null ? null : _folder.PathOf(dataFolder) };
    }
}
