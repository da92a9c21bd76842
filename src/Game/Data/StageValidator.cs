namespace Vudozadude.Game.Data;

/// <summary>Finds what in a stage record would crash the board, so that the stage can be refused before it is built.</summary>
public static partial class StageValidator
{
    /// <summary>The fewest colours with which the pieces stop matching by themselves.</summary>
    public const int FewestColours = 3;

    /// <summary>The first reason why the stage cannot be played, or null when there is none.</summary>
    public static string? FindProblem(Stage stage) =>
        // Each group of checks relies on the ones before it.
        FindDraftProblem(stage)
        ?? ColourProblem(stage)
        ?? DropProblems(stage).FirstOrDefault()
        ?? (FindCircle(stage) is { } cell ? $"the arrows through {Describe(cell)} lead in a circle" : null)
        ?? (FindUnreachedCell(stage) is { } lost
            ? $"no fall from a marked drop start reaches {Describe(lost)}, so it would stay empty once its piece is gone"
            : null)
        ?? PanelProblems(stage).FirstOrDefault()
        ?? BeltProblems(stage).FirstOrDefault();

    /// <summary>
    /// Only the problems that keep a stage from being shown in the editor, where half a cake is work in progress.
    /// </summary>
    public static string? FindDraftProblem(Stage stage) =>
        ShapeProblems(stage).FirstOrDefault() ?? ValueProblems(stage).FirstOrDefault() ?? UnreadableBelts(stage).FirstOrDefault();

    private static IEnumerable<string> ShapeProblems(Stage stage)
    {
        List<(string Name, Array? Entries, int Length)> arrays =
        [
            (nameof(stage.panels), stage.panels, MatchDefine.CellCount),
            (nameof(stage.items), stage.items, MatchDefine.CellCount),
            (nameof(stage.colors), stage.colors, MatchDefine.CellCount),
            (nameof(stage.appearColor), stage.appearColor, MatchDefine.MaxColor),
            (nameof(stage.JewelTreeItem), stage.JewelTreeItem, Stage.JewelCount),
            (nameof(stage.JewelTreeItemColor), stage.JewelTreeItemColor, Stage.JewelCount),
        ];
        foreach (var kind in Enum.GetValues<SpawnKind>())
        {
            var (columns, rows) = stage.GetSpawnLines(kind);
            arrays.Add(($"the {kind} spawn line by column", columns, MatchDefine.MaxX));
            arrays.Add(($"the {kind} spawn line by row", rows, MatchDefine.MaxY));
        }

        foreach (var (name, entries, length) in arrays.Where(array => array.Entries?.Length != array.Length))
            yield return $"{name} has {entries?.Length ?? 0} entries instead of {length}";

        if (stage.DropDirs is null || stage.focus is null || stage.missionInfo is null)
            yield return "DropDirs, focus or missionInfo is null";
        else if (stage.missionInfo.Any(goal => goal is null) || stage.DropDirs.Any(sides => sides is null))
            yield return "missionInfo or DropDirs holds a null entry";
        else if (stage.DropDirs.Count != MatchDefine.CellCount && (stage.isUseGravity || stage.DropDirs.Count > 0))
            yield return $"DropDirs has {stage.DropDirs.Count} entries instead of {MatchDefine.CellCount}";

        foreach (var cell in Cells.Where(cell => stage.panels[cell]?.listinfo?.All(panel => panel is not null) != true))
            yield return $"{Describe(cell)} has a null panel";
    }

    private static IEnumerable<string> ValueProblems(Stage stage)
    {
        foreach (var cell in stage.focus.Where(cell => cell is < 0 or >= MatchDefine.CellCount))
            yield return $"focus names cell {cell}, which is not on the board";

        foreach (var type in stage.items.Where(type => type != ItemType.None).Concat(stage.JewelTreeItem))
        {
            if (type is ItemType.None or ItemType.CondItem_Last || !Enum.IsDefined(type))
                yield return $"{type} is not a kind of piece";
        }

        var unknown = Unknown(stage.colors.Concat(stage.JewelTreeItemColor))
            ?? Unknown(stage.panels.SelectMany(cell => cell.listinfo).Select(panel => panel.paneltype))
            ?? Unknown(stage.missionInfo.Select(goal => goal.type))
            ?? Unknown(stage.missionInfo.Select(goal => goal.kind))
            ?? Unknown([stage.Mystery_SettingType])
            ?? Unknown([stage.S_Tree_SettingType]);
        if (unknown is not null)
            yield return unknown;
    }

    /// <summary>
    /// With one or two colours nearly every new piece completes a match, so the cascade never ends and the score wraps.
    /// Three colours come to rest, though on some boards only after minutes (see <see cref="StageWarnings"/>).
    /// </summary>
    private static string? ColourProblem(Stage stage) => stage.appearColor.Count(isUsed => isUsed) is var count and < FewestColours
        ? $"appearColor marks {count}, and a board of fewer than {FewestColours} colours never comes to rest"
        : null;

    private static IEnumerable<string> DropProblems(Stage stage)
    {
        foreach (var (cell, entries) in stage.DropDirs.Index())
        {
            List<DROP_DIR> sides = [.. entries];
            sides.Remove(DROP_DIR.List);
            if (sides.Count == 0 || sides.Any(side => side is < DROP_DIR.U or > DROP_DIR.R))
                yield return $"{Describe(cell)} has no valid list of drop directions";
        }
    }

    private static string? Unknown<T>(IEnumerable<T> values) where T : struct, Enum =>
        values.Where(value => !Enum.IsDefined(value)).Select(value => $"{value} is not a {typeof(T).Name}").FirstOrDefault();

    private static IEnumerable<int> Cells => Enumerable.Range(0, MatchDefine.CellCount);

    /// <summary>The cell so many columns and rows away, or null when that is off the board.</summary>
    private static int? Offset(int cell, int columns, int rows)
    {
        var (x, y) = (cell % MatchDefine.MaxX + columns, cell / MatchDefine.MaxX + rows);
        return x is >= 0 and < MatchDefine.MaxX && y is >= 0 and < MatchDefine.MaxY ? x + y * MatchDefine.MaxX : null;
    }

    private static string Describe(int cell) => $"cell ({cell % MatchDefine.MaxX}, {cell / MatchDefine.MaxX})";
}
