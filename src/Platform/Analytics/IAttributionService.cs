namespace Vudozadude.Platform.Analytics;

/// <summary>Takes the events by which installs and ad revenue are credited. It never answers.</summary>
public interface IAttributionService
{
    /// <summary>The name of the service's standard event for an ad that earned revenue.</summary>
    const string AdImpression = "ad_impression";

    /// <summary>The name of the service's standard event for a click on an ad.</summary>
    const string AdClick = "ad_click";

    void StartTracking();

    void Track(string name, params (string Name, object Value)[] attributes);

    void RegisterPushToken(string token);
}
