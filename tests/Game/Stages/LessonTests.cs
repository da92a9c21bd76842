/*
 * Plays the tutorials in a driven game, page by page, and checks that each marked move does what
 * it should whatever the random seed. Open brings a stage to its first page; pages with touched
 * cells are then played by PlayMove, and the others are passed with the Next button. The list of
 * stages comes from TutorialPages, so a new lesson with a move is tested without a change here.
 */
using Vudozadude.Dev;
using Vudozadude.Scenes.Tutorial;

namespace Vudozadude.Game.Tests.Stages;

public sealed class LessonTests
{
    private const int Seeds = 6;

    /// <summary>The piece that a lesson's first move makes, on the cell that it moves to.</summary>
    private static readonly Dictionary<int, ItemType> Made = new()
    {
        [2] = ItemType.Line_Y,
        [3] = ItemType.Butterfly,
        [4] = ItemType.Bomb,
        [5] = ItemType.Line_C,
        [7] = ItemType.Rainbow,
    };

    public static TheoryData<int> StagesWithMoves => [.. TutorialPages.All.Where(HasMove).Select(page => page.Stage).Distinct()];

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Theory]
    [MemberData(nameof(StagesWithMoves))]
    public void The_marked_moves_do_what_their_pages_say_on_any_seed(int stage)
    {
        foreach (var seed in Enumerable.Range(1, Seeds))
        {
            using var game = new GameDriver(GameDriver.Repeatable(seed), _ => { });
            Open(game, stage);
            foreach (var page in TutorialPages.All.Where(page => page.Stage == stage))
            {
                game.RunUntil(() => Tutorial.isDirty && Tutorial.CurrentInfo!.m_Page == page.Page);
                game.Run(0.5f);
                if (HasMove(page))
                    PlayMove(game, page);
                else
                    game.Click(Tutorial.Btn_Next.Get<Button>());
            }

            // After the last page the tutorial has to end by itself within two seconds; otherwise
            // the wait fails.
            game.RunUntil(() => !Tutorial.isTutorial, seconds: 2);
        }
    }

    [Fact]
    public void Every_tutorial_can_be_skipped()
    {
        using var game = new GameDriver(GameDriver.Repeatable(seed: 1), _ => { });
        foreach (var stage in TutorialPages.All.Select(page => page.Stage).Distinct())
        {
            Open(game, stage);

            // A tutorial of one page has only its closing button.
            game.Click((Tutorial.Btn_Skip.IsActive ? Tutorial.Btn_Skip : Tutorial.Btn_Next).Get<Button>());
            // The players' turn is waited for as well, because the same game goes on to open the
            // next stage.
            game.RunUntil(() => !Tutorial.isTutorial && game.IsPlayersTurn, seconds: 2);
        }
    }

    private static bool HasMove(TutorialPage page) => page.Cells.Any(cell => cell.Touch);

    /// <summary>
    /// The final check fails both when another stage's tutorial is showing and when none is, since
    /// CurrentInfo is then null.
    /// </summary>
    private static void Open(GameDriver game, int stage)
    {
        game.EnterStage(stage);
        game.Back();
        game.Settle();
        game.Run(0.5f);
        Assert.Equal(stage, Tutorial.CurrentInfo?.m_Stage);
    }

    /// <summary>
    /// The first two cells of a page are the move, dragged from the first to the second, so their
    /// order in the page matters.
    /// </summary>
    private static void PlayMove(GameDriver game, TutorialPage page)
    {
        var cells = page.Cells.Select(cell => game.Match.GetBoard(cell.X, cell.Y)!).ToList();
        var (moves, score) = (game.Match.m_CSD.limit_Move, game.Match.GameScore);
        game.Drag(cells[0], cells[1]);
        game.Settle();
        Assert.Equal(moves - 1, game.Match.m_CSD.limit_Move);
        Assert.True(game.Match.GameScore > score);
        // Only a lesson's first page is held to the table. On stage 3, for example, the board must
        // hold exactly one Butterfly after settling, on the second cell; another one elsewhere
        // fails the test too.
        if (page.Page == 0 && Made.TryGetValue(page.Stage, out var special))
            Assert.Equal(cells[1], Assert.Single(game.Match.m_ListBoard, cell => cell.m_item?.m_ItemType == special));
    }
}
