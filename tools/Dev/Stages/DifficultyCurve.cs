namespace Vudozadude.Dev.Stages;

/// <summary>
/// How often the greedy player is meant to clear each stage: a slow decline, in waves that each begin with an easy stage.
/// </summary>
public static class DifficultyCurve
{
    /// <summary>A stage that shows something new leaves room to try it out.</summary>
    private const double LessonAllowance = 0.15;

    private const double Hardest = 0.38, Easiest = 0.98;

    private static readonly double[] Wave = [0.22, 0.08, 0.02, -0.04, -0.12, 0.12, 0, -0.06, -0.08, -0.14];

    /// <summary>The runs of stages that are judged together, with the rate at each end and how high their waves go.</summary>
    public static IReadOnlyList<(int First, int Last, double From, double To, double Swell)> Bands { get; } =
    [
        (1, 10, 1, 0.96, 0),
        (11, 60, 0.82, 0.68, 0.7),
        (61, Composer.StageCount, 0.57, 0.48, 1),
    ];

    /// <summary>
    /// A newcomer plays worse than the greedy player, so the first band gets moves on top of what that one needs.
    /// </summary>
    public static int SpareMoves(int number) => number <= Bands[0].Last ? 4 : 0;

    public static double ClearRate(int number, bool isLesson)
    {
        var (first, last, from, to, swell) = Bands.First(band => number <= band.Last);
        var trend = double.Lerp(from, to, (double)(number - first) / (last - first));
        var wave = Wave[(number - 1) % Wave.Length];
        var teaches = isLesson && number is > Composer.OpeningLessons and < Composer.StageCount;
        return Math.Clamp(trend + swell * (teaches ? Math.Max(wave, LessonAllowance) : wave), Hardest, Easiest);
    }
}
