/*
 * Checks how a stage is set up, won, lost, replayed or refused, and what is then saved and shown.
 * Tests that play start a drawn board with a short goal or move limit and read the match state,
 * the score and the open window. Tests that only concern the set-up use Open, which stops before
 * play begins, and some change the saved record first through prepare. The refusal tests instead
 * build a whole game around one supplied stage and check that the player is back on the map.
 */
using Vudozadude.Dev;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class OutcomeTests
{
    /// <summary>
    /// Moving the red piece at (3, 0) one cell to the left lines up three reds, enough to meet a
    /// goal of 3.
    /// </summary>
    private const string OneMove = "R R G R\nB Y P B\nY B Y G";
    private const int StageRefusedText = 316;

    /// <summary>
    /// Nine rows of nine random pieces. Put below other rows it reaches past the bottom of the
    /// board, and what does not fit is left out.
    /// </summary>
    private static readonly string FullBoard = string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9));

    /// <param name="failures">The failures in a row that the saved stage record then holds, after two before.</param>
    [Theory]
    [InlineData(3, MatchState.GameClear, WindowIds.game_result_window, 0)]
    [InlineData(99, MatchState.GameFail, WindowIds.game_continue_window, 3)]
    public void The_last_move_clears_when_it_meets_the_goal_and_fails_otherwise(int goal, MatchState state, WindowIds window, int failures)
    {
        // One move bursts three reds, so a goal of 3 is met just as the moves run out and a goal
        // of 99 is not. Two failures were saved before; a win sets them to 0 and a loss makes them
        // 3.
        using var match = TestMatch.Start(OneMove, stage =>
        {
            stage.SetGoals((MissionKind.Red, goal));
            stage.limit_Move = 1;
        }, prepare: saved => new StageSaveData { m_stageIdx = StageRun.SuppliedStage, m_failCnt = 2 }.Save());
        match.Play(from: (3, 0), to: (2, 0));

        Assert.Equal(state, match.Match.m_MatchState);
        Assert.True(WindowManager.Instance.IsActive(window));
        Assert.Equal(failures, GameData.LoadData()!.SSD_GetData(StageRun.SuppliedStage).m_failCnt);
    }

    [Fact]
    public void Goals_for_all_of_something_are_counted_from_the_board_and_only_four_are_kept()
    {
        using var match = TestMatch.Open(
            "R R G R\nB+Wafer_floor:2 Y+Jam _+Bread_Block:3 _+Fixed_Block\nY+Wafer_floor:1 _+Bread_Block:2 _+Cracker:4 #",
            stage => stage.SetGoals((MissionKind.Bread, 1), (MissionKind.Wafer, 1), (MissionKind.Cracker, 9), (MissionKind.Jam, 1), (MissionKind.Red, 7)));

        // The numbers asked for are replaced by what lies on the board. Bread adds its layers, 3 +
        // 2 = 5, and so does Wafer, 2 + 1 = 3, while the one Cracker counts as 1 in spite of its
        // 4. Red comes fifth and is dropped.
        Assert.Equal([5, 3, 1, 9], MissionManager.Instance.List_MsInfo_PC.Select(goal => goal.count));
    }

    [Fact]
    public void Layers_that_add_up_past_the_largest_int_make_a_goal_of_the_largest_int()
    {
        using var match = TestMatch.Open(
            "_+Bread_Block:2147483647 _+Bread_Block:2147483000 R\nR G B", stage => stage.SetGoals((MissionKind.Bread, 1)));

        Assert.Equal(MatchState.PrepareGame, match.Match.m_MatchState);
        // The two blocks add up to 4,294,966,647 layers, which would wrap round to a negative goal
        // in plain int arithmetic.
        Assert.Equal(int.MaxValue, Assert.Single(MissionManager.Instance.List_MsInfo_PC).count);
    }

    [Fact]
    public void Bonus_time_pays_the_moves_even_when_no_piece_is_left_to_turn()
    {
        using var match = TestMatch.Start("R R -:Donut R", stage =>
        {
            stage.StopRefills();
            stage.SetGoals((MissionKind.Red, 3));
        });
        match.Play(from: (3, 0), to: (2, 0));

        Assert.Equal(MatchState.GameClear, match.Match.m_MatchState);
        Assert.Empty(match.Pieces);
        // One of the 20 moves was played and the other 19 must each be paid, although the board is
        // empty.
        Assert.Equal(1 + 19, match.Match.BonusComboCnt);
    }

    [Fact]
    public void A_tap_skips_bonus_time_and_pays_for_every_move_that_was_left()
    {
        using var match = TestMatch.Start(OneMove + "\n" + FullBoard, stage =>
        {
            stage.SetGoals((MissionKind.Red, 3));
            stage.limit_Move = 40;
        });
        // Drag leaves the clock to the test, which has to stop in the middle of bonus time to tap.
        match.Drag(from: (3, 0), to: (2, 0));
        match.RunUntil(() => UI_ThreeMatch.Instance.m_MatchPause.IsActive);
        match.Click(match[4, 4]);
        match.RunUntil(() => match.HasOutcome, seconds: 1);

        // 39 moves are left after the first, so a tap that dropped the unpaid ones would stay far
        // below this bound.
        Assert.True(match.Match.BonusComboCnt > 35);
    }

    /// <remarks>5,500 moves pay more than the score holds; the most moves a stage can have are paid in the frame of the tap.</remarks>
    [Theory]
    [InlineData(5_500)]
    [InlineData(int.MaxValue)]
    public void A_skipped_bonus_time_that_pays_more_than_the_score_holds_stops_at_the_largest_score(int moves)
    {
        using var match = TestMatch.Start(OneMove + "\n" + FullBoard, stage =>
        {
            stage.SetGoals((MissionKind.Red, 3));
            stage.limit_Move = moves;
        });
        match.Drag(from: (3, 0), to: (2, 0));
        match.RunUntil(() => UI_ThreeMatch.Instance.m_MatchPause.IsActive);
        match.Click(match[4, 4]);
        // The limit is in game time, so the payment may not be spread over a frame for each move,
        // which int.MaxValue moves would never finish.
        match.RunUntil(() => match.HasOutcome, seconds: 1);

        Assert.Equal((int.MaxValue, 3), (match.Match.GameScore, match.Match.Stars));
    }

    [Fact]
    public void Points_earned_on_top_of_a_score_near_the_largest_stop_at_the_largest()
    {
        using var match = TestMatch.Start(OneMove, stage => stage.limit_Move = 2);
        // One point below the limit, so the first burst already goes over it.
        match.Match.GameScore = int.MaxValue - 1;
        match.Play(from: (3, 0), to: (2, 0));
        match.Run(1);

        Assert.Equal((int.MaxValue, "2,147,483,647"), (match.Match.GameScore, UI_ThreeMatch.Instance.m_scoreLabel.Text));
    }

    [Fact]
    public void A_board_without_a_move_is_shuffled_into_one_with_a_move_and_no_match()
    {
        using var match = TestMatch.Start("R R G R\nB Y P O\nY P O B", stage => stage.StopRefills());
        match.Drag(from: (3, 0), to: (2, 0));
        match.RunUntil(() => match.Match.m_MatchState == MatchState.Shuffling);
        match.Settle();

        // The three reds are gone from twelve pieces. No colour is left more than twice, so
        // changing places alone could not give a move and the shuffle has to change colours too.
        Assert.Equal(9, match.Pieces.Count());
        Assert.NotEmpty(Move.AllLegal(match.Match));
        BoardCheck.Verify(match.Match);
    }

    /// <summary>
    /// Neither board has three cells in a line, so no arrangement of colours can ever offer a
    /// match.
    /// </summary>
    [Theory]
    [InlineData(". # . # .", 6)]
    [InlineData(". .\n. _+Fixed_Block", MatchDefine.AppearColorMin)]
    public void A_stage_that_cannot_be_shuffled_stays_failed_when_the_goal_window_closes(string picture, int colours)
    {
        using var match = TestMatch.Open(picture, stage => stage.appearColor = [.. Enumerable.Range(0, 6).Select(i => i < colours)]);
        // Long enough for the goal window to close by itself. Its closing must not put the failed
        // match back into play, nor count the failure twice.
        match.Run(6);

        Assert.Equal((MatchState.GameFail, 1), (match.Match.m_MatchState, match.Match.CountineFail));
        Assert.True(WindowManager.Instance.IsActive(WindowIds.game_over_window));
    }

    /// <remarks>Three colours are left as they are, since two would never come to rest.</remarks>
    [Theory]
    [InlineData(3, 6, "RYGBPO", 0)]
    [InlineData(4, 6, "RYGBOP", 3)]
    [InlineData(9, 6, "RYGOB", 8)]
    [InlineData(11, 4, "RYGB", 10)]
    [InlineData(11, 3, "RYG", 0)]
    public void Failures_in_a_row_make_a_colour_rare_that_no_goal_needs(int failures, int inPlay, string colours, int weight)
    {
        using var match = TestMatch.Open(OneMove, stage => stage.appearColor = [.. Enumerable.Range(0, 6).Select(i => i < inPlay)], prepare: saved =>
        {
            var record = saved.SSD_GetData(StageRun.SuppliedStage);
            record.m_failCnt = failures;
            record.Save();
        });

        Assert.Equal(colours, string.Concat(match.Match.m_AppearColor.Select(color => BoardText.ColorLetters[(int)color])));
        Assert.Equal(weight, match.Match.m_CrazyColorProb);
    }

    /// <summary>
    /// The frame counts break off the rainbow pair's cascade at different stages, each of which may
    /// leave other work pending.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(110)]
    public void Replaying_in_mid_cascade_leaves_nothing_of_the_old_run(int frames)
    {
        using var match = TestMatch.Start("-:Rainbow -:Rainbow . . . . . . .\n" + FullBoard);
        match.Drag(from: (0, 0), to: (1, 0));
        match.Step(frames);
        match.EnterStage(StageRun.SuppliedStage);
        match.BeginPlay();
        // Gives anything still pending from the old run time to show itself in the new one.
        match.Run(2.5f);

        BoardCheck.Verify(match.Match);
        Assert.Equal((0, 20, 81), (match.Match.GameScore, match.MovesLeft, match.Pieces.Count()));
        // Counts the running pieces under the field itself, which also finds any that no cell
        // refers to.
        Assert.Equal(81, match.Match.m_gameField.AllInChildren<Item>().Count(piece => piece.IsRunning));
    }

    [Theory]
    [InlineData(".+Warp_In:-1:1 . .", 6)]
    [InlineData(". . .", 2)]
    public void A_stage_that_would_crash_or_hang_the_board_is_refused_with_a_notice(string picture, int colours)
    {
        var stage = StagePicture.Read(picture);
        stage.appearColor = [.. Enumerable.Range(0, MatchDefine.MaxColor).Select(i => i < colours)];
        stage.SetGoals((MissionKind.Bread, 1));
        using var game = Supplying(stage);
        game.EnterStage(7);

        Assert.Equal(GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
        Assert.Equal(TableDataManager.Instance.GetLocalizeText(StageRefusedText), Notice());
        // Text that is not valid JSON gives the same outcome instead of an exception.
        Assert.Equal(Outcome.Invalid, new StageRun(7, 1) { Json = "{ broken" }.Play().Outcome);
    }

    [Fact]
    public void A_set_up_that_throws_leaves_no_half_built_board_and_takes_the_player_back_to_the_map()
    {
        List<string> errors = [];
        // The error has to be logged rather than thrown, so that the game can recover and the test
        // can read the message.
        var options = GameDriver.Repeatable(1).World with
        {
            ThrowErrors = false,
            Log = (level, message) => errors.AddRange(level == LogLevel.Error ? [message] : []),
        };
        using var game = Supplying(StagePicture.Read(". . .+Bread_Block:2 . ."), options);
        // Taken away after the game is built but before the stage is entered, so that set-up fails
        // at the third of five cells.
        PanelManager.Instance.List_Panel.RemoveAll(kind => kind.m_PanelType == PanelType.Bread_Block);
        game.EnterStage(7);
        game.Run(1);

        Assert.Contains("There is no template for Bread_Block panels", Assert.Single(errors));
        Assert.Equal((GAMESTATE.WorldMap, false), (GameManager.Instance.GetGameState(), game.Match.m_gameField.IsActive));
        Assert.Equal(TableDataManager.Instance.GetLocalizeText(StageRefusedText), Notice());
        Assert.DoesNotContain(game.Match.m_gameField.AllInChildren<Component>(), part => part is Item or Panel && part.IsRunning);
    }

    /// <summary>
    /// The supplied number, the saved current stage and the number the tests enter must all be 7.
    /// </summary>
    private static GameDriver Supplying(Stage stage, WorldOptions? world = null)
    {
        var stages = new StageSource();
        stages.Supply(7, stage);
        var options = GameDriver.Repeatable(1) with { Stages = stages };
        return new GameDriver(world is null ? options : options with { World = world }, saved => saved.gameInfo.currentStage = 7);
    }

    /// <summary>
    /// Null unless a notice is showing, so a missing window fails the comparison.
    /// </summary>
    private static string? Notice() =>
        World.Current.Find<NoticeWindow>() is { IsRunning: true } window ? window.m_noticeTxt.Text : null;
}
