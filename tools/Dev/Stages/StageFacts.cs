namespace Vudozadude.Dev.Stages;

/// <summary>Questions about a stage record that the composer and the checks share.</summary>
public static class StageFacts
{
    private static readonly Dictionary<MissionKind, PanelType> GoalPanels = new()
    {
        [MissionKind.Bread] = PanelType.Bread_Block,
        [MissionKind.LollyCage] = PanelType.Lolly_Cage,
        [MissionKind.IceCage] = PanelType.Ice_Cage,
        [MissionKind.Cracker] = PanelType.Cracker,
        [MissionKind.Bottle] = PanelType.Bottle_Cage,
        [MissionKind.S_Tree] = PanelType.S_Tree,
        [MissionKind.Wafer] = PanelType.Wafer_floor,
        [MissionKind.IceCream] = PanelType.IceCream_Block,
    };

    private static readonly Dictionary<PanelType, SpawnKind[]> Dispensers = new()
    {
        [PanelType.Creator_Food] = [SpawnKind.Food],
        [PanelType.Creator_Sprial] = [SpawnKind.Spiral],
        [PanelType.Creator_TimeBomb] = [SpawnKind.TimeBomb],
        [PanelType.Creator_Food_Sprial] = [SpawnKind.Food, SpawnKind.Spiral],
        [PanelType.Creator_Food_TimeBomb] = [SpawnKind.Food, SpawnKind.TimeBomb],
        [PanelType.Creator_Sprial_TimeBomb] = [SpawnKind.Spiral, SpawnKind.TimeBomb],
        [PanelType.Creator_Key] = [SpawnKind.Key],
        [PanelType.Creator_Key_Food] = [SpawnKind.Key, SpawnKind.Food],
        [PanelType.Creator_Key_TimeBomb] = [SpawnKind.Key, SpawnKind.TimeBomb],
    };

    /// <summary>The name under which an ingredient is taught. Things that differ only in looks share one.</summary>
    public static string Topic(Enum ingredient) => ingredient switch
    {
        PanelType { IsDispenser: true } => "dispenser",
        MissionKind { IsColour: true } => "colour",
        MissionKind { Family: MissionType.Food } or (ItemType and >= ItemType.Misson_Food1) => "food",
        ItemType and <= ItemType.Rainbow => "piece",
        _ => $"{ingredient.GetType().Name}.{ingredient}",
    };

    extension(PanelType type)
    {
        public bool IsDispenser => Dispensers.ContainsKey(type);

        /// <summary>No piece ever stands on the panel's cell.</summary>
        public bool IsFixed =>
            type.IsDispenser || type is PanelType.Default_Empty or PanelType.Creator_Empty or PanelType.Fixed_Block
            or PanelType.IceCream_Creator or (>= PanelType.JewelTree_A and <= PanelType.JewelTree_D);

        /// <summary>No piece stands on the panel's cell while the panel is there.</summary>
        public bool KeepsPiecesOut => type.IsFixed
            || (type.Layer == PanelLayer.Block && type is not (PanelType.ConveyerBelt or PanelType.MagicColor));

        public PanelLayer Layer => type switch
        {
            >= PanelType.Creator_Empty => PanelLayer.Base,
            PanelType.Stele => PanelLayer.Stele,
            >= PanelType.Jam => PanelLayer.Floor,
            >= PanelType.Fixed_Block => PanelLayer.Block,
            > PanelType.Warp_In => PanelLayer.Cage,
            _ => PanelLayer.Mark,
        };

        public bool Dispenses(SpawnKind kind) => Dispensers.TryGetValue(type, out var kinds) && kinds.Contains(kind);
    }

    extension(MissionKind kind)
    {
        public bool IsColour => kind is >= MissionKind.Red and <= MissionKind.Orange;

        /// <summary>The panel whose hits the goal counts, if it is such a goal.</summary>
        public PanelType? CountedPanel => GoalPanels.TryGetValue(kind, out var type) ? type : null;

        public ItemType Food => ItemType.Misson_Food1 + (kind - MissionKind.StrawberryCake);
    }

    extension(Stage stage)
    {
        public IEnumerable<PanelData> AllPanels => stage.panels.SelectMany(cell => cell.listinfo);

