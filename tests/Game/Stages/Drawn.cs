using Vudozadude.Dev.Stages;

namespace Vudozadude.Game.Tests.Stages;

/// <summary>Makes designs from a few rows in the design files' format.</summary>
internal static class Drawn
{
    /// <param name="rows">The top left of the picture, its rows apart by spaces; the rest is holes.</param>
    /// <param name="settings">The settings, apart by semicolons.</param>
    /// <param name="flow">The top left of the arrows; the rest point down.</param>
    public static Sketch Sketch(string rows, string settings, string flow = "")
    {
        var picture = Pad(rows, '#').Zip(Pad(flow, 'v'), (cells, arrows) => $"{cells} {arrows}");
        return SketchReader.Read(string.Join('\n', ["== test", .. picture, .. settings.Split(';').Select(line => $" {line}")]))
            .Single();
    }

    public static Stage Stage(string rows, string settings, string flow = "", int level = 0) =>
        StageBuilder.Build(1, Sketch(rows, settings, flow), Tuning.Middling with { Level = level });

    private static IEnumerable<string> Pad(string rows, char filler) =>
        Enumerable.Range(0, CellGrid.Size)
            .Select(y => (rows.Split(' ').ElementAtOrDefault(y) ?? "").PadRight(CellGrid.Size, filler));
}
