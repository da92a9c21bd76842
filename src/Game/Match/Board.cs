namespace Vudozadude.Game.Match;

/// <summary>One cell of the field: its place, its piece, its stack of panels, and the flags that say what it is busy with.</summary>
public sealed partial class Board : Component
{
    private static readonly SceneLocal<StageLists> Lists = new(() => new StageLists());

    public int X;
    public int Y;
    public Stage m_stage = null!;
    public Item? m_item;

    /// <summary>The stack, bottom first. The background and the special panels stand outside it.</summary>
    public readonly List<Panel> m_listPanel = [];

    /// <summary>The matching step must examine this cell.</summary>
    public bool IsMatchingCheck;

    /// <summary>The cell bursts with this frame's matches.</summary>
    public bool IsMatchBrust;

    /// <summary>The piece is being burst, taken or held by an ability, so it neither falls nor matches.</summary>
    public bool IsItemBrusting;

    public bool IsPanelBrusting;
    public int PanelBrustingCount;

    /// <summary>A piece is moving into this cell.</summary>
    public bool IsDropAnim;

    /// <summary>What the cell creates when its piece has burst.</summary>
    public ItemType m_NextItemType = ItemType.None;

    /// <summary>The piece that a conveyor step has parked.</summary>
    public Item? CoveyerItem;

    public GravityDisplayer? m_GravityDisplayer;

    public static List<Board> ListMagicColorBoard => Lists.Value.MagicColorBoards;
    public static List<Panel> ListWarpPanel => Lists.Value.Warps;
    public static List<Panel> ListFoodArvPanel => Lists.Value.FoodExits;
    public static List<Panel> ListBearStartPanel => Lists.Value.BearStarts;
    public static List<RingPanel> ListRingPanel => Lists.Value.Rings;
    public static List<BottleCagePanel> ListBottlePanel => Lists.Value.Bottles;
    public static List<ConveyerBeltPanel> ListConveyerBeltPanel => Lists.Value.Belts;

    /// <summary>The colours that the next spawned pieces take while <see cref="IsTutorialSeed"/> is set.</summary>
    public static ref List<ColorType> ListSeed => ref Lists.Value.Seeds;

    public static ref bool IsTutorialSeed => ref Lists.Value.IsSeeded;

    /// <summary>The stage's warp entrances, and so the most warps that a piece passes in one fall.</summary>
    public static ref int WarpCount => ref Lists.Value.WarpCount;

    public int Index => X + MatchDefine.MaxX * Y;
    public Vector3 GetBoardPos => Owner.Position;

    /// <summary>The cell is bursting, owed a panel hit or waiting for a piece on its way.</summary>
    public bool IsBusy => IsItemBrusting || PanelBrustingCount > 0 || IsDropAnim;

    private MatchManager m_matchMgr => field ??= MatchManager.Instance;
    private ItemManager m_itemMgr => field ??= ItemManager.Instance;

    /// <summary>Empties the cell and gives it its place in a stage.</summary>
    public void Init(int x, int y, Stage stage)
    {
        (m_stage, X, Y) = (stage, x, y);
        m_PossibleDropDirs = [.. stage.DropDirs[Index]];
        SeleteDropIndex = 0;
        IsListDrop = m_PossibleDropDirs.RemoveAll(dir => dir == DROP_DIR.List) > 0;
        Owner.LocalPosition = new Vector3(MatchDefine.BoardWidth * x, -MatchDefine.BoardHeight * y, 0);

        IsMatchingCheck = IsMatchBrust = IsItemBrusting = IsPanelBrusting = false;
        PanelBrustingCount = 0;
        m_NextItemType = ItemType.None;
        CoveyerItem = null;
        ResetScoreCollector();
        ItemDestroy();
        PanelDestroy();
        ClearPanelMarks();
        StopAllTasks();
        m_GravityDisplayer?.Hide();
        Side_Dir = Rng.Game.Coin() ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }

    public bool Equals(Board? bd) => bd is not null && bd.X == X && bd.Y == Y;

    public override string ToString() => $"({X}, {Y})";

    /// <summary>Takes the next tutorial colour; the seeding ends with the last one.</summary>
    public static ColorType? TakeSeed()
    {
        if (!IsTutorialSeed || ListSeed is not [var color, ..])
            return null;

        ListSeed.RemoveAt(0);
        IsTutorialSeed = ListSeed.Count > 0;
        return color;
    }

    public static void Clear()
    {
        ListMagicColorBoard.Clear();
        ListBottlePanel.Clear();
        ListRingPanel.Clear();
    }

    public static void SpecialPanelDestory()
    {
        WarpCount = 0;
        Release(ListWarpPanel);
        Release(ListFoodArvPanel);
        Release(ListBearStartPanel);
        Release(ListConveyerBeltPanel);
    }

    private static void Release<T>(List<T> panels)
        where T : Panel
    {
        panels.ForEach(Release);
        panels.Clear();
    }

    private static void Release(Panel? panel)
    {
        if (panel is { IsDestroyed: false })
            ObjectPool.Instance.Restore(panel.Owner);
    }

    /// <summary>What all cells of the running stage share.</summary>
    private sealed class StageLists
    {
        public readonly List<Board> MagicColorBoards = [];
        public readonly List<Panel> Warps = [];
        public readonly List<Panel> FoodExits = [];
        public readonly List<Panel> BearStarts = [];
        public readonly List<RingPanel> Rings = [];
        public readonly List<BottleCagePanel> Bottles = [];
        public readonly List<ConveyerBeltPanel> Belts = [];
        public List<ColorType> Seeds = [];
        public bool IsSeeded;
        public int WarpCount;
    }
}
