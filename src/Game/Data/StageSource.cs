using System.Globalization;

namespace Vudozadude.Game.Data;

/// <summary>Where one game's stages come from when not from the packed resources: the editor's files, or memory.</summary>
public sealed class StageSource
{
    private readonly Dictionary<string, string> supplied = [];

    /// <summary>The folder of the plain stage files, with a subfolder for each data set.</summary>
    public string Folder { get; set; } = DataManager.Path_Stage;

    /// <summary>When set, stages are read from this data set's plain files, as they were last written.</summary>
    public int? PlainSet { get; set; }

    /// <summary>When set, the main scene starts as a play-test of this stage.</summary>
    public int? PlayTestStage { get; set; }

    /// <summary>The stage that the editor opens with; null leaves the choice to it.</summary>
    public int? EditorStage { get; set; }

    /// <summary>The data set that the editor opens with.</summary>
    public int EditorSet { get; set; }

    /// <summary>Makes the stage of that number read from the given JSON, wherever the others come from.</summary>
    public void Supply(int stage, string json) => supplied[NameOf(stage)] = json;

    public void Supply(int stage, Stage record) => Supply(stage, GameJson.Write(record));

    public string FilePath(int stage, int set) => FilePath(NameOf(stage), set);

    internal static string NameOf(int stage) => stage.ToString(CultureInfo.InvariantCulture);

    internal string FilePath(string name, int set) => Path.Join(Folder, ((char)('A' + set)).ToString(), name + ".txt");

    internal string? Supplied(string name) => supplied.GetValueOrDefault(name);
}
