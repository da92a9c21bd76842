using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vudozadude.Packer.Archives;

/// <summary>Reads the archives' password from the settings, where it is the hexadecimal digits of its UTF-16 bytes.</summary>
internal static class ArchivePassword
{
    // The same leniency as the game's own settings reader.
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string Read(string settingsFile)
    {
        try
        {
            var settings = JsonNode.Parse(File.ReadAllText(settingsFile), documentOptions: Lenient);
            var bytes = Convert.FromHexString(settings?["Archive"]?["ZipCode"]?.GetValue<string>() ?? "");
            return bytes.Length > 0 && bytes.Length % sizeof(char) == 0 ? Encoding.Unicode.GetString(bytes) : throw Unusable();
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException)
        {
            // The cause is left out because its message may quote the password.
            throw Unusable();
        }

        PackException Unusable() => new(settingsFile, "expected JSON with Archive:ZipCode, four hexadecimal digits a character");
    }
}
