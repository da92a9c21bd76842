/*
 * Plays one move on small boards drawn as text and compares the steps that the match driver runs
 * with an expected list. The test builds the board for a named turn, wraps the driver's steps in
 * recorders and then makes the move, so the log holds this turn alone. The name picks the board,
 * the move and the closing check alike, so a new turn has to be added in all of those places.
 */
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Steps.StepType;

namespace Vudozadude.Game.Tests.Match;

/// <summary>The steps that one swap's turn passes through, from the swap to the next wait for the player.</summary>
public sealed class StepChainTests
{
    private static readonly StepType[] ItemSteps = [TimeBomb, IceCream, ConveyerBelt, Chameleon, MagicColor, BearJump, BearSpawn];

    /// <summary>
    /// A name that the test's switch doesn't know gets the board of the last row, since that board
    /// is its default arm.
    /// </summary>
    public static TheoryData<string, StepType[]> Turns() => new()
    {
        { "plain match", [Matching, .. ItemSteps, Mission, StepType.Wait] },
        { "cascade", [Matching, .. ItemSteps, Mission, StepType.Wait] },
        { "combination", [Matching, .. ItemSteps, Mission, StepType.Wait] },

        // What the item steps changed is looked at once more for matches, this time without the item steps.
        { "every item step", [Matching, .. ItemSteps, Mission, Matching, TimeBomb, Mission, StepType.Wait] },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_swap_passes_through_the_steps_in_order(string turn, StepType[] expected)
    {
        // In the cascade, the swap turns row 2 into R R R G; once that is cleared, the two blues
        // above drop onto the third and match. Its list still equals that of the plain match, so
        // the second match belongs to the same Matching step.
        using var match = turn switch
        {
            "plain match" => Workbench.Start("R R G R"),
            "cascade" => Workbench.Start("B\nB\nR R G R\nB"),
            "combination" => Workbench.Start("# # # # # # R:Line_X G:Line_Y"),
            _ => Workbench.Start("Y:TimeBomb _+IceCream_Creator . . R:Chameleon\n. . . . R+MagicColor\nB:JellyBear . . G+JellyBearStart G", stage =>
            {
                // Intervals of 1 make bears and ice cream act on the single move played, and the
                // limit of 9 leaves room for a second bear.
                stage.SetGoals((MissionKind.Bear, 5));
                (stage.Bear_Interval, stage.Bear_SpawnCnt, stage.Bear_MaxExist) = (1, 1, 9);
                stage.IceCreamCreator_Interval = 1;
                stage.LayBelt(ConveyerBeltDir.Left, ConveyerBeltDir.Right, (1, 1), (2, 1), (3, 1));
            }),
        };
        var steps = Record(match);

        if (turn == "combination")
            match.Play((6, 0), (7, 0));
        else if (turn == "every item step")
            match.PassMoves();
        else
            match.Play((3, turn == "cascade" ? 2 : 0), (2, turn == "cascade" ? 2 : 0));

        Assert.Equal(string.Join(" ", expected), string.Join(" ", steps));
        if (turn == "cascade")
            Assert.Single(match.Pieces, piece => piece.m_Color == ColorType.BLUE);
        else if (turn == "combination")
            Assert.DoesNotContain(match.Pieces, piece => piece.IsSpecialItem());
        else if (turn == "every item step")
        {
            // TimeBomb is expected twice in this turn, yet the bomb may lose only one count. The
            // two bears are the one drawn and the one spawned.
            var bomb = match.Pieces.OfType<TimeBombItem>().Single();
            Assert.Equal((match.Match.m_CSD.TimeBomb_FirstCount - 1, 1, 2), (bomb.m_TimeBombCnt, IceCreamPanel.m_Count, JellyBearItem.m_Count));
        }
    }

    /// <summary>Puts a recorder in front of every step of the match driver.</summary>
    private static List<StepType> Record(TestMatch match)
    {
        // The loop walks a copy because it replaces entries of the collection it reads.
        var steps = new List<StepType>();
        var chain = match.Match.m_DicStep;
        foreach (var (type, step) in chain.ToList())
            chain[type] = new Recorder(type, step, steps);

        return steps;
    }

    private sealed class Recorder(StepType type, BaseStep step, List<StepType> steps) : BaseStep
    {
        public override void Step_Init() => step.Step_Init();

        public override void Step_Play()
        {
            // Logging before the call keeps the order right even if the step starts another one
            // from inside Step_Play.
            steps.Add(type);
            step.Step_Play();
        }

        public override void Step_Process() => step.Step_Process();
    }
}
