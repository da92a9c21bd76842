/*
 * Lists the subjects in which a platform service draws over the game, each with its settings and
 * the steps that bring it up. Gallery builds the game from Online's options without start-up and
 * then calls the steps. Most go through Settle, which starts the app, waits, shows the subject and
 * waits again. The consent and store update subjects only run the game, because what they show
 * comes before or without that call.
 */
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Settings;
using Vudozadude.Scenes;

namespace Vudozadude.Dev.Shots;

/// <summary>The screens that the local platform services draw over the game: ad cards, consent forms and the rest.</summary>
public static class ServiceSamples
{
    private const float SettleSeconds = 1.5f;

    /// <summary>The subjects, each with the settings that it needs and what to do once the game has begun to start.</summary>
    public static IEnumerable<(string Name, (string Key, string Value)[] Settings, Action<GameDriver> Show)> All =>
    [
        ("ad_top_banner", [], game => Settle(game, () => InStage(game))),
        ("ad_bottom_rectangle", [], game => Settle(game, () =>
        {
            // The stage runs for a while before the pause window opens over it, so the window
            // meets a match in progress.
            InStage(game);
            game.Run(SettleSeconds);
            WindowManager.Instance.Open<PauseWindow>(WindowIds.pause_window);
        })),
        ("ad_interstitial", [], game => Settle(game, () => AdManager.Instance.ShowInterstitial(null))),
        ("ad_rewarded", [], game => Settle(game, () => AdManager.Instance.ShowRewardedVideo("WorldMap", null))),
        ("ad_rewarded_earned", [], game => Settle(game, () =>
        {
            AdManager.Instance.ShowRewardedVideo("WorldMap", null);
            // Six more seconds pass on top of Settle's own wait, so this picture shows a later
            // state of the ad than ad_rewarded does.
            game.Run(6);
        })),
        ("consent_form", [("Consent:InsideEea", "true")], game => game.Run(SettleSeconds)),
        ("consent_privacy_options", [("Consent:InsideEea", "true")], game =>
        {
            // Each click needs its button on the screen, so the game runs before it. Declining
            // closes the first form, and the second click is made on what follows.
            game.Run(SettleSeconds);
            game.Click("Decline");
            game.Run(SettleSeconds);
            game.Click("Consent");
            game.Run(SettleSeconds);
        }),
        ("achievements", [], game => Settle(game, () =>
        {
            // Signing in comes before any report. The wait after the reports gives them time to
            // arrive before the list opens.
            SignIn(game);
            foreach (var id in new[] { GameServiceIds.achievement_stage_20_clear, GameServiceIds.achievement_collect_30_stars })
                GameService_Manager.Instance.ReportProgress(id, 100);

            game.Run(SettleSeconds);
            GameService_Manager.Instance.ShowAchievementsUI();
        })),
        ("leaderboards", [("GameService:PlayerName", "Mia")], game => Settle(game, () =>
        {
            SignIn(game);
            // The lower score is reported second, so the board is shown after a result that does
            // not beat the first.
            GameService_Manager.Instance.ReportScore(GameServiceIds.leaderboard_high_score, 48_250);
            GameService_Manager.Instance.ReportScore(GameServiceIds.leaderboard_high_score, 31_900);
            game.Run(SettleSeconds);
            GameService_Manager.Instance.ShowLeaderboardUI();
        })),
        ("store_update", [("Store:UpdateVersion", "2.0")], game => game.Run(SettleSeconds)),
        ("store_review", [], game => Settle(game, () => GameManager.Instance.StartTask(AppReviewManager.Instance.LaunchReviewFlow()))),
    ];

    /// <summary>Options for a game whose services are reachable, with some settings changed.</summary>
    public static GameOptions Online(GameOptions options, (string Key, string Value)[] settings) => options with
    {
        Network = new SimulatedNetwork { IsReachable = true },
        Settings = GameSettings.Shipped.With(settings),
    };

    /// <summary>Lets the start-up end and the ads load, shows the subject, and lets it settle.</summary>
    private static void Settle(GameDriver game, Action show)
    {
        // These games were built with start-up turned off, so it has to be called here, before the
        // subject uses the managers.
        game.App.StartUp();
        game.Run(SettleSeconds);
        show();
        game.Run(SettleSeconds);
    }

    private static void InStage(GameDriver game)
    {
        game.EnterStage(Gallery.SampleStage);
        game.BeginPlay();
    }

    private static void SignIn(GameDriver game)
    {
        // The login gets time to finish, so callers can report progress or scores right after this
        // returns.
        GameService_Manager.Instance.LoginGameService();
        game.Run(SettleSeconds);
    }
}
