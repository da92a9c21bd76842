/*
 * Drives small stages to failure or another end, and checks what a continue gives, how many
 * continues the journal reports, and which time bomb is held to blame. Move limits and fuses are
 * set so low that one move is mostly enough. The moves come from the spare row of the workbench,
 * so they leave the drawn pieces alone.
 */
using System.Globalization;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class ContinueTests
{
    /// <summary>
    /// One move is spent before the continue, so a row with 1 move and fuse 3 fails at 0 and 2,
    /// then ends at 5 and 5. The fuse is raised to 5 and not added to: 9 drops to 8 and stays
    /// there. In the bomb rows 8 moves drop to 7 and stay, while 3 drop to 2 and rise to 5.
    /// </summary>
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
        // Relies on the order of the enum: the types for a bomb failure come from Bomb_MovePlus
        // onwards.
        var failure = type >= GameContinueType.Bomb_MovePlus ? FailType.TimeBombOver : FailType.Limit_Move;
        Assert.Equal((MatchState.GameFail, failure), (match.Match.m_MatchState, MissionManager.Instance.m_FailType));

        WindowManager.Instance.CloseAll();
        MissionManager.Instance.ContinueBonus(type);
        match.RunUntil(() => match.IsPlayersTurn);

        Assert.Equal((movesAfter, fuseAfter), (match.MovesLeft, ((TimeBombItem)match[0, 0].m_item!).m_TimeBombCnt));
        Assert.Equal((bombs, rainbows), (match.Pieces.OfType<BombItem>().Count(), match.Pieces.OfType<RainbowItem>().Count()));
    }

    /// <param name="earlier">Continues taken before the road, as the run had gone on from that many failures.</param>
    [Theory]
    [InlineData("cleared", 2, 2)]
    [InlineData("out of moves, gave up", 2, 2)]
    [InlineData("time bomb, gave up", 2, 2)]
    [InlineData("continued, out of moves again, gave up", 0, 1)]
    [InlineData("no move to shuffle into", 2, 2)]
    [InlineData("no move to shuffle into at the start", 0, 0)]
    public void Every_road_to_the_end_of_a_run_reports_the_continues_taken(string road, int earlier, int reported)
    {
        using var match = road switch
        {
            "cleared" => TestMatch.Start("R R G R\nB Y P B\nY B Y G", stage =>
            {
                // The drag below turns R R G R into R R R G, so the only move bursts the three
                // reds that the goal asks for.
                stage.SetGoals((MissionKind.Red, 3));
                stage.limit_Move = 1;
            }),
            "time bomb, gave up" => Workbench.Start("R:TimeBomb G Y", stage => (stage.limit_Move, stage.TimeBomb_FirstCount) = (9, 1)),
            "no move to shuffle into" => TestMatch.Start("R R G R", stage =>
            {
                // Once the three reds have burst, only the green is left and nothing refills, so
                // no shuffle can make a move. The goal of 9 keeps the stage from being cleared
                // first.
                stage.StopRefills();
                stage.SetGoals((MissionKind.Red, 9));
            }),
            "no move to shuffle into at the start" => TestMatch.Open(". # . # .", stage => Array.Fill(stage.appearColor, true)),
            _ => Workbench.Start("R G Y", stage => stage.limit_Move = 1),
        };
        match.Match.CountineFail += earlier;

        switch (road)
        {
            case "cleared" or "no move to shuffle into":
                match.Play(from: (3, 0), to: (2, 0));
                break;
            case "no move to shuffle into at the start":
                match.Run(6);
                break;
            case "continued, out of moves again, gave up":
                match.PassMoves();
                Press(match, "Continue");
                match.RunUntil(() => match.IsPlayersTurn);
                // Spends the moves that the continue gave, so that the second failure comes.
                match.PassMoves(5);
                Press(match, "Give up");
                break;
            default:
                match.PassMoves();
                Press(match, "Give up");
                break;
        }

        match.Run(1);
        Assert.True(match.HasOutcome);
        // Exactly one entry is expected on each road, even where the count is 0.
        var ended = match.App.Services.Journal.Recent.Where(entry => entry.Name == "Stage_Continue").ToList();
        Assert.Equal(reported, Convert.ToInt32(Assert.Single(ended).Parameters["Count"], CultureInfo.InvariantCulture));
    }

    private static void Press(TestMatch match, string button)
    {
        match.RunUntil(() => match.ButtonNamed(button) is not null);
        match.Run(1);
        match.Click(button);
    }

    [Fact]
    public void A_bomb_that_runs_out_as_it_comes_round_a_belt_goes_off_where_it_now_stands()
    {
        using var match = Workbench.Start("G Y R:TimeBomb", stage =>
        {
            stage.TimeBomb_FirstCount = 1;
            stage.LayBelt(ConveyerBeltDir.Left, ConveyerBeltDir.Right, (0, 0), (1, 0), (2, 0));
        });
        // Does not wait for the outcome, so the match can be stopped at the mission step. By then
        // the belt has carried the bomb from its last cell, 2,0, round to its first, 0,0.
        match.StartMove();
        match.RunUntil(() => match.Match.m_StepType == StepType.Mission);

        Assert.Same(match[0, 0].m_item, MissionManager.Instance.TimeBombOver);
    }
}
