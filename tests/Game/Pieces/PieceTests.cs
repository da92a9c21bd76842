/*
 * Covers the single piece: how it bursts and counts for goals, how it takes presses and drags, how
 * it falls and lands, how it is reused from the pool and how it blinks. Tests of motion start a
 * drop task by hand and step the match frame by frame, reading speed, scale or position in
 * between. Input tests use the static state of Item, namely Swap_A, Swap_B, SwitchStart and the
 * OnClickItem event.
 */
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Pieces;

public sealed class PieceTests
{
    /// <summary>A landing bounce stretches a side to 1.1; past this it is clearly under way.</summary>
    private const float Squashed = 1.05f;

    [Theory]
    [InlineData("R", true, false, MissionKind.Red)]
    [InlineData("-:Donut", true, true, MissionKind.Donut)]
    [InlineData("-:Spiral", true, true, MissionKind.Spiral)]
    [InlineData("R:JellyBear", true, false, MissionKind.Bear)]
    [InlineData("R:TimeBomb", true, false, MissionKind.TimeBomb)]
    [InlineData("R:Line_X", true, false, MissionKind.Line)]
    [InlineData("R:Line_C", true, false, MissionKind.Cross)]
    [InlineData("R:Bomb", true, false, MissionKind.Bomb)]
    [InlineData("R:Chameleon", true, false, null)]
    [InlineData("R:Key", true, false, null)]
    [InlineData("R:JellyMon", false, false, null)]
    [InlineData("-:Misson_Food1", false, false, null)]
    public void A_piece_bursts_by_its_kinds_rule_and_counts_for_its_own_goal(
        string piece, bool direct, bool fromBeside, MissionKind? goal)
    {
        Check(x: 0, direct);
        Check(x: 1, fromBeside);

        void Check(int x, bool bursts)
        {
            // Pieces without a goal of their own are watched against Red. A red chameleon or key
            // therefore has to burst and leave the Red goal alone.
            var watched = goal ?? MissionKind.Red;
            using var match = Workbench.Start($"{piece} G", stage => stage.SetGoals((watched, 9), (MissionKind.Orange, 99)));
            var left = match.Left(watched);
            match.Hit(x, 0);

            Assert.Equal(bursts, match[0, 0].m_item is null);
            Assert.Equal(bursts && goal is not null ? 1 : 0, left - match.Left(watched));
        }
    }

    [Fact]
    public void Food_is_collected_at_its_exit_for_its_own_goal()
    {
        using var match = Workbench.Start(
            "-:Misson_Food4\nR+FoodArrive", stage => stage.SetGoals((MissionKind.Parfait, 2), (MissionKind.MintCake, 2)));

        // With the red piece gone, the food drops onto the exit below. Parfait falls from 2 to 1,
        // and MintCake stays at 2 to show that foods don't share a goal.
        match.Hit(0, 1);

        Assert.Equal((1, 2, 0), (match.Left(MissionKind.Parfait), match.Left(MissionKind.MintCake), FoodItem.m_Count));
    }

    [Fact]
    public void A_drag_swaps_with_the_first_direct_neighbour_and_a_hover_with_none()
    {
        using var match = Workbench.Start("R G\nB Y");
        var (input, pressed, below) = (match.World.Input, match[0, 0].m_item, match[0, 1].m_item);

        // The click has already been released when the pointer moves on, so this is a hover and
        // must start no swap.
        match.Click(match[0, 0]);
        input.Move(match.PixelOf(match[1, 0]));
        match.Step();
        Assert.False(match.Match.isSwitching);

        // The pointer goes down to a direct neighbour, then to the diagonal cell, then to another
        // direct neighbour. The swap has to keep the first one, however far the drag goes on.
        input.Press(match.PixelOf(match[0, 0]));
        input.Move(match.PixelOf(match[0, 1]));
        input.Move(match.PixelOf(match[1, 1]));
        input.Move(match.PixelOf(match[1, 0]));
        match.Step();
        Assert.Equal((pressed, below, true), (Item.Swap_A, Item.Swap_B, match.Match.isSwitching));
    }

