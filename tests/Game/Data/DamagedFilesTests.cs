/*
 * Damages one file at a time in a returning player's folders and checks what the next run says,
 * loads and leaves alone. The constructor plays two runs to build the same starting state for each
 * case: saved game, last good copy, cloud copy and mirrored resources. A test then alters a file,
 * notes the bytes of the others with Snapshot, resumes the game, and often resumes once more to
 * prove that what was saved afterwards holds. The coin count tells which copy was loaded. Options
 * must be built after the mirror and data folder exist.
 */
using System.Text.Json.Nodes;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Core;
using Vudozadude.Game.Tests.Services;
using Vudozadude.Platform;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.GameServices;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Data;

/// <summary>
/// A returning player's folder, with a cloud copy and a last good copy of the saved game, and the packed stages and tables,
/// each damaged in turn. The game must start or say one clear thing, and keep all the good data it had.
/// </summary>
public sealed class DamagedFilesTests : IDisposable
{
    /// <summary>
    /// The two amounts differ by one so that a single number shows the source: 778 is the current
    /// save, 777 the last good copy.
    /// </summary>
    private const int SavedCoins = 778;
    private const int BackupCoins = 777;
    private const int StageText = 316;
    private const int SavedText = 192;
    private const int CloudUnreadableText = 196;

    private readonly ScratchFolder _folder = new();
    private readonly List<string> _errors = [];

    public DamagedFilesTests()
    {
        Mirror(ResourceLibrary.Shipped.Folder, Resources);
        Directory.CreateDirectory(Data);
        // The agreement is switched off, as no test here answers it and the start-up would wait.
        File.WriteAllText(Path.Combine(Data, GameSettings.FileName), """{ "Game": { "Agreement": false } }""");

        using (var first = OnlineGame.Start(Options(), saved => saved.gameAsset.MyGold = BackupCoins))
        {
            // A three-star record for stage 5 is stored under a key of its own, so later checks
            // can tell whether stage records survive along with the coins.
            new StageSaveData { m_stageIdx = 5, m_bestStartCnt = 3, m_bestScore = 4321 }.Save();
            // Saves to the cloud through the menus, as a player would, which makes the cloud file
            // that one case damages.
            first.Press("Menu button", "Settings", "Save", "OK");
            Assert.Equal(OnlineGame.Text(SavedText), first.Notice);
        }

        // Saving 778 moves the first run's file with 777 to the backup, so both copies exist and
        // differ from here on.
        using (OnlineGame.Resume(Options()))
            PlayerAssetManager.Instance.AddCoin(SavedCoins - BackupCoins, isSave: true);
    }

    public static TheoryData<string, string> Damages()
    {
        var cases = new TheoryData<string, string>();
        string[] tables = ["Text", "01_store", "02_gpgs", "03_daily_reward", "04_buyprice", "05_freeBox", "06_configs"];
        string[] files = [GameApp.PreferencesFile, GameSettings.FileName, "Data/Stage/12.zip", "cloud/wz_sd.saved.json"];
        // Eleven files with three kinds of damage make 33 cases.
        foreach (var file in files.Concat(tables.Select(table => $"Table/{table}.zip")))
        {
            foreach (var damage in (string[])["truncated", "garbled", "empty"])
                cases.Add(file, damage);
        }

        return cases;
    }

