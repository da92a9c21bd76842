/*
 * Pins the rules of `WindowManager` in an online game: the depth each window gets, what the back
 * key closes, when a close call runs, and when a match may pause. The tests often read the state
 * directly after an action, without running a frame, so the place of each `Run` and `Settle` is
 * part of what they check.
 */
using Vudozadude.Game.Tests.Services;

namespace Vudozadude.Game.Tests.Windows;

public sealed class WindowStackTests
{
    private static WindowManager Windows => WindowManager.Instance;

    [Fact]
    public void EachWindowOpensOverTheHighestWithTheDimJustUnderIt()
    {
        using var game = OnlineGame.Start();
        Assert.Equal([10, 20, 30], Open(WindowIds.option_window, WindowIds.language_window, WindowIds.game_info_window));

        Windows.Close(WindowIds.language_window);
        // The gap that the language window left at 20 is not reused: the new window goes ten above
        // the highest, 30 + 10.
        Assert.Equal([10, 30, 40], Open(WindowIds.rate_window));
        // A window that is already open moves to the top instead of appearing twice, so its 10
        // becomes 50.
        Assert.Equal([30, 40, 50], Open(WindowIds.option_window));
        Assert.Equal(Windows.BackStack[^1].Owner.Get<UiPanel>().Depth - 1, Windows.m_background.Get<UiPanel>().Depth);

        Windows.CloseAll();
        Assert.False(Windows.m_background.ActiveSelf);
        // Once the stack is empty, depths start from 10 again.
        Assert.Equal([10], Open(WindowIds.rate_window));

        static List<int> Open(params WindowIds[] ids)
        {
            Array.ForEach(ids, Windows.Open);
            return [.. Windows.BackStack.Select(window => window.Depth)];
        }
    }

    [Fact]
    public void TheBackKeySkipsAHiddenWindowAndACloseCallRunsOnceAtTheAnimationsEnd()
    {
        using var game = OnlineGame.Start();
        var closes = 0;
        Windows.Open<BaseWindow>(WindowIds.option_window)!.CloseCall = () => closes++;
        Windows.Open<BaseWindow>(WindowIds.rate_window)!.Owner.SetActive(false);

        game.Back();
        game.Back();
        // Two quick presses take the hidden window off the stack and start one close. The closing
        // window stays on the stack and its call waits until the animation has run.
        Assert.Equal((0, 1), (closes, Windows.BackStack.Count));
        game.Run(1);
        Assert.Equal((1, 0), (closes, Windows.BackStack.Count));

        Windows.Open(WindowIds.option_window);
        game.PressBack();
        game.PressBack();
        // The call belonged to the first opening only: closing the same window again leaves the
        // count at 1. The second press then meets an empty stack and asks to quit.
        Assert.Equal((1, true), (closes, game.IsOpen(WindowIds.game_quit_window)));
    }

    [Fact]
    public void AMatchPausesOnlyAtRestAndNotUnderTheGoalWindowOrTheShop()
    {
        using var game = OnlineGame.Start();
        game.OpenStage();
        // The goal window is still up here, and returning to the game must not put a pause over
        // it.
        Assert.False(PausesOn(ComeBack));

        game.BeginPlay();
        game.Drag(game.Match.GetBoard(3, 0)!, game.Match.GetBoard(2, 0)!);
        Assert.False(PausesOn(game.Back));

        game.Settle();
        Windows.Open(WindowIds.shop_window);
        Assert.False(PausesOn(ComeBack));

        // Closes the shop, which leaves a resting board with nothing above it, the one state here
        // in which back pauses.
        game.PressBack();
        Assert.True(PausesOn(game.Back));

        bool PausesOn(Action action)
        {
            action();
            return game.IsOpen(WindowIds.pause_window);
        }

        void ComeBack()
        {
            game.World.SetPaused(true);
            game.World.SetPaused(false);
        }
    }

    [Fact]
    public void TheGoalWindowShowsTheGoalsAndStartsPlayByItselfAfterThreeSeconds()
    {
        using var game = OnlineGame.Start();
        game.OpenStage(reds: 12);
        var window = Windows.GetWindow<MissionWindow>(WindowIds.mission_window)!;
        Assert.Equal("12", Assert.Single(window.m_mission, entry => entry.ActiveSelf).GetInChildren<Label>().Text);

        // Samples both sides of the three seconds: at 1.5 the window still waits, and at 3.5 play
        // has begun and the window is gone.
        game.Run(1.5f);
        Assert.Equal((MatchState.PrepareGame, false), (game.Match.m_MatchState, window.IsClosing));
        game.Run(2);
        Assert.Equal((MatchState.Playing, false), (game.Match.m_MatchState, window.Owner.ActiveSelf));
    }
}
