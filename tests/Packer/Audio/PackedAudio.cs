/*
 * Runs AudioPacker.Pack into a temporary folder, then reads clips.json and the wav file named by
 * each entry into memory. Both ways of making an instance end in the private constructor; From
 * first writes its two texts to a source folder of its own. The clips hold their bytes, so they
 * can still be measured after the folders have been deleted.
 */
using System.Text.Json;
using Vudozadude.Packer.Audio;

namespace Vudozadude.Packer.Tests.Audio;

/// <summary>The result of packing a folder of scores, read back from the files: by default, the game's own sounds.</summary>
public sealed class PackedAudio
{
    public PackedAudio()
        : this(Path.Combine(PackPaths.OfThisRepository().Assets, "Audio"))
    {
    }

    private PackedAudio(string sources)
    {
        var output = Directory.CreateTempSubdirectory().FullName;
        try
        {
            AudioPacker.Pack(sources, output);
            using var index = JsonDocument.Parse(File.ReadAllText(Path.Combine(output, "clips.json")));
            foreach (var entry in index.RootElement.EnumerateArray())
            {
                var name = entry.GetProperty("name").GetString()!;
                var bytes = File.ReadAllBytes(Path.Combine(output, name + ".wav"));
                Clips.Add(new PackedClip(name, entry.GetProperty("seconds").GetDouble(), bytes));
            }
        }
        finally
        {
            // Runs when packing throws too, so a PackException reaches the test and leaves no
            // folder behind.
            Directory.Delete(output, recursive: true);
        }
    }

    public List<PackedClip> Clips { get; } = [];

    /// <summary>
    /// Single throws if the name is absent or packed twice.
    /// </summary>
    public PackedClip this[string name] => Clips.Single(clip => clip.Name == name);

    public static PackedAudio From(string patches, string score)
    {
        var sources = Directory.CreateTempSubdirectory().FullName;
        try
        {
            File.WriteAllText(Path.Combine(sources, "patches.txt"), patches);
            File.WriteAllText(Path.Combine(sources, "test.score"), score);
            return new PackedAudio(sources);
        }
        finally
        {
            Directory.Delete(sources, recursive: true);
        }
    }
}
