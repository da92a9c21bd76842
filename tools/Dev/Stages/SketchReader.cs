/*
 * Parses design text into sketches in two steps. Read gathers the lines under each heading, then
 * ReadBlock sorts each line's words into a picture row, an arrow row and a setting. Joining the
 * rows checks their size, but the letters and settings are not checked here.
 */
namespace Vudozadude.Dev.Stages;

/// <summary>Reads the design files that Assets/Data/Design/README.md describes.</summary>
public static class SketchReader
{
    private const string Heading = "== ";
    private const string Comment = "//";
    private const string Arrows = "v^<>+";

    /// <exception cref="FormatException">A picture is not nine by nine, or a line stands outside any block.</exception>
    public static List<Sketch> Read(string text)
    {
        List<(string Name, List<string> Lines)> blocks = [];
        foreach (var line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith(Comment, StringComparison.Ordinal))
                continue;

            if (line.StartsWith(Heading, StringComparison.Ordinal))
                blocks.Add((line[Heading.Length..].Trim(), []));
            else if (blocks.Count > 0)
                blocks[^1].Lines.Add(line);
            else
                throw new FormatException($"\"{line}\" comes before the first heading.");
        }

        return [.. blocks.Select(block => ReadBlock(block.Name, block.Lines))];
    }

    private static Sketch ReadBlock(string name, List<string> lines)
    {
        List<string> picture = [], flow = [];
        List<string[]> settings = [];
        foreach (var line in lines)
        {
            var words = new Queue<string>(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            // A row such as "aaaaaaaaa vvvvvvvvv a = Ring" fills all three lists. A line with only
            // settings must be indented, or its first word is taken as a picture row.
            if (line[0] != ' ')
                picture.Add(words.Dequeue());
            // One-character words stay settings, so a legend letter such as v is not read as
            // arrows.
            if (words.TryPeek(out var word) && word.Length > 1 && word.All(Arrows.Contains))
                flow.Add(words.Dequeue());
            if (words.Count > 0)
                settings.Add([.. words]);
        }

        return new(name, Join(picture), Join(flow), settings);

        // Zero rows are valid, for a recipe without a picture or a board without arrows.
        string Join(List<string> rows) => rows.Count is 0 or CellGrid.Size && rows.All(row => row.Length == CellGrid.Size)
            ? string.Concat(rows)
            : throw new FormatException($"{name}: a picture must be {CellGrid.Size} by {CellGrid.Size}.");
    }
}
