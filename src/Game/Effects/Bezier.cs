namespace Vudozadude.Game.Effects;

/// <summary>Bézier curves. As an object it is a cubic curve whose inner control points are relative to its ends.</summary>
public sealed class Bezier(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3)
{
    public Bezier()
        : this(default, default, default, default)
    {
    }

    public Vector3 p0 { get; set; } = v0;

    /// <summary>The first control point, as an offset from <see cref="p0"/>.</summary>
    public Vector3 p1 { get; set; } = v1;

    /// <summary>The second control point, as an offset from <see cref="p3"/>.</summary>
    public Vector3 p2 { get; set; } = v2;

    public Vector3 p3 { get; set; } = v3;

    public static Vector3 Bezier2(Vector3 Start, Vector3 Control, Vector3 End, float t) =>
        Vector3.Lerp(Vector3.Lerp(Start, Control, t), Vector3.Lerp(Control, End, t), t);

    public static Vector2 Bezier2(Vector2 Start, Vector2 Control, Vector2 End, float t) =>
        Bezier2(Start.WithZ(0), Control.WithZ(0), End.WithZ(0), t).XY();

    public static Vector3 Bezier3(Vector3 s, Vector3 st, Vector3 et, Vector3 e, float t) =>
        Vector3.Lerp(Bezier2(s, st, et, t), Bezier2(st, et, e, t), t);

    public static Vector2 Bezier3(Vector2 s, Vector2 st, Vector2 et, Vector2 e, float t) =>
        Bezier3(s.WithZ(0), st.WithZ(0), et.WithZ(0), e.WithZ(0), t).XY();

    public Vector3 GetPointAtTime(float t) => Bezier3(p0, p0 + p1, p3 + p2, p3, t);
}
