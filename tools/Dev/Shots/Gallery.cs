/*
 * Provides each screen and window as a delegate that starts a game, leads it to the subject and
 * hands it over running. With wraps subjects that need a normal start-up, and Online those that
 * show platform services. Both fill the save through Prepare, so the subjects share the same
 * progress and money. ScreenLint and ShotsCommand use the list, and nothing starts until a
 * delegate is called.
 */
using Vudozadude.Dev.Stages;
using Vudozadude.Scenes;

namespace Vudozadude.Dev.Shots;

/// <summary>Every screen and window of the game, each as a way to start a game that shows it.</summary>
public static class Gallery
{
    public const int SampleStage = 38;
    private const float SettleTime = 2.5f;

    /// <summary>Starts a game, in a language, that shows one subject. The caller disposes it.</summary>
    public delegate GameDriver Subject(GameOptions options, TableDataManager.Language language);

    public static IEnumerable<(string Name, Subject Show)> ScreensAndWindows =>
    [
        ("title", With(ShowTitle)),
        ("world_map", With(game => game.Run(SettleTime))),
        ("match", Stage(SampleStage)),
        ("editor", With(ShowEditor)),
        .. Enum.GetValues<WindowIds>()
            .Where(id => id is > WindowIds.ad_free_window and < WindowIds.end)
            .Select(id => (id.ToString(), With(game => ShowWindow(game, id)))),
        .. ServiceSamples.All.Select(sample => (sample.Name, Online(sample.Settings, sample.Show))),
    ];

    public static Subject Stage(int number) => With(game => ShowStage(game, number));

    private static Subject With(Action<GameDriver> show) => (options, language) =>
    {
        var game = new GameDriver(options, saved => Prepare(saved, language));
        show(game);
        return game;
    };

    /// <summary>A game with its services reachable, which the subject itself leads through the start-up.</summary>
    private static Subject Online((string Key, string Value)[] settings, Action<GameDriver> show) => (options, language) =>
    {
        // Start-up is left out here, so the subject can call it or, as the consent forms do,
        // simply run the game.
        var game = new GameDriver(ServiceSamples.Online(options, settings), saved => Prepare(saved, language), startUp: false);
        show(game);
        return game;
    };

    private static void Prepare(GameData saved, TableDataManager.Language language)
    {
        GameDriver.StoreLanguage(language);
        PlayUpToSampleStage(saved);
    }

    private static void PlayUpToSampleStage(GameData saved)
    {
        // Stages 1 to 37 get stars below, which makes the sample stage the current one with
        // finished stages behind it.
        saved.gameInfo.currentStage = SampleStage;
        saved.gameOption.RateRecodeChk = true;
        (saved.gameAsset.MyGold, saved.gameAsset.MyStar, saved.gameAsset.MyReservesGold) = (1240, 4, 2300);
        Array.Fill(saved.gameAsset.CashItemCover, false);
        // The remainder of a square by 5 is 0, 1 or 4, which halves to 0, 0 or 2, so a stage gets
        // 3 stars or 1. Stage 1 gets 3, stage 2 gets 1 and stage 5 gets 3.
        for (var stage = 1; stage < SampleStage; stage++)
            saved.SSD_GetData(stage).SetBestStarCount(3 - stage * stage % 5 / 2, save: true);
    }

    private static void ShowTitle(GameDriver game)
    {
        game.World.LoadScene(SceneNames.Main);
        game.Step(3);
    }

    private static void ShowEditor(GameDriver game)
    {
        // The height stays and the width becomes 16/9 of it, so 1080 gives 1920.
        game.World.Screen.Size = new Vector2(game.World.Screen.Size.Y * 16 / 9, game.World.Screen.Size.Y);
        // The folder and stage are set before the editor scene loads, so that they are in place
        // when it starts.
        var stages = game.World.Service<StageSource>();
        (stages.Folder, stages.EditorStage) = (Path.Combine(DesignFolder.Find().Root, DataManager.Path_Stage), SampleStage);
        game.World.LoadScene(SceneNames.Editor);
        game.Run(SettleTime);
    }

    private static void ShowStage(GameDriver game, int number)
    {
        game.EnterStage(number);
        game.BeginPlay();
        game.Run(SettleTime);
    }

    private static void ShowWindow(GameDriver game, WindowIds id)
    {
        // Windows of a match get a running stage first; the others open over the scene that
        // start-up led to.
        if (WindowSamples.NeedsStage(id))
            ShowStage(game, SampleStage);

        WindowSamples.Open(id);
        game.Run(WindowSamples.SettleSeconds);
    }
}
