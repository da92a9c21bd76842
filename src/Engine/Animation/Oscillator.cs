namespace Vudozadude.Engine.Animation;

/// <summary>Swings a value of its object between two ends for as long as it is enabled; disabling leaves it where it is.</summary>
public sealed class Oscillator(float from, float to, float seconds, Action<SceneObject, float> set) : Component
{
    private float _time;

    public Ease Ease { get; init; } = Ease.InOutSine;

    public static Oscillator Scale(float from, float to, float seconds) => new(from, to, seconds, (obj, scale) => obj.Scale = scale);

    public static Oscillator Rotation(float from, float to, float seconds) =>
        new(from, to, seconds, (obj, degrees) => obj.LocalRotation = degrees);

    public static Oscillator Opacity(float from, float to, float seconds) => new(from, to, seconds, (obj, value) => obj.Opacity = value);

    public static Oscillator Y(float from, float to, float seconds) =>
        new(from, to, seconds, (obj, y) => obj.LocalPosition = obj.LocalPosition with { Y = y });

    /// <summary>This oscillator, switched off until someone enables it.</summary>
    public Oscillator Paused()
    {
        Enabled = false;
        return this;
    }

    public void ResetToBeginning()
    {
        _time = 0;
        set(Owner, from);
    }

    protected internal override void OnUpdate()
    {
        _time = (_time + GameTime.Delta / seconds) % 2;
        set(Owner, float.Lerp(from, to, Ease.At(1 - Math.Abs(1 - _time))));
    }
}