    private string Data => _folder.PathOf("data");
    private string Resources => _folder.PathOf("resources");

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedFileGivesOneClearMessageAndNoGoodDataIsLost(string file, string damage)
    {
        // Archives belong to the mirrored resources, the other files to the data folder.
        var isResource = file.EndsWith(".zip", StringComparison.Ordinal);
        var path = isResource ? Path.Combine(Resources, file) : Path.Combine(Data, file);
        var content = File.ReadAllBytes(path);
        // Garbling keeps the length and overwrites 16 bytes in the middle, so size and beginning
        // still look right. The slices need a file of at least 31 bytes.
        var damaged = damage switch
        {
            "truncated" => content[..(content.Length / 2)],
            "garbled" => [.. content[..(content.Length / 2)], .. Enumerable.Repeat((byte)0xFF, 16), .. content[(content.Length / 2 + 16)..]],
            _ => [],
        };
        // Resources are links to the shipped files. Writing without deleting first would go
        // through the link and damage the real file.
        File.Delete(path);
        File.WriteAllBytes(path, damaged);
        var untouched = Snapshot(except: path);

        // Bad settings are the one case in which the game does not start. The message must name
        // the file and the remedy, and the other files must be unchanged.
        if (file == GameSettings.FileName)
        {
            var message = Assert.Throws<StartupException>(() => OnlineGame.Resume(Options())).Message;
            Assert.Equal($"The settings file {path} is not valid JSON. Correct it or remove it.", message);
            Assert.Equal(untouched, Snapshot(except: path));
            return;
        }

        int coinsAtQuit;
        using (var game = OnlineGame.Resume(Options()))
        {
            Assert.True(game.IsStartedUp);
            // Only a damaged preferences file costs the last save. With other damage the newest
            // amount is still loaded.
            Assert.Equal(file == GameApp.PreferencesFile ? BackupCoins : SavedCoins, game.Coins);
            switch (file)
            {
                case GameApp.PreferencesFile:
                    Assert.Equal(
                        "The saved game was damaged and is kept as preferences.json.damaged-1. The last good copy, preferences.json.bak, is used.",
                        game.World.Find<Toast>()!.Body.Text);
                    // The damaged bytes are kept in full under a new name, so nothing is thrown
                    // away.
                    Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged-1"));
                    break;
                case "Data/Stage/12.zip":
                    // A stage that cannot be opened leaves the player on the map with a notice.
                    game.EnterStage(12);
                    Assert.Equal((GAMESTATE.WorldMap, OnlineGame.Text(StageText)), (GameManager.Instance.GetGameState(), game.Notice));
                    break;
                case "cloud/wz_sd.saved.json":
                    game.Press("Menu button", "Settings", "Load", "OK");
                    Assert.Equal(OnlineGame.Text(CloudUnreadableText) + "1022", game.Notice);
                    break;
                case "Table/Text.zip":
                    // Without its text table the game still runs and shows a fixed placeholder,
                    // and the log holds one error, not one for each label.
                    var label = game.World.FindAll<TextLocalization>().First(text => text.IsRunning).Text!;
                    Assert.Equal("NULL Not Load", label.Text);
                    Assert.Contains($"The text table {path} ", Assert.Single(_errors));
                    UseEveryTable(game, arePricesKnown: true);
                    break;
                default:
                    // The damaged table is put to use wherever it is read. ThrowErrors is not
                    // relied on here: the calls themselves must get through, and only a missing
                    // price table changes the expected result.
                    UseEveryTable(game, arePricesKnown: file != "Table/04_buyprice.zip");
                    break;
            }

            coinsAtQuit = game.Coins;
        }

        // The damaged file was set aside, so the game saved into a new one and left its last good copy as it was.
        if (file == GameApp.PreferencesFile)
            Assert.Equal(untouched[GameApp.PreferencesFile + ".bak"], File.ReadAllBytes(path + ".bak"));

        // Another run on the same files proves that the game could still save properly after the
        // damage.
        using var restart = OnlineGame.Resume(Options());
        Assert.Equal(coinsAtQuit, restart.Coins);
        Assert.Equal((3, 4321), (restart.Saved.SSD_GetData(5).m_bestStartCnt, restart.Saved.SSD_GetData(5).m_bestScore));
        var after = Snapshot(except: path);
        Assert.All(untouched.Where(pair => IsKeptAsItIs(pair.Key)), pair => Assert.Equal(pair.Value, after[pair.Key]));
        // The damaged file is neither repaired nor overwritten, wherever it now lies.
        Assert.Equal(damaged, File.ReadAllBytes(file == GameApp.PreferencesFile ? path + ".damaged-1" : path));
    }

