/*
 * Checks how pieces fall and enter the board, which gravity layouts are refused, and how the
 * outline is drawn around the cells. Most tests draw a small board as text, let it come to rest
 * through Start and then ask where the one red piece lies. Others hand a stage to the validator or
 * play whole games from numbered seeds and look for faults. Positions are (column, row) with rows
 * counted downwards, and a gravity direction names the side a cell takes its pieces from, not the
 * way they move.
 */
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class FallTests
{
    /// <summary>A move in the bottom right corner, out of the way, so that the board is not shuffled.</summary>
    private const string SpareMove = "\n# # # # # O O G O";

    /// <summary>
    /// With U each cell takes from the one above it, so the piece goes down from (1, 1) to (1, 2).
    /// The other three cases turn the same cross around.
    /// </summary>
    [Theory]
    [InlineData(DROP_DIR.U, 1, 2)]
    [InlineData(DROP_DIR.D, 1, 0)]
    [InlineData(DROP_DIR.L, 2, 1)]
    [InlineData(DROP_DIR.R, 0, 1)]
    public void A_piece_falls_away_from_the_side_that_feeds(DROP_DIR side, int x, int y)
    {
        // Only the columns of the cross get the tested side. The spare move in columns 5 to 8
        // keeps U in all four cases.
        using var match = Start("# _ #\n_ R _\n# _ #", stage => stage.SetGravity((column, _) => [column < 3 ? side : DROP_DIR.U]));
        Assert.Equal(match[x, y], Red(match).m_Board);
    }

    /// <summary>
    /// In the second case the cells below and beside the piece are both blocked, and it still slips
    /// diagonally to (1, 1). In the third the cell straight below is free and wins over that
    /// diagonal. In the last the piece enters the warp at (0, 0), leaves it at (2, 0) and drops on
    /// to (2, 1).
    /// </summary>
    [Theory]
    [InlineData("R\n#\n_", 0, 2)]
    [InlineData("R _+Fixed_Block\n_+Fixed_Block _", 1, 1)]
    [InlineData("R _+Fixed_Block\n_ _", 0, 1)]
    [InlineData("R+Lolly_Cage:1\n_", 0, 0)]
    [InlineData("R+Warp_In:-1:3 # _+Warp_Out:-1:3\n# # _", 2, 1)]
    public void A_piece_crosses_holes_slides_past_blocks_and_takes_warps(string picture, int x, int y)
    {
        using var match = Start(picture);
        Assert.Equal(match[x, y], Red(match).m_Board);
    }

    [Fact]
    public void A_warp_that_leads_back_up_does_not_keep_a_piece_falling()
    {
        // The piece starts on the exit and falls to the entrance at (0, 2). If the entrance then
        // passed it back to the empty exit, it would go round for ever.
        using var match = Start("R+Warp_Out:-1:1\n_\n_+Warp_In:-1:1");
        Assert.Equal(match[0, 2], Red(match).m_Board);
    }

    [Fact]
    public void Arrows_that_lead_in_a_circle_are_refused()
    {
        var stage = StagePicture.Read(". .\n. .");
        // (0, 0) takes from (1, 0), which takes from (1, 1), which takes from (0, 1), which takes
        // from (0, 0) again.
        stage.SetGravity((x, y) => [(x, y) switch { (0, 0) => DROP_DIR.R, (1, 0) => DROP_DIR.D, (1, 1) => DROP_DIR.L, _ => DROP_DIR.U }]);
        Assert.Contains("circle", StageValidator.FindProblem(stage));
    }

    /// <summary>
    /// Blocking the cell above just one of the pair is enough for a refusal, because that one then
    /// depends on its partner alone. In row 0 there is no cell above, so the spawn line is the only
    /// source from outside.
    /// </summary>
    [Theory]
    [InlineData(4, true, "", true)]
    [InlineData(4, true, "3,3 4,3", false)]
    [InlineData(4, true, "3,3", false)]
    [InlineData(4, false, "", false)]
    [InlineData(0, true, "", true)]
    [InlineData(0, false, "", false)]
    public void Two_cells_that_feed_each_other_are_refused_unless_each_is_fed_from_outside_as_well(
        int row, bool spawns, string fixedCells, bool isPlayable)
    {
        var stage = FeedingEachOther(row);
        stage.defaultSpawnLine[3] = stage.defaultSpawnLine[4] = spawns;
        foreach (var cell in fixedCells.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(cell => cell.Split(',').Select(int.Parse).ToList()))
        {
            // Cells are numbered row by row, so "4,3" is 4 + 3 * MaxX. The board starts full, so
            // the piece must go when a block is laid on its cell.
            stage.With(cell[0] + MatchDefine.MaxX * cell[1], PanelType.Fixed_Block);
            stage.items[cell[0] + MatchDefine.MaxX * cell[1]] = ItemType.None;
        }

        Assert.Equal(isPlayable, StageValidator.FindProblem(stage) is null);
    }

    [Fact]
    public void Two_cells_that_feed_each_other_and_are_fed_from_above_play_out()
    {
        var runs = Enumerable.Range(1, 10).Select(seed => StageRun.Of(FeedingEachOther(row: 4), seed)).ToList();
        Assert.All(AutoplayCommand.PlayAll(runs), result => Assert.False(result.IsFault, result.Report));
    }

    /// <summary>A full board on which the cells (3, row) and (4, row) are each fed from above and from the other.</summary>
    private static Stage FeedingEachOther(int row)
    {
        var stage = StagePicture.Plain();
        stage.SetGoals((MissionKind.Red, 15));
        stage.SetGravity((x, y) => (x, y) == (3, row) ? [DROP_DIR.U, DROP_DIR.R] : (x, y) == (4, row) ? [DROP_DIR.U, DROP_DIR.L] : [DROP_DIR.U]);
        return stage;
    }

    [Fact]
    public void A_cell_with_two_directions_takes_from_the_side_that_has_a_piece()
    {
        // The block stops the red piece from falling, and (1, 0) is empty with refills stopped, so
        // only the left side can deliver to (1, 1).
        using var match = Start("# _\nR _\n_+Fixed_Block", stage => stage.SetGravity((x, y) => (x, y) == (1, 1) ? [DROP_DIR.U, DROP_DIR.L] : [DROP_DIR.U]));
        Assert.Equal(match[1, 1], Red(match).m_Board);
    }

    [Fact]
    public void New_pieces_enter_only_on_spawn_lines_and_take_the_seeded_colours_first()
    {
        using var match = TestMatch.Open("_ # _\n_ # _" + SpareMove, stage => stage.defaultSpawnLine[2] = false);
        (Board.ListSeed, Board.IsTutorialSeed) = ([ColorType.PURPLE, ColorType.BLUE], true);
        // The seeds are static and have to be set before play starts, since the first pieces to
        // enter use them up.
        match.BeginPlay();

        // Purple enters first and falls to the lower cell, so blue ends above it.
        Assert.Equal((ColorType.BLUE, ColorType.PURPLE), (match[0, 0].m_item?.m_Color, match[0, 1].m_item?.m_Color));
        Assert.False(Board.IsTutorialSeed || match[2, 0].IsItemExist || match[2, 1].IsItemExist);
    }

    [Theory]
    [InlineData(DROP_DIR.U)]
    [InlineData(DROP_DIR.D)]
    [InlineData(DROP_DIR.L)]
    [InlineData(DROP_DIR.R)]
    public void Boards_with_holes_play_out_soundly_and_a_seed_repeats_its_run(DROP_DIR side)
    {
        var runs = Enumerable.Range(1, 50).Select(seed =>
        {
            var dice = new Rng(seed);
            var stage = StagePicture.Read(string.Join('\n', Enumerable.Range(0, 9)
                .Select(_ => string.Join(' ', Enumerable.Range(0, 9).Select(_ => dice.Range(0, 7) == 0 ? '#' : '.')))));
            stage.SetGravity((_, _) => [side]);
            stage.SetGoals((MissionKind.Red, 12));
            stage.limit_Move = 6;
            return StageRun.Of(stage, seed, PlayerKind.Random);
        }).ToList();
        var results = AutoplayCommand.PlayAll(runs);

        Assert.All(results, result => Assert.False(result.IsFault, result.Report));
        // Both outcomes must turn up among the fifty runs and no third one may. A new goal, move
        // limit or hole rate can therefore break this line although no rule of the board has
        // changed.
        Assert.Equal([Outcome.Clear, Outcome.Fail], results.Select(result => result.Outcome).Distinct().Order());
        Assert.Equal(results[..5], runs[..5].Select(run => run.Play()));
    }

    /// <summary>
    /// Cells that touch only at a corner share one strip, as the diagonal shows. Holes that touch
    /// only at a corner count apart: the last picture has its outline and two holes, 3 in all. A
    /// gap that is open to the side belongs to the outline.
    /// </summary>
    [Theory]
    [InlineData("xxx xxx xxx", 1)]
    [InlineData("xxx x.x xxx", 2)]
    [InlineData("x.. .x. ..x", 1)]
    [InlineData("xxx x.. xxx", 1)]
    [InlineData("x.x ... x.x", 4)]
    [InlineData("xxxx x.xx xx.x xxxx", 3)]
    public void The_border_has_a_strip_for_each_group_and_each_enclosed_hole(string rows, int strips)
    {
        List<Point> cells = [.. from row in rows.Split(' ').Index() from cell in row.Item.Index() where cell.Item == 'x' select new Point(cell.Index, row.Index)];
        var mesh = Border.CreateBorderMesh(cells, 1, 0.1f, 0.2f, 1);

        // A strip has one pair of vertices more than it has pairs of triangles.
        Assert.Equal(strips, mesh.Vertices.Count / 2 - mesh.Triangles.Count / 6);
        Assert.Equal(-0.6f, mesh.Vertices.Min(vertex => vertex.X), 0.01f);
    }

    /// <summary>
    /// Single throws unless exactly one piece is red, so a picture may hold only one R.
    /// </summary>
    private static Item Red(TestMatch match) => match.Pieces.Single(piece => piece.m_Color == ColorType.RED);

    private static TestMatch Start(string picture, Action<Stage>? setUp = null)
    {
        // SpareMove begins with a line break of its own, so an empty row keeps it apart from the
        // picture.
        var match = TestMatch.Start(picture + "\n" + SpareMove, stage =>
        {
            stage.StopRefills();
            setUp?.Invoke(stage);
        });
        BoardCheck.Verify(match.Match);
        return match;
    }
}
