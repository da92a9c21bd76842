namespace Vudozadude.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>. Each family has one "in" curve, which is mirrored for the other two.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    private static readonly Func<float, float>[] InCurves =
    [
        t => 1 - float.CosPi(t / 2),
        t => t * t,
        t => t * t * t,
        t => t * t * t * t,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => t * t * ((Overshoot + 1) * t - Overshoot),
        t => 1 - Bounce(1 - t),
    ];

    /// <summary>The share of the change that is done after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var (family, form) = Math.DivRem((int)ease, 3);
        var curve = InCurves[family];
        return form switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    /// <summary>A fall and three ever lower rebounds, each a parabola of the same gravity.</summary>
    private static float Bounce(float t)
    {
        var time = t * 2.75f;
        var (peakTime, peak) = time switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return peak + (time - peakTime) * (time - peakTime);
    }
}
