/*
 * Plays the three boosters through the match screen: select by button, strike by clicking a cell,
 * buy when empty. Tests press the real buttons, then compare the HUD, the player's stock and the
 * board. Start builds the match with all boosters uncovered, and AssertSelected checks that the
 * selection, the dim layer, the touch state and the button depths agree. Many results depend on
 * frames passing, so what is checked before Settle differs from what is checked after it.
 */
using Vudozadude.Dev.Autoplay;
using Vudozadude.Game.Tests.Fixtures;
using static Vudozadude.Game.Screens.UI_ThreeMatch;
using static Vudozadude.Game.Tests.Screens.HudPlay;

namespace Vudozadude.Game.Tests.Screens;

public sealed class BoosterTests
{
    private const int BuyText = 186;

    /// <summary>
    /// The strike is at (3, 3), a red. The hammer takes that piece alone; the bomb takes its row
    /// and column, with one red and the blues at (3, 0) and (1, 3); lightning takes all 5 reds on
    /// the board.
    /// </summary>
    [Theory]
    [InlineData(CashItem.Hammer, 1, 0)]
    [InlineData(CashItem.Bomb, 1, 2)]
    [InlineData(CashItem.Lightning, 5, 0)]
    public void A_booster_is_spent_at_the_press_and_strikes_after_its_animation(CashItem booster, int reds, int blues)
    {
        using var match = Start(setUp: stage =>
        {
            // With no refills, no new piece can add to the counted colours, and goals of 99 are
            // too high to end the stage.
            stage.StopRefills();
            stage.SetGoals((MissionKind.Red, 99), (MissionKind.Blue, 99));
        });
        Press(match, booster);
        match.Click(match[3, 3]);

        // Before the board settles the booster is already paid for and deselected, yet nothing has
        // been struck and its use is not counted.
        Assert.Equal(1, Stock(booster));
        Assert.Equal("1", Hud.m_cashItemLabels[(int)booster].Text);
        AssertSelected(match, CashItem.None);
        Assert.Equal((99, 0), (match.Left(MissionKind.Red), Hud.m_cashUseCnt.Sum()));

        match.Settle();
        Assert.Equal((99 - reds, 99 - blues), (match.Left(MissionKind.Red), match.Left(MissionKind.Blue)));
        Assert.Equal((1, 20), (Hud.m_cashUseCnt[(int)booster], match.MovesLeft));
    }

