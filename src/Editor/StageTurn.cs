namespace Vudozadude.Editor;

/// <summary>Turns a stage record a quarter clockwise.</summary>
public static class StageTurn
{
    /// <summary>Where each quarter of a two-by-two block goes; they are numbered row by row.</summary>
    private static readonly int[] NextQuarter = [1, 3, 0, 2];

    /// <summary>The cell that a cell moves to.</summary>
    public static int RotIdx(int cell) => Cells.At(MatchDefine.MaxY - 1 - Cells.Row(cell), Cells.Column(cell));

    /// <summary>Turns the panels, pieces and focus marks, but neither the drop directions nor the spawn lines.</summary>
    public static void TurnField(Stage stage)
    {
        (stage.panels, stage.items, stage.colors) = (Turned(stage.panels), Turned(stage.items), Turned(stage.colors));
        stage.focus = stage.focus.ConvertAll(RotIdx);

        // Cells come up in order, so the first one of a stele is its new top left.
        Dictionary<int, int> anchors = [];
        foreach (var cell in Cells.All)
        {
            foreach (var panel in stage.panels[cell].listinfo)
            {
                panel.paneltype = Turned(panel.paneltype);
                if (panel.paneltype == PanelType.ConveyerBelt)
                {
                    TurnBelt(panel);
                }
                else if (panel.paneltype == PanelType.Stele)
                {
                    anchors.TryAdd(panel.value, cell);
                    (panel.value, panel.defence) = (anchors[panel.value], (int)Turned((SteleType)panel.defence));
                }
            }
        }
    }

    public static void TurnDrops(Stage stage)
    {
        if (stage.DropDirs.Count > 0)
            stage.DropDirs = [.. Turned(stage.DropDirs).Select(sides => Array.ConvertAll(sides, Turned))];
    }

    private static void TurnBelt(PanelData panel)
    {
        var belt = GameJson.Read<ConveyerBeltInfo>(panel.addData!);
        (belt.Dir_In, belt.Dir_Out, belt.WaropIndex) = (belt.Dir_In.Next(), belt.Dir_Out.Next(), RotIdx(belt.WaropIndex));
        panel.addData = GameJson.Write(belt);
    }

    private static T[] Turned<T>(IReadOnlyList<T> cells) => [.. Cells.All.OrderBy(RotIdx).Select(cell => cells[cell])];

    private static PanelType Turned(PanelType type) => type switch
    {
        >= PanelType.Cake_A and <= PanelType.Cake_D => PanelType.Cake_A + NextQuarter[type - PanelType.Cake_A],
        >= PanelType.JewelTree_A and <= PanelType.JewelTree_D => PanelType.JewelTree_A + NextQuarter[type - PanelType.JewelTree_A],
        _ => type,
    };

    private static SteleType Turned(SteleType shape) => shape switch
    {
        SteleType.Stele_2X1 => SteleType.Stele_1X2,
        SteleType.Stele_1X2 => SteleType.Stele_2X1,
        SteleType.Stele_3X2 => SteleType.Stele_2X3,
        SteleType.Stele_2X3 => SteleType.Stele_3X2,
        _ => shape,
    };

    private static DROP_DIR Turned(DROP_DIR side) => side switch
    {
        DROP_DIR.U => DROP_DIR.R,
        DROP_DIR.R => DROP_DIR.D,
        DROP_DIR.D => DROP_DIR.L,
        DROP_DIR.L => DROP_DIR.U,
        _ => side,
    };
}
