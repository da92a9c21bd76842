using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Vudozadude.Game.Data;

/// <summary>
/// The JSON of every record: public fields as keys, enumerations by name, absent members and empty strings left out.
/// A key that is missing on reading keeps the default of a new record, except in the stored records of the player.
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

    // Every member of these records has been written since the first build, so a record without one was cut short or edited,
    // and reading it with a new player's value in the gap would hand the player's progress to the next save. A member added
    // later must stay out of this rule, so that the records of older builds still read.
    private static readonly HashSet<Type> StoredRecords =
    [
        typeof(GameData), typeof(GameInfo), typeof(GameAsset), typeof(GameOption), typeof(GameAchivenment),
        typeof(StageSaveData), typeof(TimeManager.TimeDataSave), typeof(AnalyticsManager.LogDataSave), typeof(GameDataSave),
    ];

    private static readonly JsonSerializerOptions RecordOptions = new(Options)
    {
        // Of a member given twice, one value would be dropped without a word.
        AllowDuplicateProperties = false,
        TypeInfoResolver = Options.TypeInfoResolver!.WithAddedModifier(RequireEveryMember),
    };

    /// <summary>The record on one line.</summary>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record laid out for a file that people read and compare.</summary>
    public static string WriteFile<T>(T record) => JsonLayout.Format(JsonSerializer.SerializeToElement(record, Options));

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => Read<T>(text, Options);

    /// <summary>A record of the player's that was stored, which must hold each of its members once.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T ReadStored<T>(string text) => Read<T>(text, RecordOptions);

    private static T Read<T>(string text, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart('\uFEFF'), options)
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

    private static void RequireEveryMember(JsonTypeInfo type)
    {
        if (!StoredRecords.Contains(type.Type))
            return;

        foreach (var member in type.Properties.Where(member => member is { IsExtensionData: false, Set: not null }))
            member.IsRequired = true;
    }

    private static bool NeedsGravity(string key) =>
        key == nameof(Stage.DropDirs) || key.EndsWith("SpawnLineY", StringComparison.Ordinal);
}