    public static TheoryData<string, string, string> UnreadableRecords()
    {
        // Starts from the JSON of a new game, so each case differs from a valid record in one
        // respect only.
        var whole = JsonNode.Parse(GameJson.Write(new GameData()))!.AsObject();
        var stage = GameJson.Write(new StageSaveData { m_stageIdx = 5, m_bestStartCnt = 3, m_bestScore = 4321 });
        var time = GameJson.Write(new TimeManager.TimeDataSave { m_dayCounter = 4 });
        var cases = new TheoryData<string, string, string>
        {
            { "garbage", "GameData", "garbage" },
            { "no progress", "GameData", """{"gameInfo":null}""" },
            { "a stage past every number", "GameData", """{"gameInfo":{"currentStage":1e10}}""" },
            { "re-signed garbage", "GameData", "" },
            { "both copies", "GameData", "garbage" },
            { "other secrets", "GameData", "" },
            { "no game beside the stage records", "GameData", "" },
            { "progress twice", "GameData", whole.ToJsonString().Replace("}}", """},"gameInfo":{"currentStage":1}}""") },
            { "stars as a text", "SSD_5", stage.Replace("\"m_bestStartCnt\":3", "\"m_bestStartCnt\":\"3\"") },
            { "stars as a fraction", "SSD_5", stage.Replace("\"m_bestStartCnt\":3", "\"m_bestStartCnt\":2.0") },
            { "a score past every number", "SSD_5", stage.Replace("4321", "3000000000") },
            { "a date that is not one", "TimeDataSave", time.Replace("\"m_dayCounter\":4", "\"m_dayCounter\":4,\"m_dailyReward\":\"soon\"") },
        };
        foreach (var member in (string[])["gameInfo", "gameInfo.currentStage", "gameAsset", "gameAsset.MyGold", "gameAchivenment"])
        {
            // Each case cuts from its own clone. For gameInfo.currentStage the section is gameInfo
            // and the name currentStage, while a name without a dot is removed from the top level.
            var cut = whole.DeepClone().AsObject();
            var (section, name) = member.Split('.') is [var top, var inner] ? ((JsonObject)cut[top]!, inner) : (cut, member);
            section.Remove(name);
            cases.Add($"no {member}", "GameData", cut.ToJsonString());
        }

        return cases;
    }

