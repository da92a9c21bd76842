/*
 * Covers the goal window before a stage and the pause window during it, together with what they do
 * to moves, touch, banners and sound. Much of it is about order: a window takes the touch away
 * from the match as it opens and has to give back the very state it found. The last moves of a
 * lost or cleared stage and the way to the map are checked for windows that come up too late or
 * stay too long.
 */
using System.Globalization;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

/// <summary>The goal window and the pause window.</summary>
public sealed class StageWindowTests
{
    /// <summary>
    /// 20 moves become 23. Close to the largest int the sum stops at that value instead of wrapping
    /// round to a negative number.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 23)]
    [InlineData(false, 20, 20)]
    [InlineData(true, int.MaxValue - 1, int.MaxValue)]
    public void A_whole_video_adds_three_moves_and_half_a_one_leaves_the_goals_waiting(bool toTheEnd, int limit, int moves)
    {
        using var game = OnMap(Online, setUp: stage => stage.limit_Move = limit);
        game.EnterStage(PaidStage);
        game.Run(1);
        game.Press("Video");
        game.WatchAd(toTheEnd);
        game.Run(8);
        // After a whole video the stage starts by itself; after a broken one it waits until the
        // goals are tapped away.
        if (!toTheEnd)
            game.Press("Tap");

        Assert.Equal((moves, MatchState.Playing), (game.MovesLeft, game.Match.m_MatchState));
    }

    [Fact]
    public void Pausing_blocks_the_board_and_swaps_the_banners_until_play_resumes()
    {
        using var game = InStage(Online);
        var ads = AdManager.Instance.adNetwork!;
        game.PressBack();
        Assert.DoesNotContain(game.Match.m_ListBoard, game.CanTouch);
        // Ready means loaded but not shown. Paused, the banner at the bottom shows, and in play
        // the one at the top.
        Assert.Equal((AdBase.AdState.Ready, AdBase.AdState.Show), (ads.TopBannerState, ads.BottomBannerState));

        game.Press("Resume");
        game.Move();
        // A move fewer than the 20 of the stage proves that the board takes touches again.
        Assert.Equal((19, AdBase.AdState.Show, AdBase.AdState.Ready), (game.MovesLeft, ads.TopBannerState, ads.BottomBannerState));
    }

    [Theory]
    [InlineData(pause_window)]
    [InlineData(shop_window)]
    [InlineData(item_buy_window)]
    [InlineData(one_button_window)]
    [InlineData(two_button_window)]
    public void A_closing_window_gives_a_selected_booster_its_touch_back(WindowIds id)
    {
        using var game = InStage();
        game.Press("C_Item1");
        game.Open<BaseWindow>(id);
        Assert.Equal(TouchState.NotTouch, game.Match.m_TouchState);

        game.PressBack();
        // The click has to use the booster that was selected before the window came, which takes
        // one of the two. If the selection were lost, the count would stay at two.
        game.Click(game.Match.GetBoard(0, 2)!);
        game.Run(3);
        Assert.Equal(1, game.Player.GetItemCount(0));
    }

    [Theory]
    [InlineData(pause_window)]
    [InlineData(shop_window)]
    [InlineData(one_button_window)]
    public void A_closing_window_leaves_a_full_jelly_monster_ready_to_be_sent(WindowIds id)
    {
        using var game = InStage(corner: "Y:JellyMon");
        var monster = (JellyMon)game.Match.GetBoard(7, 2)!.m_item!;
        // Fills the monster to its limit directly, because only a full one can be sent to another
        // cell.
        monster.Copy(JellyMon.MaxEatCnt);
        game.Click(monster.m_Board);
        Assert.Equal(TouchState.JellyMonDrop, game.Match.m_TouchState);

        game.Open<BaseWindow>(id);
        Assert.Equal(TouchState.NotTouch, game.Match.m_TouchState);

        game.PressBack();
        // Closing must bring back this state and not the ordinary one for switching pieces, or the
        // next click would not send the monster.
        Assert.Equal(TouchState.JellyMonDrop, game.Match.m_TouchState);

        game.Click(game.Match.GetBoard(0, 2)!);
        game.Settle();
        // The monster has moved to the clicked cell and is empty again.
        Assert.Equal(0, Assert.IsType<JellyMon>(game.Match.GetBoard(0, 2)!.m_item).m_EatCnt);
    }

    /// <summary>
    /// One move is made first, so 7 leaves six moves and 6 leaves five, the highest number that
    /// counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(6, 1)]
    public void Replaying_counts_as_a_failure_only_with_five_moves_or_fewer_left(int limit, int failures)
    {
        using var game = InStage(setUp: stage => stage.limit_Move = limit);
        game.Move();
        game.Press(UI_ThreeMatch.PauseButtonName);
        game.Press("Replay", times: 2);

        Assert.Equal([mission_window], game.Stack);
        // The saved failure count depends on the moves left, while the report goes out once in
        // both cases.
        Assert.Equal((limit, failures, 1), (game.MovesLeft, game.Stored.SSD_GetData(PaidStage).m_failCnt, game.Reported("Stage_Fail")));
    }

