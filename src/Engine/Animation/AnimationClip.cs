/*
 * Pairs each curve with a setter, so that showing the clip at a time evaluates the curves and
 * writes the results straight into scene objects. The building methods return the clip for
 * chaining and can only lengthen it. Animator calls Show as time advances, and fires the Events
 * itself.
 */
namespace Vudozadude.Engine.Animation;

/// <summary>A keyed animation: curves that drive values, and events at set times. It lasts until the last of them.</summary>
public sealed class AnimationClip(string name)
{
    private readonly List<(Curve Curve, Action<float> Set)> _tracks = [];

    public string Name { get; } = name;
    public bool Loop { get; init; }

    /// <summary>The clip that the animator plays when this one ends.</summary>
    public string? Next { get; init; }

    public float Length { get; private set; }

    internal List<(float Time, Action Action)> Events { get; } = [];

    public AnimationClip Track(Curve curve, Action<float> set)
    {
        _tracks.Add((curve, set));
        Length = Math.Max(Length, curve.EndTime);
        return this;
    }

    public AnimationClip Scale(SceneObject obj, Curve curve) => Track(curve, scale => obj.Scale = scale);

    public AnimationClip Rotation(SceneObject obj, Curve curve) => Track(curve, degrees => obj.LocalRotation = degrees);

    /// <summary>
    /// Reads the position afresh and replaces only X, so an X and a Y track can drive the same
    /// object together.
    /// </summary>
    public AnimationClip X(SceneObject obj, Curve curve) => Track(curve, x => obj.LocalPosition = obj.LocalPosition with { X = x });

    public AnimationClip Y(SceneObject obj, Curve curve) => Track(curve, y => obj.LocalPosition = obj.LocalPosition with { Y = y });

    public AnimationClip Opacity(SceneObject obj, Curve curve) => Track(curve, opacity => obj.Opacity = opacity);

    public AnimationClip Event(float time, Action action)
    {
        Events.Add((time, action));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>
    /// Tracks run in the order they were added, so the later of two that set the same value wins.
    /// </summary>
    internal void Show(float time)
    {
        foreach (var (curve, set) in _tracks)
            set(curve.At(time));
    }
}