        /// <summary>The board's shape, as one character a cell.</summary>
        public string Outline =>
            string.Concat(CellGrid.Cells.Select(cell => stage.Has(cell, PanelType.Default_Full) ? Sketch.Open : Sketch.Hole));

        /// <summary>The kinds of goal, whatever their order and size.</summary>
        public string GoalKinds => string.Join(' ', stage.missionInfo.Select(goal => goal.kind).Order());

        /// <summary>The panels and kinds of goal: what two stages must not have in common.</summary>
        public string Signature =>
            stage.GoalKinds + string.Concat(stage.panels.Select(cell =>
                $"|{string.Join(' ', cell.listinfo.Select(p => (int)p.paneltype))}"));

        public IEnumerable<PanelType> TypesAt(int cell) => stage.panels[cell].listinfo.Select(panel => panel.paneltype);

        public PanelData? Find(int cell, PanelType type) => stage.panels[cell].listinfo.Find(panel => panel.paneltype == type);

        public bool Has(int cell, PanelType type) => stage.Find(cell, type) is not null;

        public IEnumerable<int> CellsWith(PanelType type) => CellGrid.Cells.Where(cell => stage.Has(cell, type));

        /// <summary>A piece can stand on the cell, now or once its block is gone.</summary>
        public bool IsPlayable(int cell) => !stage.panels[cell].listinfo.Exists(panel => panel.paneltype.IsFixed);

        /// <summary>The cells that a jam goal counts.</summary>
        public IEnumerable<int> CellsWithoutJam =>
            CellGrid.Cells.Where(cell => stage.IsPlayable(cell) && !stage.Has(cell, PanelType.Jam)
                && !stage.Has(cell, PanelType.MagicColor));

        /// <summary>The flag without which goals of the family are not counted.</summary>
        public bool Counts(MissionType family) => family switch
        {
            MissionType.OrderN => stage.isOrderNMission,
            MissionType.OrderS => stage.isOrderSMission,
            MissionType.Wafer => stage.isWaferMission,
            MissionType.Food => stage.isFoodMission,
            MissionType.Bear => stage.isBearMission,
            MissionType.IceCream => stage.isIceCreamMission,
            MissionType.Jam => stage.isJamMission,
            _ => true,
        };

        /// <summary>
        /// For a goal whose size the game takes from the board, that size; like the game, it adds up only the layers that panels
        /// have, and stops at the largest int.
        /// </summary>
        public int? BoardCount(MissionKind kind) => kind switch
        {
            MissionKind.TimeBomb => stage.items.Count(item => item == ItemType.TimeBomb),
            MissionKind.Jam => stage.CellsWithoutJam.Count(),
            MissionKind.Cracker => stage.CellsWith(PanelType.Cracker).Count(),
            _ when kind.CountedPanel is { } type => (int)Math.Min(
                int.MaxValue, stage.AllPanels.Where(panel => panel.paneltype == type).Sum(panel => Math.Max(0L, panel.defence))),
            _ => null,
        };

        /// <summary>Every panel type, piece kind, drop direction and goal kind that the stage uses.</summary>
        public HashSet<Enum> Ingredients =>
        [
            .. stage.AllPanels.Select(panel => panel.paneltype),
            .. stage.items.Where(item => item != ItemType.None),
            .. stage.DropDirs.SelectMany(sides => sides).Append(DROP_DIR.U),
            .. stage.missionInfo.Select(goal => goal.kind),
            .. stage.missionInfo.Where(goal => goal.type == MissionType.Food).Select(goal => goal.kind.Food),
            .. Enum.GetValues<SpawnKind>().Where(kind => kind > SpawnKind.Food && stage.GetSpawnQuota(kind).MaxExist > 0)
                .Select(kind => Enum.Parse<ItemType>(kind.ToString())),
        ];

        /// <summary>What a player has to have been shown to understand the stage.</summary>
        public HashSet<string> Topics =>
        [
            .. stage.Ingredients.Select(Topic),
            .. stage.DropDirs.Where(sides => sides.Count(side => side != DROP_DIR.List) > 1).Select(_ => "junction"),
        ];
    }
}