    /// <summary>
    /// The file reads whole, but the saved game inside it does not. It is set aside like a damaged file, so that the first
    /// save of the session does not push the last good copy out.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnreadableRecords))]
    public void ASavedGameThatDoesNotReadIsSetAsideWholeAndTheLastGoodCopyUsed(string damage, string key, string record)
    {
        var path = Path.Combine(Data, GameApp.PreferencesFile);
        // Cases named here damage the file in their own way, and some do not use the record given.
        // The rest store the record under its key, encrypted and signed, so that only its content
        // is wrong.
        switch (damage)
        {
            case "no game beside the stage records":
                // The stage records stay while the game they belong to is gone, which must count
                // as damage and not as a new player.
                Replace(path, key, remove: true);
                break;
            case "re-signed garbage":
                Replace(path, "GameData", stored: "bm90IGEgc3RvcmVkIHZhbHVl");
                break;
            case "both copies":
                Replace(path, "GameData", record);
                // With the backup spoilt as well there is nothing to fall back on, so a new game
                // is expected.
                Replace(path + ".bak", "GameData", record);
                break;
            case "other secrets":
                // Both files stay whole, but a different salt makes them unreadable. The notice
                // must then speak of other secrets and not of damage.
                File.WriteAllText(
                    Path.Combine(Data, GameSettings.FileName),
                    """{ "Game": { "Agreement": false }, "Encryption": { "Salt": "0102030405060708" } }""");
                break;
            default:
                Replace(path, key, record);
                break;
        }

        // Taken after the damage and before the run, to compare with the files the game sets
        // aside.
        var (unusable, backup) = (File.ReadAllBytes(path), File.ReadAllBytes(path + ".bak"));
        var isNewGame = damage is "both copies" or "other secrets";
        var words = damage == "other secrets" ? "was written with other secrets" : "was damaged";
        using (var game = OnlineGame.Resume(Options()))
        {
            Assert.True(game.IsStartedUp);
            Assert.Equal(isNewGame ? 0 : BackupCoins, game.Coins);
            Assert.Equal(
                $"The saved game {words} and is kept as preferences.json.damaged-1."
                + (isNewGame ? $" Its last good copy {words} too and is kept as preferences.json.bak.damaged-1. A new game begins." : " The last good copy, preferences.json.bak, is used."),
                game.World.Find<Toast>()!.Body.Text);
            var toast = game.World.Find<Toast>()!;
            var shown = new HashSet<string>();
            // Collects the different texts shown in thirty seconds. A second, differently worded
            // notice about the saved game would be caught by the check for a single one.
            for (var second = 0; second < 30; second++, game.Run(1))
                shown.Add(toast.Card.ActiveSelf ? toast.Body.Text : "");

            Assert.Single(shown, text => text.StartsWith("The saved game ", StringComparison.Ordinal));
            PlayerAssetManager.Instance.AddCoin(1, isSave: true);
            // Checked after the first save, which is when an unusable file left in place would
            // have replaced the good backup.
            Assert.Equal(unusable, File.ReadAllBytes(path + ".damaged-1"));
            Assert.Equal(backup, File.ReadAllBytes(path + (isNewGame ? ".bak.damaged-1" : ".bak")));
            // A second save shows that saving keeps working. The restart must then find both added
            // coins.
            PlayerAssetManager.Instance.AddCoin(1, isSave: true);
        }

        using var restart = OnlineGame.Resume(Options());
        Assert.Equal((isNewGame ? 0 : BackupCoins) + 2, restart.Coins);
        var kept = restart.Saved.SSD_GetData(5);
        Assert.Equal(isNewGame ? (0, 0) : (3, 4321), (kept.m_bestStartCnt, kept.m_bestScore));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamedAtTheStartAndASaveThatFailsKeepsTheSavedGame()
    {
        // Writing below a file fails for every user, the system's own included.
        var blocked = Path.Combine(Data, GameSettings.FileName, "data");
        var message = Assert.Throws<StartupException>(() => OnlineGame.Resume(Options() with { DataFolder = blocked })).Message;
        Assert.StartsWith($"The data folder {blocked} cannot be written: ", message);
        Assert.DoesNotContain('\n', message);

        // A folder takes the name of the temporary file that a save writes first, so every save in
        // this run fails.
        var obstacle = Directory.CreateDirectory(Path.Combine(Data, GameApp.PreferencesFile + ".tmp"));
        var untouched = Snapshot(except: obstacle.FullName);
        using (var game = OnlineGame.Resume(Options()))
        {
            PlayerAssetManager.Instance.AddCoin(1, isSave: true);
            game.Run(1);
            Assert.StartsWith("The game could not be saved: ", game.World.Find<Toast>()!.Body.Text);
        }

        Assert.Equal(untouched, Snapshot(except: obstacle.FullName));
        obstacle.Delete();
        using var restart = OnlineGame.Resume(Options());
        // The coin added during the failed run is lost, but the earlier 778 are still there, not a
        // partly written file.
        Assert.Equal(SavedCoins, restart.Coins);
    }

    /// <summary>
    /// Stores or removes a value under a key of the encrypted store in a preferences file, signed anew as the game signs it,
    /// and leaves the file's last good copy as it was.
    /// </summary>
    private static void Replace(string file, string key, string? text = null, string? stored = null, bool remove = false)
    {
        string storedKey;
        // A Bench with empty preferences encrypts the pair, which gives the key and value exactly
        // as the game stores them. Single holds because nothing else has been written there.
        using (var bench = new Bench())
        {
            SecurityPlayerPrefs.SetString(key, text ?? "");
            (storedKey, var encrypted) = bench.Preferences.Values.Single();
            // A caller's raw value goes in unencrypted, so the file's signature is right while the
            // value cannot be decrypted.
            stored ??= encrypted;
        }

        var backup = file + ".bak";
        var kept = File.Exists(backup) ? File.ReadAllBytes(backup) : null;
        var preferences = new FilePreferences(file, Assert.Fail);
        // If the computed key were not in the file, the change would miss the record and the test
        // would prove nothing.
        Assert.NotNull(preferences.Get(storedKey));
        if (remove)
            preferences.Delete(storedKey);
        else
            preferences.Set(storedKey, stored);

        preferences.Flush();
        // Flush makes a backup of its own. The earlier one is put back, or the new one deleted if
        // there was none, as when the file being changed is itself a backup.
        if (kept is null)
            File.Delete(backup);
        else
            File.WriteAllBytes(backup, kept);
    }

    /// <summary>Opens whatever reads a table: a stage with its reward box and continue window, the shop and the other windows.</summary>
    private static void UseEveryTable(OnlineGame game, bool arePricesKnown)
    {
        var windows = WindowManager.Instance;
        // With a single move left, the move made below ends the stage and brings up the continue
        // window.
        game.StartStage(moves: 1);
        MatchManager.RewardBox!.ChooseCurrentReward(isMoveChoose: true);
        MatchManager.RewardBox.OnRewardBoxClick();
        game.Run(1);
        windows.CloseAll();
        game.MakeMove();
        Assert.True(game.IsOpen(WindowIds.game_continue_window));
        // The greatest value passes all thresholds, so every step of the achievement table is
        // read.
        GameManager.Instance.GameService_AchivenmentCompare(GameManager.Achivenment.Combo, int.MaxValue);

        windows.CloseAll();
        // Coins and the first booster's count are noted before buying, to show that an unpriced
        // purchase changes neither.
        var (coins, hammers) = (game.Coins, game.Saved.gameAsset.MyItemCnt[0]);
        var buy = windows.Open<ItemBuyWindow>(WindowIds.item_buy_window)!;
        buy.SetItem(0);
        buy.itembuy();
        if (!arePricesKnown)
        {
            // What has no price is not sold, for nothing or for all the player has.
            Assert.Equal(("-", coins, hammers), (buy.m_itemPriceLabel.Text, game.Coins, game.Saved.gameAsset.MyItemCnt[0]));
        }

        foreach (var id in (WindowIds[])[WindowIds.shop_window, WindowIds.daily_reward_window, WindowIds.game_quit_window])
        {
            windows.CloseAll();
            windows.Open(id);
            game.Run(1);
        }

        windows.CloseAll();
        windows.Open<GameQuitWindow>(WindowIds.game_quit_window)!.OnMoreGameClick();
        var options = windows.Open<OptionWindow>(WindowIds.option_window)!;
        options.PrivacyPolicy();
        game.Run(1);
    }

    /// <summary>
    /// Whether a file is one that a run that may save has no cause to write. The game service's record takes whatever the
    /// run earns.
    /// </summary>
    private static bool IsKeptAsItIs(string name) =>
        name is not (GameApp.PreferencesFile or GameApp.PreferencesFile + ".bak" or "cloud/" + LocalGameService.RecordFileName);

    /// <summary>A folder of links to the shipped resources, in which a test may replace any file.</summary>
    private static void Mirror(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var link = Path.Combine(to, Path.GetRelativePath(from, file));
            // Folders are real and only the files are links, so replacing one does not touch the
            // shipped folder.
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }
    }

    /// <summary>
    /// Built anew for each run, so runs share only what lies on disk and the collected errors. The
    /// log keeps error lines alone, which is what the check for a single error counts.
    /// </summary>
    private GameOptions Options() => GameDriver.Repeatable(seed: 1) with
    {
        World = GameDriver.Repeatable(seed: 1).World with
        {
            Resources = new ResourceLibrary(Resources),
            Log = (level, line) => _errors.AddRange(level == LogLevel.Error ? [line] : []),
        },
        DataFolder = Data,
        Network = new SimulatedNetwork { IsReachable = true },
    };

    /// <summary>Every file of the data folder but one, with its content, leaving out those that every run writes.</summary>
    private Dictionary<string, byte[]> Snapshot(string except) => Directory
        .EnumerateFiles(Data, "*", SearchOption.AllDirectories)
        .Where(file => file != except && Path.GetFileName(file) is not ("game.lock" or "events.jsonl"))
        .ToDictionary(file => Path.GetRelativePath(Data, file).Replace('\\', '/'), File.ReadAllBytes);
}
