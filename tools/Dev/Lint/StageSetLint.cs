/*
 * Compares the stages with each other and yields a line for each lack of variety. It looks at the
 * count of outlines, at neighbours, at stages with equal signatures anywhere in the list, and at
 * ingredients that the early stages leave out. The list must be complete and in order, because
 * positions become stage numbers.
 */
using Vudozadude.Dev.Stages;

namespace Vudozadude.Dev.Lint;

/// <summary>Checks that the stages, taken together, are varied and use everything that the game has.</summary>
public static class StageSetLint
{
    private const int FewestOutlines = 100;
    private const int AllShownBy = 200;

    /// <param name="stages">Entry i is stage i + 1.</param>
    public static IEnumerable<string> Check(IReadOnlyList<Stage> stages)
    {
        if (stages.DistinctBy(stage => stage.Outline).Count() is < FewestOutlines and var outlines)
            yield return $"the stages have {outlines} outlines instead of at least {FewestOutlines}";

        // The number is that of the pair's first stage: 1 compares entries 0 and 1 and reports
        // stages 1 and 2.
        for (var number = 1; number < stages.Count; number++)
        {
            if (stages[number - 1].Outline == stages[number].Outline)
                yield return $"stages {number} and {number + 1} have the same outline";
            if (stages[number - 1].GoalKinds == stages[number].GoalKinds)
                yield return $"stages {number} and {number + 1} have the same goals";
        }

        var numbersBySignature = stages.Index().GroupBy(stage => stage.Item.Signature, stage => stage.Index + 1);
        foreach (var twins in numbersBySignature.Where(numbers => numbers.Count() > 1))
            yield return $"stages {string.Join(" and ", twins)} have the same panels and goals";

        // Boxed enum values are equal only if type and value both match, so members of different
        // enums with the same number stay apart.
        Enum[] everything =
        [
            .. Enum.GetValues<PanelType>(),
            .. Enum.GetValues<DROP_DIR>(),
            .. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last]),
            .. Enum.GetValues<MissionKind>().Except([MissionKind.None]),
        ];
        // An ingredient first used in stage 201 is still reported.
        foreach (var unused in everything.Except(stages.Take(AllShownBy).SelectMany(stage => stage.Ingredients)))
            yield return $"none of the first {AllShownBy} stages uses the {unused.GetType().Name} {unused}";
    }
}
