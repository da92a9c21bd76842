using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>The weights of what a candy tree leaves behind: a row per <see cref="S_TreeSettingType"/>.</summary>
public sealed class S_TreeData
{
    public List<int[]> List_Prob = WeightTable.Zeros<S_TreeSettingType, S_TreeItemType>();

    /// <summary>Per row, the sum of its weights.</summary>
    [JsonIgnore]
    public int[] total = new int[Enum.GetValues<S_TreeSettingType>().Length];

    public void InitTotal() => total = [.. List_Prob.Select(row => row.Sum())];
}
