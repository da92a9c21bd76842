namespace Vudozadude.Packer.Audio;

/// <summary>A small warm room: damped echoes side by side, then smeared by all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>The time in which the room falls by 60 dB.</summary>
    public const double Seconds = 1.1;

    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    private static readonly int[] EchoDelays = [1013, 1171, 1307, 1459, 1601, 1783, 1949];
    private static readonly int[] SmearDelays = [499, 347, 163];

    /// <summary>Adds the room to a channel. Channels with different spreads hear different echoes, which gives width.</summary>
    public static void Apply(float[] channel, double amount, int spread)
    {
        var wet = new float[channel.Length];
        foreach (var delay in EchoDelays)
            AddEcho(channel, wet, delay + spread);
        foreach (var delay in SmearDelays)
            AllPass(wet, delay + spread);

        var gain = (float)(amount / Math.Sqrt(EchoDelays.Length));
        for (var i = 0; i < channel.Length; i++)
            channel[i] += gain * wet[i];
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (Seconds * Sound.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            damped += Brightness * (line[slot] - damped);
            wet[i] += damped;
            line[slot] = dry[i] + feedback * damped;
        }
    }

    private static void AllPass(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = samples[i] + Smear * delayed;
            samples[i] = delayed - Smear * line[slot];
        }
    }
}
