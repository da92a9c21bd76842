using Vudozadude.Dev.Lint;

namespace Vudozadude.Dev.Stages;

/// <summary>Finds the tuning with which one stage is cleared as often as <see cref="DifficultyCurve"/> asks.</summary>
/// <param name="play">Plays a stage once with a seed.</param>
/// <param name="runs">How many games the move limit is read from. A quarter as many judge each level that is tried.</param>
public sealed class Tuner(int number, Func<Stage, int, Tuner.Result> play, int runs)
{
    /// <summary>Far from the small seeds that autoplay uses by default, so that those stay an independent check.</summary>
    private const int FirstSeed = 1_000_000;

    private const int MostDeals = 6;

    // A level is sought at which the stage takes this many moves, well inside the limits, so that the limit has room to settle.
    private const int ComfortablyFew = 19, ComfortablyMany = 33;

    /// <summary>How far the clear rate may stay from the wanted one before another design is tried.</summary>
    private const double Tolerance = 0.1;

    private const double TwoStarShare = 0.65, ThreeStarShare = 0.25;
    private const int ScoreStep = 100;

    private double wanted;

    /// <param name="Moves">The moves that the clear took; null when the game was lost.</param>
    public readonly record struct Result(int? Moves, long Score);

    /// <summary>
    /// The first of the designs that can be tuned, or else the one that comes closest, with the clear rate it had.
    /// </summary>
    public (Tuning Tuning, double ClearRate) Tune(IEnumerable<Sketch> designs)
    {
        List<Trial> trials = [];
        foreach (var (deal, sketch) in designs.Take(MostDeals).Index())
        {
            wanted = DifficultyCurve.ClearRate(number, isLesson: sketch.IsLesson);
            trials.Add(Settle(sketch, FindLevel(sketch, Tuning.Middling with { Deal = deal })));
            if (Miss(trials[^1].ClearRate) <= Tolerance)
                break;
        }

        var best = trials.MinBy(trial => Miss(trial.ClearRate))!;
        return (WithStars(best), best.ClearRate);
    }

    /// <summary>Halves the range of levels, and turns to the number of colours only when no level will do.</summary>
    private Tuning FindLevel(Sketch sketch, Tuning tuning)
    {
        var (fewest, most) = StageBuilder.ColourRange(sketch);
        tuning = tuning with { Colours = Math.Clamp(tuning.Colours, fewest, most) };
        var (low, high, colourStep) = (0, Tuning.MaxLevel, 0);
        while (true)
        {
            var needed = MovesNeeded(sketch, tuning, FirstSeed, Math.Max(1, runs / 4));
            var step = Rate(needed, ComfortablyMany) < wanted ? -1 : Rate(needed, FewestWanted - 1) >= wanted ? 1 : 0;
            (low, high) = step < 0 ? (low, tuning.Level - 1) : (tuning.Level + 1, high);
            if (step == 0)
                return tuning;

            if (low <= high)
            {
                tuning = tuning with { Level = step < 0 ? (low + high) / 2 : (low + high + 1) / 2 };
                continue;
            }

            var isAtEnd = tuning.Level == (step < 0 ? 0 : Tuning.MaxLevel);
            if (!isAtEnd || step == -colourStep || tuning.Colours + step < fewest || tuning.Colours + step > most)
                return tuning;

            (low, high, colourStep) = (0, Tuning.MaxLevel, step);
            tuning = tuning with { Colours = tuning.Colours + step, Level = Tuning.MaxLevel / 2 };
        }
    }

    /// <summary>The opening stages are kept short.</summary>
    private int FewestWanted => Math.Min(ComfortablyFew, StageLint.FewestMoves / 2 + number);

    /// <summary>Picks the move limit, and eases the level while even the most moves are too few.</summary>
    private Trial Settle(Sketch sketch, Tuning tuning)
    {
        var needed = MovesNeeded(sketch, tuning, FirstSeed + runs, runs);
        if (Rate(needed, StageLint.MostMoves) < wanted - Tolerance / 2 && tuning.Level > 0)
            return Settle(sketch, tuning with { Level = Math.Max(0, tuning.Level - 2) });

        var limits = Enumerable.Range(StageLint.FewestMoves, StageLint.MostMoves - StageLint.FewestMoves + 1);
        var moves =
            Math.Min(limits.MinBy(limit => Miss(Rate(needed, limit))) + DifficultyCurve.SpareMoves(number), StageLint.MostMoves);
        List<int> clearing = [.. needed.Index().Where(run => run.Item <= moves).Select(run => FirstSeed + runs + run.Index)];
        return new(sketch, tuning with { Moves = moves }, Rate(needed, moves), clearing);
    }

    /// <summary>The moves left over earn points, so the clears are played again under the real limit.</summary>
    private Tuning WithStars(Trial trial)
    {
        var stage = StageBuilder.Build(number, trial.Sketch, trial.Tuning);
        var scores = trial.ClearingSeeds.Select(seed => play(stage, seed).Score).OrderDescending().ToList();
        if (scores.Count == 0)
            return trial.Tuning;

        var one = Math.Max(ScoreStep, Rounded(scores[^1] / 2));
        var two = Math.Max(one + ScoreStep, Rounded(scores[(int)(scores.Count * TwoStarShare)]));
        var three = Math.Max(two + ScoreStep, Rounded(scores[(int)((scores.Count - 1) * ThreeStarShare)]));
        return trial.Tuning with { Star1 = one, Star2 = two, Star3 = three };

        static int Rounded(long score) => (int)(score / ScoreStep * ScoreStep);
    }

    private List<int?> MovesNeeded(Sketch sketch, Tuning tuning, int firstSeed, int count)
    {
        var stage = StageBuilder.Build(number, sketch, tuning with { Moves = StageLint.MostMoves });
        return [.. Enumerable.Range(firstSeed, count).Select(seed => play(stage, seed).Moves)];
    }

    private static double Rate(List<int?> needed, int limit) => needed.Average(moves => moves <= limit ? 1 : 0);

    private double Miss(double rate) => Math.Abs(rate - wanted);

    private sealed record Trial(Sketch Sketch, Tuning Tuning, double ClearRate, List<int> ClearingSeeds);
}
