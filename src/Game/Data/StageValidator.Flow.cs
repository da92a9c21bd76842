namespace Vudozadude.Game.Data;

// Arrows that lead in a circle would keep a piece falling for ever. Warps may, since a piece passes only so many of them.
public static partial class StageValidator
{
    /// <summary>A cell that its own piece could come back to by following the arrows.</summary>
    public static int? FindCircle(Stage stage)
    {
        if (!stage.isUseGravity)
            return null;

        var feeders = Cells.Select(cell => FeedersOf(stage, cell).ToList()).ToList();
        foreach (var start in Cells.Where(cell => !PanelsAt(stage, cell, PanelType.Default_Empty).Any()))
        {
            List<int> upstream = [.. feeders[start]];
            for (var i = 0; i < upstream.Count; i++)
                upstream.AddRange([.. feeders[upstream[i]].Except(upstream)]);

            if (upstream.Contains(start))
                return start;
        }

        return null;
    }

    private static IEnumerable<int> FeedersOf(Stage stage, int cell)
    {
        var isCutOff = stage.panels[cell].listinfo.Exists(panel => panel.paneltype
            is PanelType.Warp_Out or PanelType.Creator_Empty or PanelType.Fixed_Block or PanelType.IceCream_Creator
            or (>= PanelType.JewelTree_A and <= PanelType.JewelTree_D)
            or (<= PanelType.Creator_Food and >= PanelType.Creator_Key_TimeBomb));
        return isCutOff
            ? []
            : stage.DropDirs[cell].Where(side => side != DROP_DIR.List)
                .Select(side => Offset(cell, side.Upstream().Step().X, side.Upstream().Step().Y))
                .OfType<int>();
    }
}
