namespace Vudozadude.Game.Effects;

/// <summary>A flickering bolt of lightning between two objects.</summary>
public sealed class RainbowConvertEffect : BaseRestore
{
    private const float RestSeconds = 0.3f;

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

    /// <summary>Shows the bolt for <paramref name="time"/> seconds, bent sideways by up to <paramref name="range"/>.</summary>
    public void SetInfo(SceneObject start, SceneObject end, float time, float range, EffectOptions options, Action? onComplete)
    {
        Owner.Position = start.Position.Nearer(0.15f);
        SetRestoreTime(time + RestSeconds);
        if (options.HasFlag(EffectOptions.Play_WorldModule))
        {
            WorldModule.Owner.Position = end.Position.Nearer(0.5f);
            WorldModule.Play();
        }

        Frame = StartFrame;
        var flicker = StartTask(Flicker(start, end, range, options.HasFlag(EffectOptions.Follow_Object)));
        Delay(time, () =>
        {
            flicker.Stop();
            LineRenderer.Points.Clear();
            WorldModule.Stop();
            onComplete?.Invoke();
        });
    }

    private IEnumerator<Wait> Flicker(SceneObject start, SceneObject end, float range, bool follows)
    {
        var (from, to) = (start.Position.Nearer(1), end.Position.Nearer(1));
        while (true)
        {
            if (follows)
                (from, to) = (start.Position.Nearer(-1), end.Position.Nearer(-1));

            Shape(from, to, Rng.Looks.Range(-range, range));
            yield return Wait.Seconds(duration);
        }
    }

    private void Shape(Vector3 from, Vector3 to, float bend)
    {
        var middle = (from + to) / 2 + ((to - from).XY().Normalized().Perpendicular() * bend).WithZ(0);
        LineRenderer.Owner.Position = middle;
        LineRenderer.Points.Clear();
        LineRenderer.Points.AddRange(from, middle, to);

        var tiles = LineRow * LineCol;
        var (row, column) = Math.DivRem(StartFrame < 0 ? Rng.Looks.Range(0, tiles) : Frame++ % tiles, LineCol);
        LineRenderer.Tile = new Rect((float)column / LineCol, (float)row / LineRow, 1f / LineCol, 1f / LineRow);
    }
}
