namespace Vudozadude.Packer.Audio;

/// <summary>One oscillator of a patch, with its pitch movement, filter and envelope. The patch file explains them.</summary>
internal sealed class Layer(SourceLine line)
{
    public Waveform Wave { get; } = Enum.TryParse<Waveform>(line.Keyword, ignoreCase: true, out var wave)
        ? wave
        : throw line.Error($"unknown waveform '{line.Keyword}'");

    public double Gain { get; } = line.Positive("gain", 1);

    public double Ratio { get; } = line.Positive("ratio", 1);

    public double Attack { get; } = line.Positive("attack", 0.002);

    public double Decay { get; } = line.Positive("decay", double.PositiveInfinity);

    public double Release { get; } = line.Positive("release", double.PositiveInfinity);

    public double Bend { get; } = line.Number("bend");

    public double Glide { get; } = line.Positive("glide", 0.03);

    public double Rise { get; } = line.Number("rise");

    public double Vibrato { get; } = line.Number("vibrato");

    public double Tremolo { get; } = line.Number("tremolo");

    public double Rate { get; } = line.Positive("rate", 5.5);

    public double Fm { get; } = line.Number("fm");

    public double FmRatio { get; } = line.Positive("fmratio", 1);

    public double LowPass { get; } = line.Positive("lowpass", 0);

    public double BandPass { get; } = line.Positive("bandpass", 0);

    public double Resonance { get; } = line.Positive("q", 0.8);

    public double Sweep { get; } = line.Number("sweep");

    /// <summary>How long the layer is heard when its note is held for the given time.</summary>
    public double Duration(double held) => Math.Min(Attack + Decay, held + Release);
}
