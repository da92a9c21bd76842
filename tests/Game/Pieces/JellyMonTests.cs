/*
 * Follows the jelly monster from eating, through being selected and sent, to landing on its
 * target. A match beside it raises m_EatCnt, a tap on a full monster stores it in
 * JellyMon.m_BrustJellyMon and sets the touch state to JellyMonDrop, and the next tap names the
 * target or cancels. The tests mostly skip the eating by setting the count through Feed.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Pieces;

public sealed class JellyMonTests
{
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_eleventh_meal_fills_the_monster_and_only_then_can_it_be_selected(int eaten, bool isFull)
    {
        using var match = Workbench.Start("R:JellyMon R G R");
        // The match adds two meals, one for each plain red piece, so 8 ends at 10 and stays short
        // while 9 reaches the full 11.
        var monster = Feed(match[0, 0], eaten);

        match.Play((3, 0), (2, 0));
        match.Run(1);
        match.Click(match[0, 0]);

        Assert.Equal(eaten + 2, monster.m_EatCnt);
        Assert.Equal(isFull, monster.TutorialEffect.IsActive);
        Assert.Equal(isFull ? monster : null, JellyMon.m_BrustJellyMon);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, JellyMon.MaxEatCnt, 1)]
    [InlineData(JellyMon.MaxEatCnt, 0, 0)]
    public void Only_the_first_monster_of_the_match_eats_and_not_when_it_is_full(int nearer, int farther, int eaten)
    {
        // The run is gathered from the moved piece outwards, so the monster beside it comes first.
        using var match = Workbench.Start("R:JellyMon R:JellyMon G R");
        // Only the moved red piece is food here, as the other two in the run are monsters. If the
        // nearer one is full, that meal is lost and does not pass to the farther one.
        var (first, second) = (Feed(match[1, 0], nearer), Feed(match[0, 0], farther));

        match.Play((3, 0), (2, 0));
        match.Run(1);

        Assert.Equal((nearer + eaten, farther), (first.m_EatCnt, second.m_EatCnt));
    }

    [Fact]
    public void A_drag_selects_nothing_and_a_tap_on_another_full_monster_cancels()
    {
        using var match = Workbench.Start("R:JellyMon G B:JellyMon");
        Feed(match[0, 0]);
        Feed(match[2, 0]);

        match.Play((0, 0), (1, 0));
        Assert.Null(JellyMon.m_BrustJellyMon);

        match.Click(match[0, 0]);
        Assert.Equal(TouchState.JellyMonDrop, match.Match.m_TouchState);
        // The second tap clears the selection even though this monster is full too; it is not
        // selected in its place.
        match.Click(match[2, 0]);
        Assert.Equal((null, TouchState.Switching), (JellyMon.m_BrustJellyMon, match.Match.m_TouchState));
    }

    [Theory]
    [InlineData("B")]
    [InlineData("B+Ice_Cage:2")]
    public void A_sent_monster_blasts_its_target_and_settles_there_hungry(string target)
    {
        using var match = Workbench.Start($"R:JellyMon Y G {target} G Y");
        Feed(match[0, 0]);
        var moves = match.MovesLeft;

        match.Click(match[0, 0]);
        match.Click(match[3, 0]);
        match.Rest();

        Assert.Equal(0, Assert.IsType<JellyMon>(match[3, 0].m_item).m_EatCnt);
        // The target's neighbours at 2 and 4 are blasted, while the yellows two cells away
        // survive. The jump costs no move.
        Assert.Equal("-Y--Y", match.Colors((0, 0), (1, 0), (2, 0), (4, 0), (5, 0)));
        Assert.Equal((moves, TouchState.Switching), (match.MovesLeft, match.Match.m_TouchState));
    }

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(0, 0, 180)]
    [InlineData(1, 1, 180)]
    public void A_monster_faces_right_only_when_it_jumps_to_the_right(int x, int y, float turned)
    {
        using var match = Workbench.Start("Y R:JellyMon G B\nB Y R G");
        var monster = Feed(match[1, 0]);

        match.Click(match[1, 0]);
        match.Click(match[x, y]);
        // The angle has to be read in mid-flight, so only a fifth of a second is run and
        // JellyMon_Fly confirms that the jump is still going on.
        match.Run(0.2f);

        Assert.True(JellyMon.JellyMon_Fly);
        Assert.Equal(new Vector3(0, turned, 0), monster.SpriteAnim.Owner.LocalAngles);
    }

    [Fact]
    public void A_food_is_no_target_so_it_stays_on_its_way_to_the_exit()
    {
        using var match = Workbench.Start("R:JellyMon Y G -:Misson_Food1 G Y", stage => stage.SetGoals((MissionKind.StrawberryCake, 1)));
        var monster = Feed(match[0, 0]);

        match.Click(match[0, 0]);
        match.Click(match[3, 0]);
        match.Rest();

        Assert.Equal(ItemType.Misson_Food1, match[3, 0].m_item?.m_ItemType);
        Assert.Equal(1, match.Left(MissionKind.StrawberryCake));
        // The refused tap doesn't cancel: the monster stays selected and still waits for a target.
        Assert.Equal((monster, monster, TouchState.JellyMonDrop), (match[0, 0].m_item, JellyMon.m_BrustJellyMon, match.Match.m_TouchState));
    }

    [Fact]
    public void A_monster_carries_jam_to_its_target()
    {
        using var match = Workbench.Start("R:JellyMon+Jam # # B");
        Feed(match[0, 0]);

        match.Click(match[0, 0]);
        match.Click(match[3, 0]);
        match.Rest();

        // The only jam on the board was under the monster, so it can have reached this cell only
        // with the jump.
        Assert.True(match[3, 0].IsJamBoard);
    }

    [Fact]
    public void A_burst_asked_of_a_monster_completes_at_once()
    {
        // No cell bursts a monster, but a burst that is asked for must not leave its caller waiting.
        using var match = Workbench.Start("R:JellyMon");
        var completions = 0;
        match[0, 0].m_item!.Brust(() => completions++);
        // No frame runs after the request, so a callback put off until later would leave the count
        // at 0.
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// Sets the monster's meal count through Copy without playing any matches, and by default fills
    /// it so that a tap can select it. The cell must hold a JellyMon, or the cast fails.
    /// </summary>
    private static JellyMon Feed(Board cell, int meals = JellyMon.MaxEatCnt)
    {
        var monster = (JellyMon)cell.m_item!;
        monster.Copy(meals);
        return monster;
    }
}
