using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Data;

/// <summary>What the player owns. Change it through <see cref="PlayerAssetManager"/>, which keeps the limits.</summary>
public sealed class GameAsset
{
    public int MyGold;

    /// <summary>The stars not yet exchanged.</summary>
    public int MyStar;

    public int MyReservesGold;

    /// <summary>The star exchanges done.</summary>
    public int ExchangesStar;

    /// <summary>The counts of the boosters: hammer, bomb, lightning.</summary>
    public List<int> MyItemCnt = [2, 2, 2];

    /// <summary>The boosters that the tutorial has yet to unlock.</summary>
    public bool[] CashItemCover = [true, true, true];

    public int FreeRewardnowindex;

    /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? NewerMembers { get; set; }

    public void SetItemCover(int idx, bool isCover)
    {
        if (idx >= 0 && idx < CashItemCover.Length)
            CashItemCover[idx] = isCover;
    }
}
