using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>How far the player has come.</summary>
public sealed class GameInfo
{
    /// <summary>The highest open stage; those below it are cleared.</summary>
    public int currentStage = 1;

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }
}
