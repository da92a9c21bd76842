using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using Vudozadude.Desktop.Audio;
using Vudozadude.Scenes;

namespace Vudozadude.Dev.Sound;

/// <summary>
/// The command that listens to what the game played, as the sound device was given it: 32-bit floats in two channels at the
/// mixer's rate, which is what SDL's disk driver writes. It tells how loud a stretch is, or whether a packed clip is in it.
/// </summary>
public static class HearCommand
{
    /// <summary>Frames averaged into one, which keeps the search quick and still tells one clip from another.</summary>
    private const int Decimation = 4;

    /// <summary>The opening of a clip that is looked for; its tail would only be blurred by whatever follows it.</summary>
    private const float ClipSeconds = 0.25f;

    public static Command Create()
    {
        var recording = new Argument<FileInfo>("FILE") { Description = "The recording." };
        var from = new Option<float>("--from") { Description = "Where the stretch starts, in seconds." };
        var to = new Option<float?>("--to") { Description = "Where it ends; by default at the end of the recording." };
        var clip = new Option<string>("--clip") { Description = "Look for this packed clip, by name." };
        var command = new Command("hear", "Tells how loud a stretch of a recording is, or where a clip sounds in it.")
        {
            recording, from, to, clip,
        };
        command.SetAction(result =>
        {
            var start = result.GetValue(from);
            var heard = Mono(Read(result.GetRequiredValue(recording), start, result.GetValue(to)));
            Console.WriteLine(result.GetValue(clip) is { } name ? Find(heard, start, name) : Level(heard));
        });
        return command;
    }

    /// <summary>The interleaved stereo samples of a stretch.</summary>
    private static float[] Read(FileInfo file, float from, float? to)
    {
        var bytes = File.ReadAllBytes(file.FullName);
        var samples = MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / 8 * 8));
        var start = Math.Clamp((int)(from * Mixer.SampleRate) * 2, 0, samples.Length);
        var end = Math.Clamp(to is { } seconds ? (int)(seconds * Mixer.SampleRate) * 2 : samples.Length, start, samples.Length);
        return samples[start..end].ToArray();
    }

    private static float[] Mono(float[] stereo) =>
        [.. Enumerable.Range(0, stereo.Length / 2 / Decimation).Select(frame => Average(stereo.AsSpan(frame * Decimation * 2, Decimation * 2)))];

    private static float Average(ReadOnlySpan<float> samples)
    {
        var sum = 0f;
        foreach (var sample in samples)
            sum += sample;

        return sum / samples.Length;
    }

    /// <summary>The root mean square level of the stretch as it is heard here, in one channel, in decibels below full scale.</summary>
    private static string Level(float[] heard)
    {
        var power = heard.Length == 0 ? 0 : heard.Average(sample => (double)sample * sample);
        return FormattableString.Invariant($"level {10 * Math.Log10(Math.Max(power, 1e-12)):0.0} dBFS");
    }

    /// <summary>
    /// The best normalised cross-correlation of the clip's opening with the stretch, from 0 to 1, and where it lies. The
    /// clip played alone gives 1; the game's music and other sounds, which share its key, give up to about 0.7.
    /// </summary>
    private static string Find(float[] heard, float start, string name)
    {
        var wave = Wave.Read(Path.Combine(ResourceLibrary.Shipped.Folder, "Audio", name + ".wav"));
        var frames = Math.Min(wave.FrameCount, (int)(ClipSeconds * Mixer.SampleRate));
        var stereo = Enumerable.Range(0, frames * 2).Select(i => wave.Samples[i / 2 * wave.Channels + i % 2 % wave.Channels] / 32768f);
        var clip = Mono([.. stereo]);
        var clipEnergy = clip.Sum(sample => (double)sample * sample);
        var (best, at) = (0.0, 0);
        var windowEnergy = heard.Take(clip.Length).Sum(sample => (double)sample * sample);
        for (var lag = 0; lag + clip.Length <= heard.Length; lag++)
        {
            if (lag > 0)
                windowEnergy += Square(heard[lag + clip.Length - 1]) - Square(heard[lag - 1]);

            var dot = 0.0;
            for (var k = 0; k < clip.Length; k++)
                dot += heard[lag + k] * clip[k];

            var match = dot / Math.Sqrt(Math.Max(windowEnergy * clipEnergy, 1e-18));
            if (match > best)
                (best, at) = (match, lag);
        }

        return string.Create(CultureInfo.InvariantCulture, $"{name} {best:0.00} at {start + (float)at * Decimation / Mixer.SampleRate:0.00} s");

        static double Square(float sample) => (double)sample * sample;
    }
}
