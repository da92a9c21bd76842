/*
 * Plays the tutorials in the real match screen and checks what a page lets the player touch, how
 * pages follow one another, how a tutorial ends and that its talk box hides nothing it points at.
 * Begin enters a stage and dismisses what covers it, which is when the tutorial starts. From there
 * the tests drag the pair of boards given by MoveOf or press a button found by its text number.
 * They then wait on TutorialManager, where isTutorial tells that a tutorial is on and isDirty that
 * a page is up.
 */
using Vudozadude.Dev;
using Vudozadude.Scenes.Tutorial;
using static Vudozadude.Game.Tests.Screens.HudPlay;

namespace Vudozadude.Game.Tests.Screens;

public sealed class TutorialTests
{
    private const int NextText = 91;
    private const int SkipText = 92;
    private const int DoneText = 93;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Fact]
    public void The_first_stage_allows_only_its_move_and_then_walks_through_its_pages()
    {
        using var game = Begin(stage: 1);
        var moves = game.Match.m_CSD.limit_Move;
        var (from, to) = MoveOf(game);
        // The first page offers no Next, because the move itself is what leads on.
        Assert.Equal((false, true), (Tutorial.Btn_Next.IsActive, Tutorial.Btn_Skip.IsActive));
        // AssertOver looks at the same cell, so it is seen locked during the tutorial and free
        // after it.
        Assert.False(game.CanTouch(game.Match.GetBoard(4, 6)!));

        game.Click("Pause");
        // Starts on an allowed board but leaves it in a direction that is not the lesson's.
        game.Drag(to, game.Match.GetBoard(to.X - 1, to.Y)!);
        Assert.False(game.Match.isSwitching || IsOpen(WindowIds.pause_window));

        game.Drag(from, to);
        game.RunUntil(() => Tutorial.CurrentInfo!.m_Page == 1);
        // Page 1 waits for the match to come to rest, and the move it taught has been paid for.
        Assert.Equal((StepType.Wait, moves - 1), (game.Match.m_StepType, game.Match.m_CSD.limit_Move));
        Assert.Equal((120, -120), (Tutorial.Btn_Next.LocalPosition.X, Tutorial.Btn_Skip.LocalPosition.X));

        // A second click, while the page is leaving, must not skip the next one.
        game.Click(game.ButtonSaying(NextText));
        // Calls the handler directly, so the second click arrives even if the leaving button can
        // no longer be hit.
        Tutorial.OnClick_Next();
        game.Run(1);
        // Page 1 was followed by 2, the last page, where Next stands alone in the middle instead
        // of 120 to the side.
        Assert.Equal((2, 0, false), (Tutorial.CurrentInfo!.m_Page, Tutorial.Btn_Next.LocalPosition.X, Tutorial.Btn_Skip.IsActive));

        game.Choose(DoneText);
        AssertOver(game);
    }

    [Fact]
    public void A_page_without_words_still_offers_its_buttons()
    {
        using var game = Begin(stage: 1);
        // Changed while page 0 is still up, so that page 1 finds no text when it opens.
        Tutorial.GetTutorialInfo(1, 1)!.m_TextTableIndex = 0;
        var (from, to) = MoveOf(game);
        game.Drag(from, to);
        game.RunUntil(() => Tutorial.CurrentInfo!.m_Page == 1);
        game.Run(0.5f);

        Assert.False(Tutorial.TalkBox.IsActive);
        Assert.True(Tutorial.Btn_Next.IsActive && Tutorial.Btn_Skip.IsActive);
        game.Choose(NextText);
        game.RunUntil(() => Tutorial.CurrentInfo!.m_Page == 2, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skip_and_the_back_key_end_the_whole_tutorial(bool byKey)
    {
        using var game = Begin(stage: 1);
        if (byKey)
            game.Back();
        else
            game.Choose(SkipText);

        game.Run(1);
        AssertOver(game);
        // The back key must be used up by the tutorial and not open the pause window as well.
        Assert.False(IsOpen(WindowIds.pause_window));
    }

    [Fact]
    public void A_tutorial_left_between_two_pages_does_not_disturb_the_next_stage()
    {
        using var game = Begin(stage: 1);
        var (from, to) = MoveOf(game);
        game.Drag(from, to);
        // Stops in the gap after page 0 has gone and before page 1 is up, when a page change is
        // still pending.
        game.RunUntil(() => !Tutorial.isDirty);

        game.EnterStage(2);
        // Entering a stage does not start its tutorial yet; that comes with the Dismiss below.
        Assert.False(Tutorial.isTutorial);
        game.Dismiss();
        Assert.Equal((2, 0), (Tutorial.CurrentInfo!.m_Stage, Tutorial.CurrentInfo.m_Page));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_boosters_lesson_uncovers_it_for_good(int booster)
    {
        using var game = Begin(TutorialPages.BoosterUnlockStages[booster]);
        var button = $"C_Item{booster + 1}";
        // Read from the saved data rather than from memory, which shows that the unlocking lasts.
        // For booster 1 the covers are true, false, true.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i != booster), GameData.LoadData()!.gameAsset.CashItemCover);

        game.Click(button);
        Assert.Equal(booster, (int)Hud.SelectCashItem);
        game.Run(0.5f);
        Assert.False(Tutorial.isTutorial);

        // Counted after the lesson has ended, so the difference below is the one use on the board.
        var count = PlayerAssetManager.Instance.GetItemCount(booster);
        game.Click(game.Match.GetBoard(4, 4)!);
        game.Run(3);
        Assert.Equal(count - 1, PlayerAssetManager.Instance.GetItemCount(booster));
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1260)]
    public void Every_page_can_be_followed_and_its_talk_box_is_on_the_screen_and_clear_of_what_it_shows(int screenHeight)
    {
        using var game = new GameDriver(Online(), _ => { });
        game.World.Screen.Size = new Vector2(540, screenHeight);
        foreach (var page in TutorialPages.All)
        {
            // Pages of a stage must follow each other in the list, beginning with page 0, since
            // the stage is entered just once.
            if (page.Page == 0)
            {
                game.EnterStage(page.Stage);
                // Closes what covers the stage on entry. Once a tutorial is running, the same key
                // would end it.
                game.Back();
            }

            game.RunUntil(() => Tutorial.isDirty && Tutorial.CurrentInfo == Tutorial.GetTutorialInfo(page.Stage, page.Page));
            game.Run(0.5f);
            // Collects in screen pixels what the page points at: the areas of the running masks,
            // taken through the world matrix and the UI camera, and the arrow if it is up.
            var shown = Tutorial.Root.AllInChildren<Mask>().Where(mask => mask.IsRunning)
                .Select(mask => mask.Area.Transformed(mask.Owner.WorldMatrix * GameManager.Instance.m_uICamera.ToScreen))
                .Concat(Tutorial.Arrow.IsActive ? [Tutorial.Arrow.Get<Image>().ScreenRect] : []).ToList();
            var parts = new[] { Tutorial.TalkBox, Tutorial.Btn_Next, Tutorial.Btn_Skip }.SelectMany(part => part.AllInChildren<Widget>());
            foreach (var part in parts.Where(part => part.IsRunning))
            {
                Assert.False(shown.Exists(part.ScreenRect.Overlaps), $"{part.Owner} covers something in stage {page.Stage}.");
                Assert.True(part.ScreenRect.Y >= 0 && part.ScreenRect.Max.Y <= screenHeight,
                    $"{part.Owner} is cut off in stage {page.Stage}.");
            }

            // A cell counts as shown when its pixel lies within one of those areas.
            Assert.All(page.Cells, cell =>
                Assert.Contains(shown, area => area.Contains(game.PixelOf(game.Match.GetBoard(cell.X, cell.Y)!))));
            // Two touchable cells mean that the page waits for a move, so it is passed by
            // dragging; other pages are passed with Next.
            if (page.Cells.Count(cell => cell.Touch) == 2)
                game.Drag(MoveOf(game).From, MoveOf(game).To);
            else
                game.Click(Tutorial.Btn_Next.Get<Button>());

            // Waits for this page to go, or the next round could act on it again.
            game.RunUntil(() => !Tutorial.isDirty || Tutorial.CurrentInfo!.m_Page != page.Page, seconds: 2);
        }
    }

    private static GameDriver Begin(int stage)
    {
        var game = new GameDriver(GameDriver.Repeatable(seed: 1), saved => saved.gameInfo.currentStage = stage);
        game.EnterStage(stage);
        game.Dismiss();
        Assert.True(Tutorial.isTutorial);
        return game;
    }

    /// <summary>
    /// Needs a page with at least one touchable cell, as First throws on none. The order of the
    /// cells gives the direction of the move.
    /// </summary>
    private static (Board From, Board To) MoveOf(GameDriver game)
    {
        var cells = Tutorial.CurrentInfo!.List_MaskBoard.Where(cell => cell.touch)
            .Select(cell => game.Match.GetBoard(cell.Column, cell.Row)!);
        return (cells.First(), cells.Last());
    }

    private static void AssertOver(GameDriver game)
    {
        Assert.False(Tutorial.isTutorial || Tutorial.Root.IsActive);
        Assert.True(game.CanTouch(game.Match.GetBoard(4, 6)!));
    }
}
