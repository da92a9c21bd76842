/*
 * Lays down how pieces move over the board. LayFlow turns the sketch's arrows into the sides that
 * feed each cell, while LayBelt and LayWarps add what single setting lines ask for. MarkOutlets
 * and ServeFood come last, because they build a FallMap from the stage and need the drop
 * directions, panels and goals in place.
 */
namespace Vudozadude.Dev.Stages;

// The ways that pieces travel: drop directions, belts, warps and the food's path.
public sealed partial class StageBuilder
{
    private const char Junction = '+';

    /// <summary>Each arrow with the side it brings pieces from, in the order in which the editor lists a cell's sides.</summary>
    private static readonly (char Arrow, DROP_DIR Side)[] Arrows =
        [('^', DROP_DIR.D), ('v', DROP_DIR.U), ('<', DROP_DIR.R), ('>', DROP_DIR.L)];

    private static readonly SpawnQuota FoodQuota = new(MinExist: 0, MaxExist: 3, Interval: 2, SpawnCnt: 1);

    private void LayFlow()
    {
        foreach (var (cell, letter) in sketch.Flow.Index())
        {
            // An arrow is fed from the one side behind it: '^' from below. A junction is fed from
            // each neighbour that points at it, so with '>' on its left and 'v' above it gets U
            // and L, in the order of Arrows.
            var feeding = Arrows.Where(way =>
                letter == Junction
                    ? CellGrid.Beside(cell, way.Side) is { } other && PointsAlong(other, way.Arrow)
                    : letter == way.Arrow);
            stage.DropDirs.Add([.. feeding.Select(way => way.Side)]);
        }

        stage.CreateGravity();

        // A junction also counts as pointing down, so it feeds a junction below it but none beside
        // or above it.
        bool PointsAlong(int cell, char arrow) => sketch.Flow[cell] == arrow || (sketch.Flow[cell] == Junction && arrow == 'v');
    }

    /// <summary>
    /// Walks from corner to corner and lays one belt panel per cell. The belt is a loop when the
    /// last corner repeats the first.
    /// </summary>
    private void LayBelt(int[] corners)
    {
        List<int> path = [corners[0]];
        foreach (var corner in corners)
        {
            while (path[^1] is var last && last != corner)
            {
                var across = Math.Sign(CellGrid.X(corner) - CellGrid.X(last));
                // Columns are evened out first, then rows, one cell a step. Corners that share
                // neither row nor column are thus joined by a bend: from (2,1) to (4,2) the path
                // goes through (3,1) and (4,1).
                path.Add(last + (across != 0 ? across : CellGrid.Size * Math.Sign(corner - last)));
            }
        }

        var isLoop = path[0] == path[^1];
        // A loop's path ends on its first cell again, which must not get a second belt panel: a 2
        // by 2 loop has 5 path entries but 4 cells.
        var count = isLoop ? path.Count - 1 : path.Count;
        foreach (var (i, cell) in path.Take(count).Index())
        {
            var type = isLoop || (i > 0 && i < count - 1) ? ConveyerBeltType.Mid
                : i == 0 ? ConveyerBeltType.Start
                : ConveyerBeltType.End;
            // The indexes wrap round, which is right for a loop only. An open belt's ends ignore
            // the wrapped neighbour and take the side opposite their real one: a start that moves
            // right has Left as Dir_In.
            var (before, after) = (path[(i + count - 1) % count], path[(i + 1) % count]);
            var belt = new ConveyerBeltInfo
            {
                Type = type,
                Dir_In = type == ConveyerBeltType.Start ? SideFacing(after, cell) : SideFacing(cell, before),
                Dir_Out = type == ConveyerBeltType.End ? SideFacing(before, cell) : SideFacing(cell, after),
                WaropIndex = path[0],
            };

            // A belt carries whatever lies on it, so it must not hold a cage, and a block's place goes to a piece.
            stage.panels[cell].listinfo.RemoveAll(panel => panel.paneltype.Layer == PanelLayer.Cage);
            if (stage.items[cell] == ItemType.None)
                SetPiece(cell, ItemType.Normal, ColorType.Rnd);
            Add(cell, PanelType.ConveyerBelt, addData: GameJson.Write(belt));
        }
    }