    [Fact]
    public void Only_the_selected_booster_stands_over_the_dim_layer()
    {
        using var match = Start();
        // Pressing another booster moves the selection, and pressing the selected one again clears
        // it. No cell is clicked, so the stock stays at 2 each.
        foreach (var (pressed, selected) in new[]
        {
            (CashItem.Hammer, CashItem.Hammer), (CashItem.Lightning, CashItem.Lightning), (CashItem.Lightning, CashItem.None),
            (CashItem.Bomb, CashItem.Bomb), (CashItem.Bomb, CashItem.None),
        })
        {
            Press(match, pressed);
            AssertSelected(match, selected);
        }

        Assert.Equal([2, 2, 2], PlayerAssetManager.Instance.GetItemCountList());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_dim_layer_leaves_the_rows_of_the_board_bright_and_covers_the_rest(int holeRows)
    {
        // Rows of holes go on top, so with 2 of them the real rows are 2 to 5, and the cover must
        // reach down over the holes.
        var holes = string.Concat(Enumerable.Repeat("# # # # #\n", holeRows));
        using var match = Start(picture: holes + Picture);
        Press(match, CashItem.Hammer);

        var covers = Hud.m_Block.Find<UIBlock>()!;
        var (top, bottom) = (covers.Top_spr, covers.Bottom_spr);
        // The top cover's lower edge must meet the upper edge of the first real row, and the
        // bottom cover's upper edge the lower edge of the last.
        Assert.Equal(Edge(match[0, holeRows], 1), top.Owner.ToWorld(new Vector3(0, -top.Height / 2, 0)).Y, 0.001f);
        Assert.Equal(Edge(match[0, holeRows + 3], -1), bottom.Owner.ToWorld(new Vector3(0, bottom.Height / 2, 0)).Y, 0.001f);

        // The board and the HUD have their own coordinates, so the row's edge is converted before
        // it is compared.
        static float Edge(Board row, int side) =>
            BoardToHud(row.Owner.Position + new Vector3(0, side * MatchDefine.BoardHeight / 2, 0)).Y;
    }

    [Theory]
    [InlineData(CashItem.Hammer)]
    [InlineData(CashItem.Bomb)]
    [InlineData(CashItem.Lightning)]
    public void A_booster_that_has_run_out_can_be_bought_and_used_again(CashItem booster)
    {
        using var match = Start(assets => (assets.MyItemCnt, assets.MyGold) = ([1, 1, 1], 100_000));
        Press(match, booster);
        match.Click(match[0, 0]);
        match.Settle();
        // At zero the plus sign takes the place of the count.
        Assert.True(Hud.m_cashItemPlus[(int)booster].IsActive);
        Assert.False(Hud.m_cashItemLabels[(int)booster].IsRunning);

        // Pressing an empty booster selects nothing and offers the purchase, which raises the
        // stock from 0 to 4.
        Press(match, booster);
        Assert.Equal(CashItem.None, Hud.SelectCashItem);
        match.Choose(BuyText);

        Assert.Equal(4, Stock(booster));
        Assert.Equal("4", Hud.m_cashItemLabels[(int)booster].Text);
        Assert.False(Hud.m_cashItemPlus[(int)booster].IsActive);
        Press(match, booster);
        AssertSelected(match, booster);
    }

    [Fact]
    public void Pressing_an_empty_booster_leaves_the_selection_as_it_was()
    {
        using var match = Start(assets => assets.MyItemCnt = [2, 0, 2]);
        Press(match, CashItem.Hammer);
        Press(match, CashItem.Bomb);
        Assert.True(IsOpen(WindowIds.item_buy_window));

        match.Dismiss();
        AssertSelected(match, CashItem.Hammer);

        match.Click(match[0, 0]);
        AssertSelected(match, CashItem.None);
        Assert.Equal(1, Stock(CashItem.Hammer));
    }

    [Fact]
    public void A_covered_booster_shows_no_count_and_cannot_be_selected()
    {
        // This runs after Start has uncovered all boosters, so it overrides that default for the
        // hammer.
        using var match = Start(assets => assets.CashItemCover = [true, false, false]);
        Press(match, CashItem.Hammer);

        AssertSelected(match, CashItem.None);
        Assert.False(Hud.m_cashItemLabels[0].IsRunning || Hud.m_cashItemPlus[0].IsActive);
    }

    [Fact]
    public void Lightning_stays_selected_when_the_piece_has_no_colour()
    {
        // The replaced text occurs only in the bottom row, so the donut lands at (0, 3). It gives
        // lightning no colour to strike, and the click must cost nothing.
        using var match = Start(picture: Picture.Replace("Y B P", "-:Donut B P", StringComparison.Ordinal));
        Press(match, CashItem.Lightning);
        match.Click(match[0, 3]);

        AssertSelected(match, CashItem.Lightning);
        Assert.Equal(2, Stock(CashItem.Lightning));
    }

    [Fact]
    public void The_board_takes_no_swap_or_second_booster_until_a_booster_has_done_its_work()
    {
        using var match = Start();
        Press(match, CashItem.Bomb);
        match.Click(match[4, 3]);
        // The loop has no step of its own: frames pass inside the drag and the press. The drag
        // would make three reds if it were accepted.
        while (match.Match.m_StepType == StepType.Wait)
        {
            match.Drag((2, 1), (2, 0));
            Press(match, CashItem.Hammer);
            Assert.False(match.Match.isSwitching);
        }

        Press(match, CashItem.Hammer);
        match.Settle();
        AssertSelected(match, CashItem.None);
        // A swap that had slipped through would have used one of the 20 moves.
        Assert.Equal(20, match.MovesLeft);
        BoardCheck.Verify(match.Match);
    }

    [Fact]
    public void A_booster_that_hits_nothing_hands_the_board_back()
    {
        using var match = Start(picture: Picture.Replace("Y B P", "Y+Bottle_Cage:1 B P", StringComparison.Ordinal));
        Press(match, CashItem.Hammer);
        match.Click(match[0, 3]);
        match.Settle();
        // The cage keeps the hammer from hitting the piece, but the booster is still spent. The
        // swap that follows proves that the board accepts input again.
        Assert.Equal(1, Stock(CashItem.Hammer));

        match.Play((2, 1), (2, 0));
        Assert.Equal(19, match.MovesLeft);
    }

    [Fact]
    public void Boosters_and_a_full_jelly_monster_are_never_selected_together()
    {
        using var match = Start(picture: Picture.Replace("Y B P", "Y:JellyMon B P", StringComparison.Ordinal));
        ((JellyMon)match[0, 3].m_item!).Copy(JellyMon.MaxEatCnt);
        match.Click(match[0, 3]);
        Press(match, CashItem.Hammer);
        Assert.Equal((CashItem.None, TouchState.JellyMonDrop), (Hud.SelectCashItem, Hud.SelectedTouchState));

        // The second click lets go of the monster, so the hammer can be selected. The third click
        // then uses the monster as the hammer's target instead of picking it up.
        match.Click(match[0, 3]);
        Press(match, CashItem.Hammer);
        match.Click(match[0, 3]);
        Assert.Null(JellyMon.m_BrustJellyMon);
        AssertSelected(match, CashItem.None);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Replaying_ends_a_selection_and_a_booster_in_mid_swing(bool isFired)
    {
        using var match = Start(setUp: stage => stage.SetGoals((MissionKind.Red, 99)));
        Press(match, CashItem.Hammer);
        if (isFired)
            match.Click(match[0, 0]);

        match.EnterStage(match.Match.m_StageIndex);
        match.BeginPlay();
        // Two seconds give a swing left over from the earlier run time to strike, which would show
        // in the goal or the use count.
        match.Run(2);

        AssertSelected(match, CashItem.None);
        Assert.Equal((99, 0), (match.Left(MissionKind.Red), Hud.m_cashUseCnt.Sum()));
        Assert.Empty(Hud.m_objPanel.Children);
        Assert.True(match.CanTouch(match[0, 0]));
    }

    private static TestMatch Start(Action<GameAsset>? own = null, Action<Stage>? setUp = null, string picture = Picture) =>
        TestMatch.Start(picture, setUp, prepare: saved =>
        {
            saved.gameAsset.CashItemCover = [false, false, false];
            own?.Invoke(saved.gameAsset);
        });

    /// <summary>
    /// Button names count from 1 and the enum from 0, so the hammer is C_Item1.
    /// </summary>
    private static void Press(TestMatch match, CashItem booster) => match.Click($"C_Item{(int)booster + 1}");

    private static int Stock(CashItem booster) => PlayerAssetManager.Instance.GetItemCount((int)booster);

    private static void AssertSelected(TestMatch match, CashItem booster)
    {
        Assert.Equal(booster, Hud.SelectCashItem);
        Assert.Equal(booster != CashItem.None, Hud.m_Block.IsActive);
        Assert.Equal(booster == CashItem.None ? TouchState.Switching : TouchState.CashItemUse, match.Match.m_TouchState);
        // None matches no index, so then every button image must lie at or below the dim layer's
        // depth.
        foreach (var (index, button) in Hud.m_cashItemButtons.Index())
            Assert.All(button.AllInChildren<Image>(), image => Assert.Equal(index == (int)booster, image.Depth > BlockDepth));
    }
}
