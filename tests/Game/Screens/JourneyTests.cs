/*
 * Plays one long session through clicks and drags: the tutorial, stage 1 to its end, stage 2
 * entered and quit, the map, and quitting the game. A second game built from the same options must
 * then show the same progress. The helpers follow the order in which the screens come up, and each
 * leaves the game where the next one expects it, so a step cannot be moved on its own.
 */
using Vudozadude.Dev;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Tests.Screens;

public sealed class JourneyTests
{
    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void A_new_player_clears_a_stage_leaves_the_next_quits_and_finds_it_all_there_again()
    {
        // Both games take this one value, so they share its MemoryPreferences object, which is how
        // the second game finds what the first one saved.
        var options = GameDriver.Repeatable(seed: 1) with { Preferences = new MemoryPreferences() };
        int stars, score;
        using (var game = new GameDriver(options))
        {
            DismissGoals(game, stage: 1);
            FollowTutorial(game);
            PlayOut(game);
            (stars, score) = (game.Match.Stars, game.Match.GameScore);

            game.Run(6);
            var result = Windows.GetWindow<GameResultWindow>(WindowIds.game_result_window)!;
            Assert.Equal(stars, result.m_resultStar.Count(star => star.IsRunning));
            Assert.Equal($"+{CoinsFor(stars)}", result.m_rewardGold.Text);

            game.Click("Next");
            DismissGoals(game, stage: 2);
            game.Run(1);
            game.Click("Skip");
            game.Run(1);
            game.Click(UI_ThreeMatch.PauseButtonName);
            game.Run(1);
            game.Click("Quit");
            game.Run(3);
            Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
            AssertProgressShown(stars);

            game.Back();
            game.Run(1);
            game.Click("Quit");
            Assert.True(game.World.IsQuitRequested);
        }

        using var restarted = new GameDriver(options);
        restarted.Run(1);
        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        AssertProgressShown(stars);
        Assert.Equal(score, GameManager.Instance.m_GameData.SSD_GetData(1).m_bestScore);

        restarted.Click("Play");
        DismissGoals(restarted, stage: 2);
    }

    /// <summary>
    /// The table is indexed from one star: 1 pays 5, 2 pay 15 and 3 pay 30. Zero stars would index
    /// -1 and throw, so call it only for a cleared stage.
    /// </summary>
    private static int CoinsFor(int stars) => new[] { 5, 15, 30 }[stars - 1];

    private static void DismissGoals(GameDriver game, int stage)
    {
        game.RunUntil(() => Windows.IsActive(WindowIds.mission_window), seconds: 3);
        Assert.Equal(stage, game.Match.m_StageIndex);
        game.Run(1);
        game.Back();
        game.Settle();
    }

    private static void FollowTutorial(GameDriver game)
    {
        var tutorial = TutorialManager.Instance;
        for (var page = 0; page < 3; page++)
        {
            // Pages are awaited in order, and both conditions count: the page number alone does
            // not mean that the page is ready.
            game.RunUntil(() => tutorial.isDirty && tutorial.CurrentInfo?.m_Page == page, seconds: 15);
            game.Run(1);
            var cells = tutorial.CurrentInfo!.List_MaskBoard.Where(cell => cell.touch)
                .Select(cell => game.Match.GetBoard(cell.Column, cell.Row)!);
            // Exactly two touchable cells mean that the page asks for a swap, made by dragging the
            // first onto the second. Any other number means a page to read, left with its button.
            if (cells.ToList() is [var from, var to])
                game.Drag(from, to);
            else
                game.Click("Next");
        }

        game.RunUntil(() => !tutorial.isTutorial, seconds: 3);
    }

    private static void PlayOut(GameDriver game)
    {
        var dice = new Rng(1);
        // The board is settled before the first look at the outcome and again after each move, so
        // a move is chosen only on a resting board.
        for (game.Settle(); !game.HasOutcome; game.Settle())
        {
            new GreedyPlayer(game.Match).Choose(Move.AllLegal(game.Match), dice).Play(game);
            // A move that was not accepted would leave the turn with the player, and the loop
            // could repeat it for ever.
            Assert.False(game.IsPlayersTurn);
        }

        Assert.Equal(MatchState.GameClear, game.Match.m_MatchState);
    }

    private static void AssertProgressShown(int stars)
    {
        var (stages, bar) = (StageItemManager.Instance, WorldMapUI.instance);
        Assert.Equal(stars, stages.FindStageToStageIndex(1)!.m_Stars.Count(star => star.Children[0].IsActive));
        Assert.True(stages.FindStageToStageIndex(2)!.m_Select!.IsActive);
        Assert.Equal($"{CoinsFor(stars)}", bar.m_myCoin.Text);
        // No more than 3 stars can be won here, short of the 5 asked, so the count carries a
        // colour tag. With 2 stars the labels read 2 of 5 and 200 of 3,000.
        Assert.Equal($"[A0A0A0]{stars}[-]/5", bar.m_myStar.Text);
        Assert.Equal($"[A0A0A0]{100 * stars}[-]/3,000", bar.m_reservesCoin.Text);
    }
}