    [Theory]
    [InlineData("Quit", 0)]
    [InlineData("Replay", 0)]
    [InlineData("Quit", 2)]
    public void Leaving_from_the_pause_window_reports_the_continues_that_were_taken(string button, int continues)
    {
        using var game = InStage();
        game.Match.CountineFail = continues;
        game.Press(UI_ThreeMatch.PauseButtonName);
        game.Press(button, times: 2);

        // The count is reported even when it is zero, and the last entry is the one made on
        // leaving.
        var reported = game.App.Services.Journal.Recent.Last(entry => entry.Name == "Stage_Continue");
        Assert.Equal(continues, Convert.ToInt32(reported.Parameters["Count"], CultureInfo.InvariantCulture));
    }

    [Fact]
    public void Quitting_goes_to_the_map_without_a_banner()
    {
        using var game = InStage(Online);
        game.PressBack();
        game.Press("Quit");

        var ads = AdManager.Instance.adNetwork!;
        Assert.Equal((GAMESTATE.WorldMap, 1), (game.Screen, game.Reported("Stage_Fail")));
        // Both banners are looked at, since leaving from the pause window has to hide the one at
        // the bottom without bringing back the one at the top.
        Assert.DoesNotContain(AdBase.AdState.Show, new[] { ads.TopBannerState, ads.BottomBannerState });
    }

    [Fact]
    public void A_pause_window_under_which_the_stage_was_lost_does_not_follow_the_player_to_the_map()
    {
        using var game = InStage(Online, setUp: stage => stage.limit_Move = 1);
        // The drag makes the last move but does not wait for its outcome. Pausing and resuming the
        // application at that moment opens the pause window, and the loss then puts the continue
        // offer on top of it.
        game.Drag(game.Match.GetBoard(3, 0)!, game.Match.GetBoard(2, 0)!);
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Run(5);
        Assert.Equal([pause_window, game_continue_window], game.Stack);

        game.Press("Give up");
        game.Press("Exit");
        // The pause window was still open under the others, so leaving has to close it too.
        Assert.Empty(game.Stack);
        Assert.Equal((GAMESTATE.WorldMap, AdBase.AdState.Ready), (game.Screen, AdManager.Instance.adNetwork!.TopBannerState));
    }

    [Theory]
    [InlineData(false, "Back")]
    [InlineData(false, UI_ThreeMatch.PauseButtonName)]
    [InlineData(true, "Back")]
    public void Once_the_stage_is_being_left_the_match_screen_opens_no_window_over_the_map(bool cleared, string press)
    {
        var heard = new HeardClips();
        var options = GameDriver.Repeatable(seed: 1);
        using var game = InStage(options with { World = options.World with { Audio = heard } }, setUp: stage =>
        {
            if (cleared)
            {
                stage.SetGoals((MissionKind.Red, 3));
                (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) = (1, 1, 1, 1);
            }
        });
        var leaving = cleared ? game_result_window : pause_window;
        if (cleared)
            game.Move();
        else
            game.Press(UI_ThreeMatch.PauseButtonName);

        game.Run(4);
        game.Click(ButtonOfTop(cleared ? "Exit" : "Quit"));
        // Stops at the very frame in which the window has gone, because the gap before the map
        // appears is what this test is about.
        game.RunUntil(() => !WindowManager.Instance.IsActive(leaving));
        // Sounds up to here belong to the windows that were opened on purpose, so they must not
        // count.
        heard.Names.Clear();

        // The map comes a frame after the window has gone, and a press in that frame reaches the match screen.
        if (press == "Back")
            game.Back();
        else
            game.Click(press);

        // A window that opened now would be hidden again as the match is left, so each frame is watched.
        List<bool> pauseShown = [WindowManager.Instance.IsActive(pause_window)];
        for (var frame = 0; frame < GameTime.StepsIn(1); frame++)
        {
            game.Step();
            pauseShown.Add(WindowManager.Instance.IsActive(pause_window));
        }

        Assert.DoesNotContain(true, pauseShown);
        // A window that opened and was hidden within the same frame would escape the watch above
        // but would still have been heard.
        Assert.DoesNotContain(Clips.Popup, heard.Names);
        Assert.Equal((GAMESTATE.WorldMap, []), (game.Screen, game.Stack));

        // Looks only inside the topmost window, so a button of the same name in another window or
        // on the screen cannot be hit by mistake.
        static HitArea ButtonOfTop(string name) =>
            WindowManager.Instance.BackStack[^1].Owner.AllInChildren<HitArea>().Last(area => area.Owner.IsActive && area.Owner.Name == name);
    }

    [Fact]
    public void The_switches_are_heard_shown_and_saved()
    {
        using var game = InStage();
        game.PressBack();
        var (pause, sound) = (game.Top<PauseWindow>(), SoundManager.Instance);

        // The rows build on each other: music off, then effects off too, then music on while the
        // effects stay off. This shows that neither switch moves the other.
        foreach (var (name, music, effects) in new[] { ("Music", false, true), ("Effects", false, false), ("Music", true, false) })
        {
            game.Press(name);
            Assert.Equal((music, music, !music), (sound.isBGMPlaying, pause.m_bgSoundOn.IsRunning, pause.m_bgSoundOff.IsRunning));
            Assert.Equal((effects, effects, !effects), (sound.isEffect, pause.m_effectOn.IsRunning, pause.m_effectOff.IsRunning));
            Assert.Equal((music, effects), (game.Stored.gameOption.Bg_Snd, game.Stored.gameOption.Effect_Snd));
        }
    }
}
