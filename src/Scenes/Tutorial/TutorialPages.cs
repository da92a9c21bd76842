/*
 * Holds the tutorial as one fixed table, in which each row gives a stage, a page number, a text
 * row and the cells or screen part that the page shows. Small helpers turn short notations into
 * cells: Area for a rectangle, with Stem and Wells built on it, Pulsing for pieces to notice, and
 * Move for a swap with its partners. Columns and rows count from 0, and those listed go up to 8.
 * Stages ascend, and the pages of a stage are numbered from 0 without gaps.
 */
using static Vudozadude.Game.Data.ColorType;

namespace Vudozadude.Scenes.Tutorial;

/// <summary>Every tutorial page. The cells are those of the pictures in Assets/Data/Design/lessons.txt.</summary>
public static class TutorialPages
{
    /// <summary>Entry i is the stage that unlocks booster i.</summary>
    public static IReadOnlyList<int> BoosterUnlockStages { get; } = [9, 12, 14];

    /// <summary>
    /// Static initializers run in textual order, so Stem has to stay a computed property: as a
    /// field declared below, it would still be null here. Seeds stand on first pages whose stage
    /// goes on with a second move, which counts on the board that the first one left. They number
    /// one fewer than the matched cells: on stage 2 the swap completes (2, 4) to (5, 4), four
    /// cells, and three seeds follow. The hammer, bomb and lightning pages must keep to the stages
    /// in BoosterUnlockStages.
    /// </summary>
    public static IReadOnlyList<TutorialPage> All { get; } =
    [
        new(1, 0, 400) { Cells = Move((5, 3), (5, 4), Area(3, 4, 2, 1)) },
        new(1, 1, 401) { Target = HudTarget.Goals },
        new(1, 2, 402) { Target = HudTarget.Moves },
        new(2, 0, 403) { Cells = Move((4, 3), (4, 4), Area(2, 4, 4, 1)), Seeds = [YELLOW, GREEN, BLUE] },
        new(2, 1, 404) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(3, 0, 405) { Cells = Move((3, 4), (4, 4), Area(4, 3, 2, 2)), Seeds = [YELLOW, RED, BLUE] },
        new(3, 1, 406) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(4, 0, 407) { Cells = Move((3, 4), (4, 4), [.. Stem, .. Area(5, 4, 2, 1)]), Seeds = [YELLOW, GREEN, RED, YELLOW] },
        new(4, 1, 408) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(5, 0, 409) { Cells = Move((4, 5), (4, 4), [.. Stem, .. Area(3, 4, 3, 1)]), Seeds = [RED, GREEN, BLUE, RED] },
        new(5, 1, 410) { Cells = Move((5, 5), (4, 5), Area(4, 4, 1, 3)) },
        new(6, 0, 419) { Cells = Area(2, 3, 5, 3), Target = HudTarget.Goals },
        new(6, 1, 418) { Target = HudTarget.Score },
        new(7, 0, 411) { Cells = Move((4, 3), (4, 4), Area(2, 4, 5, 1)), Seeds = [YELLOW, GREEN, BLUE, YELLOW] },
        new(7, 1, 412) { Cells = Move((4, 4), (4, 5), []) },
        new(8, 0, 413) { Cells = Move((4, 3), (4, 4), []) },
        new(9, 0, 415) { Target = HudTarget.Hammer },
        new(10, 0, 420) { Cells = Area(1, 6, 7, 2) },
        new(11, 0, 414) { Cells = Move((4, 2), (4, 3), []) },
        new(12, 0, 416) { Target = HudTarget.Bomb },
        new(13, 0, 451) { Cells = [.. Area(3, 4, 3, 3), new(2, 5), new(6, 5), new(4, 7)] },
        new(14, 0, 417) { Target = HudTarget.Lightning },
        new(16, 0, 421) { Cells = [new(4, 0, Focus: true), .. Area(1, 6, 7, 1)] },
        new(21, 0, 422) { Cells = Area(2, 4, 5, 3) },
        new(24, 0, 448) { Target = HudTarget.Goals },
        new(26, 0, 448) { Target = HudTarget.Goals },
        new(27, 0, 423) { Cells = [.. Area(3, 4, 3, 1), .. Area(2, 5, 5, 3), .. Area(3, 8, 3, 1)] },
        new(29, 0, 448) { Target = HudTarget.Goals },
        new(32, 0, 424) { Cells = Area(2, 3, 5, 5) },
        new(36, 0, 426) { Cells = Area(3, 3, 3, 3) },
        new(41, 0, 447) { Cells = [new(2, 3), new(6, 3), new(4, 4), new(2, 6), new(6, 6)] },
        new(46, 0, 425) { Cells = Area(1, 6, 7, 2) },
        new(51, 0, 435) { Cells = [.. Area(0, 7, 4, 1), .. Area(5, 1, 4, 1)] },
        new(56, 0, 427) { Cells = [.. Area(0, 6, 9, 1), .. Area(1, 7, 7, 1), .. Area(2, 8, 5, 1)] },
        new(61, 0, 429) { Cells = Pulsing((2, 7), (4, 7), (6, 7)) },
        new(66, 0, 449) { Cells = Wells(1, 4, 7), Target = HudTarget.Goals },
        new(71, 0, 434) { Cells = Area(0, 4, 9, 1) },
        new(76, 0, 431) { Cells = [.. Area(0, 6, 9, 1), .. Area(1, 7, 7, 1), .. Area(3, 8, 3, 1)] },
        new(81, 0, 436) { Cells = Area(1, 5, 7, 4) },
        new(86, 0, 430) { Cells = Pulsing((2, 4), (4, 4), (6, 4), (2, 6), (4, 6), (6, 6)) },
        new(91, 0, 443) { Cells = Area(1, 3, 7, 4) },
        new(96, 0, 446) { Cells = [.. Area(2, 0, 1, 2), .. Area(4, 0, 1, 2), .. Area(6, 0, 1, 2)] },
        new(101, 0, 437) { Cells = Area(2, 3, 5, 3) },
        new(106, 0, 433) { Cells = Area(0, 4, 9, 3) },
        new(111, 0, 449) { Cells = Wells(1, 3, 5, 7), Target = HudTarget.Goals },
        new(115, 0, 432) { Cells = [.. Pulsing((2, 2), (6, 2)), .. Area(2, 6, 5, 3), new(1, 7), new(7, 7)] },
        new(120, 0, 441) { Cells = Area(3, 4, 2, 2) },
        new(125, 0, 438) { Cells = Area(2, 3, 5, 3) },
        new(129, 0, 449) { Cells = Wells(1, 3, 5, 7), Target = HudTarget.Goals },
        new(133, 0, 428) { Cells = [new(2, 7), new(6, 7)] },
        new(138, 0, 436) { Cells = [.. Area(0, 3, 9, 1), .. Area(0, 5, 9, 1)] },
        new(143, 0, 440) { Cells = Area(1, 3, 7, 2) },
        new(147, 0, 449) { Cells = Wells(1, 3, 5, 7), Target = HudTarget.Goals },
        new(151, 0, 444) { Cells = Pulsing((3, 3), (5, 3)) },
        new(156, 0, 439) { Cells = Area(2, 4, 5, 1) },
        new(161, 0, 442) { Cells = Area(3, 3, 2, 2) },
        new(166, 0, 450) { Cells = Area(0, 2, 9, 3) },
        new(171, 0, 449) { Cells = Wells(1, 3, 5, 7), Target = HudTarget.Goals },
        new(176, 0, 445) { Cells = Pulsing((4, 2)) },
        new(181, 0, 452) { Cells = Area(1, 4, 7, 2) },
        new(186, 0, 453) { Cells = [new(1, 4), new(3, 4), new(5, 4), new(7, 4)] },
        new(191, 0, 449) { Cells = Wells(2, 6), Target = HudTarget.Goals },
    ];

