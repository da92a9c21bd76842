/*
 * Drives the screens of the game service and the store by pressing their buttons by name, then
 * reads the scene, the preferences or the opened address to see the result. Achievements and
 * leaderboards are checked after a stage has really been cleared, through ClearStageAndLeave. The
 * update and rating prompts are already there when the game has started, so those tests answer
 * them straight away.
 */
using Vudozadude.Platform.GameServices;
using Vudozadude.Scenes.Services;

namespace Vudozadude.Game.Tests.Services;

public sealed class ServiceScreenTests
{
    [Fact]
    public void TheAchievementsListAllFortyOneAndMarkThoseEarnedHereOrBroughtByTheSavedGame()
    {
        // The index of 10 in the save is what ticks the last row, for 200,000 points, a score that
        // was never made in this game. The second row stays without a tick, which shows that the
        // ticks are not simply on every row.
        using var game = OnlineGame.Start(prepare: saved => saved.gameAchivenment.ClearPointIndex = 10);
        ClearStageAndLeave(game);

        game.Press("Menu button", "Game services", "Achievements");

        var list = game.World.Find<Sheet>()!.Owner.GetInChildren<ScrollView>();
        var rows = list.Content.Children;
        Assert.Equal(41, rows.Count);
        Assert.Equal(["Clear stage 20", "2030-06-15"], Texts(rows[0]));
        Assert.Equal(["Score 200,000 in one stage", "2030-06-15"], Texts(rows[^1]));
        Assert.Equal([true, false, true], new[] { rows[0], rows[1], rows[^1] }.Select(row => row.FindChild("ui_tick") is not null));

        // The pointer is moved over the list first, so that the scroll is aimed at it.
        game.World.Input.Move(list.ScreenRect.Centre);
        game.World.Input.Scroll(-100);
        game.Run(1);
        var last = rows[^1].Get<Image>().ScreenRect;
        // The part of the last row that lies inside the list is as high as the row itself only
        // when the row is wholly in view; the tolerance allows for rounding.
        Assert.Equal(last.Height, last.Intersect(list.ScreenRect).Height, tolerance: 0.1f);

        // Back closes the sheet alone, and the window that it was opened from stays.
        game.PressBack();
        Assert.Equal((null, true), (game.SheetName, game.IsOpen(WindowIds.game_center_window)));
    }

    [Fact]
    public void EachLeaderboardShowsWhatWasReportedToIt()
    {
        using var game = OnlineGame.Start(OnlineGame.Options(("GameService:PlayerName", "Ada")));
        ClearStageAndLeave(game);
        // Read after the stage is cleared, because the stars and the score depend on how the play
        // went; only the best stage is a fixed number.
        var record = game.Saved.SSD_GetData(OnlineGame.UsualStage);
        game.Press("Menu button", "Game services", "Leaderboards");
        (string, int)[] boards = [("best_stage", 21), ("star_collector", record.m_bestStartCnt), ("high_score", record.m_bestScore)];

        foreach (var (board, score) in boards)
        {
            game.Press(board);
            // The sheet is looked up again for each board, after the press that changes it.
            // Expecting exactly one name and one score also shows that the board has a single
            // entry.
            var shown = game.World.Find<Sheet>()!.Owner.AllInChildren<Label>()
                .Where(label => label is { IsRunning: true, Owner.Name: "Score" or "Player" });
            Assert.Equal(["Ada", Sheet.Figure(score)], shown.Select(label => label.Text));
        }
    }

    [Fact]
    public void AScreenAskedForWhileSignedOutOpensOnlyOnceTheSignInSucceeds()
    {
        using var game = OnlineGame.Start(OnlineGame.Options(("GameService:Fail", "SignIn")));
        game.Press("Menu button", "Game services", "Achievements");
        Assert.Null(game.SheetName);

        // With the fault lifted, the next press signs in and opens its screen. Leaderboards is
        // pressed without going through the menu again, so the refused request must have left the
        // window open.
        game.Services.Settings.GameService.Fail = GameServiceFaults.None;
        game.Press("Leaderboards");

        Assert.Equal("Leaderboards", game.SheetName);
    }

    [Theory]
    [InlineData("Accept", "https://localhost/update")]
    [InlineData("Later", null)]
    [InlineData("Close", null)]
    public void AnUpdateHoldsTheStartUpUntilItIsAnswered(string answer, string? expected)
    {
        string? opened = null;
        var options = OnlineGame.Options(("Store:UpdateVersion", "2.0"), ("Store:UpdateAddress", "https://localhost/update"));
        // The lambda notes the address and reports success in one expression, since the assigned
        // value is not null.
        using var game = OnlineGame.Start(options with { OpenAddress = address => (opened = address) is not null });
        Assert.Equal(("Update", false), (game.SheetName, game.IsStartedUp));

        game.Press(answer);

        Assert.Equal((null, true, expected), (game.SheetName, game.IsStartedUp, opened));
    }

    /// <summary>
    /// In the first row the second choice of stars replaces the first, and the closing Rate keeps
    /// 4. In the second, two stars are chosen but Later keeps nothing. In the third the review
    /// itself fails, so the first Rate already ends the matter.
    /// </summary>
    [Theory]
    [InlineData("None", "4", "Star 2", "Star 4", "Rate")]
    [InlineData("None", null, "Star 2", "Later")]
    [InlineData("Review", null)]
    public void TheRatingPromptLeadsToTheReviewWhichKeepsOnlyAConfirmedRating(string fault, string? stars, params string[] presses)
    {
        using var game = OnlineGame.Start(OnlineGame.Options(("Store:Fail", fault)), saved => saved.gameInfo.currentStage = 30);

        game.Press(["Rate", .. presses]);

        Assert.Equal((null, stars), (game.SheetName, game.App.Preferences.Get("ReviewStars")));
        // A window left on this stack would still be in line for the back button although no sheet
        // shows.
        Assert.Empty(WindowManager.Instance.BackStack);
    }

    private static void ClearStageAndLeave(OnlineGame game)
    {
        game.ClearStage();
        game.Press("Exit");
        game.Run(5);
    }

    private static IEnumerable<string> Texts(SceneObject row) => row.AllInChildren<Label>().Select(label => label.Text);
}
