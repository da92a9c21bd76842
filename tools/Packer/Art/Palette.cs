/*
 * Reads numbered entries of named values from JSON and looks them up as text. A missing file gives
 * an empty palette, while malformed JSON fails with the file's name.
 */
using System.Text.Json;

namespace Vudozadude.Packer.Art;

/// <summary>The numbered entries of named values that <c>{c.body}</c> placeholders read.</summary>
internal sealed class Palette(Dictionary<int, Dictionary<string, JsonElement>> entries)
{
    public static Palette Load(string file)
    {
        try
        {
            var json = File.Exists(file) ? File.ReadAllText(file) : "{}";
            return new Palette(JsonSerializer.Deserialize<Dictionary<int, Dictionary<string, JsonElement>>>(json) ?? []);
        }
        catch (JsonException failure)
        {
            throw new PackException(file, $"expected numbered entries of named values: {failure.Message}");
        }
    }

    /// <summary>
    /// Null means that the entry or the key is missing. A JSON string comes back without its
    /// quotes.
    /// </summary>
    public string? Find(int entry, string key) =>
        entries.TryGetValue(entry, out var values) && values.TryGetValue(key, out var value) ? value.ToString() : null;
}
