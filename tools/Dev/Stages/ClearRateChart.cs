/*
 * Groups autoplay results by stage and reports them as text lines or as an SVG bar chart. The
 * constructor parses the input once into the lookup that both reports read. Summary and ToSvg go
 * band by band through Played, which drops stages without runs, and average Rate over the rest.
 * ToSvg places its shapes with X and Y, which map stage and rate to chart coordinates.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Vudozadude.Dev.Stages;

/// <summary>The clear rate of every stage, from the lines that autoplay prints with --json.</summary>
public sealed class ClearRateChart
{
    private const int Left = 50, Top = 40, BarWidth = 4, Height = 300;

    private readonly ILookup<int, (bool IsClear, int Stars)> runs;

    /// <summary>
    /// ToLookup runs at once, so a malformed line throws here and not in a report. An outcome other
    /// than "clear" counts as a failed run.
    /// </summary>
    public ClearRateChart(IEnumerable<string> jsonLines) =>
        runs = jsonLines.Select(line => JsonElement.Parse(line)).ToLookup(
            run => Words.Number(run.GetProperty("stage").GetString()!),
            run => (run.GetProperty("outcome").GetString() == "clear", run.GetProperty("stars").GetInt32()));

    /// <summary>A line for each band of stages that was played.</summary>
    public IEnumerable<string> Summary() =>
        from band in DifficultyCurve.Bands
        let stages = Played(band.First, band.Last)
        where stages.Count > 0
        let hardest = stages.MinBy(Rate)
        let clears = stages.SelectMany(stage => runs[stage]).Where(run => run.IsClear).ToList()
        select Invariant($"stages {band.First}-{band.Last}: {stages.Average(Rate):0%} cleared, ")
            + Invariant($"lowest {Rate(hardest):0%} (stage {hardest}), ")
            + Invariant($"{clears.Count(run => run.Stars == 3) / Math.Max(1.0, clears.Count):0%} of clears with three stars");

    /// <summary>
    /// Needs at least one run, since Max throws on an empty lookup.
    /// </summary>
    public string ToSvg()
    {
        var right = X(Composer.StageCount + 1);
        var svg = new StringBuilder();
        Line($"""<svg xmlns="http://www.w3.org/2000/svg" width="{right + 20}" height="{Y(0) + 40}" font-family="sans-serif">""");
        Line($"""<rect width="100%" height="100%" fill="#FFF8EC"/>""");
        Line($"""<text x="{Left}" y="24">Clear rate by stage, {runs.Max(stage => stage.Count())} runs each</text>""");
        // Steps of 0.25 are exact in binary, so the loop does reach 1 and draws five grid lines.
        for (var rate = 0.0; rate <= 1; rate += 0.25)
        {
            Line($"""<path d="M{Left} {Y(rate)}H{right}" stroke="#E3D5C0"/>""");
            Line($"""<text x="{Left - 6}" y="{Y(rate) + 4}" text-anchor="end">{rate:0%}</text>""");
        }

        for (var stage = 20; stage <= Composer.StageCount; stage += 20)
            Line($"""<text x="{X(stage)}" y="{Y(0) + 18}" text-anchor="middle">{stage}</text>""");
        var bars = runs.Select(stage => $"M{X(stage.Key)} {Y(0)}V{Y(Rate(stage.Key))}h{BarWidth - 1}V{Y(0)}z");
        Line($"""<path fill="#F08FB0" d="{string.Concat(bars)}"/>""");

        foreach (var (first, last, _, _, _) in DifficultyCurve.Bands.Where(band => Played(band.First, band.Last).Count > 0))
        {
            // This is a mean of stage rates, so a stage with many runs weighs no more than one
            // with few.
            var mean = Played(first, last).Average(Rate);
            Line($"""<path d="M{X(first)} {Y(mean)}H{X(last + 1)}" stroke="#5B3320" stroke-width="2"/>""");
            Line($"""<text x="{X(last + 1) - 2}" y="{Y(mean) + 16}" text-anchor="end" font-weight="bold">{mean:0%}</text>""");
        }

        return svg.Append("</svg>\n").ToString();

        void Line(FormattableString text) => svg.Append(Invariant(text)).Append('\n');
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static int X(int stage) => Left + (stage - 1) * BarWidth;

    /// <summary>
    /// SVG's y grows downwards, so rate 1 is at 40, 0.75 at 115 and 0 at 340.
    /// </summary>
    private static int Y(double rate) => Top + (int)Math.Round((1 - rate) * Height);

    /// <summary>
    /// Unplayed stages are left out because Rate would throw on averaging their empty group.
    /// </summary>
    private List<int> Played(int first, int last) => [.. Enumerable.Range(first, last - first + 1).Where(runs.Contains)];

    private double Rate(int stage) => runs[stage].Average(run => run.IsClear ? 1 : 0);
}
