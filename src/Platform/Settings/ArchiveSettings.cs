namespace Vudozadude.Platform.Settings;

/// <summary>How the zipped stages and tables are opened. A class, not a record, so that printing it shows no secret.</summary>
public sealed class ArchiveSettings
{
    /// <summary>The password, as the hexadecimal digits of its UTF-16 little-endian bytes.</summary>
    public string ZipCode { get; init; } = "";

    internal string? FindProblem() =>
        !string.IsNullOrEmpty(ZipCode) && ZipCode.Length % 4 == 0 && ZipCode.All(char.IsAsciiHexDigit)
            ? null
            : "Archive:ZipCode must be hexadecimal digits, four for each character";
}
