using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vudozadude.Game.Data;

/// <summary>
/// The JSON of every record: public fields as keys, enumerations by name, absent members and empty strings left out.
/// A key that is missing on reading keeps the default of a new record.
/// </summary>
public static class GameJson
{
    // The records read at start-up have generated metadata, which spares them the cost of reflection.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new SortableDateTimeConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(GameJsonContext.Default, new DefaultJsonTypeInfoResolver())
            .WithAddedModifier(LeaveOutUnusedMembers),
    };

    /// <summary>The record on one line.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record laid out for a file that people read and compare.</summary>
    public static string WriteFile<T>(T record) => JsonLayout.Format(JsonSerializer.SerializeToElement(record, Options));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart('\uFEFF'), Options)
        ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    private static void LeaveOutUnusedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType == typeof(string))
                member.ShouldSerialize = (_, text) => !string.IsNullOrEmpty((string?)text);
            else if (type.Type == typeof(Stage) && NeedsGravity(member.Name))
                member.ShouldSerialize = (stage, _) => ((Stage)stage).isUseGravity;
        }
    }

    private static bool NeedsGravity(string key) =>
        key == nameof(Stage.DropDirs) || key.EndsWith("SpawnLineY", StringComparison.Ordinal);
}
