/*
 * Implements three presenter interfaces without drawing anything. Banners, the latest card and the
 * forms are kept for assertions, while the callbacks for updates and reviews are held until a test
 * invokes them. Consent forms differ: they are answered at once.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.Store;

namespace Vudozadude.Platform.Tests;

/// <summary>Stands in for the window: remembers what the services show and lets a test answer as the player.</summary>
internal sealed class RecordingScreen : IAdPresenter, IConsentPresenter, IStorePresenter
{
    public Dictionary<AdFormat, Action> Banners { get; } = [];

    public FullScreenCard? Card { get; private set; }

    public List<(ConsentForm Form, ConsentChoice Current)> Forms { get; } = [];

    public ConsentChoice? ConsentAnswer { get; set; }

    public Action<bool>? AnswerUpdate { get; private set; }

    public Action<int?>? AnswerReview { get; private set; }

    public float BannerHeightInPixels(AdFormat format) => 75;

    /// <summary>
    /// Add throws on a duplicate key, so showing one format twice without hiding it fails the test.
    /// </summary>
    public void ShowBanner(AdFormat format, Action clicked) => Banners.Add(format, clicked);

    public void HideBanner(AdFormat format) => Banners.Remove(format);

    public void ShowFullScreen(FullScreenCard card) => Card = card;

    public void ShowForm(ConsentForm form, ConsentChoice current, Action<ConsentChoice?> dismissed)
    {
        Forms.Add((form, current));
        // Answers before ShowForm returns, so ConsentAnswer must be set beforehand; left unset, it
        // passes null.
        dismissed(ConsentAnswer);
    }

    public void ShowUpdate(string version, Action<bool> done) => AnswerUpdate = done;

    public void ShowReview(int stars, Action<int?> done) => AnswerReview = done;
}
