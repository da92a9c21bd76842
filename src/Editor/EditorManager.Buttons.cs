using Vudozadude.Editor.Palette;

namespace Vudozadude.Editor;

// What is done to the stage as a whole. A file that cannot be read or written gives a notice and changes nothing.
public sealed partial class EditorManager
{
    /// <summary>The data set, with 0 for A, and the number of the file that the buttons act on.</summary>
    public int m_Set, m_Stage;

    /// <summary>How many of the cells that the palette cannot show a notice names.</summary>
    private const int UnshownNamed = 4;

    public Notice Notice { get; private set; } = new("");

    /// <summary>The stage, as written, whose warning Play has shown.</summary>
    private string? _warnedStage;

    private static StageSource Source => World.Current.Service<StageSource>();

    private string FilePath => Source.FilePath(m_Stage, m_Set);

    /// <summary>The file within the stage folder, whose own path would fill a notice.</summary>
    private string FileName => Path.GetRelativePath(Source.Folder, FilePath);

    /// <summary>Points the buttons at another file. The field stays, so the notice says what a save would do.</summary>
    public void ChooseFile(int stage, int set)
    {
        (m_Stage, m_Set) = (stage, set);
        var borrowed = Source.BorrowsPacked && set == 0 ? " Load looks among the game's own." : "";
        Notice = new Notice(File.Exists(FilePath)
            ? $"Load opens {FileName}. Save and Play replace it with what you see."
            : $"There is no file {FileName} yet. Save and Play make it from what you see.{borrowed}");
    }

    public void LoadStage()
    {
        Source.PlainSet = m_Set;
        if (!DataManager.TryLoadDraft(m_Stage, m_Set, out var stage, out var problem))
            Complain($"Cannot load {FileName}", problem);
        else if (File.Exists(FilePath))
            Show(stage, $"Loaded {FileName}.");
        else
            Show(stage, $"Loaded the game's own stage {m_Stage}. Save puts your copy in {Source.Folder}.");
    }

    public void SaveStage()
    {
        if (!TrySave())
            return;

        if (StageValidator.FindProblem(CSD) is { } problem)
            Complain("Saved, but not playable yet", problem);
        else
            Notice = new Notice($"Saved {FileName}.");
    }

    /// <summary>Replaces the file with a blank stage, and keeps the old one beside it.</summary>
    public void NewStage()
    {
        string? backup = null;
        var isWritten = TryWrite(() =>
        {
            backup = Backups.Keep(FilePath);
            DataManager.SaveStage(m_Stage, StageDrafts.Blank(), m_Set);
        });
        if (!isWritten)
            return;

        LoadStage();
        var kept = backup is null ? "" : $" The old stage is in {Path.GetFileName(backup)}.";
        if (!Notice.IsProblem)
            Notice = new Notice($"Made {FileName}: give it moves and goals.{kept}");
    }

    public void RandomStage() => Show(StageDrafts.Random(), "Drew a random field. It is not saved yet.");

    public void RotStage()
    {
        StageTurn.TurnField(CSD);
        Show(CSD, "Turned the field. Press Turn drops to make its gravity follow.");
    }

    public void RotStage_Drop()
    {
        StageTurn.TurnDrops(CSD);
        Show(CSD, "Turned the drop directions.");
    }

    /// <summary>Saves the stage and starts it in the game, whose editor button leads back to it.</summary>
    public void PlayGame()
    {
        if (!TrySave())
            return;

        Source.PlainSet = m_Set;
        if (!DataManager.TryLoadStage(m_Stage, m_Set, out var stage, out var problem))
        {
            Complain("Saved, but the game would refuse it", problem);
            return;
        }

        // A warning stops the first press only, so that the author can play such a stage on purpose.
        var warned = GameJson.Write(stage);
        if (StageWarnings.Find(stage).FirstOrDefault() is { } warning && warned != _warnedStage)
        {
            _warnedStage = warned;
            Notice = new Notice($"Saved, but {warning}. Press Play again to play it all the same.", IsProblem: true);
            return;
        }

        (Source.PlayTestStage, Source.EditorStage, Source.EditorSet) = (m_Stage, m_Stage, m_Set);
        Destory_Scene();
        World.Current.LoadScene(SceneNames.Main);
    }

    private static void Destory_Scene() => CompManager.Destory_Comp();

    private void Show(Stage stage, string message)
    {
        CSD = stage;
        SetStage();
        Notice = new Notice(message + Unshown());
    }

    /// <summary>Names the cells whose content the palette cannot show; the record keeps it until that part is edited.</summary>
    private string Unshown()
    {
        var cells = m_ListEBoard.Where(cell => cell.Unshown.Any())
            .Select(cell => $"{string.Join(" and ", cell.Unshown)} on cell ({cell.X}, {cell.Y})")
            .ToList();
        if (cells.Count == 0)
            return "";

        var named = string.Join(", ", cells.Take(UnshownNamed));
        var more = cells.Count > UnshownNamed ? $" and {cells.Count - UnshownNamed} more cells" : "";
        return $" The palette cannot show {named}{more}. Each is kept until you change that part of its cell.";
    }

    private void Complain(string what, string why) => Notice = new Notice($"{what}: {why.TrimEnd('.')}.", IsProblem: true);

    /// <summary>Without gravity the file leaves out the drop directions and the Y lines; the record keeps them.</summary>
    private bool TrySave()
    {
        ToggleBoxSave();
        var hadGravity = CSD.isUseGravity;
        CSD.isUseGravity = CSD.DropDirs.Exists(sides => sides.Any(side => side != DROP_DIR.U));
        if (TryWrite(() => DataManager.SaveStage(m_Stage, CSD, m_Set)))
            return true;

        CSD.isUseGravity = hadGravity;
        return false;
    }

    private bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Complain("Not saved", error.Message);
            return false;
        }
    }
}
