using System.Text.Json;

namespace Vudozadude.Packer.Audio;

/// <summary>Renders every score of a folder to a wav file, and lists the results in <c>clips.json</c>.</summary>
public static class AudioPacker
{
    private const string PatchFile = "patches.txt";
    private const string ScoreFiles = "*.score";
    private const string IndexFile = "clips.json";

    /// <exception cref="PackException">A patch or score is malformed; the message names the file and the line.</exception>
    public static void Pack(string sourceFolder, string outputFolder)
    {
        var patches = Patch.ReadAll(SourceLine.ReadFile(Path.Combine(sourceFolder, PatchFile)));
        var lines = Files.Under(sourceFolder, ScoreFiles).SelectMany(SourceLine.ReadFile);
        var scores = Score.ReadAll(lines, patches);

        var seconds = new double[scores.Count];
        Parallel.For(0, scores.Count, i =>
        {
            var sound = Mixdown.Render(scores[i]);
            Files.Write(Path.Combine(outputFolder, scores[i].Name + ".wav"), WavFile.Encode(sound));
            seconds[i] = Math.Round((double)sound.Length / Sound.SampleRate, 4);
        });

        var index = scores.Select((score, i) => new { name = score.Name, seconds = seconds[i] });
        Files.Write(Path.Combine(outputFolder, IndexFile), JsonSerializer.SerializeToUtf8Bytes(index));
    }
}
