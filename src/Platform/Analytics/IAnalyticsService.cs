namespace Vudozadude.Platform.Analytics;

/// <summary>Takes named events about how the game is played. It never answers.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, params (string Name, object Value)[] parameters);

    void GrantConsent(params AnalyticsConsent[] types);
}
