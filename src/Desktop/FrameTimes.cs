using System.Globalization;

namespace Vudozadude.Desktop;

/// <summary>
/// Counts how long pictures took, steps included, how long the game went between two of them, and the steps whose
/// picture was not worked out, so that the log can say how smoothly the game ran and show a hitch.
/// </summary>
internal sealed class FrameTimes
{
    private const double SlotMilliseconds = 0.1;

    private readonly int[] _counts = new int[1000];
    private TimeSpan _longest;
    private TimeSpan _longestGap;
    private int _skipped;

    public int Count => _counts.Sum();

    public bool IsEmpty => Count == 0 && _skipped == 0;

    /// <param name="gap">The time since the picture before, if there was one to count from.</param>
    public void Add(TimeSpan time, TimeSpan? gap)
    {
        _counts[Math.Min((int)(time.TotalMilliseconds / SlotMilliseconds), _counts.Length - 1)]++;
        _longest = time > _longest ? time : _longest;
        if (gap > _longestGap)
            _longestGap = gap.Value;
    }

    /// <summary>Counts a step whose picture was left out, as that of a still screen may be.</summary>
    public void Skip() => _skipped++;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"drew {Count} pictures, half within {Percentile(0.5):0.0} ms, 95% within {Percentile(0.95):0.0} ms, the longest in "
        + $"{_longest.TotalMilliseconds:0.0} ms, at most {_longestGap.TotalMilliseconds:0.0} ms apart; "
        + $"skipped the pictures of {_skipped} steps.");

    private double Percentile(double share)
    {
        var slots = 0;
        for (var remaining = _counts.Sum() * share; remaining > 0; slots++)
            remaining -= _counts[slots];

        return slots * SlotMilliseconds;
    }
}
