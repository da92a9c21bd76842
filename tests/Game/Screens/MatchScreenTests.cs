/*
 * Checks the display around the board during a stage: goals, score bar, moves, combo words,
 * banners, pause and the room left for the advert. Most tests start a small match from a drawn
 * board, call the display directly or make one move, and run the game for a set time before
 * reading labels and sprites. Effects are put under one panel object, so an empty panel is the
 * sign that they have all been cleared away. The timings are part of what is tested, so changing
 * an animation's length means changing them too.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Tests.Screens.HudPlay;

namespace Vudozadude.Game.Tests.Screens;

public sealed class MatchScreenTests
{
    /// <summary>
    /// Each row is a flat list of x and y pairs, one pair for each goal: four numbers mean two
    /// slots, at (-72, 4) and (72, 4).
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(-72, 4, 72, 4)]
    [InlineData(0, 23, -72, -23, 72, -23)]
    [InlineData(-72, 23, 72, 23, -72, -23, 72, -23)]
    public void Goal_slots_are_arranged_by_their_number(params int[] places)
    {
        // The kinds run from 1 and each asks for ten times its number, so a slot with the wrong
        // goal shows in both sprite and text: kind 3 has item_03 and 30.
        var kinds = Enumerable.Range(1, places.Length / 2).Select(kind => (MissionKind)kind).ToList();
        using var match = TestMatch.Start(Picture, stage => stage.SetGoals([.. kinds.Select(kind => (kind, 10 * (int)kind))]));

        var slots = Hud.m_listGoalItem.FindAll(slot => slot.IsRunning);
        Assert.Equal(places, slots.SelectMany(slot => new[] { (int)slot.Owner.LocalPosition.X, (int)slot.Owner.LocalPosition.Y }));
        Assert.Equal(
            kinds.Select(kind => ($"item_0{(int)kind}", $"{(int)kind}0")),
            slots.Select(s => (s.m_Sprite.Sprite!.Name, s.m_Label.Text)));
    }

    [Fact]
    public void The_bars_come_with_the_board_and_with_the_moves_already_counted()
    {
        using var game = new GameDriver(GameDriver.Repeatable(seed: 1), saved => saved.gameInfo.currentStage = 15);
        game.Run(1);
        GameManager.Instance.SetGameState(GAMESTATE.ThreeMatch);
        GameManager.Instance.GameStart(15);

        // The stage is set up in the next frame; until then its background stands alone.
        Assert.False(Hud.m_threeMatchObject.IsActive || game.Match.m_gameField.IsActive);
        Assert.True(game.Match.m_Background!.IsRunning);

        game.Step();
        Assert.True(Hud.m_threeMatchObject.IsActive && game.Match.m_gameField.IsActive);
        // The label must hold the full limit in the first frame that shows it, not count up to it.
        Assert.Equal($"{game.Match.m_CSD.limit_Move}", Hud.m_moveLabel.Text);
    }

    [Fact]
    public void A_goal_counts_down_as_its_sprites_arrive_and_ends_in_a_check_mark()
    {
        // The orange goal stays unmet, so the stage goes on after the last red is cleared.
        using var match = TestMatch.Start(Picture, stage => stage.SetGoals((MissionKind.Red, 3), (MissionKind.Orange, 99)));
        var slot = Hud.m_listGoalItem[0];
        match.Drag((2, 1), (2, 0));
        match.RunUntil(() => match.Left(MissionKind.Red) == 0);
        // The match counts a piece when it is cleared, the slot only when its sprite arrives, so
        // the label still says 3 while the match has none left.
        Assert.Equal(("3", false), (slot.m_Label.Text, slot.m_Check.IsActive));

        match.RunUntil(() => slot.m_Label.Text == "2");
        match.RunUntil(() => slot.m_Check.IsActive, seconds: 1);
        Assert.False(slot.m_Label.IsRunning);
    }

    [Fact]
    public void A_stele_flies_to_its_slot_as_the_picture_of_its_shape()
    {
        using var match = TestMatch.Start(Picture);
        var arrivals = 0;
        // The picture is chosen as soon as the task starts. The callback must then come exactly
        // once, and the flying object must be gone.
        Hud.StartTask(Hud.GetMissionItemAnim_Stele(match[1, 1].Owner, 0, MissionKind.Stele, 5, true, SteleType.Stele_3X2, () => arrivals++));
        Assert.Equal("panel_Stele_04", Hud.m_objPanel.GetInChildren<Image>().Sprite!.Name);

        match.Run(4);
        Assert.Equal(1, arrivals);
        Assert.Empty(Hud.m_objPanel.Children);
    }

    /// <summary>
    /// The last two rows are numbers with no goal sprite, 0 and 41, which must give an empty name
    /// and not throw.
    /// </summary>
    [Theory]
    [InlineData(MissionKind.S_Tree, "panel_s_tree_01")]
    [InlineData(MissionKind.Bomb_Line, "Mission_BL")]
    [InlineData(MissionKind.Rainbow_Bomb, "Mission_BR")]
    [InlineData(MissionKind.Hamburger, "Food_06")]
    [InlineData(MissionKind.Stele, "panel_Stele")]
    [InlineData((MissionKind)0, "")]
    [InlineData((MissionKind)41, "")]
    public void Goal_sprites_line_up_with_their_kinds(MissionKind kind, string sprite) =>
        Assert.Equal(sprite, GoalItem.GetMissionSpriteName(kind));

    [Fact]
    public void The_score_bar_counts_up_from_what_it_shows_and_lights_the_stars_it_passes()
    {
        using var match = TestMatch.Start(Picture, stage => (stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1000, 2000, 4000));
        var width = Hud.m_scoreGauge.Width;
        // Places are measured from the middle of a bar that is full at the third star: 1000 of
        // 4000 is a quarter, so -width / 4; 2000 is the middle; 4000 is the right end.
        Assert.Equal([-width / 4, 0, width / 2], new[] { Hud.m_score1, Hud.m_score2, Hud.m_score3 }.Select(mark => mark.LocalPosition.X));

        Hud.ScoreUpdate(900);
        match.Run(0.2f);
        var midway = Hud.m_scoreGauge.FillAmount;
        Hud.ScoreUpdate(2000);
        match.Step();
        // The new count starts from where the first one was. Falling back to zero would go below
        // midway, and jumping to the target would give 0.5, above the limit of 0.3.
        Assert.InRange(Hud.m_scoreGauge.FillAmount, midway, 0.3f);

        match.Run(0.3f);
        // 2000 of 4000 fills half the bar, and a score equal to a star's mark already lights it.
        Assert.Equal(("2,000", 0.5f, 2), Shown());

        Hud.ScoreUpdate(12345);
        match.Run(0.3f);
        // The label goes on past the third star, but the bar stops at 1.
        Assert.Equal(("12,345", 1, 3), Shown());

        // The stage is entered again while this count is still running, so a count that lived on
        // would show in the new stage.
        Hud.ScoreUpdate(20000);
        match.EnterStage(match.Match.m_StageIndex);
        match.Run(1);
        Assert.Equal(("0", 0, 0), Shown());

        static (string, float, int) Shown() =>
            (Hud.m_scoreLabel.Text, Hud.m_scoreGauge.FillAmount, new[] { Hud.m_star1, Hud.m_star2, Hud.m_star3 }.Count(s => s.IsActive));
    }

    [Fact]
    public void The_moves_turn_to_their_warning_look_at_five_and_back_when_more_are_added()
    {
        // One move is then enough to reach the warning at 5.
        using var match = TestMatch.Start(Picture, stage => stage.limit_Move = 6);
        match.Run(0.2f);
        Assert.Equal(("6", Hud.m_movesColor, false), Shown());

        match.Drag((2, 1), (2, 0));
        match.RunUntil(() => Hud.m_moveLabel.Text == "5");
        Assert.Equal(("5", Hud.m_movesWarningColor, true), Shown());
        Assert.Contains(Hud.m_objPanel.Children, obj => obj.Name == Hud.PF_MoveWarning.Name);

        Hud.MoveLimitSetting(10);
        match.Run(0.2f);
        Assert.Equal(("10", Hud.m_movesColor, false), Shown());
        // The swinging may be stopped at any angle, so the label has to be set upright again.
        Assert.Equal(0, Hud.m_moveLabel.Owner.LocalRotation);

        static (string, Color, bool) Shown() => (Hud.m_moveLabel.Text, Hud.m_moveLabel.Color, Hud.m_movesRotate.Enabled);
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(4, "Well done!")]
    [InlineData(8, "Amazing!")]
    [InlineData(12, "Unstoppable!")]
    public void A_long_combo_shows_one_word_that_goes_back_to_the_pool(int combo, string? word)
    {
        using var match = TestMatch.Start(Picture);
        // The return value tells whether a word was shown; a combo of 3 is too short for one.
        Assert.Equal(word is not null, Hud.SetComboText(combo));
        // SingleOrDefault throws if two words are up together, and gives null when there is none.
        Assert.Equal(word, Hud.m_objPanel.AllInChildren<Label>().SingleOrDefault(label => label.IsRunning)?.Text);

        match.Run(1.4f);
        Assert.Empty(Hud.m_objPanel.Children);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shuffle_and_bonus_time_banners_stand_a_second_then_fade_back_to_the_pool(bool isBonusTime)
    {
        using var match = TestMatch.Start(Picture);
        if (isBonusTime)
            Hud.SetBonusTime();
        else
            Hud.SetShuffling();

        // The parts are collected now, because their alpha is read later and the panel loses them
        // at the end.
        var parts = Hud.m_objPanel.AllInChildren<Drawable>().Where(part => part.IsRunning).ToList();
        Assert.Contains(parts, part => part is Label { Text.Length: > 0 });
        Assert.Contains(parts, part => part is Image);

        // The three runs add up to 0.95, 1.15 and 1.35 seconds: still opaque, part of the way
        // through the fade, and gone.
        match.Run(0.95f);
        Assert.All(parts, part => Assert.Equal(1, part.Alpha));
        match.Run(0.2f);
        Assert.All(parts, part => Assert.InRange(part.Alpha, 0.01f, 0.99f));
        match.Run(0.2f);
        Assert.Empty(Hud.m_objPanel.Children);
    }

    [Fact]
    public void The_stage_clear_banner_plays_to_its_end_before_it_is_hidden()
    {
        using var match = TestMatch.Start(Picture);
        var banner = Hud.m_StageClear!;
        var (frames, opacity) = (0, 1f);
        Hud.StartTask(Hud.StageClearEvent());
        // Opacity is read before each step, so the value left at the end is that of the last
        // visible frame. The limit of five seconds ends the loop if the banner never hides.
        while (banner.IsActive && frames < GameTime.StepsIn(5))
        {
            opacity = banner.Opacity;
            match.Step();
            frames++;
        }

        Assert.InRange(frames * GameTime.Delta, 1, 3);
        // A banner cut off before its fade had ended would leave a higher value here.
        Assert.InRange(opacity, 0, 0.1f);
    }

    [Fact]
    public void Nothing_that_a_stage_set_going_reaches_the_next()
    {
        using var match = TestMatch.Start(Picture, stage => stage.SetGoals((MissionKind.Red, 30)));
        match.Drag((2, 1), (2, 0));
        // Stops as soon as the count drops, so the sprites of the cleared pieces are still on
        // their way when the stage changes.
        match.RunUntil(() => match.Left(MissionKind.Red) < 30);
        Hud.SetShuffling();
        Hud.MoveCountAni(5, () => Assert.Fail("The moves were added to the next stage."));

        match.EnterStage(match.Match.m_StageIndex);
        Assert.Empty(Hud.m_objPanel.Children);
        // Gives anything left over from the old stage time to arrive and spoil the new goal or the
        // moves.
        match.Run(3);
        Assert.Equal(("30", "20"), (Hud.m_listGoalItem[0].m_Label.Text, Hud.m_moveLabel.Text));
    }

    [Fact]
    public void Pause_opens_only_over_a_resting_board()
    {
        using var match = TestMatch.Start(Picture);
        match.Drag((2, 1), (2, 0));
        while (!match.IsPlayersTurn)
        {
            Assert.False(IsOpen(WindowIds.pause_window));
            // The click is also what moves the game on; without it the loop would never end.
            match.Click("Pause");
        }

        match.Click("Pause");
        Assert.True(IsOpen(WindowIds.pause_window));
    }

    [Theory]
    [InlineData(960, false)]
    [InlineData(1260, false)]
    [InlineData(960, true)]
    public void The_top_bar_makes_room_for_the_banner_ad_without_reaching_the_board(int screenHeight, bool isAdFree)
    {
        var options = Online();
        // Nine full rows of nine cells, so that the board reaches as high as row 0 can.
        using var match = TestMatch.Start(
            string.Join('\n', Enumerable.Repeat(". . . . . . . . .", 9)),
            options: options with { World = options.World with { ScreenSize = new Vector2(540, screenHeight) } },
            prepare: saved => saved.gameOption.AdsFree = isAdFree);
        match.Run(3);

        var bar = Hud.Owner.AllInChildren<Image>().Single(image => image.Owner.Name == "hud_top").ScreenRect;
        // The distance between the centres of two rows is the side of a cell, and half a side
        // above the centre of row 0 is the board's upper edge.
        var cellSide = match.PixelOf(match[0, 1]).Y - match.PixelOf(match[0, 0]).Y;
        // The banner's height is scaled with the screen: by about 0.85 at 960 and 1.11 at 1260.
        Assert.Equal(isAdFree ? 0 : AdManager.Instance.Banner_Height * screenHeight / 1136, bar.Y, tolerance: 1);
        // The line above would also pass with a banner height of zero; this one makes sure that
        // the bar really moves down when adverts are on.
        Assert.Equal(isAdFree, bar.Y < 1);
        Assert.True(bar.Max.Y < match.PixelOf(match[0, 0]).Y - cellSide / 2);
    }
}
