namespace Vudozadude.Platform.Analytics;

/// <summary>One reported event; one line of the event file.</summary>
public sealed record JournalEntry(DateTime Time, EventChannel Channel, string Name, IReadOnlyDictionary<string, object> Parameters);