    /// <summary>The upright stroke of the L and of the T.</summary>
    private static CellCutOut[] Stem => Area(4, 2, 1, 2);

    /// <summary>
    /// Goes row by row from the top left: in Area(2, 3, 5, 3), i = 7 gives column 2 + 7 % 5 = 4 and
    /// row 3 + 7 / 5 = 4. An area may run through a cell of the swap, since Move drops it from the
    /// partners; Area(2, 4, 4, 1) with a swap ending on (4, 4) adds only columns 2, 3 and 5.
    /// </summary>
    private static CellCutOut[] Area(int left, int top, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => new CellCutOut(left + i % width, top + i / width))];

    /// <summary>
    /// Sets Focus but not Touch, so the pieces pulse without becoming ends of a move for the finger
    /// to travel between.
    /// </summary>
    private static CellCutOut[] Pulsing(params (int X, int Y)[] cells) =>
        [.. cells.Select(cell => new CellCutOut(cell.X, cell.Y, Focus: true))];

    /// <summary>
    /// Takes rows 7 and 8 of each column given, so Wells(2, 6) yields (2, 7), (2, 8), (6, 7) and
    /// (6, 8).
    /// </summary>
    private static CellCutOut[] Wells(params int[] columns) => [.. columns.SelectMany(x => Area(x, 7, 1, 2))];

    /// <summary>The two cells to swap, then the other cells that take part in the match.</summary>
    private static CellCutOut[] Move((int X, int Y) from, (int X, int Y) to, CellCutOut[] partners) =>
    [
        new(from.X, from.Y, Touch: true, Focus: true),
        new(to.X, to.Y, Touch: true),
        .. partners.Where(cell => (cell.X, cell.Y) != from && (cell.X, cell.Y) != to),
    ];
}
