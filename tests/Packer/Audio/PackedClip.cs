using System.Runtime.InteropServices;

namespace Vudozadude.Packer.Tests.Audio;

/// <summary>A packed wav file, and measurements of it.</summary>
public sealed record PackedClip(string Name, double Seconds, byte[] Bytes)
{
    public const int Rate = 44_100;

    private const int HeaderBytes = 44;

    public bool IsTune => Name.Contains("bgm");

    public int Length => Samples.Length / 2;

    private ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(Bytes.AsSpan(HeaderBytes));

    /// <summary>The mean of both channels.</summary>
    public double this[int frame] => (Samples[2 * frame] + Samples[2 * frame + 1]) / 65536.0;

    public double Peak()
    {
        var peak = 0;
        foreach (int sample in Samples)
            peak = Math.Max(peak, Math.Abs(sample));

        return peak / 32768.0;
    }

    public double Decibels(int start, int count) =>
        10 * Math.Log10(Enumerable.Range(start, Math.Min(count, Length - start)).Sum(i => this[i] * this[i]) / count);

    /// <summary>The level of the loudest tenth of a second.</summary>
    public double Loudness() => Enumerable.Range(0, Length / (Rate / 40)).Max(i => Decibels(i * (Rate / 40), Rate / 10));

    /// <summary>The semitone (middle C is 60) that is strongest in the quarter of a second from the given time.</summary>
    public int PitchAt(double seconds) => Enumerable.Range(36, 60).MaxBy(pitch =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (pitch - 69) / 12.0) / Rate;
        return Enumerable.Range((int)(seconds * Rate), Rate / 4)
            .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(this[i], turn * i)).Magnitude;
    });
}
