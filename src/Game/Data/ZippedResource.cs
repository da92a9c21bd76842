using System.Text.Json;

namespace Vudozadude.Game.Data;

/// <summary>The stages and tables, as the build packs them.</summary>
internal static class ZippedResource
{
    /// <summary>The resource's text, or null when there is no such resource.</summary>
    /// <exception cref="InvalidDataException">It is damaged, or the password is wrong.</exception>
    public static string? ReadText(string path) => World.Current.Resources.ReadBytes(path + ".zip") is { } archive
        ? ZipManager.UnZipText(new MemoryStream(archive), GameManager.m_zipCode)
            ?? throw new InvalidDataException("The archive is empty.")
        : null;

    /// <summary>
    /// Whether an error says that a file cannot be read or holds the wrong thing, as opposed to a fault of the program.
    /// </summary>
    public static bool IsBadContent(Exception error) =>
        error is InvalidDataException or FormatException or JsonException or IOException or UnauthorizedAccessException;
}
