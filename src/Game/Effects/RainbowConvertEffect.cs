namespace Vudozadude.Game.Effects;

/// <summary>A flickering bolt of lightning between two objects.</summary>
public sealed class RainbowConvertEffect : BaseRestore
{
    private const float RestSeconds = 0.3f;

    private SceneObject? Start, End;
    private Vector3 StartPosition, EndPosition;
    private EffectOptions PlayOptions;
    private Action? CompleteAction;
    private float LineRange;

    /// <summary>The tile to show next.</summary>
    private int Frame;

    /// <summary>What a bolt does besides flickering.</summary>
    [Flags]
    public enum EffectOptions
    {
        None = 0,

        /// <summary>Throws sparks where it strikes.</summary>
        Play_WorldModule = 1,

        /// <summary>Moves with the two objects, behind them.</summary>
        Follow_Object = 2,
    }

    public required LineRenderer LineRenderer { get; init; }
    public required ParticleSystem WorldModule { get; init; }

    /// <summary>The rows of the grid of bolts in the line's sprite.</summary>
    public int LineRow { get; init; } = 1;

    public int LineCol { get; init; } = 1;

    /// <summary>The tile from which the bolts are shown in turn; negative for a random one each time.</summary>
    public int StartFrame { get; init; } = -1;

    /// <summary>Seconds that one shape of the line lasts.</summary>
    public float duration { get; init; } = 0.05f;

    /// <summary>One tile, as a share of the sprite.</summary>
    private Vector2 LineSize => new(1f / LineCol, 1f / LineRow);

    /// <summary>Shows the bolt for <paramref name="time"/> seconds, bent sideways by up to <paramref name="range"/>.</summary>
    public void SetInfo(SceneObject start, SceneObject end, float time, float range, EffectOptions options, Action? onComplete)
    {
        (Start, End, LineRange, PlayOptions, CompleteAction) = (start, end, range, options, onComplete);
        (StartPosition, EndPosition) = (start.Position, end.Position);
        Owner.Position = StartPosition.Nearer(0.15f);
        Delay(time + RestSeconds, ReStore);
        if (PlayOptions.HasFlag(EffectOptions.Play_WorldModule))
        {
            WorldModule.Owner.Position = EndPosition.Nearer(0.5f);
            WorldModule.Play();
        }

        Frame = StartFrame;
        var flicker = StartTask(Flicker());
        Delay(time, () =>
        {
            flicker.Stop();
            LineRenderer.Points.Clear();
            WorldModule.Stop();
            OneShot.Run(ref CompleteAction);
        });
    }

    public void ReStore()
    {
        Start = End = null;
        Restore();
    }

    private IEnumerator<Wait> Flicker()
    {
        while (Start is not null && End is not null)
        {
            if (PlayOptions.HasFlag(EffectOptions.Follow_Object))
                Shape(Start.Position.Nearer(-1), End.Position.Nearer(-1));
            else
                Shape(StartPosition.Nearer(1), EndPosition.Nearer(1));

            yield return Wait.Seconds(duration);
        }
    }

    private void Shape(Vector3 from, Vector3 to)
    {
        var bend = Rng.Looks.Range(-LineRange, LineRange);
        var middle = (from + to) / 2 + ((to - from).XY().Normalized().Perpendicular() * bend).WithZ(0);
        LineRenderer.Owner.Position = middle;
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(from, middle, to);

        var tiles = LineRow * LineCol;
        var offset = LineOffset(StartFrame < 0 ? Rng.Looks.Range(0, tiles) : Frame++ % tiles);
        LineRenderer.Tile = new Rect(offset.X, offset.Y, LineSize.X, LineSize.Y);
    }

    private Vector2 LineOffset(int tile) => new Vector2(tile % LineCol, tile / LineCol) * LineSize;
}
