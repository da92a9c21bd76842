using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vudozadude.Platform.Analytics;

/// <summary>Keeps reported events as JSON lines in a file of bounded size, and the latest of them in memory.</summary>
/// <param name="folder">Where the file goes; null keeps the events in memory only.</param>
/// <param name="warn">Told when the file cannot be written.</param>
public sealed class EventJournal(AnalyticsSettings settings, string? folder, TimeProvider clock, Action<string> warn)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";
    public const int RecentCapacity = 1000;

    private static readonly JsonSerializerOptions LineFormat = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(JournalJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    private readonly Queue<JournalEntry> _recent = new();
    private bool _warned;

    /// <summary>The latest events of this run, oldest first.</summary>
    public IReadOnlyCollection<JournalEntry> Recent => _recent;

    public void Write(EventChannel channel, string name, params (string Name, object Value)[] parameters)
    {
        if (settings.Fail)
            return;

        var values = new OrderedDictionary<string, object>();
        foreach (var (key, value) in parameters)
            values[key] = value;

        var entry = new JournalEntry(clock.GetUtcNow().UtcDateTime, channel, name, values);
        if (_recent.Count == RecentCapacity)
            _recent.Dequeue();

        _recent.Enqueue(entry);
        if (folder is not null)
            Append(folder, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(entry, LineFormat) + "\n"));
    }

    private void Append(string directory, byte[] line)
    {
        try
        {
            Directory.CreateDirectory(directory);
            var file = new FileInfo(Path.Combine(directory, FileName));
            var path = file.FullName;
            if (file.Exists && file.Length + line.Length > settings.MaxFileBytes)
                file.MoveTo(Path.Combine(directory, OlderFileName), overwrite: true);

            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must neither stop the game nor flood the log.
            if (!_warned)
                warn($"Events cannot be written: {error.Message}");

            _warned = true;
        }
    }
}
