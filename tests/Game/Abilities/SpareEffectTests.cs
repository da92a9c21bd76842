/*
 * Plays two effects on hand-made templates and checks position, scale and alpha at chosen moments
 * until the pool has them back. Take builds the template and fetches the effect from the pool into
 * the game field, so a StillBoard has to be running first. The Run calls add up, so each check
 * depends on the time spent by those before it.
 */
namespace Vudozadude.Game.Tests.Abilities;

/// <summary>The two effects that no ability uses, each on a template of the test's own.</summary>
public sealed class SpareEffectTests
{
    [Fact]
    public void A_beam_stretches_and_fades_behind_its_shots()
    {
        using var board = new StillBoard("");
        var effect = Take<LineEffect>(obj =>
        {
            // Each call adds a new hidden child, so whatever Shown finds later was switched on by
            // the effect itself.
            SpriteRenderer Part() => obj.AddChild("Part").Hidden().Add(new SpriteRenderer());
            return new LineEffect
            {
                m_ListLineSpr = Sprite.Series(MatchDefine.MaxColor, color => $"fx_sweep_{color:00}"),
                LineX = Part(),
                LineY = Part(),
                LineCL = Part(),
                LineCR = Part(),
                LineShot1 = Part(),
                LineShot2 = Part(),
                LineShot3 = Part(),
                LineShot4 = Part(),
                LineBig_Sprite = Part().Owner,
                bshot = true,
            };
        });
        var (beam, leftShot, rightShot) = (effect.LineX, effect.LineShot1, effect.LineShot2);

        effect.LineXEffect(board[2, 3].GetBoardPos, ColorType.GREEN);
        Assert.Equal(board[2, 3].GetBoardPos.WithZ(-1.5f), effect.Owner.Position);
        Assert.Equal([beam, leftShot, rightShot], Shown());
        // Green takes sprite 2 of the series, so the list has to follow the order of the colours.
        Assert.Equal(effect.m_ListLineSpr[2], beam.Sprite);

        // At 0.6 seconds the shots have reached 7 to either side and gone, while the beam is long
        // and still opaque. At 0.9 it is fading, and by 1.4 the effect is pooled.
        board.Game.Run(0.6f);
        Assert.Equal([beam], Shown());
        Assert.Equal((-7, 7), (leftShot.Owner.LocalPosition.X, rightShot.Owner.LocalPosition.X));
        Assert.Equal(15.5f, beam.Owner.LocalScale.Y, tolerance: 0.5f);
        Assert.Equal(1, beam.Alpha, tolerance: 0.06f);

        board.Game.Run(0.3f);
        Assert.InRange(beam.Alpha, 0.1f, 0.5f);

        board.Game.Run(0.5f);
        Assert.Same(ObjectPool.Instance.Owner, effect.Owner.Parent);
        // The beam has to be hidden again, or the next user of the pooled effect would start with
        // it showing.
        Assert.False(beam.Owner.ActiveSelf);

        // Evaluated anew at each call, so it gives the parts that run at that moment.
        IEnumerable<SpriteRenderer> Shown() => effect.Owner.AllInChildren<SpriteRenderer>().Where(part => part.IsRunning);
    }

    [Fact]
    public void A_spark_flies_to_a_piece_which_swells_and_trembles_until_the_spark_has_gone()
    {
        using var board = new StillBoard("");
        var spark = Take<RainbowMoveEffect>(_ => new RainbowMoveEffect { tweenScale = (1, 2) });
        var target = board[6, 5].m_item!.Owner;
        var home = target.Position;

        spark.SetInfo(board[1, 1].Owner, target, time: 0.5f);
        // The flight takes 0.5 seconds, so at 0.4 the target must not have changed yet.
        board.Game.Run(0.4f);
        Assert.Equal((home, 1), (target.Position, target.Scale));

        board.Game.Run(1);
        // The spark rests on the piece's home, moved by Nearer(2), and not on the trembling piece.
        Assert.Equal(0, Vector3.Distance(home.Nearer(2), spark.Owner.Position), tolerance: 0.001f);
        Assert.Equal((2, 1.2f), (spark.Owner.Scale, target.Scale));
        // Each call steps one frame, so these two cover neighbouring frames: a move of 0.05 one
        // way and then the same back, which keeps the piece around its place.
        var tremble = MoveInOneFrame();
        Assert.Equal(0.05f, Math.Abs(tremble), tolerance: 0.001f);
        Assert.Equal(-tremble, MoveInOneFrame(), tolerance: 0.001f);

        board.Game.Run(0.6f);
        Assert.Same(ObjectPool.Instance.Owner, spark.Owner.Parent);
        // Once the spark has gone the piece has to stand still.
        Assert.Equal(0, MoveInOneFrame());

        float MoveInOneFrame()
        {
            var before = target.Position.X;
            board.Game.Step();
            return target.Position.X - before;
        }
    }

    /// <summary>
    /// Wraps the component in a template, since the pool hands out objects by template; make
    /// receives the object first so that it can add children to it.
    /// </summary>
    private static T Take<T>(Func<SceneObject, T> make)
        where T : Component =>
        ObjectPool.Instance.GetObject<T>(new Template("Effect", obj => obj.Add(make(obj))), MatchManager.Instance.m_gameField);
}
