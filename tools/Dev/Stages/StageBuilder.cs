/*
 * Builds one stage from a sketch, a tuning and the stage number. The constructor picks the
 * palette, then the private Build lays flow and cells, applies the setting lines in order,
 * finishes the goals and last adds what depends on where pieces fall. The steps all write into the
 * same stage and see what earlier ones left there, so their order matters. An instance serves for
 * a single build.
 */
namespace Vudozadude.Dev.Stages;

/// <summary>Turns a sketch and its tuning into the stage record that the editor would have written for it.</summary>
public sealed partial class StageBuilder
{
    private readonly Stage stage = new();
    private readonly int number;
    private readonly Sketch sketch;
    private readonly Tuning tuning;
    /// <summary>
    /// Seeded with the stage number, so the same inputs give the same stage. A draw added or moved
    /// shifts the later ones and changes stages already tuned.
    /// </summary>
    private readonly Random random;

    /// <summary>The stage's colours, those that the design names first.</summary>
    private readonly ColorType[] palette;

    private StageBuilder(int number, Sketch sketch, Tuning tuning)
    {
        (this.number, this.sketch, this.tuning, random) = (number, sketch, tuning, new Random(number));
        ColorType[] all = [.. Enumerable.Range(1, MatchDefine.MaxColor).Select(colour => (ColorType)colour)];
        random.Shuffle(all);
        var (fewest, most) = ColourRange(sketch);
        // The sort is stable, so named colours come first and each group keeps its shuffled order.
        // The design's range overrules the tuning: 3 colours become 4 where it allows 4 to 6.
        palette = [.. all.OrderByDescending(IsNamed).Take(Math.Clamp(tuning.Colours, fewest, most))];
    }

    /// <exception cref="FormatException">The sketch holds a word or letter that means nothing.</exception>
    public static Stage Build(int number, Sketch sketch, Tuning tuning)
    {
        try
        {
            return new StageBuilder(number, sketch, tuning).Build();
        }
        catch (FormatException problem)
        {
            throw new FormatException($"{sketch.Name}: {problem.Message}", problem);
        }
    }

    /// <summary>How few and how many colours the design allows.</summary>
    public static (int Fewest, int Most) ColourRange(Sketch sketch) =>
        sketch.Settings.FirstOrDefault(words => words[0] == "colours") is [_, var range]
            ? Words.Range(range)
            : (MatchDefine.AppearColorMin, MatchDefine.MaxColor);

    private Stage Build()
    {
        // Colours count from 1, the array from 0.
        foreach (var colour in palette)
            stage.appearColor[(int)colour - 1] = true;
        (stage.limit_Move, stage.scoreStar1, stage.scoreStar2, stage.scoreStar3) =
            (tuning.Moves, tuning.Star1, tuning.Star2, tuning.Star3);
        Array.Fill(stage.defaultSpawnLine, true);

        LayFlow();
        LayCells();
        // Settings come after the cells because some read the board: HideSteles looks for covers,
        // Spawn for dispensers, LayBelt for cages and empty cells. Their order also sets the order
        // of goals, and the first goal gives missionType.
        foreach (var words in sketch.Settings.Where(words => !Sketch.IsLegend(words)))
            Apply(words);
        FinishGoals();

        // Gravity is needed as soon as one cell is fed by anything but U alone. ServeFood reads
        // this flag, so it is set first.
        stage.isUseGravity = stage.DropDirs.Exists(sides => sides is not [DROP_DIR.U]);
        if (stage.isFoodMission)
            ServeFood();
        if (stage.Bear_MaxExist > 0)
            MarkOutlets(PanelType.JellyBearStart);
        // Cleared only at the end, after the fall maps have been built from the stage.
        if (!stage.isUseGravity)
            stage.DropDirs.Clear();
        return stage;
    }

    /// <summary>
    /// The switch only picks an action, which the trailing call then runs. Patterns are told apart
    /// by word count too: a Bear spawn has no least number, so it is one word shorter than the
    /// others. A warp's width is taken as written, while counts go through Scaled.
    /// </summary>
    private void Apply(string[] words) => (words switch
    {
        ["colours", _] => TakenFromThePicture,
        ["goal", var kind] => () => AddGoal(kind, 0),
        ["goal", var kind, var count] => () => AddGoal(kind, Scaled(count)),
        ["spawn", "Bear", var most, var interval, var count] =>
            () => (stage.Bear_MaxExist, stage.Bear_Interval, stage.Bear_SpawnCnt) = (Scaled(most), Scaled(interval), Scaled(count)),
        ["spawn", var kind, var least, var most, var interval, var count] =>
            () => Spawn(Words.Name<SpawnKind>(kind), new(Scaled(least), Scaled(most), Scaled(interval), Scaled(count))),
        ["fuse", var moves] => () => stage.TimeBomb_FirstCount = Scaled(moves),
        ["mystery", var row] => () => stage.Mystery_SettingType = Words.Name<MysterySettingType>(row),
        ["trees", var row] => () => stage.S_Tree_SettingType = Words.Name<S_TreeSettingType>(row),
        ["jewels", _, _, _, _] => () => stage.JewelTreeItem = [.. words[1..].Select(Words.Name<ItemType>)],
        ["belt", _, _, ..] => () => LayBelt([.. words[1..].Select(Words.Cell)]),
        ["warp", var from, var to, var width] => () => LayWarps(Words.Cell(from), Words.Cell(to), Words.Number(width)),
        _ => (Action)(() => throw new FormatException($"\"{string.Join(' ', words)}\" is not a setting.")),
    })();

    /// <summary>The colours line only names colours, which <see cref="IsNamed"/> reads; it sets nothing itself.</summary>
    private static void TakenFromThePicture()
    {
    }

    /// <summary>The number that a range stands for at the tuning's level.</summary>
    private int Scaled(string range)
    {
        var (first, last) = Words.Range(range);
        // Level 0 gives the first number and MaxLevel the last. Halfway, 3 to 6 is 4.5 and rounds
        // to 5; a range that runs downwards works too.
        return (int)Math.Round(first + (last - first) * (double)tuning.Level / Tuning.MaxLevel, MidpointRounding.AwayFromZero);
    }

    /// <summary>
    /// The picture is searched for the capital initial, the settings for the whole name in any
    /// case. Words of every setting line count, so a colour named only in a goal line is kept ahead
    /// of the rest.
    /// </summary>
    private bool IsNamed(ColorType colour) => sketch.Picture.Contains(colour.ToString()[0])
        || sketch.Settings.Any(words => words.Contains(colour.ToString(), StringComparer.OrdinalIgnoreCase));

    /// <summary>A kind that has a dispenser comes only out of that; any other falls in everywhere.</summary>
    private void Spawn(SpawnKind kind, SpawnQuota quota)
    {
        stage.SetSpawnQuota(kind, quota);
        // Panels must be laid by now: a dispenser turns every column off for its kind.
        Array.Fill(stage.GetSpawnLines(kind).Columns, !HasDispenser(kind));
    }

    private bool HasDispenser(SpawnKind kind) => stage.AllPanels.Any(panel => panel.paneltype.Dispenses(kind));
}
