/*
 * Swaps a burst mystery piece for a weighted random outcome, which may be a new piece, a panel in
 * its place, or a piece with a panel. The burst's completion routine calls in here once the reveal
 * delay is over. The draw picks a key of the outcome table, so looking it up cannot fail, and the
 * piece is then settled before the panel.
 */
namespace Vudozadude.Game.Match;

public sealed partial class Board
{
    /// <summary>The piece that each outcome leaves, and the panel with its layers that it adds.</summary>
    private static readonly Dictionary<MysteryItemType, (ItemType Piece, PanelType? Panel, int Layers)> MysteryOutcomes = new()
    {
        [MysteryItemType.Normal] = (ItemType.Normal, null, 0),
        [MysteryItemType.Line] = (ItemType.Line_X, null, 0),
        [MysteryItemType.Bomb] = (ItemType.Bomb, null, 0),
        [MysteryItemType.XLine] = (ItemType.Line_X, null, 0),
        [MysteryItemType.Rainbow] = (ItemType.Rainbow, null, 0),
        [MysteryItemType.Normal_Ice] = (ItemType.Normal, PanelType.Ice_Cage, 1),
        [MysteryItemType.Line_Ice] = (ItemType.Line_X, PanelType.Ice_Cage, 1),
        [MysteryItemType.Bomb_Ice] = (ItemType.Bomb, PanelType.Ice_Cage, 1),
        [MysteryItemType.XLine_Ice] = (ItemType.Line_X, PanelType.Ice_Cage, 1),
        [MysteryItemType.Rainbow_Ice] = (ItemType.Rainbow, PanelType.Ice_Cage, 1),
        [MysteryItemType.Bread1] = (ItemType.None, PanelType.Bread_Block, 1),
        [MysteryItemType.Bread2] = (ItemType.None, PanelType.Bread_Block, 2),
        [MysteryItemType.Bread3] = (ItemType.None, PanelType.Bread_Block, 3),
        [MysteryItemType.Bread4] = (ItemType.None, PanelType.Bread_Block, 4),
        [MysteryItemType.Bread5] = (ItemType.None, PanelType.Bread_Block, 5),
        [MysteryItemType.IceCream] = (ItemType.None, PanelType.IceCream_Block, 1),
        [MysteryItemType.JellyBear] = (ItemType.JellyBear, null, 0),
        [MysteryItemType.Spiral] = (ItemType.Spiral, null, 0),
        [MysteryItemType.TimeBomb] = (ItemType.TimeBomb, null, 0),
        [MysteryItemType.Normal_Lolly] = (ItemType.Normal, PanelType.Lolly_Cage, 1),
        [MysteryItemType.Chameleon] = (ItemType.Chameleon, null, 0),
        [MysteryItemType.Butterfly] = (ItemType.Butterfly, null, 0),
    };

    /// <summary>Turns the cell's mystery piece, which has the given colour, into a random outcome.</summary>
    public void MysteryChange(ColorType color)
    {
        var outcome = DrawMysteryOutcome();
        var (piece, panel, layers) = MysteryOutcomes[outcome];
        // The coin is tossed for these two outcomes alone, so others use up no extra random
        // number.
        if (outcome is MysteryItemType.Line or MysteryItemType.Line_Ice && Rng.Game.Coin())
            piece = ItemType.Line_Y;

        // GenItem returns at once for None and would leave the mystery piece in place, so it is
        // removed here. Bread3, for example, clears the cell and then adds a Bread_Block with 3
        // layers.
        if (piece == ItemType.None)
            ItemDestroy();
        else
            GenItem(piece, piece is ItemType.Rainbow or ItemType.Spiral ? ColorType.None : color);

        if (panel is { } type)
            GenPanel(type, layers);
    }

    /// <summary>A belt could not carry a panel along, so on a belt only the outcomes without one are drawn.</summary>
    private MysteryItemType DrawMysteryOutcome()
    {
        if (m_itemMgr.m_MysteryData is not { } table)
            return MysteryItemType.Normal;

        var row = (int)m_stage.Mystery_SettingType;
        // The total must cover the same outcomes as the walk below, or the odds shift.
        var draw = Rng.Game.Range(0, (IsConveyerBeltBoard ? table.totalonlyItem : table.total)[row]);
        foreach (var outcome in MysteryOutcomes.Keys.Where(outcome => !IsConveyerBeltBoard || MysteryData.IsOnlyItem(outcome)))
        {
            // With weights 5, 3 and 2, a draw of 6 drops to 1, then to -2, and picks the second. A
            // weight of zero is never picked.
            draw -= table.List_Prob[row][(int)outcome];
            if (draw < 0)
                return outcome;
        }

        // Reached when the total exceeds the sum of the weights walked.
        return MysteryItemType.Normal;
    }
}
