namespace Vudozadude.Packer.Audio;

/// <summary>What a layer of a patch starts from, before its filter and envelope.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Noise,
    String,
}
