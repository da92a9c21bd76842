/*
 * Plays through the consent flow that holds up the start-up for a player inside the EEA, and
 * checks which answers let the game and its ads begin. InsideEea sets the simulated region and the
 * step that fails; the tests then press the buttons of the form and of the consent window, and
 * read the open sheet, the open window and IsStartedUp. The answers are kept in the preferences as
 * TCF values, which a later start with the same options finds again. The last test sets those
 * values by hand and asks CMPDataAccess directly.
 */
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// Each call makes new, empty preferences. A test that starts twice must therefore keep the
    /// options it got, or the second start would have forgotten the answer.
    /// </summary>
    private static GameOptions InsideEea(string fault = "None") =>
        OnlineGame.Options(("Consent:InsideEea", "true"), ("Consent:Fail", fault)) with { Preferences = new MemoryPreferences() };

    /// <summary>
    /// Consent needs both switches and a way of confirming them: one switch with Save is too
    /// little, and both switches with Close are not saved.
    /// </summary>
    [Theory]
    [InlineData(true, "Accept")]
    [InlineData(true, "DeviceStorage", "AdVendor", "Save")]
    [InlineData(false, "Decline")]
    [InlineData(false, "DeviceStorage", "Save")]
    [InlineData(false, "AdVendor", "Save")]
    [InlineData(false, "DeviceStorage", "AdVendor", "Close")]
    public void OnlyConsentToBothEndsTheFlowAndAnythingElseWaitsInTheWindow(bool ends, params string[] presses)
    {
        using var game = OnlineGame.Start(InsideEea());
        // Until the form is answered the start-up waits and the ads are not initialised.
        Assert.Equal(("FirstChoice", false, false), (game.SheetName, game.IsStartedUp, AdManager.Instance.IsInit()));

        game.Press(presses);
        game.Run(2);

        Assert.Equal((null, ends, !ends), (game.SheetName, game.IsStartedUp, game.IsOpen(WindowIds.consent_window)));
        Assert.Equal(ends, AdManager.Instance.IsInit());
    }

    [Fact]
    public void TheWindowStaysUntilThePrivacyOptionsGiveConsentAndReportsEachStepOnce()
    {
        var options = InsideEea();
        using (var game = OnlineGame.Start(options))
        {
            game.PressBack();
            // One switch is not enough, so the window is still there to offer Consent again; after
            // a saved choice that button opens the privacy options.
            game.Press("Consent", "DeviceStorage", "Save", "Consent");
            Assert.Equal("PrivacyOptions", game.SheetName);
            game.PressBack();
            Assert.True(game.IsOpen(WindowIds.consent_window) && !game.IsStartedUp);

            // The form remembers the first switch.
            game.Press("Consent", "AdVendor", "Save");

            Assert.True(!game.IsOpen(WindowIds.consent_window) && game.IsStartedUp);
            // Consent is pressed three times and the form is left twice without success, yet the
            // request and the yes appear once each.
            Assert.Equal(["UMP_Consent_UI_Request", "UMP_Consent_UI_Yes"], game.Events.Where(line => line.Contains("UMP")));
        }

        using var again = OnlineGame.Resume(options);
        Assert.Equal((null, true), (again.SheetName, again.IsStartedUp));
    }

    [Fact]
    public void APlayerWhoDeclinedMayQuitAndFindsTheWindowAgainAtTheNextStart()
    {
        var options = InsideEea();
        using (var game = OnlineGame.Start(options))
        {
            game.Press("Decline", "Leave");
            Assert.True(game.World.IsQuitRequested);
        }

        using var again = OnlineGame.Resume(options);
        // A refusal is remembered, so the next start goes straight to the window without showing
        // the form.
        Assert.Equal((null, true, false), (again.SheetName, again.IsOpen(WindowIds.consent_window), again.IsStartedUp));
    }

    [Fact]
    public void TheBackKeyPassesTheWindowByAndOpensAQuitWindowThatCanBeAnswered()
    {
        using var game = OnlineGame.Start(InsideEea());
        game.Press("Decline");

        game.PressBack();
        // Press throws for a name that the pointer cannot reach, so this line also proves that the
        // quit window lies on top and that it gives the consent window back.
        game.Press("Keep playing", "Consent", "Accept");

        Assert.True(game.IsStartedUp);
        Assert.Empty(WindowManager.Instance.BackStack);
    }

    /// <summary>
    /// The first two faults strike without any input. The third needs a saved first choice, because
    /// only then does Consent ask for the privacy options.
    /// </summary>
    [Theory]
    [InlineData("Update")]
    [InlineData("Form")]
    [InlineData("PrivacyOptions", "DeviceStorage", "Save", "Consent")]
    public void AnErrorEndsTheFlowWithTheValuesMarkedAsNotApplying(string fault, params string[] presses)
    {
        using var game = OnlineGame.Start(InsideEea(fault));
        game.Press(presses);

        Assert.Equal((null, true, false), (game.SheetName, game.IsStartedUp, game.IsOpen(WindowIds.consent_window)));
        // The third row had already saved one switch, so the empty purposes show that the error
        // clears earlier answers.
        Assert.Equal(("0", ""), (game.App.Preferences.Get(TcfKeys.GdprApplies), game.App.Preferences.Get(TcfKeys.PurposeConsents)));
        Assert.Equal(7, game.Services.Ads.PartnerConsents.Count);
    }

    /// <summary>
    /// Online and outside the EEA the old "1" is cleared. Offline it must stay, even inside the
    /// EEA, and the start-up goes on in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "1")]
    public void NoFormAppliesByDefaultAndOfflineTheValuesAreLeftAlone(bool isOnline, string purposes)
    {
        var preferences = new MemoryPreferences();
        preferences.Set(TcfKeys.PurposeConsents, "1");
        // A new SimulatedNetwork is not reachable unless it is told to be.
        var options = isOnline ? OnlineGame.Options() : InsideEea() with { Network = new SimulatedNetwork() };

        using var game = OnlineGame.Start(options with { Preferences = preferences });

        Assert.Equal((null, true, purposes), (game.SheetName, game.IsStartedUp, preferences.Get(TcfKeys.PurposeConsents)));
    }

    [Fact]
    public void TheAdTestMarkerBringsTheFormBackAtEveryStart()
    {
        using var markers = new ScratchFolder();
        Directory.CreateDirectory(markers.PathOf("mk_devplay"));
        Directory.CreateDirectory(markers.PathOf("mk_adprob"));
        var options = OnlineGame.Options(("Game:MarkerFolder", markers.PathOf(""))) with { Preferences = new MemoryPreferences() };

        // Both starts share their preferences, so the first Accept is stored. The second Press
        // would throw if the form did not come back.
        for (var start = 0; start < 2; start++)
        {
            using var game = OnlineGame.Start(options);
            game.Press("Accept");
            Assert.Equal([game.Services.Installation.Id.ToUpperInvariant()], game.Services.Ads.TestDevices);
        }
    }

    /// <summary>
    /// A character's place in the string is its number. "01" refuses purpose one and grants purpose
    /// two, and 754 ones stop just before vendor 755.
    /// </summary>
    [Theory]
    [InlineData("1", 754, false)]
    [InlineData("1", 755, true)]
    [InlineData("01", 755, false)]
    [InlineData("", 755, false)]
    public void TheCheckReadsPurposeOneAndVendor755(string purposes, int vendorsGiven, bool expected)
    {
        using var game = OnlineGame.Start();
        game.App.Preferences.Set(TcfKeys.PurposeConsents, purposes);
        game.App.Preferences.Set(TcfKeys.VendorConsents, new string('1', vendorsGiven));

        Assert.Equal(expected, CMPDataAccess.CheckConsents());
    }
}
