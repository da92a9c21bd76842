/*
 * Opens windows that ask a question, answers them by button or by back key, and checks what the
 * answer set off and whether the window is gone. Answer does the pressing for the tests and
 * repeats it by default, so that an action which runs twice is noticed.
 */
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

/// <summary>The windows that ask one question.</summary>
public sealed class MessageWindowTests
{
    /// <summary>
    /// Stands in the rows for the back key, where otherwise the name of a button is given; Answer
    /// tells the two apart by the null.
    /// </summary>
    private const string? BackKey = null;

    [Theory]
    [InlineData(notice_window, "OK", "ok")]
    [InlineData(notice_window, "Close", "")]
    [InlineData(notice_window, BackKey, "")]
    [InlineData(one_button_window, "OK", "ok")]
    [InlineData(one_button_window, BackKey, "ok")]
    [InlineData(two_button_window, "OK", "ok")]
    [InlineData(two_button_window, "Cancel", "cancel")]
    [InlineData(two_button_window, BackKey, "cancel")]
    public void Each_answer_runs_its_own_action_once(WindowIds id, string? answer, string expected)
    {
        using var game = OnMap();
        var ran = "";
        // Each cast that does not fit yields null and its call is skipped, so one test can fill
        // three kinds of window. The actions append to the text, so a second run would show as
        // "okok".
        var window = game.Open<BaseWindow>(id);
        (window as NoticeWindow)?.notice_setting("", () => ran += "ok");
        (window as OneButtonWindow)?.SetUIByCoinGet(1, () => ran += "ok");
        (window as TwoButtonWindow)?.SetUI(-1, -1, -1, null, () => ran += "ok", () => ran += "cancel");

        Answer(game, answer);

        Assert.Equal(expected, ran);
        Assert.Empty(game.Stack);
    }

    [Fact]
    public void A_message_leaves_out_what_it_is_not_given()
    {
        using var game = OnMap();
        var window = game.Open<OneButtonWindow>(one_button_window);

        // An amount of zero is still shown, as "+0". The second call goes to the same open window,
        // so it also has to clear the texts and the picture that this one set.
        window.SetUIByItemGet(0, 1, null);
        Assert.Equal(("Reward", "+0", $"Bomb\n{Text(251)}", "booster_2"), Shown());

        window.SetUI(-1, -1, -1, itemIdx: 3, null);
        Assert.Equal(("", "", "", null), Shown());

        (string, string, string, string?) Shown() =>
            (window.m_titleText.Text, window.m_countText.Text, window.m_noticeText.Text, window.m_imageSprite.Sprite?.Name);
    }

    [Theory]
    [InlineData(game_quit_window, "Quit", true, false)]
    [InlineData(game_quit_window, "Keep playing", false, false)]
    [InlineData(game_quit_window, BackKey, false, false)]
    [InlineData(agreement_window, "Decline", true, true)]
    [InlineData(agreement_window, BackKey, false, true)]
    [InlineData(consent_window, "Leave", true, true)]
    public void Only_the_answers_that_say_so_end_the_application(WindowIds id, string? answer, bool quits, bool staysUp)
    {
        using var game = OnMap();
        game.Open<BaseWindow>(id);
        Answer(game, answer);

        // A window whose answer quits is expected to be still up, hence quits || staysUp. Back on
        // the agreement neither quits nor closes it.
        Assert.Equal((quits, quits || staysUp), (game.World.IsQuitRequested, WindowManager.Instance.IsActive(id)));
    }

    [Theory]
    [InlineData("Rate", true)]
    [InlineData("Later", false)]
    [InlineData(BackKey, false)]
    public void Any_answer_to_the_rating_prompt_is_remembered(string? answer, bool reviews)
    {
        using var game = OnMap(Online);
        // The mark is stored as false first, so a true in the stored data can only come from the
        // answer.
        game.Saved.gameOption.RateRecodeChk = false;
        game.Saved.SaveData();
        game.Open<RateWindow>(rate_window);
        Answer(game, answer, times: 1);

        Assert.True(game.Stored.gameOption.RateRecodeChk);
        Assert.Equal(reviews, game.World.FindAll<Label>().Any(label => label.IsRunning && label.Text == Text(364)));
    }

    private static void Answer(WindowGame game, string? button, int times = 2)
    {
        if (button is not null)
        {
            game.Press(button, times);
            return;
        }

        // The back taps follow each other with no run in between, so the second can meet a window
        // that is still closing. The run afterwards lets it finish.
        for (var tap = 0; tap < times; tap++)
            game.Back();

        game.Run(1);
    }
}
