namespace Vudozadude.Game.Pieces;

/// <summary>Makes the pieces, and keeps what they share: the tuning of their fall, their tints and the weight tables.</summary>
public sealed partial class ItemManager : Component
{
    public required List<ItemObj> List_Item;

    /// <summary>One tint a colour.</summary>
    public required Color[] m_itemColor;

    public float CreateStartSpeed = 7.4f;
    public float ExistStartSpeed = 0.6f;
    public float CreateAccel = 0.04f;
    public float ExistAccel = 0.07f;
    public float MaxSpeed = 16;

    /// <summary>A new piece grows to its size before it starts to fall.</summary>
    public bool WaitCreateAnim = true;

    public ItemHardness Hardness = ItemHardness.NORMAL;

    /// <summary>How much a piece bounces when it lands.</summary>
    public enum ItemHardness
    {
        HARD,
        NORMAL,
        SOFT,
    }

    public static ItemManager Instance => Sole<ItemManager>.Required;

    public MysteryData m_MysteryData { get; private set; } = null!;
    public S_TreeData m_S_TreeData { get; private set; } = null!;

    private static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>Prepares for a stage. A weight table that cannot be loaded acts as all zeros.</summary>
    public void Init()
    {
        // The counters of the other kinds run on from stage to stage.
        _spirals.ResetCounts();
        _donuts.ResetCounts();
        _timeBombs.ResetCounts();

        if (m_MysteryData is not null)
            return;
        m_MysteryData = DataManager.LoadMysteryData() ?? new MysteryData();
        m_MysteryData.InitTotal();
        m_S_TreeData = DataManager.LoadSTreeData() ?? new S_TreeData();
        m_S_TreeData.InitTotal();
    }

    /// <summary>Lends a piece's object, under the game field; null for a type without a template.</summary>
    public SceneObject? CreateItem(ItemType type) =>
        TemplateOf(type) is { } template ? ObjectPool.Instance.GetObject(template, MatchMgr.m_gameField) : null;

    /// <summary>Takes back every ordinary piece.</summary>
    public void Init_ObjectPool_Item()
    {
        if (TemplateOf(ItemType.Normal) is { } template)
            ObjectPool.Instance.Restore_Obj(template);
    }

    /// <summary>The tint of a colour; any of them for a colourless piece.</summary>
    public Color GetColor(ColorType color) => color switch
    {
        ColorType.None => Rng.Looks.Pick(m_itemColor),
        >= ColorType.RED and <= ColorType.ORANGE => m_itemColor[(int)color - 1],
        _ => Color.White,
    };

    protected override void OnCreate() => Sole<ItemManager>.Value = this;

    private Template? TemplateOf(ItemType type)
    {
        foreach (var row in List_Item)
        {
            if (row.m_ItemType == type)
                return row.m_ItemObj;
        }
        return null;
    }
}
