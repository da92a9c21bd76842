using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>Generated JSON metadata for the records on the way from start-up to a stage.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Stage))]
[JsonSerializable(typeof(MysteryData))]
[JsonSerializable(typeof(S_TreeData))]
[JsonSerializable(typeof(ConveyerBeltInfo))]
[JsonSerializable(typeof(GameData))]
[JsonSerializable(typeof(StageSaveData))]
[JsonSerializable(typeof(TimeManager.TimeDataSave))]
internal sealed partial class GameJsonContext : JsonSerializerContext;