    /// <summary>
    /// Expects two cells that touch along an edge. The arms for -1 and 1 must stay ahead of the
    /// test for &lt; 0, or a step left would count as Top.
    /// </summary>
    private static ConveyerBeltDir SideFacing(int cell, int other) => (other - cell) switch
    {
        -1 => ConveyerBeltDir.Left,
        1 => ConveyerBeltDir.Right,
        < 0 => ConveyerBeltDir.Top,
        _ => ConveyerBeltDir.Bottom,
    };

    private void LayWarps(int entrance, int exit, int width)
    {
        for (var i = 0; i < width; i++)
        {
            // Counted before this pair is added, so numbers run on across warp lines: after a warp
            // of width 2, the next begins at 2.
            var pair = stage.CellsWith(PanelType.Warp_In).Count();
            Add(entrance + i, PanelType.Warp_In, value: pair);
            Add(exit + i, PanelType.Warp_Out, value: pair);
        }
    }

    private void MarkOutlets(PanelType mark)
    {
        foreach (var cell in new FallMap(stage).Outlets.ToList())
            Add(cell, mark);
    }

    /// <summary>
    /// Food comes in where its way to an exit is longest, away from the rim if it can, and the first is there from the start.
    /// </summary>
    private void ServeFood()
    {
        // The exits must be marked before the ways are filtered, since a way counts only if it
        // passes a FoodArrive cell.
        MarkOutlets(PanelType.FoodArrive);
        stage.SetSpawnQuota(SpawnKind.Food, FoodQuota);
        var fall = new FallMap(stage);
        if (!HasDispenser(SpawnKind.Food))
        {
            var ways = fall.Inlets.Select(inlet => (Inlet: inlet, Cells: fall.Downstream(inlet, sliding: false)))
                .Where(way => way.Cells.Any(cell => stage.Has(cell, PanelType.FoodArrive))).ToList();
            var longest = ways.Select(way => way.Cells.Count).DefaultIfEmpty().Max();
            // Ways up to two cells shorter than the longest also serve: with a longest of 9, those
            // of 7 and 8 stay. DefaultIfEmpty makes the longest 0 when no way reaches an exit.
            var inlets = ways.Where(way => way.Cells.Count >= longest - 2).Select(way => way.Inlet).ToList();
            if (stage.isUseGravity)
                Array.Fill(stage.foodSpawnLineY, false);
            // Of more than four inlets, the two with the greatest DistanceFromMiddle are dropped.
            // That distance is the smaller of the two offsets, so an inlet on the middle row or
            // column scores 0.
            foreach (var inlet in inlets.Count > 4 ? inlets.OrderBy(DistanceFromMiddle).Take(inlets.Count - 2) : inlets)
                stage.foodSpawnLine[CellGrid.X(inlet)] = stage.foodSpawnLineY[CellGrid.Y(inlet)] = true;
        }

        var foods = stage.missionInfo.Where(goal => goal.type == MissionType.Food).Select(goal => goal.kind.Food);
        var places = fall.Entries(SpawnKind.Food)
            .Where(cell => stage.items[cell] == ItemType.Normal && stage.panels[cell].listinfo.Count == 1);
        // Zip stops at the shorter list, so a food goal without a free entry cell gets no piece at
        // the start.
        foreach (var (food, cell) in foods.Zip(places.OrderBy(DistanceFromMiddle)))
            SetPiece(cell, food, ColorType.None);

        static int DistanceFromMiddle(int cell) =>
            Math.Min(Math.Abs(CellGrid.X(cell) - CellGrid.Size / 2), Math.Abs(CellGrid.Y(cell) - CellGrid.Size / 2));
    }
}
