using System.Text.Json;

namespace Vudozadude.Packer.Audio;

/// <summary>Renders every score of a folder to a wav file, and lists the results in <c>clips.json</c>.</summary>
public static class AudioPacker
{
    private const string PatchFile = "patches.txt";
    private const string ScoreFiles = "*.score";
    private const string IndexFile = "clips.json";

    /// <exception cref="InvalidDataException">A patch or score is malformed; the message names the file and the line.</exception>
    public static void Pack(string sourceFolder, string outputFolder)
    {
        var patches = Patch.ReadAll(SourceLine.ReadFile(Path.Combine(sourceFolder, PatchFile)));
        var lines = Directory.GetFiles(sourceFolder, ScoreFiles, SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .SelectMany(SourceLine.ReadFile);
        var scores = Score.ReadAll(lines, patches);

        Directory.CreateDirectory(outputFolder);
        foreach (var earlier in Directory.GetFiles(outputFolder, "*.wav"))
            File.Delete(earlier);

        var seconds = new double[scores.Count];
        Parallel.For(0, scores.Count, i =>
        {
            var sound = Mixdown.Render(scores[i]);
            WriteWhole(Path.Combine(outputFolder, scores[i].Name + ".wav"), WavFile.Encode(sound));
            seconds[i] = Math.Round((double)sound.Length / Sound.SampleRate, 4);
        });

        var index = scores.Select((score, i) => new { name = score.Name, seconds = seconds[i] });
        WriteWhole(Path.Combine(outputFolder, IndexFile), JsonSerializer.SerializeToUtf8Bytes(index));
    }

    private static void WriteWhole(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
