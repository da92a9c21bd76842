/*
 * Checks what happens between creating a game and its first playable screen: the splash, the
 * agreement, the language, the saved data, the test modes and the camera fit. Tests that need a
 * second run pass the same options to both, so the second finds what the first stored. A GameApp
 * is stepped by hand where the start-up itself is under test, while a GameDriver is used where the
 * game should already be up. The folder is for tests that write real files.
 */
using System.Text;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Platform;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Core;

public sealed class StartUpTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vudozadude-").FullName;

    private static GameManager Game => GameManager.Instance;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFirstRunGoesFromTheSplashIntoStageOneAndLaterRunsToTheMap()
    {
        var options = new TestClock().Options() with { StartScene = SceneNames.Splash };
        using (var first = new GameApp(options))
        {
            // The splash must still be showing after 0.85 seconds. StartUp then carries the game
            // on to the end of its start.
            Bench.Run(0.85f);
            Assert.Equal(SceneNames.Splash, first.World.SceneName);

            first.StartUp().World.Step();
            Assert.Equal(GAMESTATE.ThreeMatch, Game.GetGameState());
            Assert.Equal(1, MatchManager.Instance.m_StageIndex);
            Assert.Equal(0.4f, UI_Main.Instance.Progress_bar.FillAmount);
        }

        using var second = new GameDriver(options);
        // Comparing the whole list of active roots proves that the map is shown and that no other
        // screen is left on beside it.
        Assert.Equal([GAMESTATE.WorldMap], Game.m_uiRootInfo.Where(root => root.Owner.IsActive).Select(root => root.m_GameState));
    }

    [Fact]
    public void QuittingSavesToTheDataFolderUnreadablyAndADamagedSaveFallsBackWithANotice()
    {
        // Without preferences in the options, the game keeps them in a file in the data folder.
        var options = new TestClock().Options() with { Preferences = null, DataFolder = _folder };
        var file = Path.Combine(_folder, GameApp.PreferencesFile);
        using (new GameDriver(options))
        {
            Game.m_GameData.gameAsset.MyGold = 777;
            // A second game on a folder already in use must be refused. GetResult rethrows the
            // StartupException itself, where Wait would wrap it in an AggregateException.
            Assert.Throws<StartupException>(() => Task.Run(() => new GameApp(options)).GetAwaiter().GetResult());
        }

        Assert.DoesNotContain("MyGold", File.ReadAllText(file));
        using (new GameDriver(options))
        {
            Assert.Equal(777, PlayerAssetManager.Instance.GetCoin());
            PlayerAssetManager.Instance.AddCoin(1, isSave: true);
        }

        // Cutting the file to 100 characters leaves it unreadable. The fallback may hold either of
        // the last two saves, so 777 and 778 are both accepted below.
        File.WriteAllText(file, File.ReadAllText(file)[..100]);
        using var recovered = new GameDriver(options);
        Bench.Run(1);
        Assert.InRange(PlayerAssetManager.Instance.GetCoin(), 777, 778);
        Assert.Contains("damaged", recovered.World.Find<Toast>()!.Body.Text);
        Assert.Contains(recovered.World.FindAll<AudioSource>(), source => source.Clip?.Name == "popup");
    }

    [Fact]
    public void TheStartUpWaitsForTheAgreementOnlyOnce()
    {
        var options = new TestClock().Options() with { Settings = GameSettings.Shipped.With(("Game:Agreement", "true")) };
        using (var first = new GameApp(options))
        {
            // Three seconds pass without an answer, and the start-up must still be waiting. Only
            // the click on OK lets StartUp finish.
            Bench.Run(3);
            Assert.False(Game.IsStartedUp);

            first.World.Find<AgreementWindow>()!.OnClickOk();
            first.StartUp();
        }

        // The consent was stored by the first run, so the same options no longer bring up the
        // window.
        using var second = new GameDriver(options);
        Assert.Null(second.World.Find<AgreementWindow>());
    }

    [Fact]
    public void APlayTestStartsItsStageAtOnceAndLeavesTheFirstRunFlag()
    {
        var stages = new StageSource { PlayTestStage = 77 };
        // The stage is supplied from memory, so the test needs no packed file for stage 77.
        stages.Supply(77, StagePicture.Plain());

        using var app = new GameDriver(new TestClock().Options() with { Stages = stages });
        app.World.Step();

        Assert.True(Game.isPlayFromEditor);
        Assert.Equal((GAMESTATE.ThreeMatch, 77), (Game.GetGameState(), MatchManager.Instance.m_StageIndex));
        // The flag stays set, so a play test does not use up the player's first run.
        Assert.True(Game.m_GameData.gameOption.GamePlayFirst);
    }

    /// <summary>
    /// Both hyphen and underscore separate the parts, and the script in zh-Hans-HK decides over the
    /// region. Plain zh does not say which script is meant and gives English. An unsupported
    /// language falls back to the culture, in either case of letters, and then to English.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "en", TableDataManager.Language.PT)]
    [InlineData("zh_TW", "zh", TableDataManager.Language.ZH_TW)]
    [InlineData("zh-Hans-HK", "zh", TableDataManager.Language.ZH_CN)]
    [InlineData("zh", "zh", TableDataManager.Language.EN)]
    [InlineData("hi-IN", "RO", TableDataManager.Language.RO)]
    [InlineData("", "iv", TableDataManager.Language.EN)]
    public void TheFirstRunTakesTheSystemLanguageAndLaterRunsKeepIt(string system, string culture, TableDataManager.Language expected)
    {
        var device = new DeviceInfo { SystemLanguage = system, CultureLanguage = culture };
        var options = new TestClock().Options() with { Device = device };
        new GameDriver(options).Dispose();

        // The second device reports German, so a game that asked the system again would fail the
        // comparison.
        using var app = new GameDriver(options with { Device = new DeviceInfo { SystemLanguage = "de" } });

        Assert.Equal(expected, TableDataManager.Instance.CurrentLanguage);
    }

    /// <summary>
    /// Only a screen taller than 1080 by 1920 widens the view: 2400 / 1920 = 1.25, so the interface
    /// camera goes from 1 to 1.25 and the match camera from 5.9 to about 7.37. Broader screens keep
    /// the base sizes.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 5.9f, 1f)]
    [InlineData(1080, 2400, 7.37f, 1.25f)]
    [InlineData(768, 1024, 5.9f, 1f)]
    [InlineData(800, 1000, 5.9f, 1f)]
    public void AResizeFitsTheCamerasAndIsAnnouncedOnce(int width, int height, float match, float ui)
    {
        using var app = new GameDriver(GameDriver.Repeatable(seed: 1));
        var announced = 0;
        GameManager.ResolutionChange += () => announced++;

        app.World.Screen.Size = new Vector2(width, height);
        Bench.Run(0.1f);

        Assert.Equal((match, ui, 1), (Game.m_matchCamera.OrthographicSize, Game.m_uICamera.OrthographicSize, announced));
    }

    [Fact]
    public void AchievementsAdvanceOneSavedStepForEachThresholdReachedAndOnlyWhenSignedIn()
    {
        var network = new SimulatedNetwork();
        using var app = new GameDriver(new TestClock().Options() with { Network = network });
        var steps = TableDataManager.Instance.GetAchivements((int)GameManager.Achivenment.Combo)!;
        // Before signing in, even the greatest combo leaves the saved index at zero.
        Assert.Equal(0, StoredIndexAfter(int.MaxValue));

        network.IsReachable = true;
        GameService_Manager.Instance.LoginGameService();
        Bench.Run(0.5f);

        // One call can pass several thresholds. A value just below the third gives index 2, the
        // third itself gives 3, and the greatest value ends at the number of steps, not beyond it.
        Assert.Equal(2, StoredIndexAfter(steps[2].value - 1));
        Assert.Equal(3, StoredIndexAfter(steps[2].value));
        Assert.Equal(steps.Count, StoredIndexAfter(int.MaxValue));

        // Reads the index from stored data, not from the live game, so an advance that was not
        // saved would fail.
        static int StoredIndexAfter(int combo)
        {
            Game.GameService_AchivenmentCompare(GameManager.Achivenment.Combo, combo);
            return GameData.LoadData()!.gameAchivenment.ComboIndex;
        }
    }

    [Fact]
    public void TheTestModesNeedTheSandboxFolderAsWellAsTheirOwn()
    {
        var settings = GameSettings.Shipped.With(("Game:MarkerFolder", _folder));
        using var app = new GameDriver(new TestClock().Options() with { Settings = settings }, _ => { });
        Directory.CreateDirectory(Path.Combine(_folder, "mk_level"));
        Directory.CreateDirectory(Path.Combine(_folder, "mk_adprob"));
        // The two mode folders alone switch nothing on. Adding the third one below does so while
        // the game is running.
        Assert.False(GameManager.AdTest() || Game.ModeCheck());

        Directory.CreateDirectory(Path.Combine(_folder, "mk_devplay"));
        // ModeCheck is called twice to show that it still answers true once the test data is in
        // place.
        Assert.True(GameManager.AdTest() && Game.ModeCheck() && Game.ModeCheck());

        var stored = GameData.LoadData()!;
        // At stage 300 the 299 stages before it count as finished with three stars each, 897 in
        // all.
        Assert.Equal((300, 299 * 3), (stored.gameInfo.currentStage, stored.TotalStarCount()));
        Assert.Equal((200, 3000), (stored.gameAsset.MyStar, stored.gameAsset.MyReservesGold));
        Assert.DoesNotContain(true, stored.gameAsset.CashItemCover);
    }

    /// <summary>
    /// With a wrong archive password every table and the first stage fail to open, which is where a secret would slip out.
    /// </summary>
    [Fact]
    public void TheSecretsOfTheSettingsReachNoLogAndNoFile()
    {
        string[] secrets = ["Not the password 7", "KeyPhraseKnownToThisTest", "ValuePhraseKnownToThisTest", "5e88ded34f8a3189"];
        // The archive password is set as hexadecimal UTF-16, so both this form and the plain text
        // are searched for below.
        var zipCode = Convert.ToHexString(Encoding.Unicode.GetBytes(secrets[0]));
        var settings = GameSettings.Shipped.With(
            ("Archive:ZipCode", zipCode), ("Encryption:KeyPhrase", secrets[1]), ("Encryption:ValuePhrase", secrets[2]),
            ("Encryption:Salt", secrets[3]));
        var logged = new List<string>();
        var options = new TestClock().Options() with { Preferences = null, DataFolder = _folder, Settings = settings };
        // Only the log is replaced. The rest of the world options, such as the clock, stay as they
        // were.
        options = options with { World = options.World with { Log = (_, line) => logged.Add(line) } };
        using (new GameDriver(options))
            Bench.Run(1);

        string[] written = [.. logged, .. Directory.EnumerateFiles(_folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText)];
        // These two checks prove that the table and stage failures did happen and were reported.
        // Without them, finding no secret would say nothing.
        Assert.Contains(logged, line => line.Contains("Table/Text", StringComparison.Ordinal));
        Assert.Contains(written, text => text.Contains("LoadFromResourceZip error: Data/Stage/1", StringComparison.Ordinal));
        foreach (var secret in (string[])[.. secrets, zipCode])
            Assert.DoesNotContain(written, text => text.Contains(secret, StringComparison.OrdinalIgnoreCase));
    }
}
