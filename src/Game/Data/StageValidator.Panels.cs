/*
 * Checks the panels that only make sense together with other cells, and words each fault as the
 * end of a sentence about its cell. FindProblem runs PanelProblems and then BeltProblems once the
 * draft checks have passed; UnreadableBelts is one of those draft checks, and BeltProblems needs
 * it to have found nothing. The sequences are lazy and their callers take the first entry, so the
 * search stops at the first fault. Looking beyond the rim needs no special case: Offset gives null
 * there, and PanelsAt finds no panels on null.
 */
using System.Text.Json;

namespace Vudozadude.Game.Data;

// The panels that lean on other cells: two-by-two blocks, steles, warps and belts.
public static partial class StageValidator
{
    private static IEnumerable<string> PanelProblems(Stage stage) =>
        from cell in Cells
        from panel in stage.panels[cell].listinfo
        let problem = FindPanelProblem(stage, cell, panel)
        where problem is not null
        select $"the {panel.paneltype} on {Describe(cell)} {problem}";

    /// <summary>
    /// The arm for a shape without a size must stay above the IsWholeStele arm, which would
    /// otherwise report the same anchor as only part of a stele.
    /// </summary>
    private static string? FindPanelProblem(Stage stage, int cell, PanelData panel) => panel.paneltype switch
    {
        >= PanelType.Cake_A and <= PanelType.Cake_D when !IsWholeBlock(stage, cell, panel.paneltype, PanelType.Cake_A) =>
            "is only part of a cake",
        >= PanelType.JewelTree_A and <= PanelType.JewelTree_D when !IsWholeBlock(stage, cell, panel.paneltype, PanelType.JewelTree_A) =>
            "is only part of a jewel tree",
        PanelType.Stele when panel.value == cell && ((SteleType)panel.defence).Size() is (0, 0) =>
            $"has the shape {panel.defence}, which is none of the stele shapes",
        PanelType.Stele when !IsWholeStele(stage, cell, panel) => "is only part of a stele",
        PanelType.Warp_In when !HasWarp(stage, PanelType.Warp_Out, panel.value) => $"has no exit numbered {panel.value}",
        PanelType.Warp_Out when !HasWarp(stage, PanelType.Warp_In, panel.value) => $"has no entrance numbered {panel.value}",
        _ => null,
    };

    /// <summary>The quarters of a block are numbered from its top-left one, row by row.</summary>
    private static bool IsWholeBlock(Stage stage, int cell, PanelType quarter, PanelType topLeft)
    {
        // For the bottom-right quarter, own is 3, so quarter 0 is sought at (0 - 1, 0 - 1), one
        // column left and one row up.
        var own = quarter - topLeft;
        return Enumerable.Range(0, 4).All(other =>
            PanelsAt(stage, Offset(cell, other % 2 - own % 2, other / 2 - own / 2), topLeft + other).Any());
    }

    private static bool IsWholeStele(Stage stage, int cell, PanelData stele)
    {
        // Every cell of a stele holds the index of its top-left cell, and only the panel there
        // decides the shape. The range is tested first because PanelsAt indexes the array
        // directly.
        var anchor = stele.value;
        if (anchor is < 0 or >= MatchDefine.CellCount || PanelsAt(stage, anchor, PanelType.Stele).FirstOrDefault() is not { } first)
            return false;

        var (width, height) = ((SteleType)first.defence).Size();
        List<int?> covered = [.. Enumerable.Range(0, width * height).Select(i => Offset(anchor, i % width, i / width))];
        // Each covered cell must hold exactly one stele panel, naming this anchor, so overlapping
        // steles fail. In a 3 by 2 stele, i = 4 is one column right and one row down of the
        // anchor.
        return covered.Contains(cell)
            && covered.All(part => PanelsAt(stage, part, PanelType.Stele).ToList() is [var only] && only.value == anchor);
    }

