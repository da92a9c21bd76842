/*
 * Collects three durations a frame in milliseconds and sums them up as text on request, by sorting
 * a copy.
 */
namespace Vudozadude.Dev.Bench;

/// <summary>How long frames took: a step, the game's part (a step and its draw list), and that with the picture drawn.</summary>
public sealed class FrameSample
{
    /// <summary>
    /// Add extends the three lists together, so they stay equally long and Count may read any one.
    /// </summary>
    private readonly List<double> _step = [];
    private readonly List<double> _stepAndList = [];
    private readonly List<double> _whole = [];

    public int Count => _whole.Count;

    public string Step => Describe(_step);

    public string StepAndList => Describe(_stepAndList);

    public string Whole => Describe(_whole);

    public void Add(TimeSpan step, TimeSpan stepAndList, TimeSpan whole)
    {
        _step.Add(step.TotalMilliseconds);
        _stepAndList.Add(stepAndList.TotalMilliseconds);
        _whole.Add(whole.TotalMilliseconds);
    }

    /// <summary>
    /// Needs at least one sample, as an empty list has no slowest entry.
    /// </summary>
    private static string Describe(List<double> milliseconds)
    {
        List<double> sorted = [.. milliseconds.Order()];
        return FormattableString.Invariant(
            $"half within {At(0.5):F2} ms, 95% within {At(0.95):F2} ms, 99% within {At(0.99):F2} ms, the slowest {sorted[^1]:F2} ms");

        // Takes the nearest rank, without interpolating: of 10 samples, a share of 0.5 gives index
        // 4, and 0.95 gives 9.5, rounded up to 10, so index 9.
        double At(double share) => sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(share * sorted.Count) - 1)];
    }
}
