using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

// Between the cell's layers and its entries in the stage record.
public sealed partial class EBoard
{
    /// <summary>Writes the cell into the record.</summary>
    public void SaveCopyData()
    {
        CCS.DropDirs[INDEX] = [.. Drop_EBoard.DropComps];
        CCS.panels[INDEX].listinfo = [.. Layers.Select(ToPanelData)];
        CCS.items[INDEX] = Item_Comp?.m_ItemType ?? ItemType.None;
        CCS.colors[INDEX] = Item_Comp?.m_ColorType ?? ColorType.None;
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>Empties the cell, and ties it to the record that is being edited now.</summary>
    public void Reset()
    {
        CCS = Edit_Mgr.CSD;
        ClearAboveBase();
        ShowBase(null);
    }

    /// <summary>Fills an empty cell from the record, leaving out whatever the palette lacks.</summary>
    internal void ShowRecord()
    {
        IninDropDir(CCS.DropDirs[INDEX]);
        foreach (var data in CCS.panels[INDEX].listinfo)
        {
            if (data.paneltype is PanelType.Warp_In or PanelType.Warp_Out)
                PanelT_Value = data.value;
            else if (data.paneltype == PanelType.Stele)
                PanelB_Value = data.value;
            else if (data.paneltype == PanelType.ConveyerBelt)
                m_ConveyerBeltInfo = GameJson.Read<ConveyerBeltInfo>(data.addData!);

            SetPanel(CompManager.GetPanelComp(data.paneltype, data.defence), save: false);
        }

        ShowItem(null);
        SetItem(CompManager.GetItemComp(CCS.items[INDEX], CCS.colors[INDEX]), save: false);
        Etc_Img.Owner.SetActive(CCS.focus.Contains(INDEX));
    }

    private PanelData ToPanelData(PanelComp layer) => new()
    {
        paneltype = layer.m_PanelType,
        defence = layer.Defence,
        value = layer == PanelB_Comp ? PanelB_Value : layer == PanelT_Comp ? PanelT_Value : 0,
        addData = layer.m_PanelType == PanelType.ConveyerBelt ? GameJson.Write(m_ConveyerBeltInfo) : null,
    };
}
