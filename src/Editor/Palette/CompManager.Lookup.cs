/*
 * Finds palette components by what they place, for callers that know only a type, colour or
 * direction. Each group passes its components to Register as it is created, and the lookups search
 * the resulting lists, which all groups of the scene share. Destory_Comp empties them before the
 * editor leaves for the game, and lookups then give null.
 */
namespace Vudozadude.Editor.Palette;

// Every component of the scene's palette, whichever group it is in.
public sealed partial class CompManager
{
    private static readonly SceneLocal<List<ItemComp>> Items = new(() => []);
    private static readonly SceneLocal<List<PanelComp>> Panels = new(() => []);
    private static readonly SceneLocal<List<EtcComp>> Marks = new(() => []);
    private static readonly SceneLocal<List<DropComp>> Drops = new(() => []);

    public static List<ItemComp> m_ListItemComp => Items.Value;
    public static List<PanelComp> m_ListPanelComp => Panels.Value;
    public static List<EtcComp> m_ListEtcComp => Marks.Value;
    public static List<DropComp> m_ListDropComp => Drops.Value;

    public static ItemComp? GetItemComp(ItemType type, ColorType color) =>
        m_ListItemComp.Find(comp => comp.m_ItemType == type && comp.m_ColorType == color);

    /// <summary>
    /// Type and defence must both match: without def only a component whose Defence is -1 is found,
    /// so one with Defence 2 needs def 2.
    /// </summary>
    public static PanelComp? GetPanelComp(PanelType type, int def = PanelComp.NoDefence) =>
        m_ListPanelComp.Find(comp => comp.m_PanelType == type && comp.Defence == def);

    public static EtcComp? GetEtcComp(EtcType type) => m_ListEtcComp.Find(comp => comp.m_EtcType == type);

    public static DropComp? GetDropComp(DROP_DIR dir) => m_ListDropComp.Find(comp => comp.m_DropDir == dir);

    public static void Destory_Comp()
    {
        m_ListItemComp.Clear();
        m_ListPanelComp.Clear();
        m_ListEtcComp.Clear();
        m_ListDropComp.Clear();
    }

    private static void Register(Comp[] comps)
    {
        m_ListItemComp.AddRange(comps.OfType<ItemComp>());
        m_ListPanelComp.AddRange(comps.OfType<PanelComp>());
        m_ListEtcComp.AddRange(comps.OfType<EtcComp>());
        m_ListDropComp.AddRange(comps.OfType<DropComp>());
    }
}