    private static bool HasWarp(Stage stage, PanelType end, int number) =>
        Cells.Any(cell => PanelsAt(stage, cell, end).Any(warp => warp.value == number));

    private static IEnumerable<string> UnreadableBelts(Stage stage) =>
        from cell in Cells
        where PanelsAt(stage, cell, PanelType.ConveyerBelt).Any(panel => ReadBelt(panel.addData) is null)
        select $"the belt on {Describe(cell)} has no readable shape";

    private static IEnumerable<string> BeltProblems(Stage stage)
    {
        // All belts are gathered before any is checked, since each check looks up its neighbours
        // here.
        var belts = new Dictionary<int, ConveyerBeltInfo>();
        foreach (var cell in Cells)
        {
            foreach (var panel in PanelsAt(stage, cell, PanelType.ConveyerBelt))
            {
                if (!belts.TryAdd(cell, ReadBelt(panel.addData)!))
                    yield return $"{Describe(cell)} has two belts";
            }
        }

        foreach (var (cell, belt) in belts)
        {
            if (FindBeltProblem(belts, cell, belt) is { } problem)
                yield return $"the belt on {Describe(cell)} {problem}";
        }
    }

    private static string? FindBeltProblem(Dictionary<int, ConveyerBeltInfo> belts, int cell, ConveyerBeltInfo belt)
    {
        if (belt.Type == ConveyerBeltType.Start && !LoopHas(ConveyerBeltType.End))
            return "is a start without an end";
        if (belt.Type == ConveyerBeltType.End && !LoopHas(ConveyerBeltType.Start))
            return "is an end without a start";

        // A belt that enters on its left side needs a left neighbour that leaves on its right. An
        // end cannot feed another belt, and a missing neighbour fails the pattern.
        var isFed = Beside(belt.Dir_In) is { Type: not ConveyerBeltType.End } before && Faces(before.Dir_Out, belt.Dir_In);
        if (belt.Type != ConveyerBeltType.Start && !isFed)
            return "has no belt cell before it";

        var leadsOn = Beside(belt.Dir_Out) is { Type: not ConveyerBeltType.Start } after && Faces(after.Dir_In, belt.Dir_Out);
        return belt.Type != ConveyerBeltType.End && !leadsOn ? "has no belt cell after it" : null;

        // Start and end are paired by index anywhere on the board, without following the belt
        // between them.
        bool LoopHas(ConveyerBeltType type) => belts.Values.Any(other => other.Type == type && other.WaropIndex == belt.WaropIndex);

        ConveyerBeltInfo? Beside(ConveyerBeltDir side) => Neighbour(cell, side) is { } next ? belts.GetValueOrDefault(next) : null;

        // Relies on opposite sides being numbered two apart in ConveyerBeltDir.
        static bool Faces(ConveyerBeltDir a, ConveyerBeltDir b) => Math.Abs(a - b) == 2;
    }

    private static int? Neighbour(int cell, ConveyerBeltDir side) => side switch
    {
        ConveyerBeltDir.Left => Offset(cell, -1, 0),
        ConveyerBeltDir.Top => Offset(cell, 0, -1),
        ConveyerBeltDir.Right => Offset(cell, 1, 0),
        _ => Offset(cell, 0, 1),
    };

    private static ConveyerBeltInfo? ReadBelt(string? json)
    {
        try
        {
            var belt = GameJson.Read<ConveyerBeltInfo>(json ?? "");
            // Undefined enum values count as unreadable, so Neighbour's last arm and Faces never
            // meet one.
            return Enum.IsDefined(belt.Type) && Enum.IsDefined(belt.Dir_In) && Enum.IsDefined(belt.Dir_Out) ? belt : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static IEnumerable<PanelData> PanelsAt(Stage stage, int? cell, PanelType type) =>
        cell is { } index ? stage.panels[index].listinfo.Where(panel => panel.paneltype == type) : [];
}