    [Fact]
    public void A_press_during_a_cascade_is_neither_reported_nor_armed()
    {
        using var match = Workbench.Start("R G");
        var pressed = new List<Item>();
        Item.OnClickItem += pressed.Add;
        match.StartMove();
        for (var frame = 0; frame < 60 && match.Match.m_StepType == StepType.Wait; frame++)
            match.Step();
        // The loop gives up after 60 frames, so this makes sure that the cascade is really under
        // way before the press.
        Assert.NotEqual(StepType.Wait, match.Match.m_StepType);
        pressed.Clear();

        Press();
        Assert.Equal((0, false), (pressed.Count, Item.SwitchStart));

        match.Rest();
        Press();
        // The same press at rest is reported once and arms the swap, which proves that the earlier
        // silence came from the cascade.
        Assert.Equal((match[0, 0].m_item, true), (Assert.Single(pressed), Item.SwitchStart));

        // A frame runs between press and release so that the match sees the button held down.
        void Press()
        {
            match.World.Input.Press(match.PixelOf(match[0, 0]));
            match.Step();
            match.World.Input.Release(match.PixelOf(match[0, 0]));
        }
    }

    [Fact]
    public void A_loose_or_swollen_piece_takes_no_press_meant_for_another()
    {
        using var match = Workbench.Start("R G");
        // Two things now cover the first cell: a key that lies one unit nearer to the viewer, and
        // a neighbour swollen to three times its size.
        match[0, 0].CreateItem(ItemType.Key, ColorType.BLUE).Owner.Position = match[0, 0].GetBoardPos.Nearer(1);
        match[1, 0].m_item!.Owner.Scale = 3;

        Assert.True(match.CanTouch(match[0, 0]));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.000001f, 0.000001f)]
    [InlineData(0.5f, 0.72f)]
    public void A_fall_arrives_from_anywhere_even_when_pushed_aside(float x, float y)
    {
        using var match = Workbench.Start("R");
        var (cell, piece, arrivals) = (match[0, 0], match[0, 0].m_item!, 0);
        piece.Owner.Position += new Vector3(x, y, 0);

        cell.StartTask(piece.DropAnim(cell.GetBoardPos, false, false, cell, () => arrivals++, DROP_DIR.U));
        // A piece that starts on its target may arrive within StartTask itself, and pushing it
        // then would spoil the final position. One still falling is shoved a unit to the left and
        // must end exactly on the cell, reporting its arrival once.
        if (arrivals == 0)
            piece.Owner.Position -= Vector3.UnitX;
        match.Run(1);

        Assert.Equal((1, cell.GetBoardPos), (arrivals, piece.Owner.Position));
    }

    // Two frames of a fall: a new piece starts fast, a resting one slowly, and only their first cell accelerates.
    [Theory]
    [InlineData(true, true, false, 7.52f, 0.08f)]
    [InlineData(true, true, true, 7.5697f, 0.1131f)]
    [InlineData(false, true, false, 0.81f, 0.14f)]
    [InlineData(false, true, true, 0.897f, 0.198f)]
    [InlineData(false, false, false, 0.74f, 0)]
    [InlineData(false, false, true, 0.74f, 0)]
    public void A_fall_gathers_speed_by_how_the_piece_set_off(bool create, bool firstCell, bool side, float speed, float accel)
    {
        using var match = Workbench.Start("R");
        var (cell, piece) = (match[0, 0], match[0, 0].m_item!);
        var drop = piece.m_ItemDrop;
        drop.FirstBoardDrop = firstCell;

        // The target lies 10 units below, too far to be reached in the frames that are watched.
        piece.StartTask(drop.Co_ItemDrop(piece, cell.GetBoardPos - new Vector3(0, 10, 0), create, side, cell, null, DROP_DIR.U));
        match.Step();

        // New pieces keep their speed in C_Speed and resting ones in E_Speed. A sideways fall
        // accelerates by the square root of 2 times as much, so 0.08 becomes 0.1131 and 0.14
        // becomes 0.198. The speeds of a new piece fit 7.4 plus 1.5 times the acceleration: 7.4 +
        // 0.12 = 7.52. Beyond the first cell the acceleration is 0, and direction makes no
        // difference.
        Assert.Equal(speed, create ? drop.C_Speed : drop.E_Speed, 0.0005f);
        Assert.Equal(accel, drop.Accel, 0.0005f);
    }

    /// <param name="bounce">The shapes that the piece takes after it lands: w for wider, t for taller.</param>
    [Theory]
    [InlineData(ItemManager.ItemHardness.NORMAL, "w")]
    [InlineData(ItemManager.ItemHardness.SOFT, "wt")]
    [InlineData(ItemManager.ItemHardness.HARD, "")]
    public void A_landing_is_heard_and_squashes_the_piece_unless_it_is_hard(ItemManager.ItemHardness hardness, string bounce)
    {
        using var match = Workbench.Start("R\nG");
        ItemManager.Instance.Hardness = hardness;
        var (cell, piece, landed) = (match[0, 0], match[0, 0].m_item!, false);
        // The piece is lifted by one cell so that it has a real fall back to its own place.
        piece.Owner.Position += new Vector3(0, MatchDefine.BoardHeight, 0);

        cell.StartTask(piece.DropAnim(cell.GetBoardPos, false, false, cell, () => landed = true, DROP_DIR.U));
        for (var frame = 0; frame < 60 && !landed; frame++)
            match.Step();
        Assert.True(landed);
        // The sound is checked in the frame of the landing, while the clip is still playing.
        Assert.Contains(SoundManager.Instance.Owner.AllInChildren<AudioSource>(), source => source is { IsPlaying: true, Clip.Name: Clips.Drop });

        var shapes = new List<char>();
        for (var frame = 0; frame < 30; frame++)
        {
            var scale = piece.Owner.LocalScale;
            var shape = scale.X > Squashed ? 'w' : scale.Y > Squashed ? 't' : ' ';
            // A shape is noted only when it differs from the last one, and frames near normal size
            // are passed over. Several wide frames followed by several tall ones thus give "wt".
            if (shape != ' ' && (shapes.Count == 0 || shapes[^1] != shape))
                shapes.Add(shape);
            match.Step();
        }

        Assert.Equal(bounce, string.Concat(shapes));
        Assert.Equal(Vector2.One, piece.Owner.LocalScale);
        // Landing also resets the drop, so that the next fall starts slowly and accelerates in its
        // first cell again.
        Assert.Equal((ItemManager.Instance.ExistStartSpeed, true), (piece.m_ItemDrop.E_Speed, piece.m_ItemDrop.FirstBoardDrop));
    }

    [Fact]
    public void A_pooled_piece_shows_nothing_of_its_last_life()
    {
        using var match = Workbench.Start("R:Chameleon");
        var piece = match[0, 0].m_item!;
        piece.Owner.TweenRotate(90, 1);
        piece.m_SpriteRender.TweenAlpha(0, 1);
        piece.m_CreateAnim = true;
        // Half a second stops both one-second tweens midway, so the piece goes back to the pool
        // turned, faded and still animating.
        match.Run(0.5f);
        match[0, 0].ItemDestroy();

        // The test means something only if the pool hands back the same object.
        Assert.Same(piece, match[0, 0].GenItem(ItemType.Chameleon, ColorType.BLUE));
        // This outlasts what was left of the old tweens, so one that survived the pool would have
        // turned or faded the piece by now.
        match.Run(1);

        Assert.Equal((0f, 1f, false), (piece.Owner.Rotation, piece.m_SpriteRender.Alpha, piece.m_CreateAnim));
    }

    [Fact]
    public void A_plain_piece_keeps_its_eyes_open_for_three_to_five_seconds_and_shut_for_one_to_three()
    {
        using var match = Workbench.Start("R B");
        var eyes = match.Pieces.OfType<NormalItem>().Take(2).Select(piece => piece.Eyes).ToList();
        var spans = eyes.Select(_ => new List<(bool Open, int Frames)>()).ToList();
        for (var frame = 0; frame < GameTime.StepsIn(30); frame++)
        {
            match.Step();
            foreach (var (pair, span) in eyes.Zip(spans))
            {
                var open = pair.m_open.Owner.ActiveSelf;
                // Exactly one of the two eye sprites is active in each frame, never both or
                // neither.
                Assert.NotEqual(open, pair.m_close.Owner.ActiveSelf);
                // Frames in the same state extend the current span, and a change opens a new one,
                // so each list alternates between open and shut.
                if (span.Count > 0 && span[^1].Open == open)
                    span[^1] = (open, span[^1].Frames + 1);
                else
                    span.Add((open, 1));
            }
        }

        foreach (var span in spans)
        {
            // The first and last spans are cut short by the watch.
            var whole = span[1..^1];
            // An open and a shut span together last 4 to 8 seconds, so 30 seconds hold roughly 7
            // to 15 spans before both ends are cut off. The range from 5 to 20 leaves some slack.
            Assert.InRange(whole.Count, 5, 20);
            // The limits are 0.02 seconds wider below and 0.04 above, because spans are measured
            // in whole frames.
            Assert.All(whole, s => Assert.InRange(s.Frames * GameTime.Delta, s.Open ? 2.98f : 0.98f, s.Open ? 5.04f : 3.04f));
        }
    }
}
