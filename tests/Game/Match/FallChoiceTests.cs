using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

/// <summary>
/// The fall's own choices, each on a small settled board drawn as if pieces fell downwards and then turned to each of the
/// four sides that cells can be fed from. Cells are emptied, one cell takes a fall step, and what reaches each named cell
/// is checked: the piece of another cell, a new piece, or nothing.
/// </summary>
public sealed class FallChoiceTests
{
    /// <summary>The boards lie in this square at the top left, clear of a spare move on the right that keeps them unshuffled.</summary>
    private const int Square = 6;

    /// <summary>A board, as drawn: rows split by '/', <c>F</c> a fixed block and <c>S</c> a spawner hole.</summary>
    /// <param name="Sides">Cells fed from elsewhere than above, such as "1,1:UL" for fed from above and from the left.</param>
    /// <param name="Emptied">The cells whose pieces are taken away first.</param>
    /// <param name="Bursting">Cells that are still bursting a piece.</param>
    /// <param name="Step">The cell that takes the fall step, and the side that it slides from first, if it is given.</param>
    /// <param name="Expected">What each cell then holds: "1,1=0,0" the piece from 0,0, "1,1=Spiral" a new piece, "1,1=_" none.</param>
    /// <param name="Prefers">The side that the stepping cell slides from first afterwards, if it matters.</param>
    /// <param name="Specials">Spirals and donuts may enter at the stepping cell, as well as ordinary pieces.</param>
    public sealed record Case(
        string Board, string Sides, string Emptied, string Bursting, string Step, string Expected, string Prefers = "",
        bool Specials = false);

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["slide from the side that can give, and prefer it next"] =
            new("# F . / . . .", "", "1,1", "", "1,1 left", "1,1=2,0", Prefers: "right"),
        ["no slide while the cell below the source waits"] =
            new(". F # / . . .", "", "1,1 0,1", "", "1,1", "1,1=_ 0,1=_"),
        ["a slide while the cell below the source is bursting"] =
            new(". F # / . . .", "", "1,1 0,1", "0,1", "1,1", "1,1=0,0"),
        ["through a hole"] =
            new("# . # / . . # / # # # / # . #", "", "1,3", "", "1,3", "1,3=1,1"),
        ["never through a hole from a cell of several sides"] =
            new("# . # / . . # / # # # / # . #", "1,1:UL", "1,3", "", "1,3", "1,3=_"),
        ["a spawner hole beside the hole above fills the cell"] =
            new("# F # / S # # / # . #", "", "1,2", "", "1,2", "1,2=Normal"),
        ["the step stops at a bend across a hole"] =
            new(". # # / . # # / # . #", "1,1:L", "1,2", "", "1,2", "1,2=0,1 0,1=_"),
        ["a spiral is asked for before a donut"] =
            new("# . # / # . #", "", "1,0", "", "1,0", "1,0=Spiral", Specials: true),
    };

    public static TheoryData<string, DROP_DIR> Rows()
    {
        var rows = new TheoryData<string, DROP_DIR>();
        foreach (var name in Cases.Keys)
        {
            foreach (var frame in Enum.GetValues<DROP_DIR>()[..4])
                rows.Add(name, frame);
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_fall_step_fills_each_cell_from_where_the_rules_say(string name, DROP_DIR frame)
    {
        var row = Cases[name];
        using var match = Start(row, frame);
        var origins = match.Match.m_ListBoard.Where(cell => cell.m_item is not null)
            .ToDictionary(cell => cell.m_item!, cell => Unturn((cell.X, cell.Y), frame));
        foreach (var cell in Cells(row.Emptied))
        {
            // The pool lends a piece taken away here to whatever is made next.
            origins.Remove(At(match, cell, frame).m_item!);
            At(match, cell, frame).ItemDestroy();
        }
        foreach (var cell in Cells(row.Bursting))
            At(match, cell, frame).IsItemBrusting = true;

        var step = row.Step.Split(' ');
        var stepper = At(match, Cell(step[0]), frame);
        if (step.Length > 1)
            stepper.Side_Dir = step[1] == "left" ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
        stepper.GravityDropItemRow(null);

        foreach (var expected in row.Expected.Split(' '))
        {
            var (cell, what) = (Cell(expected.Split('=')[0]), expected.Split('=')[1]);
            var piece = At(match, cell, frame).m_item;
            var found = piece is null ? "_"
                : origins.TryGetValue(piece, out var origin) ? $"{origin.X},{origin.Y}"
                : $"{piece.m_ItemType}";
            Assert.Equal($"{cell.X},{cell.Y}={what}", $"{cell.X},{cell.Y}={found}");
        }

        if (row.Prefers != "")
            Assert.Equal(row.Prefers == "left" ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT, stepper.Side_Dir);
    }

    [Theory]
    [InlineData(DROP_DIR.U)]
    [InlineData(DROP_DIR.D)]
    [InlineData(DROP_DIR.L)]
    [InlineData(DROP_DIR.R)]
    public void A_cell_whose_chosen_side_is_blocked_turns_to_the_last_open_side_in_its_list(DROP_DIR frame)
    {
        // Fed from the left, from above (a fixed block) and from the right: when the draw falls on the block, the right wins.
        using var match = Start(new Case("# F # / . . .", "1,1:LUR", "", "", "", ""), frame);
        var cell = At(match, (1, 1), frame);
        var draws = Enumerable.Range(0, 300).Select(_ =>
        {
            cell.ChangeDropDir(null);
            return cell.DropDir;
        }).ToList();

        Assert.True(draws.Count(dir => dir == Turn(DROP_DIR.R, frame)) > draws.Count(dir => dir == Turn(DROP_DIR.L, frame)));
        Assert.DoesNotContain(Turn(DROP_DIR.U, frame), draws);
    }

    private static TestMatch Start(Case row, DROP_DIR frame)
    {
        var tokens = new string[MatchDefine.MaxX, MatchDefine.MaxY];
        foreach (var (y, line) in row.Board.Split('/').Index())
        {
            foreach (var (x, token) in line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            {
                var (tx, ty) = Turn((x, y), frame);
                tokens[tx, ty] = token switch { "F" => "_+Fixed_Block", "S" => "#+Creator_Empty", _ => token };
            }
        }

        // A spare move: the middle piece of a column on the right is swapped with its neighbour.
        foreach (var (x, y, token) in new[] { (8, 5, "O"), (8, 6, "O"), (8, 7, "G"), (8, 8, "O"), (7, 7, "O") })
            tokens[x, y] = token;

        var picture = string.Join('\n', Enumerable.Range(0, MatchDefine.MaxY)
            .Select(y => string.Join(' ', Enumerable.Range(0, MatchDefine.MaxX).Select(x => tokens[x, y] ?? "#"))));
        var sides = row.Sides.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToDictionary(
            entry => Turn(Cell(entry.Split(':')[0]), frame),
            entry => entry.Split(':')[1].Select(side => Turn(Enum.Parse<DROP_DIR>($"{side}"), frame)).ToArray());
        var stepper = row.Step == "" ? (X: -1, Y: -1) : Turn(Cell(row.Step.Split(' ')[0]), frame);

        return TestMatch.Start(picture, stage =>
        {
            stage.StopRefills();
            stage.SetGravity((x, y) => sides.GetValueOrDefault((x, y)) ?? [frame]);
            SpawnKind[] kinds = row.Specials ? [SpawnKind.Default, SpawnKind.Spiral, SpawnKind.Donut] : [SpawnKind.Default];
            foreach (var kind in kinds.Where(_ => stepper.X >= 0))
            {
                (stage.GetSpawnLines(kind).Columns[stepper.X], stage.GetSpawnLines(kind).Rows[stepper.Y]) = (true, true);
                if (kind != SpawnKind.Default)
                    stage.SetSpawnQuota(kind, new SpawnQuota(0, 1, 0, 1));
            }
        });
    }

    private static Board At(TestMatch match, (int X, int Y) cell, DROP_DIR frame)
    {
        var (x, y) = Turn(cell, frame);
        return match[x, y];
    }

    private static (int X, int Y) Cell(string text) => (text[0] - '0', text[2] - '0');

    private static IEnumerable<(int X, int Y)> Cells(string text) =>
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Cell);

    /// <summary>Where a cell of the drawing lies on the board that is fed from <paramref name="frame"/>.</summary>
    private static (int X, int Y) Turn((int X, int Y) cell, DROP_DIR frame) => frame switch
    {
        DROP_DIR.D => (Square - 1 - cell.X, Square - 1 - cell.Y),
        DROP_DIR.L => (cell.Y, Square - 1 - cell.X),
        DROP_DIR.R => (Square - 1 - cell.Y, cell.X),
        _ => cell,
    };

    private static (int X, int Y) Unturn((int X, int Y) cell, DROP_DIR frame)
    {
        foreach (var x in Enumerable.Range(0, Square))
        {
            foreach (var y in Enumerable.Range(0, Square))
            {
                if (Turn((x, y), frame) == cell)
                    return (x, y);
            }
        }

        return (-1, -1);
    }

    /// <summary>The side that a drawn side becomes on the turned board, as the drawing's up becomes <paramref name="frame"/>.</summary>
    private static DROP_DIR Turn(DROP_DIR side, DROP_DIR frame)
    {
        var (x, y) = side switch { DROP_DIR.U => (0, -1), DROP_DIR.D => (0, 1), DROP_DIR.L => (-1, 0), _ => (1, 0) };
        var (tx, ty) = frame switch { DROP_DIR.D => (-x, -y), DROP_DIR.L => (y, -x), DROP_DIR.R => (-y, x), _ => (x, y) };
        return (tx, ty) switch { (0, -1) => DROP_DIR.U, (0, 1) => DROP_DIR.D, (-1, 0) => DROP_DIR.L, _ => DROP_DIR.R };
    }
}
