/*
 * Works through the option window and what opens from it: languages, help, licences, support mail
 * and the sign-in for saving. The tests press the buttons as a player would and compare the shown
 * texts with the stored settings. Outside effects are replaced through the game's options, so that
 * a mail address is caught in a list and a sign-in can be made to fail.
 */
using Vudozadude.Dev;
using Vudozadude.Platform.GameServices;
using static Vudozadude.Game.Tests.Windows.WindowGame;
using static Vudozadude.Game.Windows.WindowIds;

namespace Vudozadude.Game.Tests.Windows;

public sealed class OptionWindowTests
{
    [Fact]
    public void Every_language_button_chooses_stores_and_marks_its_language_and_the_options_follow()
    {
        using var game = OnMap();
        var options = game.Open<OptionWindow>(option_window);
        game.Press("Language");

        foreach (var language in Enum.GetValues<TableDataManager.Language>())
        {
            game.Press(TableDataManager.CodeOf(language));
            Assert.Equal((int)language, SecurityPlayerPrefs.GetInt(TableDataManager.LanguageKey));
            // Single also demands that the mark of the language chosen before has gone out. The
            // place of the mark in the list has to equal the number of the language.
            Assert.Equal((int)language, game.Top<LanguageWindow>().m_languageList.Index().Single(mark => mark.Item!.IsRunning).Index);
        }

        game.Press("de");
        game.PressBack();
        // The option window has been open since before the change, so its texts have to be
        // replaced in place.
        Assert.Equal(["Optionen", "Lizenzen"], game.Texts.Intersect(["Optionen", "Lizenzen"]));
        // Splitting gives one piece more than there are breaks, so this holds only if "ver- "
        // occurs exactly once in the label.
        Assert.Single(options.m_licenceLabel.Text.Split("ver- ").Skip(1));
    }

    [Fact]
    public void The_help_shows_its_six_pages_in_turn_and_then_closes()
    {
        using var game = OnMap();
        game.Open<OptionWindow>(option_window);
        game.Press("How to play");
        for (var page = 0; page < 6; page++)
        {
            // The pages use the texts 25 to 30 in order, and Next on the page "6/6" closes the
            // help.
            Assert.Equal([Text(21), Text(23), Text(25 + page), $"{page + 1}/6"], game.Texts);
            game.Press("Next");
        }

        Assert.Equal([option_window], game.Stack);
    }

    [Fact]
    public void The_switch_the_licences_and_the_support_mail_work()
    {
        var opened = new List<string>();
        using var game = OnMap(GameDriver.Repeatable(seed: 1) with
        {
            Device = new() { AppVersion = "1.2", Model = "A+B", OperatingSystem = "C&D" },
            OpenAddress = address =>
            {
                opened.Add(address);
                return true;
            },
        });
        var options = game.Open<OptionWindow>(option_window);
        game.Press("Notifications");
        Assert.Equal((false, false), (TimeManager.Instance.IsNotification, options.m_notification.IsRunning));

        game.Press("Licences");
        game.Press("Support");
        // The licences lie on top, so the press on Support must not reach the options below until
        // they are closed.
        Assert.Empty(opened);

        game.Press("Close");
        game.Press("Support");
        // The plus and the ampersand in the device data have to arrive as %2B and %26; a bare
        // ampersand would end the body and begin another field.
        Assert.Equal(
            ["mailto:support@vudozadude.example?subject=Vudozadude&body=Support%20Mail.%0AApp%20Version%3A%201.2%0A"
                + "Device%20Model%20%3A%20A%2BB%0ADevice%20OS%20%3A%20C%26D%0A%0A"],
            opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sign_in_that_fails_never_leaves_the_overlay_up(bool isAbandoned)
    {
        using var game = OnMap();
        game.App.Services.Settings.GameService.Fail = GameServiceFaults.SignIn;
        game.Open<OptionWindow>(option_window);
        game.Press("Save");
        game.Press("OK");
        Assert.True(Loading.Instance.m_isShow);

        // Going back while the sign-in is still pending must not keep the overlay up. The error
        // notice is expected only if the player stayed.
        if (isAbandoned)
            game.PressBack();

        game.Run(101);
        Assert.False(Loading.Instance.m_isShow);
        if (!isAbandoned)
            Assert.EndsWith(" Login Error", game.Top<NoticeWindow>().m_noticeTxt.Text, StringComparison.Ordinal);
    }
}
