using System.Text.Json.Serialization;

namespace Vudozadude.Platform.Analytics;

/// <summary>
/// Generated JSON metadata for a journal line and the usual kinds of its parameters. Other kinds of parameter are
/// written by reflection.
/// </summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(JournalEntry))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
internal sealed partial class JournalJsonContext : JsonSerializerContext;
