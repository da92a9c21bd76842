namespace Vudozadude.Platform.Analytics;

/// <summary>The service that an entry of the journal was meant for.</summary>
public enum EventChannel
{
    Analytics,
    Attribution,
    Crash,
}
