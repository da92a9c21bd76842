namespace Vudozadude.Engine.Tweening;

/// <summary>
/// A Catmull-Rom curve through points, cut into short straight pieces so that it can be walked at an even pace. It can be
/// laid anew through other points, keeping its room.
/// </summary>
internal sealed class SmoothPath(int resolution)
{
    // Room from the start for a curve through this many points, so that laying a short one anew never grows the lists.
    private const int RoomForPoints = 8;

    private readonly List<Vector3> _points = new((RoomForPoints - 1) * resolution + 1);
    private readonly List<float> _distances = new((RoomForPoints - 1) * resolution + 1);

    /// <summary>Lays the curve from <paramref name="first"/> through <paramref name="others"/>.</summary>
    public SmoothPath Through(Vector3 first, IReadOnlyList<Vector3> others)
    {
        var count = others.Count + 1;
        _points.Clear();
        _distances.Clear();
        _points.Add(first);
        _distances.Add(0);
        for (var span = 0; span < count - 1; span++)
        {
            Vector3 a = Knot(span - 1), b = Knot(span), c = Knot(span + 1), d = Knot(span + 2);
            for (var piece = 1; piece <= resolution; piece++)
            {
                var t = (float)piece / resolution;
                var point = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
                _distances.Add(_distances[^1] + Vector3.Distance(_points[^1], point));
                _points.Add(point);
            }
        }

        return this;

        Vector3 Knot(int index)
        {
            var at = Math.Clamp(index, 0, count - 1);
            return at == 0 ? first : others[at - 1];
        }
    }

    public Vector3 At(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * _distances[^1];
        var found = _distances.BinarySearch(distance);
        if (found >= 0)
            return _points[found];

        var next = ~found;
        var share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_points[next - 1], _points[next], share);
    }
}
