/*
 * Turns each call on the three service interfaces into a single write to the shared journal, with
 * the channel recording which service was called; no state is kept here between calls.
 */
namespace Vudozadude.Platform.Analytics;

/// <summary>Analytics, attribution and the crash log, all written to one journal that stays on the machine.</summary>
public sealed class LocalAnalytics(EventJournal journal) : IAnalyticsService, IAttributionService, ICrashLog
{
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        journal.Write(EventChannel.Analytics, name, parameters);

    /// <summary>
    /// The whole array becomes one "granted" parameter, so a call with several types still makes
    /// one write, and a call with none writes an empty list.
    /// </summary>
    public void GrantConsent(params AnalyticsConsent[] types) =>
        journal.Write(EventChannel.Analytics, "consent", ("granted", types));

    public void StartTracking() => journal.Write(EventChannel.Attribution, "session_start");

    public void Track(string name, params (string Name, object Value)[] attributes) =>
        journal.Write(EventChannel.Attribution, name, attributes);

    public void RegisterPushToken(string token) => journal.Write(EventChannel.Attribution, "push_token", ("token", token));

    public void Log(string message) => journal.Write(EventChannel.Crash, "log", ("message", message));
}
