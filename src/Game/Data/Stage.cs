namespace Vudozadude.Game.Data;

/// <summary>
/// One stage, as its file holds it: each field's name is its JSON key. Per-cell arrays are indexed by X + 9 * Y, with row 0 on top.
/// </summary>
public sealed partial class Stage
{
    public const int JewelCount = 4;

    /// <summary>Per cell, the sides it can be fed from; the first is the one it starts with.</summary>
    public List<DROP_DIR[]> DropDirs = [];

    /// <summary>The stage sets its own drop directions, and the row spawn lines count.</summary>
    public bool isUseGravity;

    public Pannels[] panels = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(_ => new Pannels())];
    public ItemType[] items = new ItemType[MatchDefine.CellCount];
    public ColorType[] colors = new ColorType[MatchDefine.CellCount];

    /// <summary>The cells whose pieces pulse to draw the player's eye.</summary>
    public List<int> focus = [];

    public bool[] defaultSpawnLine = NoColumns();
    public bool[] foodSpawnLine = NoColumns();
    public bool[] SpiralSpawnLine = NoColumns();
    public bool[] DonutSpawnLine = NoColumns();
    public bool[] TimeBombSpawnLine = NoColumns();
    public bool[] MysterySpawnLine = NoColumns();
    public bool[] ChameleonSpawnLine = NoColumns();
    public bool[] KeySpawnLine = NoColumns();

    public bool[] defaultSpawnLineY = AllRows();
    public bool[] foodSpawnLineY = AllRows();
    public bool[] SpiralSpawnLineY = AllRows();
    public bool[] DonutSpawnLineY = AllRows();
    public bool[] TimeBombSpawnLineY = AllRows();
    public bool[] MysterySpawnLineY = AllRows();
    public bool[] ChameleonSpawnLineY = AllRows();
    public bool[] KeySpawnLineY = AllRows();

    /// <summary>Entry i tells whether the stage uses colour i + 1.</summary>
    public bool[] appearColor = new bool[MatchDefine.MaxColor];

    public long scoreStar1;
    public long scoreStar2;
    public long scoreStar3;

    /// <summary>The moves allowed; during a match, the moves left.</summary>
    public int limit_Move;

    public MissionType missionType;
    public bool isOrderNMission;
    public bool isOrderSMission;
    public bool isWaferMission;
    public bool isFoodMission;
    public bool isBearMission;
    public bool isIceCreamMission;
    public bool isJamMission;
    public List<MissionInfo> missionInfo = [];

    public int food_MaxExist;
    public int food_Interval;
    public int food_SpawnCnt;

    public int Spiral_MinExist;
    public int Spiral_MaxExist;
    public int Spiral_Interval;
    public int Spiral_SpawnCnt;

    public int Donut_MinExist;
    public int Donut_MaxExist;
    public int Donut_Interval;
    public int Donut_SpawnCnt;

    public int TimeBomb_MinExist;
    public int TimeBomb_MaxExist;
    public int TimeBomb_Interval;
    public int TimeBomb_SpawnCnt;
    public int TimeBomb_FirstCount = 15;

    public int Bear_MaxExist;
    public int Bear_Interval;
    public int Bear_SpawnCnt;

    public int IceCream_Interval = 1;
    public int IceCreamCreator_Interval = 1;

    public MysterySettingType Mystery_SettingType;
    public int Mystery_MinExist;
    public int Mystery_MaxExist;
    public int Mystery_Interval;
    public int Mystery_SpawnCnt;

    public int Chameleon_MinExist;
    public int Chameleon_MaxExist;
    public int Chameleon_Interval;
    public int Chameleon_SpawnCnt;

    public int Key_MinExist;
    public int Key_MaxExist;
    public int Key_Interval;
    public int Key_SpawnCnt;

    public S_TreeSettingType S_Tree_SettingType;

    /// <summary>The pieces a full jewel tree throws, one for each jewel.</summary>
    public ItemType[] JewelTreeItem = [.. Enumerable.Repeat(ItemType.Line_X, JewelCount)];
    public ColorType[] JewelTreeItemColor = [.. Enumerable.Repeat(ColorType.Rnd, JewelCount)];

    public DifficultyType difficultyType;
    public string? serialKey;

    /// <summary>Gives ordinary gravity to every cell that has no drop directions yet.</summary>
    public void CreateGravity()
    {
        while (DropDirs.Count < MatchDefine.CellCount)
            DropDirs.Add([DROP_DIR.U]);
    }

    private static bool[] NoColumns() => new bool[MatchDefine.MaxX];

    private static bool[] AllRows() => [.. Enumerable.Repeat(true, MatchDefine.MaxY)];
}
