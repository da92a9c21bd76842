namespace Vudozadude.Engine.Tweening;

/// <summary>A Catmull-Rom curve through points, cut into short straight pieces so that it can be walked at an even pace.</summary>
internal sealed class SmoothPath
{
    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [0];

    public SmoothPath(IReadOnlyList<Vector3> through, int resolution)
    {
        _points.Add(through[0]);
        for (var span = 0; span < through.Count - 1; span++)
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

        Vector3 Knot(int index) => through[Math.Clamp(index, 0, through.Count - 1)];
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
