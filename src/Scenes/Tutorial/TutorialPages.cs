using static Vudozadude.Game.Data.ColorType;

namespace Vudozadude.Scenes.Tutorial;

/// <summary>Every tutorial page. The cells are those of the pictures in Assets/Data/Design/lessons.txt.</summary>
public static class TutorialPages
{
    /// <summary>Entry i is the stage that unlocks booster i.</summary>
    public static IReadOnlyList<int> BoosterUnlockStages { get; } = [9, 12, 14];

    public static IReadOnlyList<TutorialPage> All { get; } =
    [
        new(1, 0, 400) { Cells = Move((5, 3), (5, 4), Area(3, 4, 2, 1)) },
        new(1, 1, 401) { Target = HudTarget.Goals },
        new(1, 2, 402) { Target = HudTarget.Moves },
        new(2, 0, 403) { Cells = Move((4, 3), (4, 4), Area(2, 4, 4, 1)), Seeds = [YELLOW, GREEN, BLUE] },
        new(2, 1, 404) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(3, 0, 405) { Cells = Move((3, 4), (4, 4), Area(4, 3, 2, 2)), Seeds = [YELLOW, RED, BLUE] },
        new(3, 1, 406) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(4, 0, 407) { Cells = Move((3, 4), (4, 4), [.. Area(4, 2, 1, 2), .. Area(5, 4, 2, 1)]), Seeds = [YELLOW, GREEN, RED, YELLOW] },
        new(4, 1, 408) { Cells = Move((4, 4), (4, 5), Area(4, 6, 1, 2)) },
        new(5, 0, 409) { Cells = Move((4, 5), (4, 4), [.. Area(4, 2, 1, 2), .. Area(3, 4, 3, 1)]), Seeds = [RED, GREEN, BLUE, RED] },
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
        new(14, 0, 417) { Target = HudTarget.Lightning },
    ];

    private static CellCutOut[] Area(int left, int top, int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => new CellCutOut(left + i % width, top + i / width))];

    /// <summary>The two cells to swap, then the other cells that take part in the match.</summary>
    private static CellCutOut[] Move((int X, int Y) from, (int X, int Y) to, CellCutOut[] partners) =>
    [
        new(from.X, from.Y, Touch: true, Focus: true),
        new(to.X, to.Y, Touch: true),
        .. partners.Where(cell => (cell.X, cell.Y) != from && (cell.X, cell.Y) != to),
    ];
}
