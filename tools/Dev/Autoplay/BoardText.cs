/*
 * Prints a match as rows of pieces, with the drop arrows of the same cells to their right, and
 * ends with one line of remarks on single cells. Of lays the text out, and asks Piece, Flow and
 * Notes for what each cell contributes. StageRun and ChaosRun add the result to the report of a
 * run that got stuck.
 */
namespace Vudozadude.Dev.Autoplay;

/// <summary>The board as text: a grid of pieces and arrows, then each cell's panels and unfinished business.</summary>
public static class BoardText
{
    /// <summary>The letter of each <see cref="ColorType"/>.</summary>
    public const string ColorLetters = "-RYGBPO?";

    /// <summary>
    /// Indexed by the number of a drop direction, so the characters must keep the order of that
    /// enum: 0 prints v, 3 prints &lt;.
    /// </summary>
    private const string Arrows = "v^><";

    public static string Of(MatchManager match)
    {
        var cells = match.m_ListBoard;
        // One more than the longest piece text, so the arrows start in the same column on each
        // row. Max throws when the board has no cells.
        var width = cells.Max(cell => Piece(cell).Length) + 1;
        // Relies on the cells being listed row by row, MaxX to a row.
        var grid = cells.Chunk(MatchDefine.MaxX)
            .Select(row => string.Concat(row.Select(cell => Piece(cell).PadRight(width))) + "  " + string.Join(' ', row.Select(Flow)));
        var details = cells.Select(cell => (cell, Notes: string.Join(' ', Notes(cell))))
            .Where(entry => entry.Notes.Length > 0)
            .Select(entry => $"{entry.cell} {entry.Notes}");
        return string.Join('\n', grid) + '\n' + string.Join("; ", details);
    }

    private static string Piece(Board cell) => cell.m_item switch
    {
        null => cell.IsNowItemEmpty ? "_" : "#",
        NormalItem piece => $"{ColorLetters[(int)piece.m_Color]}",
        var piece => $"{ColorLetters[(int)piece.m_Color]}:{piece.m_ItemType}",
    };

    private static string Flow(Board cell) => string.Concat(cell.m_PossibleDropDirs.Select(dir => Arrows[(int)dir]));

    private static IEnumerable<string> Notes(Board cell)
    {
        (bool Holds, string Note)[] marks =
        [
            (cell.IsConveyerBeltBoard, "belt"), (cell.IsWarpInBoard, $"warp to {cell.m_warpOutBoard}"), (cell.IsListDrop, "drop start"),
            (cell.IsItemBrusting, "BURSTING"), (cell.IsDropAnim, "FALLING"), (cell.IsPanelBrusting, "HIT"),
            (cell.PanelBrustingCount != 0, $"OWED {cell.PanelBrustingCount}"),
        ];
        return cell.m_listPanel.Where(panel => panel is not EmptyPanel).Select(panel => $"{panel.m_PanelType}:{panel.Defence}")
            .Concat(marks.Where(mark => mark.Holds).Select(mark => mark.Note));
    }
}
