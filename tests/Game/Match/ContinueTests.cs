using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class ContinueTests
{
    [Theory]
    [InlineData(GameContinueType.MovePlus, 1, 3, 5, 5, 0, 0)]
    [InlineData(GameContinueType.MovePlus_Item1, 1, 9, 5, 8, 1, 0)]
    [InlineData(GameContinueType.MovePlus_Item2, 1, 6, 5, 5, 1, 1)]
    [InlineData(GameContinueType.Bomb_MovePlus, 8, 1, 7, 5, 0, 0)]
    [InlineData(GameContinueType.Bomb_MovePlus_Item2, 3, 1, 5, 5, 1, 1)]
    public void A_continue_gives_moves_time_and_pieces_by_its_type(
        GameContinueType type, int moves, int fuse, int movesAfter, int fuseAfter, int bombs, int rainbows)
    {
        using var match = Workbench.Start("R:TimeBomb G Y", stage => (stage.limit_Move, stage.TimeBomb_FirstCount) = (moves, fuse));
        match.PassMoves();
        var failure = type >= GameContinueType.Bomb_MovePlus ? FailType.TimeBombOver : FailType.Limit_Move;
        Assert.Equal((MatchState.GameFail, failure), (match.Match.m_MatchState, MissionManager.Instance.m_FailType));

        WindowManager.Instance.CloseAll();
        MissionManager.Instance.ContinueBonus(type);
        match.RunUntil(() => match.IsPlayersTurn);

        Assert.Equal((movesAfter, fuseAfter), (match.MovesLeft, ((TimeBombItem)match[0, 0].m_item!).m_TimeBombCnt));
        Assert.Equal((bombs, rainbows), (match.Pieces.OfType<BombItem>().Count(), match.Pieces.OfType<RainbowItem>().Count()));
    }

    [Fact]
    public void A_bomb_that_runs_out_as_it_comes_round_a_belt_goes_off_where_it_now_stands()
    {
        using var match = Workbench.Start("G Y R:TimeBomb", stage =>
        {
            stage.TimeBomb_FirstCount = 1;
            stage.LayBelt(ConveyerBeltDir.Left, ConveyerBeltDir.Right, (0, 0), (1, 0), (2, 0));
        });
        match.StartMove();
        match.RunUntil(() => match.Match.m_StepType == StepType.Mission);

        Assert.Same(match[0, 0].m_item, MissionManager.Instance.TimeBombOver);
    }
}
