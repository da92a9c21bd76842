/*
 * Gathers one settings object for each local service, either with the defaults or bound from the
 * game's settings by From. LocalServices passes these same objects on, so a later change must be
 * made to them and not to a copy.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.GameServices;
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Store;

namespace Vudozadude.Platform;

/// <summary>The settings sections of the local services. A change to a "Fail" value takes effect at once.</summary>
public sealed class ServiceSettings
{
    public AdSettings Ads { get; init; } = new();

    public ConsentSettings Consent { get; init; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();

    public GameServiceSettings GameService { get; init; } = new();

    public StoreSettings Store { get; init; } = new();

    /// <summary>
    /// Property names double as section keys through nameof: renaming Ads would leave an "Ads"
    /// section in the file unread, and the defaults would apply. A value of the wrong kind throws
    /// StartupException.
    /// </summary>
    public static ServiceSettings From(GameSettings settings) => new()
    {
        Ads = settings.Section<AdSettings>(nameof(Ads)),
        Consent = settings.Section<ConsentSettings>(nameof(Consent)),
        Analytics = settings.Section<AnalyticsSettings>(nameof(Analytics)),
        GameService = settings.Section<GameServiceSettings>(nameof(GameService)),
        Store = settings.Section<StoreSettings>(nameof(Store)),
    };
}
