namespace Vudozadude.Dev.Stages;

/// <summary>One block of a design file: a picture of a board, lines of settings, or both.</summary>
/// <param name="Picture">A letter for each cell, in cell order; empty for a recipe.</param>
/// <param name="Flow">An arrow for each cell; empty when everything falls down.</param>
/// <param name="Settings">The words of each line.</param>
public sealed record Sketch(string Name, string Picture, string Flow, IReadOnlyList<string[]> Settings)
{
    public const char Hole = '#';
    public const char Open = '.';

    /// <summary>Room for a two-by-two block, which is part of the core when the recipe has none to put there.</summary>
    private const char BlockZone = 'q';
    private const char CoreZone = 'a';

    /// <summary>The letters that the settings give a meaning.</summary>
    public IEnumerable<char> Zones => Settings.Where(IsLegend).Select(words => words[0][0]);

    /// <summary>Belts, warps and arrows are tied to their places, so a layout with any of them cannot be turned.</summary>
    public bool CanTurn => Flow.Length == 0 && Settings.Count == 0;

    /// <summary>A lesson is named after the stage it is drawn for.</summary>
    public bool IsLesson => Name.All(char.IsAsciiDigit);

    public static bool IsLegend(string[] words) => words is [{ Length: 1 }, "=", ..];

    public bool HasRoomFor(Sketch recipe) => recipe.Zones.All(Picture.Contains);

    /// <summary>This layout filled with a recipe.</summary>
    public Sketch With(Sketch recipe)
    {
        var picture = recipe.Zones.Contains(BlockZone) ? Picture : Picture.Replace(BlockZone, CoreZone);
        var unused = picture.Where(letter => letter != Hole).Except(recipe.Zones).ToHashSet();
        picture = string.Concat(picture.Select(letter => unused.Contains(letter) ? Open : letter));
        return new($"{Name}/{recipe.Name}", picture, Flow, [.. Settings, .. recipe.Settings]);
    }

    /// <summary>This layout turned, gravity and all, so that its pieces come from the given side.</summary>
    public Sketch FedFrom(DROP_DIR side) => side switch
    {
        DROP_DIR.D => Turned("rising", '^', (x, y) => (x, CellGrid.Size - 1 - y)),
        DROP_DIR.L => Turned("rightward", '>', (x, y) => (y, x)),
        DROP_DIR.R => Turned("leftward", '<', (x, y) => (y, CellGrid.Size - 1 - x)),
        _ => this,
    };

    private Sketch Turned(string suffix, char arrow, Func<int, int, (int X, int Y)> source) => this with
    {
        Name = $"{Name}-{suffix}",
        Picture = string.Concat(
            from cell in CellGrid.Cells
            let at = source(CellGrid.X(cell), CellGrid.Y(cell))
            select Picture[at.X + at.Y * CellGrid.Size]),
        Flow = new string(arrow, MatchDefine.CellCount),
    };
}
