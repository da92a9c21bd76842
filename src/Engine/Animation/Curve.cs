namespace Vudozadude.Engine.Animation;

/// <summary>A value over time, as keys joined by eases: <c>Curve.From(0).To(0.2f, 1, Ease.OutBack).To(1, 0)</c>.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value, Ease Ease)[] _keys;

    private Curve((float Time, float Value, Ease Ease)[] keys) => _keys = keys;

    public float EndTime => _keys[^1].Time;

    public static Curve From(float value) => new([(0, value, Ease.Linear)]);

    /// <summary>This curve, continued so that it reaches a value at a time.</summary>
    public Curve To(float time, float value, Ease ease = Ease.InOutSine) => new([.. _keys, (time, value, ease)]);

    /// <summary>This curve, keeping its last value until a time.</summary>
    public Curve Hold(float time) => To(time, _keys[^1].Value);

    public float At(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (previous, next) = (_keys[i - 1], _keys[i]);
            if (time < next.Time)
                return float.Lerp(previous.Value, next.Value, next.Ease.At((time - previous.Time) / (next.Time - previous.Time)));
        }

        return _keys[^1].Value;
    }
}
