/*
 * Loses a layer with each hit and, with the last, puts a piece drawn by weight in its cell.
 * LoseLayer lowers Defence before it calls OnLayerLost, so 0 there means that the tree has fallen.
 */
namespace Vudozadude.Game.Panels;

/// <summary>The candy tree: a block that leaves a piece drawn by lot when it falls.</summary>
public sealed class S_TreePanel() : LayeredPanel(Clips.DefenseDestroy)
{
    protected override bool Shakes => true;

    public override void MissionApply() => Report(MissionType.OrderN, MissionKind.S_Tree);

    protected override void OnLayerLost(Vector3 position)
    {
        Effects.S_TreeEffect(position, Defence);
        if (Defence != 0)
            return;

        Effects.BonusItemChangeEffect(position);
        // Converts by name, so a drawn value whose name ItemType lacks would throw.
        var type = Enum.Parse<ItemType>(DrawPiece().ToString());
        var isColorless = type is ItemType.Rainbow or ItemType.Donut or ItemType.Spiral or ItemType.Ghost;
        m_Board.GenItem(type, isColorless ? ColorType.None : ColorType.Rnd);
    }

    private static S_TreeItemType DrawPiece()
    {
        var (table, row) = (ItemManager.Instance.m_S_TreeData, (int)MatchManager.Instance.m_CSD.S_Tree_SettingType);
        var roll = Rng.Game.Range(0, table.total[row]);
        // With weights 50, 30 and 20, a roll of 60 falls to 10 and then to -20, which picks column
        // 1.
        foreach (var (column, weight) in table.List_Prob[row].Index())
        {
            roll -= weight;
            if (roll < 0)
                return (S_TreeItemType)column;
        }
        return S_TreeItemType.Normal;
    }
}
