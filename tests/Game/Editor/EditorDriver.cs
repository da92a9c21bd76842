using Vudozadude.Dev;
using Vudozadude.Editor;
using Vudozadude.Editor.Palette;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Editor;

/// <summary>The real editor on a blank stage 1, with an empty stage folder of its own, worked by the pointer.</summary>
public sealed class EditorDriver : GameDriver, IDisposable
{
    /// <summary>Long enough that two clicks are not a double click.</summary>
    private const float Pause = 0.35f;

    private readonly string _folder;

    public EditorDriver(IFontSystem? fonts = null)
        : base(Options(fonts), startUp: false)
    {
        _folder = Source.Folder;
        Step(2);
    }

    public StageSource Source => World.Service<StageSource>();

    public EditorManager Manager => EditorManager.Instance;

    public Stage Stage => Manager.CSD;

    public string StageFile => Source.FilePath(Manager.m_Stage, Manager.m_Set);

    public string Record => Describe(Stage);

    /// <summary>The whole of a record as text, with the drop directions and Y lines that a file may leave out.</summary>
    public static string Describe(Stage stage) => GameJson.Write(stage) + GameJson.Write(stage.DropDirs)
        + string.Concat(Enum.GetValues<SpawnKind>().Select(kind => GameJson.Write(stage.GetSpawnLines(kind).Rows)));

    /// <summary>A cell's entries in the record: its panels from the bottom up, then its piece.</summary>
    public string Cell(int index) =>
        string.Join(' ', Stage.panels[index].listinfo.Select(panel => $"{panel.paneltype}")) + $" / {Stage.items[index]}";

    public PanelData Top(int index) => Stage.panels[index].listinfo[^1];

    public void Select(PanelType type, int? defence = null) => Manager.SelectComp =
        CompManager.m_ListPanelComp.First(comp => comp.m_PanelType == type && comp.Defence == (defence ?? comp.Defence));

    public void Place(PanelType type, int cell, int? defence = null)
    {
        Select(type, defence);
        Paint(cell);
    }

    public void Paint(params int[] cells) => Stroke(PointerButton.Left, cells);

    public void Erase(params int[] cells) => Stroke(PointerButton.Right, cells);

    public void Wheel(int cell, params int[] notches)
    {
        World.Input.Move(PixelOf(cell));
        foreach (var notch in notches)
        {
            World.Input.Scroll(notch);
            Step();
        }
    }

    /// <summary>A single click on the object at the end of a path of names.</summary>
    public void Press(string path, PointerButton button = PointerButton.Left)
    {
        var area = World.FindAll<HitArea>()
            .Single(area => area.IsRunning && $"{area.Owner}".EndsWith($"/{path}", StringComparison.Ordinal));
        World.Input.Click(area.ScreenRect.Centre, button);
        Run(Pause);
    }

    public void Type(string field, string text)
    {
        Press(field);
        World.Input.Type(text);
        Step();
    }

    /// <summary>Presses Play, and waits for the first turn.</summary>
    public void PlayTest()
    {
        Press("Play");
        App.StartUp();
        Step(3);
        BeginPlay();
        Run(2);
    }

    /// <summary>Lays a stage with something of everything that a turn or a file has to carry.</summary>
    public void BuildRichStage()
    {
        Place(PanelType.Cake_A, 0);
        Place(PanelType.JewelTree_A, 7);
        Place(PanelType.Stele, 54, (int)SteleType.Stele_3X2);
        Place(PanelType.Stele_Hide, 54);
        Place(PanelType.Warp_In, 76);
        Place(PanelType.Warp_Out, 4);
        Select(PanelType.ConveyerBelt);
        Paint(30, 32, 41);
        Manager.SelectComp = CompManager.GetEtcComp(EtcType.Focus);
        Paint(45, 46);
        Manager.SelectComp = CompManager.GetDropComp(DROP_DIR.L);
        Erase(18, 26);
        Paint(18, 26);
        Stage.limit_Move = 20;
    }

    void IDisposable.Dispose()
    {
        Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static GameOptions Options(IFontSystem? fonts) => Repeatable(seed: 1, fonts) with
    {
        StartScene = SceneNames.Editor,
        Stages = new StageSource { Folder = Directory.CreateTempSubdirectory("vudozadude-").FullName },
    };

    private Vector2 PixelOf(int cell) => Manager.m_ListEBoard[cell].Owner.Get<HitArea>().ScreenRect.Centre;

    private void Stroke(PointerButton button, int[] cells)
    {
        World.Input.Press(PixelOf(cells[0]), button);
        foreach (var cell in cells)
            World.Input.Move(PixelOf(cell));
        World.Input.Release(PixelOf(cells[^1]), button);
        Step();
    }
}
