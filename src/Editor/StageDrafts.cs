/*
 * Builds new stages in memory and leaves saving to the caller. Blank and Random differ only in the
 * set of full cells that they pass to WithCells. That method gives each cell its base and piece,
 * then switches on the starting spawn lines and colours.
 */
using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

/// <summary>The stages that work can start from.</summary>
public static class StageDrafts
{
    private const int SmallestPatch = 2;
    private const int LargestPatch = 3;
    private const int LowestPatchLimit = 10;

    /// <summary>A full field of ordinary pieces.</summary>
    public static Stage Blank() => WithCells([.. Cells.All]);

    /// <summary>Square patches of cells, strewn over a field of holes.</summary>
    public static Stage Random()
    {
        var (w, h) = (Rng.Game.Range(SmallestPatch, LargestPatch + 1), Rng.Game.Range(SmallestPatch, LargestPatch + 1));
        Log.Info($"{w} : {h}");
        // The upper bound is exclusive and at least 10, so even large patches can number up to 9.
        var count = Rng.Game.Range(1, Math.Max(MatchDefine.CellCount / (w * h), LowestPatchLimit));
        Log.Info($"{count}");

        HashSet<int> corners = [];
        while (corners.Count < count)
        {
            // Redrawn if it repeats a corner or lies too far right: with w = 3 the last column
            // allowed is MaxX - 3.
            var cell = Rng.Game.Range(0, MatchDefine.CellCount);
            if (Cells.Column(cell) + w <= MatchDefine.MaxX)
                corners.Add(cell);
        }

        return WithCells([.. corners.SelectMany(corner => Cells.Block(corner, w, w)).OfType<int>()]);
    }

    private static Stage WithCells(HashSet<int> full)
    {
        var stage = new Stage();
        foreach (var cell in Cells.All)
        {
            (var type, stage.items[cell], stage.colors[cell]) = full.Contains(cell)
                ? (PanelType.Default_Full, ItemType.Normal, ColorType.Rnd)
                : (PanelType.Default_Empty, ItemType.None, ColorType.None);
            stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = PanelComp.NoDefence });
        }

        // These are the stage's own arrays, so filling them changes the stage; lines not listed
        // stay as constructed.
        bool[][] ticked =
        [
            stage.defaultSpawnLine, stage.foodSpawnLine, stage.SpiralSpawnLine, stage.DonutSpawnLine, stage.TimeBombSpawnLine,
            stage.appearColor,
        ];
        foreach (var line in ticked)
            Array.Fill(line, true);

        return stage;
    }
}
