/*
 * Renders one note of a patch into a single buffer of samples. Render sizes the buffer for the
 * longest layer, then AddLayer mixes each layer into it from an oscillator, an optional filter and
 * an envelope. Control values are worked out per block, while oscillator, filter and envelope
 * level carry over from one block to the next, so a layer's blocks must run in order.
 */
namespace Vudozadude.Packer.Audio;

/// <summary>Synthesises one note of a patch.</summary>
internal static class Voice
{
    /// <summary>Pitch, filter and envelope are worked out once in this many samples.</summary>
    private const int Block = 16;

    /// <summary>The natural logarithm of the 60 dB by which a decay falls.</summary>
    private const double DecayDepth = -6.9;

    /// <summary>In cycles a sample. Higher layers are left out, because they would fold back out of tune.</summary>
    private const double HighestFrequency = 0.4;

    public static float[] Render(Patch patch, int pitch, double held)
    {
        // Blocks are written whole, so the last may run past the layer's end: at 100 samples it
        // starts at 96 and fills up to index 111. The spare block makes room for that.
        var samples = new float[Sound.Samples(patch.Layers.Max(layer => layer.Duration(held))) + Block];
        foreach (var (index, layer) in patch.Layers.Index())
            AddLayer(samples, layer, Pitch.Hertz(pitch) * layer.Ratio, held, seed: pitch * patch.Layers.Count + index);

        return samples;
    }

    private static void AddLayer(float[] samples, Layer layer, double hertz, double held, int seed)
    {
        var resting = hertz / Sound.SampleRate;
        if (resting > HighestFrequency)
            return;

        var duration = layer.Duration(held);
        var oscillator = new Oscillator(layer, resting, seed);
        var filter = new Filter();
        // BandPass is a multiple of the note's pitch, LowPass a fixed frequency. If neither is
        // above zero, the filter is skipped.
        var cutoff = layer.BandPass > 0 ? layer.BandPass * hertz : layer.LowPass;
        var envelope = 0.0;

        for (var start = 0; start < Sound.Samples(duration); start += Block)
        {
            // Taken at the block's end, because the envelope ramps towards that point in equal
            // steps instead of jumping once a block.
            var time = (double)(start + Block) / Sound.SampleRate;
            var progress = Math.Min(1, time / duration);
            var wobble = Math.Sin(Math.Tau * layer.Rate * time);
            var semitones = layer.Bend * Math.Exp(-time / layer.Glide) + layer.Rise * progress + layer.Vibrato * wobble;
            var frequency = resting * Math.Pow(2, semitones / Pitch.Octave);
            var target = Envelope(layer, time, held) * (1 - layer.Tremolo * (1 - wobble) / 2);
            var slope = (target - envelope) / Block;
            if (cutoff > 0)
                filter.Tune(cutoff * Math.Pow(2, layer.Sweep * progress), layer.Resonance);

            for (var i = start; i < start + Block; i++)
            {
                var sample = oscillator.Next(frequency, envelope);
                if (cutoff > 0)
                    sample = layer.BandPass > 0 ? filter.Next(sample).Band : filter.Next(sample).Low;

                samples[i] += (float)(sample * envelope * layer.Gain);
                envelope += slope;
            }
        }
    }

    private static double Envelope(Layer layer, double time, double held)
    {
        // At layer.Decay after the attack the level is e^-6.9, about 0.001. The release factor
        // stays 1 until held, then falls to 0 over layer.Release; squared, it is 0.25 halfway.
        var level = time < layer.Attack ? time / layer.Attack : Math.Exp(DecayDepth * (time - layer.Attack) / layer.Decay);
        var left = Math.Clamp(1 - (time - held) / layer.Release, 0, 1);
        return level * left * left;
    }
}
