namespace Vudozadude.Scenes.Services;

/// <summary>What a placeholder ad shows: a tip about the game, with a large picture and a small one.</summary>
public sealed record AdTip(int Text, string Picture, string Icon)
{
    /// <summary>The words that mark a card as a placeholder.</summary>
    public const int MarkerText = 340;

    public static readonly Color Backdrop = Color.Hex(0x3B2150);

    public static readonly IReadOnlyList<AdTip> All =
    [
        new(342, "ad_card_1", "booster_2"),
        new(341, "howto_1", "item_01"),
        new(344, "ad_card_2", "star_gift"),
        new(343, "howto_5", "star_on"),
        new(950, "ad_card_3", "gift_closed"),
    ];
}
