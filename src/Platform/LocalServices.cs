/*
 * Builds the local services from one settings object and one host, then registers those same
 * instances with a World. Consent and push share one Installation, and analytics is built on the
 * EventJournal exposed here. ProvideTo creates nothing, so the scenes and the game's code work on
 * the same services and settings sections.
 */
using Vudozadude.Engine;
using Vudozadude.Platform.Ads;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Consent;
using Vudozadude.Platform.Devices;
using Vudozadude.Platform.GameServices;
using Vudozadude.Platform.Store;

namespace Vudozadude.Platform;

/// <summary>The desktop's stand-ins for a phone's online services. None of them sends anything off the machine.</summary>
public sealed class LocalServices
{
    public LocalServices(ServiceSettings settings, ServiceHost host)
    {
        Settings = settings;
        // Comes before consent and push, which take this property's value in their constructors;
        // assigned after them, it would reach them as null.
        Installation = new Installation(host.Preferences);
        Ads = new LocalAdService(settings.Ads, host.Post);
        Consent = new LocalConsentService(settings.Consent, host.Preferences, Installation, host.Post);
        // Must be assigned before Analytics, which is handed this journal on the next line.
        Journal = new EventJournal(settings.Analytics, host.DataFolder, host.Clock, host.Log);
        Analytics = new LocalAnalytics(Journal);
        Push = new LocalPushService(settings.Analytics, Installation, host.Post);
        GameService = new LocalGameService(settings.GameService, host);
        Store = new LocalStore(settings.Store, host.Preferences, host.Launcher, host.Post);
    }

    public ServiceSettings Settings { get; }

    public Installation Installation { get; }

    public LocalAdService Ads { get; }

    public LocalConsentService Consent { get; }

    public EventJournal Journal { get; }

    public LocalAnalytics Analytics { get; }

    public LocalPushService Push { get; }

    public LocalGameService GameService { get; }

    public LocalStore Store { get; }

    /// <summary>Offers each service to the game by its interface, and this object to the scenes that draw their screens.</summary>
    public void ProvideTo(World world)
    {
        world.Provide(this);
        world.Provide(Installation);
        world.Provide<IAdService>(Ads);
        world.Provide<IConsentService>(Consent);
        // One object answers for analytics, attribution and the crash log, so all three share a
        // single journal.
        world.Provide<IAnalyticsService>(Analytics);
        world.Provide<IAttributionService>(Analytics);
        world.Provide<ICrashLog>(Analytics);
        world.Provide<IPushService>(Push);
        world.Provide<IGameService>(GameService);
        world.Provide<IUpdateService>(Store);
        world.Provide<IReviewService>(Store);
    }
}
