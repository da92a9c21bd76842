/*
 * Checks behaviour that only shows when a window is built and driven like the real thing. Two
 * tests open a window through `WindowGame` and send pointer input to it. The third builds a bare
 * panel with only the ad controller on it, so its resting height depends on nothing but that
 * controller.
 */
using Vudozadude.Dev;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Game.Tests.Windows;

/// <summary>The small behaviours that only the windows' templates carry.</summary>
public sealed class WindowBehaviourTests
{
    [Fact]
    public void Each_link_of_the_agreement_opens_its_page_and_the_rest_of_the_text_opens_nothing()
    {
        using var fonts = new FontSystem();
        List<string> opened = [];
        using var game = WindowGame.OnMap(GameDriver.Repeatable(seed: 1, fonts) with
        {
            OpenAddress = address =>
            {
                opened.Add(Path.GetFileNameWithoutExtension(address));
                return true;
            },
        });
        var text = game.Open<AgreementWindow>(WindowIds.agreement_window).uILabel.ScreenRect;

        const int Clicks = 60;
        // The clicks run down the text's centre line, one in the middle of each of 60 equal
        // slices: the first at 0.5/60 of the height, the last at 59.5/60.
        for (var click = 0; click < Clicks; click++)
            game.Click(text.Centre with { Y = text.Y + text.Height * (click + 0.5f) / Clicks });

        Assert.Equal(["privacy", "terms"], opened.Distinct().Order());
        // Both pages must open, yet at most 15 of the 60 clicks may open anything, so a text that
        // reacted everywhere would fail.
        Assert.InRange(opened.Count, 2, Clicks / 4);
    }

    [Fact]
    public void A_long_licence_text_keeps_its_version_line_scrolls_and_reopens_at_its_top()
    {
        using var fonts = new FontSystem();
        using var game = WindowGame.OnMap(GameDriver.Repeatable(seed: 1, fonts));
        var options = game.Open<OptionWindow>(WindowIds.option_window);
        game.Press("Licences");
        var list = options.m_licence.GetInChildren<TextList>();
        Assert.Matches("(?s)^ver- .*zlib", list.Label.Text);

        // Adding the label's own text again lengthens the list, so that two wheel notches have
        // room to scroll in full.
        list.Add(list.Label.Text);
        game.Step();
        game.World.Input.Move(list.View.ScreenRect.Centre);
        game.World.Input.Scroll(-2);
        game.Run(1);
        Assert.Equal(2 * list.View.WheelStep, list.View.Offset);

        options.CloseSupport();
        game.Press("Licences");
        Assert.Equal(0, list.View.Offset);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void A_panel_rises_over_the_bottom_ad_only_when_that_would_reach_it(float shareOfAd, bool isAdFree)
    {
        using var game = WindowGame.OnMap(WindowGame.Online);
        var ad = AdManager.Instance.Banner_Medium_Height;
        game.Saved.gameOption.AdsFree = isAdFree;

        var panel = new Template("Panel", obj => obj.Add(new AdsMediumHightController { heightHalf = ad * shareOfAd }))
            .Instantiate(game.World.Root);

        Assert.True(ad > 0);
        // Half an ad's height gives a rise of ad / 2 + 20. One and a half heights, or a player
        // without ads, leaves the panel at 0.
        Assert.Equal(shareOfAd < 1 && !isAdFree ? ad / 2f + 20 : 0, panel.LocalPosition.Y);
    }
}
