/*
 * Checks the tuner against a made-up player whose results depend only on the stage and the seed.
 * Two goal sketches go in, and the tuning that comes out builds a stage that is played with 1000
 * seeds. The share of clears has to lie near the difficulty curve's rate, and the scores of the
 * clears have to fit the star limits.
 */
using Vudozadude.Dev.Stages;

namespace Vudozadude.Game.Tests.Stages;

public sealed class TunerTests
{
    private const int Number = 200;

    /// <summary>
    /// With its first design a stage is hopeless; the second has a colour goal whose size decides the moves needed.
    /// </summary>
    [Theory]
    [InlineData(0.2, 6)]
    [InlineData(0.6, 5)]
    [InlineData(3.0, 4)]
    public void A_stage_is_brought_to_its_clear_rate_by_design_colours_level_and_moves(double movesPerPiece, int colours)
    {
        var sketches = new[] { "goal Bear 5", "goal Red 20-60" }.Select(goal => Drawn.Sketch("... ...", goal)).ToList();
        var (tuning, _) = new Tuner(Number, Play, runs: 100).Tune(sketches);
        Assert.Equal((1, colours), (tuning.Deal, tuning.Colours));

        var stage = StageBuilder.Build(Number, sketches[1], tuning);
        var clears = Enumerable.Range(0, 1000).Select(seed => Play(stage, seed)).Where(run => run.Moves is not null).ToList();
        Assert.Equal(DifficultyCurve.ClearRate(Number, isLesson: false), clears.Count / 1000.0, tolerance: 0.08);
        Assert.InRange(clears.Average(run => run.Score >= tuning.Star3 ? 1 : 0), 0.15, 0.35);
        Assert.All(clears, run => Assert.True(run.Score >= tuning.Star1));

        Tuner.Result Play(Stage played, int seed)
        {
            // Luck spreads evenly from 0.5 to just under 1.5. A colour more doubles the moves: 20
            // pieces at 0.2 with six colours need 8 times luck, so 4 to 12.
            var luck = 0.5 + seed * 0.618034 % 1;
            var needed =
                played.missionInfo[0].count * movesPerPiece * Math.Pow(2, played.appearColor.Count(isUsed => isUsed) - 5) * luck;
            var isClear = played.isOrderNMission && needed <= played.limit_Move;
            return new(isClear ? (int)Math.Ceiling(needed) : null, (long)(20_000 / luck));
        }
    }
}
