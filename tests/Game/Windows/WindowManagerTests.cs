/*
 * Plays the window stack through the game itself: the back key, a pause and return of the
 * application, reopening during a close, and leaving a scene. `Open` and `PressBack` wait for the
 * animation, while `Back`, `Click` and `Step` do not, and the tests use the latter to act in the
 * middle of a move or a close.
 */
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

public sealed class WindowManagerTests
{
    [Fact]
    public void The_back_key_closes_from_the_top_skips_hidden_windows_and_then_asks_to_quit()
    {
        using var game = OnMap();
        game.Open<BaseWindow>(option_window);
        game.Open<BaseWindow>(language_window);
        game.Open<BaseWindow>(notice_window).Owner.SetActive(false);

        // The stack after each press. The first passes over the hidden notice and closes the
        // language window, the third finds nothing open and asks to quit, and the fourth closes
        // that question.
        WindowIds[][] stacks = [[option_window], [], [game_quit_window], []];
        foreach (var expected in stacks)
        {
            game.PressBack();
            Assert.Equal(expected, game.Stack);
        }
    }

    [Fact]
    public void The_back_key_pauses_only_a_board_at_rest_but_returning_to_the_game_always_does()
    {
        using var game = InStage();
        game.Drag(game.Match.GetBoard(3, 0)!, game.Match.GetBoard(2, 0)!);
        // Sent straight after the drag, while the pieces are still moving.
        game.Back();
        Assert.Empty(game.Stack);

        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Step();
        Assert.Equal([pause_window], game.Stack);
    }

    [Fact]
    public void Reopening_a_window_that_is_leaving_finishes_that_close_and_keeps_the_new_content()
    {
        using var game = OnMap();
        var closes = 0;
        game.Open<BaseWindow>(notice_window).CloseCall = () => closes++;
        game.Click("OK");
        // Ten frames are few enough that the notice is still on its way out when `Tell` opens it
        // again.
        game.Step(10);
        NoticeWindow.Tell("Again");
        game.Run(1);

        Assert.Equal(1, closes);
        Assert.Contains("Again", game.Texts);
        game.Press("OK");
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void Quitting_with_windows_open_fails_in_none_of_them()
    {
        // Not a `using` declaration, because disposing with the shop open is the last step under
        // test.
        var game = InStage(Online);
        foreach (var id in new[] { pause_window, item_buy_window, shop_window, two_button_window, ad_reward_window, game_result_window })
            game.Open<BaseWindow>(id);

        game.World.LoadScene(SceneNames.Main);
        game.Run(1);
        Assert.Empty(game.Stack);

        game.Open<BaseWindow>(shop_window);
        game.Dispose();
    }
}
