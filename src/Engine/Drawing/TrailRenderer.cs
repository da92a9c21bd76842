namespace Vudozadude.Engine.Drawing;

/// <summary>A band along the way that its object has just come, thinning out toward the tail.</summary>
public sealed class TrailRenderer : Ribbon
{
    private readonly List<(Vector2 Point, long Frame)> _trace = [];

    /// <summary>How long a point of the trail lasts.</summary>
    public float Seconds { get; init; } = 0.3f;

    public bool Emitting { get; set; } = true;

    protected override int PointCount => _trace.Count;

    public void Clear() => _trace.Clear();

    protected override Vector2 PointAt(int index) => _trace[index].Point;

    protected override float StrengthAt(int index) => 1 - (GameTime.Frame - _trace[index].Frame) * GameTime.Delta / Seconds;

    protected internal override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        while (_trace.Count > 0 && StrengthAt(0) < 0)
            _trace.RemoveAt(0);

        if (!Emitting)
            return;

        var point = Owner.Position.XY();
        if (_trace.Count == 0 || _trace[^1].Point != point)
            _trace.Add((point, GameTime.Frame));
    }
}
