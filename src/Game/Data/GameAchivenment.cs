using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>The next step of each family of achievements, and the best score of any stage.</summary>
public sealed class GameAchivenment
{
    public int ClearStageIndex;
    public int StarIndex;
    public int ComboIndex;
    public int ClearPointIndex;
    public int BestScore;

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }
}
