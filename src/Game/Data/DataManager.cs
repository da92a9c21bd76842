using System.Diagnostics.CodeAnalysis;
using System.Text;
using Vudozadude.Platform.Analytics;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Data;

/// <summary>
/// Reads stages and their weight tables from the packed resources, or from where the <see cref="StageSource"/> says, and writes
/// them as plain files for the editor. The data set counts only for writing. A load that fails logs why.
/// </summary>
public static class DataManager
{
    public const string Path_Stage = "Assets/Data/Stage/";

    private const string StageResources = "Data/Stage/";
    private const string MysteryName = "Item/MysteryData";
    private const string STreeName = "Item/S_TreeData";

    private static StageSource Source => World.Current.Service<StageSource>();

    /// <summary>The stage, or null when it is missing or unreadable or would crash the board.</summary>
    public static Stage? LoadStage(int stage, int set = 0) => TryLoadStage(stage, set, out var record, out _) ? record : null;

    public static bool TryLoadStage(
        int stage, int set, [NotNullWhen(true)] out Stage? record, [NotNullWhen(false)] out string? problem) =>
        TryLoadStage(stage, StageValidator.FindProblem, out record, out problem);

    /// <summary>Loads a stage for editing, even one that cannot be played yet.</summary>
    public static bool TryLoadDraft(
        int stage, int set, [NotNullWhen(true)] out Stage? record, [NotNullWhen(false)] out string? problem) =>
        TryLoadStage(stage, StageValidator.FindDraftProblem, out record, out problem);

    public static MysteryData? LoadMysteryData(int set = 0) =>
        LoadWeights<MysteryData>(MysteryName, data => WeightTable.FindProblem<MysterySettingType, MysteryItemType>(data.List_Prob));

    public static S_TreeData? LoadSTreeData(int set = 0)
    {
        var weights =
            LoadWeights<S_TreeData>(STreeName, data => WeightTable.FindProblem<S_TreeSettingType, S_TreeItemType>(data.List_Prob));
        if (weights is null)
            Util.Debug.LogError("S_TreeData.txt not exist");

        return weights;
    }

    public static void SaveStage(int stage, Stage csd, int set) => SaveToFile(Source.FilePath(stage, set), csd);

    public static void SaveMysteryData(MysteryData info, int set) => SaveToFile(Source.FilePath(MysteryName, set), info);

    public static void SaveSTreeData(S_TreeData info, int set) => SaveToFile(Source.FilePath(STreeName, set), info);

    public static T? LoadFromResourceZip<T>(string path)
        where T : class => TryLoad<T>(path, () => ZippedResource.ReadText(path), _ => null, out var record, out _) ? record : null;

    /// <summary>A plain text resource read as JSON, or null when there is none.</summary>
    public static T? LoadFromResource<T>(string path)
        where T : class =>
        World.Current.Resources.ReadBytes(path + ".txt") is { } bytes ? Deserialize<T>(Encoding.UTF8.GetString(bytes)) : null;

    /// <summary>Always null: the running game reads no loose files but those that its <see cref="StageSource"/> names.</summary>
    public static T? LoadFromFile<T>(string path)
        where T : class => null;

    /// <summary>Writes UTF-8 with a byte-order mark. When it throws, the old file is whole.</summary>
    public static void SaveToFile<T>(string path, T obj) =>
        AtomicFile.Write(path, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(GameJson.WriteFile(obj))]);

    public static string Serialize<T>(T obj) => GameJson.Write(obj);

    public static T Deserialize<T>(string text) => GameJson.Read<T>(text);

    private static bool TryLoadStage(
        int stage, Func<Stage, string?> check, [NotNullWhen(true)] out Stage? record, [NotNullWhen(false)] out string? problem)
    {
        var name = StageSource.NameOf(stage);
        return TryLoad(StageResources + name, ReadText, check, out record, out problem);

        string? ReadText() => Source.Supplied(name) ?? (Source.IsPacked(name) ? ReadPacked(name) : ReadPlain(name));
    }

    /// <summary>A data set without weight tables of its own uses the packed ones.</summary>
    private static T? LoadWeights<T>(string name, Func<T, string?> check)
        where T : class =>
        TryLoad(StageResources + name, () => ReadPlain(name) ?? ReadPacked(name), check, out var table, out _) ? table : null;

    private static string? ReadPacked(string name) => ZippedResource.ReadText(StageResources + name);

    private static string? ReadPlain(string name) =>
        Source.PlainSet is { } set && Source.FilePath(name, set) is var path && File.Exists(path) ? File.ReadAllText(path) : null;

    private static bool TryLoad<T>(
        string path, Func<string?> readText, Func<T, string?> check,
        [NotNullWhen(true)] out T? record, [NotNullWhen(false)] out string? problem)
        where T : class
    {
        try
        {
            record = Deserialize<T>(readText() ?? throw new FileNotFoundException("the file does not exist"));
            problem = check(record);
            if (problem is null)
                return true;
        }
        catch (Exception error) when (ZippedResource.IsBadContent(error))
        {
            problem = error.Message;
        }

        var crashLog = World.Current.Service<ICrashLog>();
        crashLog.Log("LoadFromResourceZip error: " + path);
        crashLog.Log(problem);
        Log.Warning($"{path} cannot be used: {problem}");
        record = null;
        return false;
    }
}
