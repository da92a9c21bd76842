namespace Vudozadude.Desktop;

/// <summary>Counts how long pictures took, steps included, so that the log can say how smoothly the game ran.</summary>
internal sealed class FrameTimes
{
    private const double SlotMilliseconds = 0.1;

    private readonly int[] _counts = new int[1000];

    public int Count => _counts.Sum();

    public void Add(TimeSpan time) => _counts[Math.Min((int)(time.TotalMilliseconds / SlotMilliseconds), _counts.Length - 1)]++;

    public override string ToString() => FormattableString.Invariant(
        $"drew {Count} pictures, half within {Percentile(0.5):0.0} ms, 95% within {Percentile(0.95):0.0} ms.");

    private double Percentile(double share)
    {
        var slots = 0;
        for (var remaining = _counts.Sum() * share; remaining > 0; slots++)
            remaining -= _counts[slots];

        return slots * SlotMilliseconds;
    }
}
