namespace Vudozadude.Packer.Audio;

/// <summary>Produces a layer's raw waveform, sample by sample. Frequencies are in cycles a sample.</summary>
internal sealed class Oscillator(Layer layer, double restingFrequency, int seed)
{
    private readonly Random _random = new(seed);
    private PluckedString? _string;
    private double _cycles;

    /// <summary>The envelope drives the modulation, so that a note grows purer as it dies, as struck things do.</summary>
    public double Next(double frequency, double envelope)
    {
        _cycles += frequency;
        var phase = _cycles - Math.Floor(_cycles);
        return layer.Wave switch
        {
            Waveform.Sine => Math.Sin(Math.Tau * phase + Modulation(envelope)),
            Waveform.Triangle => 1 - 4 * Math.Abs(phase - 0.5),
            Waveform.Saw => 2 * phase - 1 - RoundedEdge(phase, frequency),
            Waveform.String => (_string ??= new PluckedString(1 / restingFrequency, _random)).Next(),
            _ => 2 * _random.NextDouble() - 1,
        };
    }

    private double Modulation(double envelope) =>
        layer.Fm == 0 ? 0 : layer.Fm * envelope * Math.Sin(Math.Tau * _cycles * layer.FmRatio);

    /// <summary>Spreads the saw's jump over two samples, which would otherwise alias.</summary>
    private static double RoundedEdge(double phase, double frequency)
    {
        var after = Math.Max(0, 1 - phase / frequency);
        var before = Math.Max(0, 1 - (1 - phase) / frequency);
        return before * before - after * after;
    }
}
