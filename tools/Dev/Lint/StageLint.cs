/*
 * Collects the problems of a single stage as lines of text. Check asks StageValidator first and
 * goes on only if the stage passes. It then joins the limits on the whole stage, the rules for
 * each cell, the cells that no piece can reach, the supply for the goals and the general warnings.
 * FallMap is built once and shared by the fill and goal checks.
 */
using Vudozadude.Dev.Stages;

namespace Vudozadude.Dev.Lint;

/// <summary>Finds what makes one stage unfair or unwinnable, beyond what would crash the board.</summary>
public static class StageLint
{
    public const int FewestMoves = 15;
    public const int MostMoves = 40;

    private const int MostGoals = 4;

    public static IEnumerable<string> Check(Stage stage)
    {
        // A validator problem ends the check, so the later steps work on a stage that has passed
        // it.
        if (StageValidator.FindProblem(stage) is { } problem)
            return [problem];

        var fall = new FallMap(stage);
        return BoundsProblems(stage)
            .Concat(CellGrid.Cells.SelectMany(cell =>
                CellProblems(stage, cell).Select(problem => $"{CellGrid.Describe(cell)} {problem}")))
            .Concat(fall.Unfillable.Select(cell => $"{CellGrid.Describe(cell)} can never be filled"))
            .Concat(new GoalSupply(stage, fall).Problems())
            .Concat(StageWarnings.Find(stage));
    }

    private static IEnumerable<string> BoundsProblems(Stage stage)
    {
        if (stage.missionInfo.Count is < 1 or > MostGoals)
            yield return $"it has {stage.missionInfo.Count} goals instead of 1 to {MostGoals}";
        if (stage.missionInfo.DistinctBy(goal => goal.kind).Count() < stage.missionInfo.Count)
            yield return "it has the same goal twice";
        // Both limits are allowed: 15 and 40 moves pass, 14 and 41 do not.
        if (stage.limit_Move is < FewestMoves or > MostMoves)
            yield return $"it has {stage.limit_Move} moves instead of {FewestMoves} to {MostMoves}";
        if (stage.scoreStar1 <= 0 || stage.scoreStar2 <= stage.scoreStar1 || stage.scoreStar3 <= stage.scoreStar2)
            yield return "its star thresholds do not rise";
    }

    private static IEnumerable<string> CellProblems(Stage stage, int cell)
    {
        // The list must open with a Base panel and each layer must be strictly above the one
        // before. An empty cell list fails the first test, and two panels in one layer fail the
        // second.
        var types = stage.TypesAt(cell).ToList();
        if (types is not [{ Layer: PanelLayer.Base }, ..]
            || types.Zip(types.Skip(1)).Any(pair => pair.First.Layer >= pair.Second.Layer))
            yield return "does not have its panels in the editor's layers";
        if (types.Exists(type => type.Layer == PanelLayer.Floor)
            && types.Exists(type => type.IsFixed || type == PanelType.MagicColor))
            yield return "has a floor under a panel that allows none";
        if (stage.items[cell] != ItemType.None && types.Exists(type => type.KeepsPiecesOut))
            yield return "has a piece where none can stand";

        // Cracker and Ring panels hold their colour in defence, so it is checked together with the
        // colour of the cell's piece.
        var colours = stage.panels[cell].listinfo.Where(panel => panel.paneltype is PanelType.Cracker or PanelType.Ring)
            .Select(panel => (ColorType)panel.defence).Append(stage.colors[cell]);
        // Colour value 3 reads appearColor[2]. None and Rnd are taken out before that lookup, and
        // Except also merges equal colours into one report.
        foreach (var colour in colours.Except([ColorType.None, ColorType.Rnd]).Where(colour => !stage.appearColor[(int)colour - 1]))
            yield return $"is {colour}, which is not one of the stage's colours";
    }
}
