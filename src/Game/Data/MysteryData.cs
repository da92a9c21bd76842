using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>The weights of a mystery piece's outcomes: a row per <see cref="MysterySettingType"/>.</summary>
public sealed class MysteryData
{
    private static readonly MysteryItemType[] OutcomesWithoutPanel =
    [
        MysteryItemType.Normal, MysteryItemType.Line, MysteryItemType.Bomb, MysteryItemType.XLine, MysteryItemType.Rainbow,
        MysteryItemType.JellyBear, MysteryItemType.Spiral, MysteryItemType.TimeBomb,
        MysteryItemType.Chameleon, MysteryItemType.Butterfly,
    ];

    public List<int[]> List_Prob = WeightTable.Zeros<MysterySettingType, MysteryItemType>();

    /// <summary>Per row, the sum of its weights.</summary>
    [JsonIgnore]
    public int[] total = new int[Enum.GetValues<MysterySettingType>().Length];

    /// <summary>Per row, the sum of the weights of the outcomes that bring no panel with them.</summary>
    [JsonIgnore]
    public int[] totalonlyItem = new int[Enum.GetValues<MysterySettingType>().Length];

    public static bool IsOnlyItem(MysteryItemType outcome) => OutcomesWithoutPanel.Contains(outcome);

    public void InitTotal()
    {
        total = [.. List_Prob.Select(row => row.Sum())];
        totalonlyItem = [.. List_Prob.Select(row => OutcomesWithoutPanel.Sum(outcome => row[(int)outcome]))];
    }
}
