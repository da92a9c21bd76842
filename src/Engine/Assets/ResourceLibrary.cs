/*
 * Turns a folder of packed resources into sprites and audio clips by way of two JSON indexes, each
 * read on first use and then kept. ReadIndex gets the bytes from ReadBytes and hands the root
 * element to ReadSprites or ReadClips. A missing index gives an empty collection, while one that
 * cannot be parsed throws.
 */
using System.Text.Json;

namespace Vudozadude.Engine.Assets;

/// <summary>The packed resources in a folder. It never changes, so all games of a process share one.</summary>
public sealed class ResourceLibrary
{
    /// <summary>
    /// Lazy runs its reader once even if several threads ask together, and a reader that threw
    /// throws the same exception to later callers.
    /// </summary>
    private readonly Lazy<Dictionary<string, Sprite>> _sprites;
    private readonly Lazy<AudioClip[]> _clips;

    public ResourceLibrary(string folder)
    {
        Folder = folder;
        _sprites = new(() => ReadIndex("Art/sprites.json", ReadSprites) ?? []);
        _clips = new(() => ReadIndex("Audio/clips.json", ReadClips) ?? []);
    }

    /// <summary>The resources that the build put beside the program.</summary>
    public static ResourceLibrary Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    public string Folder { get; }
    public IReadOnlyDictionary<string, Sprite> Sprites => _sprites.Value;
    public IReadOnlyList<AudioClip> Clips => _clips.Value;

    /// <summary>The content of a file, named with its extension, or null when there is none.</summary>
    public byte[]? ReadBytes(string path)
    {
        var file = Path.Combine(Folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    private T? ReadIndex<T>(string path, Func<JsonElement, T> read)
        where T : class
    {
        if (ReadBytes(path) is not { } bytes)
            return null;

        // The document is disposed on return, so a reader must finish enumerating before then;
        // both do, by building an array or a dictionary.
        using var index = JsonDocument.Parse(bytes);
        return read(index.RootElement);
    }

    private static AudioClip[] ReadClips(JsonElement index) =>
        [.. index.EnumerateArray().Select(clip => new AudioClip(Text(clip, "name"), Number(clip, "seconds")))];

    private static Dictionary<string, Sprite> ReadSprites(JsonElement index)
    {
        // Pages come first, so that sprites on one page share its Texture. A repeated page name
        // throws here, as does a sprite that names an unknown page below.
        var pages = index.GetProperty("pages").EnumerateArray()
            .Select(p => new Texture(Text(p, "name"), (int)Number(p, "width"), (int)Number(p, "height"), p.GetProperty("opaque").GetBoolean()))
            .ToDictionary(page => page.Name);
        return index.GetProperty("sprites").EnumerateArray()
            .Select(sprite => ReadSprite(sprite, pages[Text(sprite, "page")]))
            .ToDictionary(sprite => sprite.Name);
    }

    /// <summary>
    /// Turns pixels into fractions of the page: x 256 on a page 1024 wide becomes 0.25. The slice
    /// needs at least four numbers.
    /// </summary>
    private static Sprite ReadSprite(JsonElement sprite, Texture page) => new(
        Text(sprite, "name"),
        page,
        new Rect(
            Number(sprite, "x") / page.Width, Number(sprite, "y") / page.Height,
            Number(sprite, "w") / page.Width, Number(sprite, "h") / page.Height),
        new Vector2(Number(sprite, "width"), Number(sprite, "height")),
        new Vector4([.. sprite.GetProperty("slice").EnumerateArray().Select(edge => edge.GetSingle())]));

    private static string Text(JsonElement entry, string key) => entry.GetProperty(key).GetString()!;

    private static float Number(JsonElement entry, string key) => entry.GetProperty(key).GetSingle();
}
