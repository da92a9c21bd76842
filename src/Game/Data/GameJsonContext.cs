using System.Text.Json.Serialization;
using Vudozadude.Game.Services;

namespace Vudozadude.Game.Data;

/// <summary>
/// Generated JSON metadata for the stored records and those on the way from start-up to a stage. Besides sparing them
/// the cost of reflection, it spares the runtime the accessor methods that reflection emits for each of their members.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Stage))]
[JsonSerializable(typeof(MysteryData))]
[JsonSerializable(typeof(S_TreeData))]
[JsonSerializable(typeof(ConveyerBeltInfo))]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(StageSaveData))]
[JsonSerializable(typeof(GameDataSave))]
[JsonSerializable(typeof(TimeManager.TimeDataSave))]
[JsonSerializable(typeof(AnalyticsManager.LogDataSave))]
internal sealed partial class GameJsonContext : JsonSerializerContext;
