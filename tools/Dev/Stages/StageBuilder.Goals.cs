/*
 * Fills the stage's list of goals and sets the flags for their families. AddGoal runs for each
 * goal line in the sketch's order; for steles it has HideSteles lay the panels first, and the
 * number that fitted becomes the count. FinishGoals must follow the last setting, because it reads
 * sizes off the board.
 */
namespace Vudozadude.Dev.Stages;

// The goals, and the steles that are hidden for one.
public sealed partial class StageBuilder
{
    private const int FoodKinds = MissionKind.Hamburger - MissionKind.StrawberryCake + 1;

    private void AddGoal(string name, int count)
    {
        // IsFree passes over kinds that are already goals, so a second Colour line gets the next
        // palette colour. Food starts at StrawberryCake + number % FoodKinds and wraps round.
        // First throws when no kind is free.
        var kind = name switch
        {
            "Colour" => palette.Select(colour => (MissionKind)colour).First(IsFree),
            "Food" => Enumerable.Range(number, FoodKinds).Select(i => MissionKind.StrawberryCake + i % FoodKinds).First(IsFree),
            _ => Words.Name<MissionKind>(name),
        };
        if (kind == MissionKind.Stele)
            count = HideSteles(count);
        stage.missionInfo.Add(new() { type = kind.Family, kind = kind, count = count });

        bool IsFree(MissionKind other) => !stage.missionInfo.Exists(goal => goal.kind == other);
    }

    private void FinishGoals()
    {
        // A null BoardCount keeps the sketch's count. Otherwise the board decides, so a goal line
        // without a count, which starts at 0, still gets its size.
        foreach (var goal in stage.missionInfo)
            goal.count = stage.BoardCount(goal.kind) ?? goal.count;

        var families = stage.missionInfo.Select(goal => goal.type).ToList();
        stage.missionType = families.FirstOrDefault();
        stage.isOrderNMission = families.Contains(MissionType.OrderN);
        stage.isOrderSMission = families.Contains(MissionType.OrderS);
        stage.isWaferMission = families.Contains(MissionType.Wafer);
        stage.isFoodMission = families.Contains(MissionType.Food);
        stage.isBearMission = families.Contains(MissionType.Bear);
        stage.isIceCreamMission = families.Contains(MissionType.IceCream);
        stage.isJamMission = families.Contains(MissionType.Jam);
    }

    /// <summary>
    /// Hides up to so many steles under the covers, large and small by turns, and tells how many there was room for.
    /// </summary>
    private int HideSteles(int wanted)
    {
        int[] covered = [.. stage.CellsWith(PanelType.Stele_Hide)];
        random.Shuffle(covered);
        var shapes = Enum.GetValues<SteleType>().Where(shape => shape.Size().Width > 0).Reverse().ToList();
        for (var hidden = 0; hidden < wanted; hidden++)
        {
            // With 5 shapes, stage 3 skips 3, then 1, then 3, which leaves at least two to try.
            // The query asks the stage afresh each turn, so steles already laid block their cells.
            var places =
                from shape in shapes.Skip((number + 2 * hidden) % (shapes.Count - 1))
                from anchor in covered
                let cells = CellGrid.Block(anchor, shape.Size().Width, shape.Size().Height)
                where cells.Length > 0 && cells.All(cell => covered.Contains(cell) && !stage.Has(cell, PanelType.Stele))
                select (Shape: shape, Cells: cells);
            if (places.FirstOrDefault() is not { Cells: not null } place)
                return hidden;

            foreach (var cell in place.Cells)
                Add(cell, PanelType.Stele, (int)place.Shape, value: place.Cells[0]);
        }

        return wanted;
    }
}
