/*
 * Finds the SVG drawings under a folder once, at construction, and groups them by top folder
 * without regard to case. Sprites are made on demand: a drawing is loaded, its variants are worked
 * out with the palette, and each becomes a sprite source with the same template. The palette and
 * the shared definitions load on first use, so listing groups or inputs reads neither.
 */
using System.Text.RegularExpressions;

namespace Vudozadude.Packer.Art;

/// <summary>The drawings: a group of sprites for each top folder, beside the palette and the shared definitions.</summary>
internal sealed class ArtFolder
{
    private const string SharedFolder = "Shared";
    private const string LooseGroup = "Loose";

    private readonly string _folder;
    private readonly string _paletteFile;
    private readonly ILookup<string, string> _drawings;
    private readonly Lazy<Palette> _palette;
    private readonly Lazy<SharedDefinitions> _shared;

    public ArtFolder(string folder)
    {
        _folder = folder;
        _paletteFile = Path.Combine(folder, "palette.json");
        // GroupOf reads _folder, so that field must be set before this runs.
        _drawings = Files.Under(folder, "*.svg").ToLookup(GroupOf, StringComparer.OrdinalIgnoreCase);
        _palette = new(() => Palette.Load(_paletteFile));
        _shared = new(() => new SharedDefinitions(_drawings[SharedFolder]));
    }

    public IEnumerable<string> Groups =>
        _drawings.Select(group => group.Key).Except([SharedFolder], StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// A missing palette is dropped here, just as Palette.Load takes it for an empty one.
    /// </summary>
    public string[] InputsOf(string group) =>
        [.. _drawings[group].Concat(_drawings[SharedFolder]).Append(_paletteFile).Where(File.Exists)];

    /// <summary>
    /// AsOrdered keeps the sprites in the order of their files, whichever thread finishes first.
    /// </summary>
    public IReadOnlyList<SpriteSource> SpritesOf(string group) =>
        [.. _drawings[group].AsParallel().AsOrdered().SelectMany(SpritesIn)];

    public IReadOnlyList<SpriteSource> SpritesMatching(Regex name)
    {
        var all = Groups.SelectMany(SpritesOf).ToList();
        // Runs before the filter, so a duplicate fails even when the pattern does not match it.
        RequireUniqueNames(all.Select(sprite => (sprite.Name, sprite.File)));
        var matching = all.FindAll(sprite => name.IsMatch(sprite.Name));
        return matching.Count > 0 ? matching : throw new PackException(_folder, $"no sprite's name matches \"{name}\"");
    }

    public static void RequireUniqueNames(IEnumerable<(string Name, string File)> sprites)
    {
        var owners = new Dictionary<string, string>();
        foreach (var (name, file) in sprites)
        {
            if (!owners.TryAdd(name, file))
                throw new PackException(file, $"duplicate sprite name {name}, also made by {owners[name]}");
        }
    }

    private IEnumerable<SpriteSource> SpritesIn(string file)
    {
        var template = SvgFile.Load(file);
        return Variant.All(file, template.Attribute("data-for")?.Value ?? "", _palette.Value)
            .Select(variant => new SpriteSource(file, template, variant, _shared.Value));
    }

    /// <summary>
    /// "Icons/small/a.svg" belongs to Icons; "a.svg", with no folder above it, belongs to Loose.
    /// </summary>
    private string GroupOf(string file) =>
        Path.GetRelativePath(_folder, file).Split(Path.DirectorySeparatorChar) is [var top, _, ..] ? top : LooseGroup;
}
