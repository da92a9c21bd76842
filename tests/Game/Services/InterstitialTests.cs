/*
 * Checks when an interstitial may appear, what it reports, what waits behind it and which tip its
 * card shows. The tests let simulated time pass with Run, then leave or replay a stage or bring
 * the game back from the background, which are the moments that ask for an ad. Each press adds a
 * short wait of its own, so the seconds in the tests keep a margin around the two-minute limit.
 */
using Vudozadude.Scenes.Services;

namespace Vudozadude.Game.Tests.Services;

public sealed class InterstitialTests
{
    /// <summary>
    /// The first row meets every condition and each other row breaks one. The 110 seconds leave
    /// room for the time that starting a stage adds before the limit of 120.
    /// </summary>
    [Theory]
    [InlineData(10, 121, false, true)]
    [InlineData(9, 121, false, false)]
    [InlineData(10, 110, false, false)]
    [InlineData(10, 121, true, false)]
    public void TheGateNeedsTenStagesTwoMinutesAndNoAdFreeOption(int cleared, int seconds, bool isAdFree, bool isShown)
    {
        using var game = OnlineGame.Start(
            prepare: saved => (saved.gameInfo.currentStage, saved.gameOption.AdsFree) = (cleared + 1, isAdFree));
        game.Run(seconds);
        game.StartStage();

        game.Press(UI_ThreeMatch.PauseButtonName, "Quit");

        Assert.Equal(isShown ? "Interstitial" : null, game.SheetName);
        // The map comes only after the ad, so the state is still the match while the card is open.
        Assert.Equal(isShown ? GAMESTATE.ThreeMatch : GAMESTATE.WorldMap, GameManager.Instance.GetGameState());
    }

    [Fact]
    public void AnInterstitialReportsItselfClosesAtOnceAndShutsTheGateForTwoMinutes()
    {
        using var game = OnlineGame.Start();
        game.StartStage();
        game.Run(121);
        var earlier = game.Events.Count;

        ComeBack();
        // The click lands on the card and counts as the ad's click. The pause window for the
        // return must wait until the card has gone.
        game.Click(game.World.Screen.Size / 2);
        Assert.False(game.IsOpen(WindowIds.pause_window));
        game.Press("Done");

        Assert.True(game.IsOpen(WindowIds.pause_window));
        Assert.Equal(
            ["ad_view", "ad_impression", "ad_click"],
            game.Events.Skip(earlier).Where(line => line.Contains("action=ad_interstitial")).Select(line => line.Split(' ')[0]));

        game.Press("Resume");
        // With the short waits after Done and Resume this stays under 120 seconds; the three
        // seconds further down pass the limit.
        game.Run(117);
        ComeBack();
        Assert.Equal((null, true), (game.SheetName, game.IsOpen(WindowIds.pause_window)));

        game.Run(3);
        game.Press("Replay");
        Assert.Equal("Interstitial", game.SheetName);
        game.PressBack();
        game.Run(0.5f);
        Assert.True(game.IsOpen(WindowIds.mission_window));

        void ComeBack()
        {
            game.World.SetPaused(true);
            game.World.SetPaused(false);
            game.Step(2);
        }
    }

    [Fact]
    public void EachKindOfCardGoesThroughTheTipsInTurn()
    {
        using var game = OnlineGame.Start();
        var tips = AdTip.All.Select(tip => tip.Text).ToHashSet();
        var shown = new List<int>();
        for (var round = 0; round < 3; round++)
        {
            // Each card shuts the gate again, so every round has to wait out the two minutes.
            game.Run(121);
            game.StartStage();
            game.Press(UI_ThreeMatch.PauseButtonName, "Quit");
            Assert.Equal("Interstitial", game.SheetName);
            var card = game.World.FindAll<Sheet>().Last().Owner;
            // Single also fails when the card shows no tip or more than one.
            shown.Add(card.AllInChildren<TextLocalization>().Single(text => tips.Contains(text.TextIndex)).TextIndex);
            game.Press("Done");
        }

        Assert.Equal(AdTip.All.Take(3).Select(tip => tip.Text), shown);
    }
}
