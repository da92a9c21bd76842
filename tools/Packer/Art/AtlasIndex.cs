using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Packer.Art;

/// <summary>The content of <c>sprites.json</c>: the atlas pages, and where on them each sprite lies.</summary>
internal sealed record AtlasIndex(IReadOnlyList<AtlasIndex.PageEntry> Pages, IReadOnlyList<AtlasIndex.SpriteEntry> Sprites)
{
    public const string FileName = "sprites.json";

    /// <summary>A page and its size in pixels. An opaque page can be drawn without blending.</summary>
    internal sealed record PageEntry(string Name, int Width, int Height, bool Opaque);

    /// <summary>X, Y, W and H are pixels of the page; Width, Height and Slice are units.</summary>
    internal sealed record SpriteEntry(
        string Name, string Page, int X, int Y, int W, int H, float Width, float Height, float[] Slice, string? Source);

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static AtlasIndex Read(string file) => JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(file), Format)!;

    /// <summary>Joins the groups' indexes into the one that is shipped, which does not name the source files.</summary>
    public static AtlasIndex Merge(IEnumerable<AtlasIndex> indexes)
    {
        var groups = indexes.ToList();
        var sprites = groups.SelectMany(group => group.Sprites).ToList();
        ArtFolder.RequireUniqueNames(sprites.Select(sprite => (sprite.Name, sprite.Source!)));
        return new([.. groups.SelectMany(group => group.Pages)], [.. sprites.Select(sprite => sprite with { Source = null })]);
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Format);
}
