/*
 * Splits a stream of samples into low-pass and band-pass outputs, carrying two state values
 * between samples. Tune must come before the first Next, because the coefficients start at zero
 * and give silence.
 */
namespace Vudozadude.Packer.Audio;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal sealed class Filter
{
    private const double HighestCutoff = 16_000;

    private double _slope;
    private double _damping;
    private double _scale;
    private double _band;
    private double _low;

    public void Tune(double hertz, double resonance)
    {
        _slope = Math.Tan(Math.PI * Math.Min(hertz, HighestCutoff) / Sound.SampleRate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (double Low, double Band) Next(double input)
    {
        var band = (_band + _slope * (input - _low)) * _scale;
        var low = _low + _slope * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        // Scaling by the damping holds the band's gain at the cutoff to 1, whatever the resonance.
        return (low, band * _damping);
    }
}
