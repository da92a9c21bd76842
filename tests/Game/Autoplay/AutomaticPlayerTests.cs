/*
 * Checks the moves that the automatic player is offered and that its stage runs stay short, on
 * small boards drawn as text.
 */
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Autoplay;

public sealed class AutomaticPlayerTests
{
    private const string OneMove = "R R G R\nB Y P B";

    [Fact]
    public void A_full_jelly_monster_is_offered_every_piece_but_foods_and_monsters()
    {
        // Fills the monster to its limit, so that it can be dropped on a piece.
        using var match = TestMatch.Start(OneMove + "\nY:JellyMon -:Misson_Food1 B:JellyMon G");
        ((JellyMon)match[0, 2].m_item!).Copy(JellyMon.MaxEatCnt);

        var offered = Move.AllLegal(match.Match).Where(move => move.IsMonsterDrop).Select(move => (move.To.X, move.To.Y));

        // Twelve cells less two monsters and one food leave nine.
        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1), (3, 0), (3, 1), (3, 2)], offered.Order());
    }

    [Fact]
    public void A_bonus_time_far_longer_than_a_player_waits_is_skipped()
    {
        var stage = StagePicture.Read(OneMove);
        stage.SetGoals((MissionKind.Red, 3));
        // Clearing three reds leaves thousands of moves for bonus time, yet the frames must stay
        // within the patience limit plus ten seconds.
        stage.limit_Move = 10_000;

        var result = StageRun.Of(stage, seed: 1).Play();

        Assert.Equal(Outcome.Clear, result.Outcome);
        Assert.InRange(result.Frames, 0, GameTime.StepsIn(StageRun.PatientBonusSeconds + 10));
    }
}
