namespace Vudozadude.Packer.Audio;

/// <summary>Turns a score into a finished clip: notes, room, loop or ending, and loudness.</summary>
internal static class Mixdown
{
    /// <summary>
    /// Decibels below full scale of each clip's loudest moment. Play with its music then comes to about -22 LUFS, and the
    /// room left for many clips at once is enough for the mixer to turn the busiest cascade down by under 3 dB.
    /// </summary>
    private const double CommonLoudness = -17;
    private const double LoudnessWindow = 0.1;
    private const double HighestPeak = 0.6;
    private const double InaudibleBelowPeak = 0.004;
    private const double EndFadeSeconds = 0.02;
    private const int StereoSpread = 37;

    public static Sound Render(Score score)
    {
        var sound = PlayNotes(score);
        Reverb.Apply(sound.Left, score.Reverb, 0);
        Reverb.Apply(sound.Right, score.Reverb, StereoSpread);
        sound = score.LoopSeconds > 0 ? WrapTail(sound, Sound.Samples(score.LoopSeconds)) : TrimTail(sound);

        var wanted = Math.Pow(10, (CommonLoudness + score.Level) / 20);
        var gain = (float)Math.Min(wanted / LoudestMoment(sound), HighestPeak / sound.Peak());
        return sound.Select(channel => Array.ConvertAll(channel, sample => sample * gain));
    }

    private static Sound PlayNotes(Score score)
    {
        var voices = score.Notes.Select(Key).Distinct().AsParallel()
            .Select(key => (Key: key, Samples: Voice.Render(key.Patch, key.Pitch, key.Held)))
            .ToDictionary(voice => voice.Key, voice => voice.Samples);
        var length = score.Notes.Max(note => Sound.Samples(note.Start) + voices[Key(note)].Length)
            + Sound.Samples(Reverb.Seconds);
        var sound = new Sound(new float[length], new float[length]);

        foreach (var note in score.Notes)
        {
            var (right, left) = Math.SinCos((note.Pan + 1) * Math.PI / 4);
            Add(voices[Key(note)], sound.Left.AsSpan(Sound.Samples(note.Start)), (float)(left * note.Gain));
            Add(voices[Key(note)], sound.Right.AsSpan(Sound.Samples(note.Start)), (float)(right * note.Gain));
        }

        return sound;
    }

    private static (Patch Patch, int Pitch, double Held) Key(Note note) => (note.Patch, note.Pitch, note.Held);

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Lays whatever rings past the loop's end over its start, where it is heard on the next round.</summary>
    private static Sound WrapTail(Sound sound, int length) => sound.Select(channel =>
    {
        var loop = new float[length];
        for (var start = 0; start < channel.Length; start += length)
            Add(channel.AsSpan(start, Math.Min(length, channel.Length - start)), loop, 1);

        return loop;
    });

    private static Sound TrimTail(Sound sound)
    {
        var floor = sound.Peak() * InaudibleBelowPeak;
        var length = sound.Length;
        while (sound.PeakAt(length - 1) < floor)
            length--;

        var fade = Math.Min(length, Sound.Samples(EndFadeSeconds));
        return sound.Select(channel =>
        {
            var trimmed = channel[..length];
            for (var i = 0; i < fade; i++)
                trimmed[length - 1 - i] *= (float)i / fade;

            return trimmed;
        });
    }

    /// <summary>The highest root mean square of any short stretch, which is close to how loud a brief sound seems.</summary>
    private static double LoudestMoment(Sound sound)
    {
        var window = Sound.Samples(LoudnessWindow);
        double sum = 0, highest = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            sum += Power(i) - (i >= window ? Power(i - window) : 0);
            highest = Math.Max(highest, sum);
        }

        return Math.Sqrt(highest / window);

        double Power(int i) => (sound.Left[i] * sound.Left[i] + sound.Right[i] * sound.Right[i]) / 2;
    }
}
