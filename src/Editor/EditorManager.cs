using Vudozadude.Editor.Controls;
using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

/// <summary>The level editor: its cells, the stage that they show, the selected component and the counts.</summary>
public sealed partial class EditorManager : Component
{
    public const float CellWidth = 80;
    public const float CellHight = 80;

    /// <summary>Reserved preference keys. The set, the stage and the play-test travel in the <see cref="StageSource"/>.</summary>
    public const string DataSetKey = "SelectDataSet", SaveStageKey = "EditingStage", EditorToPlayKey = "EditorToPlay";

    public readonly List<EBoard> m_ListEBoard = [];
    public readonly OrderedDictionary<ItemType, int> Dic_TextInfo_Item = [];
    public readonly OrderedDictionary<PanelType, int> Dic_TextInfo_Panel = [];

    public required Template EBoard_Prefab;
    public RichText TextInfo = null!;
    public SceneObject EditorField = null!;

    /// <summary>The stage being edited. Every edit is written into it at once.</summary>
    public Stage CSD = StageDrafts.Blank();

    private Comp? m_SelectComp;

    public static EditorManager Instance => Sole<EditorManager>.Required;

    public bool isControl => World.Current.Input.IsHeld(Key.LeftControl);

    /// <summary>What a click on a cell places. The drop arrows are seen only while it is a drop direction.</summary>
    public Comp? SelectComp
    {
        get => m_SelectComp;
        set
        {
            foreach (var cell in m_ListEBoard)
                cell.Drop_EBoard.Owner.SetActive(value is DropComp);
            m_SelectComp = value;
        }
    }

    public EBoard? GetEBoard(int index) => m_ListEBoard.ElementAtOrDefault(index);

    /// <summary>Counts everything on the field but its bases and ordinary pieces.</summary>
    public void TextInfoUpdate()
    {
        Dic_TextInfo_Item.Clear();
        Dic_TextInfo_Panel.Clear();
        foreach (var cell in m_ListEBoard)
        {
            if (cell.Item_Comp is { m_ItemType: not ItemType.Normal and var piece })
                SetTextInfo(Dic_TextInfo_Item, piece, 1);
            foreach (var layer in cell.Layers.Where(layer => layer != cell.PanelD_Comp))
                SetTextInfo(Dic_TextInfo_Panel, layer.m_PanelType, 1);
        }

        TextInfo.Text = string.Concat(Dic_TextInfo_Item.Select(Line).Concat(Dic_TextInfo_Panel.Select(Line)));

        static string Line<T>(KeyValuePair<T, int> count) => $"{count.Key}\n{RichText.Yellow}{count.Value}{RichText.EndColor}\n";
    }

    /// <summary>A button operation that does nothing: the data set is a field of the side panel.</summary>
    public void SelectDataSet() { }

    /// <summary>A button operation that does nothing.</summary>
    public void YellowPoint() { }

    protected override void OnCreate()
    {
        Sole<EditorManager>.Value = this;
        TextInfo = Owner.GetChild(nameof(TextInfo)).Get<RichText>();
        EditorField = Owner.GetChild(nameof(EditorField));
        FindToggles();
    }

    protected override void OnFirstFrame()
    {
        m_ListEBoard.Clear();
        m_ListEBoard.AddRange(Cells.All.Select(CreateCell));

        Log.Info($"The editor's stage files are in {Source.Folder}.");

        // The blank stage stays when there is no file to load.
        SetStage();
        LoadStage();
    }

    protected override void OnUpdate()
    {
        FollowToggleSwitch();
        if (World.Current.Input.WentDown(Key.KeypadEnter) && !TextField.IsTyping)
            PlayGame();
    }

    private static void SetTextInfo<T>(OrderedDictionary<T, int> counts, T type, int change)
        where T : notnull
    {
        if ((counts[type] = counts.GetValueOrDefault(type) + change) <= 0)
            counts.Remove(type);
    }

    private EBoard CreateCell(int index)
    {
        var cell = EBoard_Prefab.Instantiate(EditorField).Get<EBoard>();
        cell.Init(Cells.Column(index), Cells.Row(index));
        cell.Owner.LocalPosition = new Vector3(CellWidth * cell.X, -CellHight * cell.Y, 0);
        return cell;
    }

    private void SetStage()
    {
        CSD.CreateGravity();
        m_ListEBoard.ForEach(cell => cell.Reset());
        m_ListEBoard.ForEach(cell => cell.ShowRecord());
        ToggleBoxLoad();
        TextInfoUpdate();
    }
}
