using System.Globalization;
using System.Text;

namespace Vudozadude.Dev.Stages;

/// <summary>The design sources and the stage files that are made from them.</summary>
/// <param name="root">The repository's top folder.</param>
public sealed class DesignFolder(string root)
{
    private const string TuningFile = "tuning.txt";
    private const string TuningHeader = "// stage deal colours level moves   star1   star2   star3  design";

    public string Root => root;

    /// <summary>The repository that this program was built in.</summary>
    public static DesignFolder Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (new DesignFolder(folder.FullName) is var found && Directory.Exists(found.PathOf("")))
                return found;
        }

        throw new DirectoryNotFoundException($"There is no Assets/Data/Design above {AppContext.BaseDirectory}.");
    }

    public Composer ReadComposer(int seed) =>
        new(ReadSketches("lessons.txt"), ReadSketches("layouts.txt"), ReadSketches("recipes.txt"), seed);

    /// <summary>Entry i belongs to stage i + 1. A stage that has no row yet is <see cref="Tuning.Middling"/>.</summary>
    public Tuning[] ReadTunings()
    {
        Tuning[] tunings = [.. Enumerable.Repeat(Tuning.Middling, Composer.StageCount)];
        foreach (var line in File.ReadLines(PathOf(TuningFile)).Skip(1))
        {
            int[] row = [.. line.Split(' ', StringSplitOptions.RemoveEmptyEntries).SkipLast(1).Select(Words.Number)];
            tunings[row[0] - 1] = new(row[1], row[2], row[3], row[4], row[5], row[6], row[7]);
        }

        return tunings;
    }

    public void WriteTunings(IReadOnlyList<Tuning> tunings, IReadOnlyList<Sketch> sketches) =>
        File.WriteAllLines(PathOf(TuningFile), tunings.Select((t, i) => string.Create(CultureInfo.InvariantCulture,
            $"{i + 1,8} {t.Deal,4} {t.Colours,7} {t.Level,5} {t.Moves,5} {t.Star1,7} {t.Star2,7} {t.Star3,7}  {sketches[i].Name}"))
            .Prepend(TuningHeader));

    public Stage ReadStage(int number) => GameJson.Read<Stage>(File.ReadAllText(StagePath(number)));

    /// <summary>Writes the stage as the editor would, and leaves an unchanged file alone so that it is not packed again.</summary>
    public void WriteStage(int number, Stage stage)
    {
        var (path, text) = (StagePath(number), GameJson.WriteFile(stage));
        if (!File.Exists(path) || File.ReadAllText(path) != text)
            File.WriteAllText(path, text, Encoding.UTF8);
    }

    private List<Sketch> ReadSketches(string file) => SketchReader.Read(File.ReadAllText(PathOf(file)));

    private string PathOf(string file) => Path.Join(root, "Assets", "Data", "Design", file);

    private string StagePath(int number) => Path.Join(root, "Assets", "Data", "Stage", "A", $"{number}.txt");
}
