using Vudozadude.Editor.Palette;
using static Vudozadude.Game.Data.PanelType;

namespace Vudozadude.Editor;

// Between the cell's layers and its entries in the stage record.
public sealed partial class EBoard
{
    /// <summary>
    /// What the record holds on this cell that the palette cannot show, by the layer that it belongs to. It is written back
    /// as it was read until an edit puts something else in that layer, or clears it.
    /// </summary>
    private readonly Dictionary<Layer, PanelData> _unshownPanels = [];

    private (ItemType Type, ColorType Color)? _unshownItem;

    /// <summary>The layers in the order that the record lists them.</summary>
    private enum Layer
    {
        D,
        B,
        F,
        Un,
        Up,
        T,
    }

    /// <summary>What the record holds on this cell that the palette cannot show, as the notice names it.</summary>
    public IEnumerable<string> Unshown =>
        _unshownPanels.Values.Select(panel => $"{panel.paneltype} {panel.defence}")
            .Concat(_unshownItem is var (type, color) ? [$"{type} {color}"] : []);

    /// <summary>Writes the cell into the record.</summary>
    public void SaveCopyData()
    {
        CCS.DropDirs[INDEX] = [.. Drop_EBoard.DropComps];
        CCS.panels[INDEX].listinfo = [.. Enum.GetValues<Layer>().SelectMany(RecordOf)];
        (CCS.items[INDEX], CCS.colors[INDEX]) = _unshownItem
            ?? (Item_Comp?.m_ItemType ?? ItemType.None, Item_Comp?.m_ColorType ?? ColorType.None);
        Edit_Mgr.TextInfoUpdate();
    }

    /// <summary>Empties the cell, and ties it to the record that is being edited now.</summary>
    public void Reset()
    {
        CCS = Edit_Mgr.CSD;
        ClearAboveBase();
        ShowBase(null);
    }

    /// <summary>Fills an empty cell from the record, and keeps aside whatever the palette lacks.</summary>
    internal void ShowRecord()
    {
        IninDropDir(CCS.DropDirs[INDEX]);
        var unshown = new Dictionary<Layer, PanelData>();
        foreach (var data in CCS.panels[INDEX].listinfo)
        {
            if (data.paneltype is PanelType.Warp_In or PanelType.Warp_Out)
                PanelT_Value = data.value;
            else if (data.paneltype == PanelType.Stele)
                PanelB_Value = data.value;
            else if (data.paneltype == PanelType.ConveyerBelt)
                m_ConveyerBeltInfo = GameJson.Read<ConveyerBeltInfo>(data.addData!);

            if (CompManager.GetPanelComp(data.paneltype, data.defence) is { } comp)
                SetPanel(comp, save: false);
            else
                unshown[LayerOf(data.paneltype)] = data;
        }

        var (type, color) = (CCS.items[INDEX], CCS.colors[INDEX]);
        ShowItem(null);
        SetItem(CompManager.GetItemComp(type, color), save: false);

        // Showing the other entries may have filled or cleared those layers, but only an edit may replace them.
        foreach (var (layer, data) in unshown)
            _unshownPanels[layer] = data;
        _unshownItem = type != ItemType.None && Item_Comp is null ? (type, color) : null;
        Etc_Img.Owner.SetActive(CCS.focus.Contains(INDEX));
    }

    private static Layer LayerOf(PanelType type) => type switch
    {
        Default_Empty or Default_Full or Creator_Empty => Layer.D,
        Stele => Layer.B,
        >= Jam and <= Stele_Hide => Layer.F,
        >= Fixed_Block and <= JewelTree_D => Layer.Un,
        >= Creator_Key_TimeBomb and <= Lolly_Cage => Layer.Up,
        _ => Layer.T,
    };

    /// <summary>What the record gets for one layer: what the palette could not show there, or else what the cell shows.</summary>
    private IEnumerable<PanelData> RecordOf(Layer layer)
    {
        if (_unshownPanels.TryGetValue(layer, out var kept))
        {
            yield return kept;
            yield break;
        }

        var comp = layer switch
        {
            Layer.D => PanelD_Comp,
            Layer.B => PanelB_Comp,
            Layer.F => PanelF_Comp,
            Layer.Un => PanelUn_Comp,
            Layer.Up => PanelUp_Comp,
            _ => PanelT_Comp,
        };
        if (comp is not null)
            yield return ToPanelData(comp);
    }

    /// <summary>An edit has put something in a layer, or cleared it, so what the palette could not show there is gone.</summary>
    private void Replaced(Layer layer) => _unshownPanels.Remove(layer);

    private PanelData ToPanelData(PanelComp layer) => new()
    {
        paneltype = layer.m_PanelType,
        defence = layer.Defence,
        value = layer == PanelB_Comp ? PanelB_Value : layer == PanelT_Comp ? PanelT_Value : 0,
        addData = layer.m_PanelType == PanelType.ConveyerBelt ? GameJson.Write(m_ConveyerBeltInfo) : null,
    };
}
