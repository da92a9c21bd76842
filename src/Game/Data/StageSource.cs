using System.Globalization;

namespace Vudozadude.Game.Data;

/// <summary>Where one game's stages come from when not from the packed resources: the editor's files, or memory.</summary>
public sealed class StageSource
{
    private const string OwnFolderName = "Stages";

    private readonly Dictionary<string, string> supplied = [];

    /// <summary>The folder of the plain stage files, with a subfolder for each data set.</summary>
    public string Folder { get; set; } = DataManager.Path_Stage;

    /// <summary>In a published copy, the packed stages stand in for the files that set A lacks.</summary>
    public bool BorrowsPacked { get; private init; }

    /// <summary>When set, stages are read from this data set's plain files, as they were last written.</summary>
    public int? PlainSet { get; set; }

    /// <summary>When set, the main scene starts as a play-test of this stage.</summary>
    public int? PlayTestStage { get; set; }

    /// <summary>The stage that the editor opens with; null leaves the choice to it.</summary>
    public int? EditorStage { get; set; }

    /// <summary>The data set that the editor opens with.</summary>
    public int EditorSet { get; set; }

    /// <summary>
    /// The stage folder of the repository that the program lies in. A published copy has none, and uses its data folder.
    /// </summary>
    public static StageSource Locate(string programFolder, string dataFolder)
    {
        for (var above = new DirectoryInfo(programFolder); above is not null; above = above.Parent)
        {
            var folder = Path.GetFullPath(DataManager.Path_Stage.TrimEnd('/'), above.FullName);
            if (Directory.Exists(folder))
                return new StageSource { Folder = folder };
        }

        return new StageSource { Folder = Path.Join(dataFolder, OwnFolderName), BorrowsPacked = true };
    }

    /// <summary>Makes the stage of that number read from the given JSON, wherever the others come from.</summary>
    public void Supply(int stage, string json) => supplied[NameOf(stage)] = json;

    public void Supply(int stage, Stage record) => Supply(stage, GameJson.Write(record));

    public string FilePath(int stage, int set) => FilePath(NameOf(stage), set);

    internal static string NameOf(int stage) => stage.ToString(CultureInfo.InvariantCulture);

    internal string FilePath(string name, int set) => Path.Join(Folder, ((char)('A' + set)).ToString(), name + ".txt");

    /// <summary>Whether a stage comes from the packed resources rather than from a plain file.</summary>
    internal bool IsPacked(string name) =>
        PlainSet is not { } set || (BorrowsPacked && set == 0 && !File.Exists(FilePath(name, set)));

    internal string? Supplied(string name) => supplied.GetValueOrDefault(name);
}
