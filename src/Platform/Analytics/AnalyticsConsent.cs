namespace Vudozadude.Platform.Analytics;

/// <summary>What the analytics service may be allowed to do with the events it takes.</summary>
public enum AnalyticsConsent
{
    AdStorage,
    AnalyticsStorage,
    AdUserData,
    AdPersonalisation,
}
