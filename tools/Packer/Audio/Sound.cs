/*
 * Holds a clip's two channels, which must be equally long, as lengths and peaks are counted by the
 * left one.
 */
namespace Vudozadude.Packer.Audio;

/// <summary>Stereo samples, full scale being 1.</summary>
internal sealed record Sound(float[] Left, float[] Right)
{
    public const int SampleRate = 44_100;

    public int Length => Left.Length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public Sound Select(Func<float[], float[]> change) => new(change(Left), change(Right));

    public float PeakAt(int index) => Math.Max(Math.Abs(Left[index]), Math.Abs(Right[index]));

    /// <summary>
    /// Needs at least one sample, as Max throws on an empty range.
    /// </summary>
    public float Peak() => Enumerable.Range(0, Length).Max(PeakAt);
}
