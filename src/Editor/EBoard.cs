using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

/// <summary>
/// One cell of the editor. From the bottom up its layers are the base (D), a stele (B), a floor goal (F), a block (Un), the
/// piece, a cage or creator (Up) and a top mark (T); each holds at most one component of the palette. The cell's object is
/// at its top left corner.
/// </summary>
public sealed partial class EBoard : Component
{
    public required Image PanelD_Img, PanelB_Img, PanelF_Img, PanelUn_Img, Item_Img, PanelUp_Img, PanelT_Img;
    public required Label PanelB_Text, PanelT_Text;

    /// <summary>The base on even cells, on odd cells, and where it has a defence.</summary>
    public required Sprite PanelD_Spr1, PanelD_Spr2, PanelD_Spr3;

    /// <summary>Shown over a piece whose colour is random.</summary>
    public required SceneObject RandomBadge;

    /// <summary>The focus mark.</summary>
    public required Image Etc_Img;

    public required DropEBoard Drop_EBoard;

    public PanelComp? PanelD_Comp, PanelB_Comp, PanelF_Comp, PanelUn_Comp, PanelUp_Comp, PanelT_Comp;
    public ItemComp? Item_Comp;

    /// <summary>The number of the stele's top left cell.</summary>
    public int PanelB_Value;

    /// <summary>The number of the warp's pair.</summary>
    public int PanelT_Value;

    public int X, Y, INDEX;

    private EditorManager Edit_Mgr = null!;
    private Stage CCS = null!;

    /// <summary>The panels that are present, from the bottom up.</summary>
    public IEnumerable<PanelComp> Layers =>
        new[] { PanelD_Comp, PanelB_Comp, PanelF_Comp, PanelUn_Comp, PanelUp_Comp, PanelT_Comp }.OfType<PanelComp>();

    public static bool CheckPossbleItem(PanelComp? comp) => InfoOf(comp)?.ItemExist ?? true;

    public static bool CheckPossbleTogetherMission(PanelComp? comp) => InfoOf(comp)?.TogetherMission ?? true;

    /// <summary>Whether the cell may hold a piece.</summary>
    public bool CheckPossbleItem() => Layers.Any() && Layers.All(CheckPossbleItem);

    /// <summary>Whether a floor goal may join the cell.</summary>
    public bool CheckBoardMission() => Layers.Any() && Layers.All(CheckPossbleTogetherMission);

    public void Init(int x, int y) => (X, Y, INDEX) = (x, y, Cells.At(x, y));

    public void SetItem(ItemComp? comp, bool save)
    {
        if (comp is null || !CheckPossbleItem())
            return;

        ShowItem(comp);
        if (save)
            SaveCopyData();
    }

    /// <summary>Gives the cell an ordinary piece again or, with Ctrl, none.</summary>
    public void DeleteItem(ItemComp comp)
    {
        if (Item_Comp is null)
            return;

        ShowItem(null);
        if (!Edit_Mgr.isControl)
            SetRandomItem();
        SaveCopyData();
    }

    public void SetDropDir(DropComp comp, bool save)
    {
        Drop_EBoard.SetDropImage(comp);
        if (save)
            SaveCopyData();
    }

    public void DeleteDropDir(DropComp comp)
    {
        Drop_EBoard.DeleteDropImage();
        SaveCopyData();
    }

    public void IninDropDir(IEnumerable<DROP_DIR> dirs)
    {
        Drop_EBoard.DeleteDropImage();
        foreach (var comp in dirs.Select(CompManager.GetDropComp).OfType<DropComp>())
            SetDropDir(comp, save: false);
    }

    public void SetEtc(EtcComp comp)
    {
        if (comp.m_EtcType != EtcType.Focus)
            return;

        Etc_Img.Owner.SetActive(true);
        if (!CCS.focus.Contains(INDEX))
            CCS.focus.Add(INDEX);
    }

    public void DeleteEtc(EtcComp comp)
    {
        if (comp.m_EtcType != EtcType.Focus)
            return;

        Etc_Img.Owner.SetActive(false);
        CCS.focus.Remove(INDEX);
    }

    protected override void OnCreate() => Edit_Mgr = EditorManager.Instance;

    private static Panel? InfoOf(PanelComp? comp) =>
        comp is null ? null : PanelManager.Instance.Dic_PanelInfo.GetValueOrDefault(comp.m_PanelType);

    /// <summary>Puts a component, or nothing, in a layer.</summary>
    private static void Show<T>(out T? layer, Image image, T? comp)
        where T : Comp
    {
        layer = comp;
        image.Owner.SetActive(comp is not null);
        comp?.Paint(image);
        if (comp is PanelComp { CellSprite: { } sprite })
            image.Sprite = sprite;
    }

    private void ShowItem(ItemComp? comp)
    {
        Show(out Item_Comp, Item_Img, comp);
        _unshownItem = null;
        RandomBadge.SetActive(comp is { NeedsRandomBadge: true });
    }

    private void SetRandomItem() => SetItem(CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd), save: false);
}
