/*
 * Describes the sources as groups, refreshes each group's results in the cache, then publishes
 * them to the output folder. Groups are packed in parallel, each into its own cache folder, and
 * nothing is published until all of them have succeeded. The cache stays open, and so locked,
 * until publishing is over. Publishing runs even if no group was packed, which restores output
 * files that were changed or deleted.
 */
using Vudozadude.Packer.Archives;
using Vudozadude.Packer.Art;
using Vudozadude.Packer.Audio;

namespace Vudozadude.Packer.Packing;

/// <summary>Brings the resources folder in line with the sources, packing only the groups that have changed.</summary>
public static class ResourcePacker
{
    private const string ArtDestination = "Art";

    /// <returns>The names of the groups that had to be packed.</returns>
    public static IReadOnlyList<string> Pack(PackPaths paths)
    {
        using var cache = new PackCache(paths.Cache);
        PackGroup[] groups =
        [
            .. ArtGroups(new ArtFolder(paths.Art)),
            AudioGroup(Path.Combine(paths.Assets, "Audio")),
            ArchiveGroup("stages", Path.Combine(paths.Assets, "Data", "Stage", "A"), Path.Combine("Data", "Stage"), paths.Settings),
            ArchiveGroup("tables", Path.Combine(paths.Assets, "Table"), "Table", paths.Settings),
        ];
        // A group without sources is dropped, so its earlier output counts as stale in Publish and
        // is deleted. Archive groups always stay, since the settings file is one of their inputs.
        groups = Array.FindAll(groups, group => group.Inputs.Count > 0);

        var packed = new bool[groups.Length];
        Parallel.For(0, groups.Length, i => packed[i] = cache.Refresh(groups[i]));
        Publish(groups, cache, paths);
        return [.. groups.Where((_, i) => packed[i]).Select(group => group.Name)];
    }

    private static IEnumerable<PackGroup> ArtGroups(ArtFolder art) => art.Groups.Select(name => new PackGroup(
        $"art-{name}",
        ArtDestination,
        art.InputsOf(name),
        results => AtlasPacker.Pack(name.ToLowerInvariant(), art.SpritesOf(name), results)));

    private static PackGroup AudioGroup(string sources) =>
        new("audio", "Audio", Files.Under(sources), results => AudioPacker.Pack(sources, results));

    /// <summary>
    /// The settings file is an input because the password is read from it: changing it repacks the
    /// archives even when their sources are the same.
    /// </summary>
    private static PackGroup ArchiveGroup(string name, string sources, string destination, string settings) => new(
        name,
        destination,
        [settings, .. ArchivePacker.SourcesIn(sources)],
        results => ArchivePacker.Pack(sources, results, ArchivePassword.Read(settings)));

    /// <summary>Gathers all groups' results in the output folder, with one index for all atlases, and removes the rest.</summary>
    private static void Publish(PackGroup[] groups, PackCache cache, PackPaths paths)
    {
        var results = groups
            .SelectMany(group => Files.Under(cache.ResultsOf(group)).Select(file => (
                Source: file,
                Target: Path.Combine(paths.Output, group.Destination, Path.GetRelativePath(cache.ResultsOf(group), file)))))
            .ToList();

        // Index files of different art groups all map to this one target. They are merged here and
        // kept out of the parallel copy below, where they would overwrite each other.
        var indexFile = Path.Combine(paths.Output, ArtDestination, AtlasIndex.FileName);
        var index = AtlasIndex.Merge(results.Where(file => file.Target == indexFile).Select(file => AtlasIndex.Read(file.Source)));

        Parallel.ForEach(
            results.Where(file => file.Target != indexFile),
            file => Files.WriteIfDifferent(file.Target, File.ReadAllBytes(file.Source)));
        Files.WriteIfDifferent(indexFile, index.ToJson());

        // Paths are compared as strings, which works because both sides are built from
        // paths.Output. The index is appended so that it survives even when no group's results
        // contain one.
        foreach (var stale in Files.Under(paths.Output).Except(results.Select(file => file.Target).Append(indexFile)))
            File.Delete(stale);
    }
}
