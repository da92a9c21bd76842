/*
 * Walks through the consent flow: request an update, show the form if required, then ask whether
 * ads may be requested. The bench's screen answers with ConsentAnswer and records the forms it was
 * asked to show, and its preferences hold the stored choice. The bench starts inside the region,
 * so the form applies unless a test changes that.
 */
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Tests.Consent;

public sealed class LocalConsentServiceTests : IDisposable
{
    private readonly ServiceBench _bench = new(settings => settings.Consent.InsideEea = true);

    private LocalConsentService Consent => _bench.Services.Consent;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// Being inside the region is enough by itself; the debug flag counts only together with a
    /// listed test device.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, true, true, true)]
    public void TheFormAppliesInTheRegionOrOnATestDevicePlacedThere(bool inside, bool debugInside, bool testDevice, bool applies)
    {
        Consent.Settings.InsideEea = inside;
        // The id is passed in capitals, and must be recognised in that form.
        var id = testDevice ? _bench.Services.Installation.Id.ToUpperInvariant() : "ANOTHER";

        Assert.Null(Update(new ConsentRequest { DebugInsideEea = debugInside, TestDevices = [id] }));
        Assert.Equal(applies, Consent.IsFormAvailable);
        // Where no form applies, ads may be requested straight away.
        Assert.Equal(!applies, Consent.CanRequestAds);
    }

    [Theory]
    [InlineData(true, false, '1', '0')]
    [InlineData(false, true, '0', '1')]
    public void AChoiceIsStoredAsTcfValuesAndAskedForOnlyOnce(bool storage, bool vendor, char purposeBit, char vendorBit)
    {
        var choice = new ConsentChoice(storage, vendor);
        _bench.Screen.ConsentAnswer = choice;
        RunFirstForm();
        Assert.Equal(purposeBit, _bench.Preferences.Get("IABTCF_PurposeConsents")![0]);
        // Vendor ids count from 1 and the string from 0, so index 754 is vendor 755.
        Assert.Equal(vendorBit, _bench.Preferences.Get("IABTCF_VendorConsents")![754]);
        Assert.Equal(1, _bench.Preferences.GetInt("IABTCF_gdprApplies"));

        // The choice must come back from the preferences. The second run then shows no form, and
        // the privacy form opens with the stored choice, while the first form had only the
        // default.
        _bench.Restart();
        RunFirstForm();
        _bench.Ask<string?>(Consent.ShowPrivacyOptionsForm);
        Assert.Equal([(ConsentForm.FirstChoice, default), (ConsentForm.PrivacyOptions, choice)], _bench.Screen.Forms);
    }

    [Fact]
    public void AdsMayNotBeRequestedUntilTheFormIsAnsweredOrAfterAReset()
    {
        // No answer has been set yet, so the form ends without a choice but also without an error.
        RunFirstForm();
        Assert.False(Consent.CanRequestAds);

        _bench.Screen.ConsentAnswer = new ConsentChoice(true, true);
        RunFirstForm();
        Assert.True(Consent.CanRequestAds);

        Consent.Reset();
        // An update alone must not bring back the consent that the reset removed.
        Update(new ConsentRequest());
        Assert.False(Consent.CanRequestAds);
    }

    [Fact]
    public void EachStepCanFailWithAnError()
    {
        Consent.Settings.Fail = ConsentFaults.Update;
        Assert.NotNull(Update(new ConsentRequest()));

        Consent.Settings.Fail = ConsentFaults.Form | ConsentFaults.PrivacyOptions;
        // The update has to succeed here, so that the errors below come from the forms' own
        // faults.
        Assert.Null(Update(new ConsentRequest()));
        Assert.NotNull(_bench.Ask<string?>(Consent.ShowFormIfRequired));
        Assert.NotNull(_bench.Ask<string?>(Consent.ShowPrivacyOptionsForm));
        Assert.Empty(_bench.Screen.Forms);
    }

    private string? Update(ConsentRequest request) => _bench.Ask<string?>(done => Consent.RequestUpdate(request, done));

    private void RunFirstForm()
    {
        Assert.Null(Update(new ConsentRequest()));
        Assert.Null(_bench.Ask<string?>(Consent.ShowFormIfRequired));
    }
}
