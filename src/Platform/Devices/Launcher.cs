namespace Vudozadude.Platform.Devices;

/// <summary>Opens web and mail addresses and the game's own pages in the player's programs, and nothing else.</summary>
/// <param name="open">Hands a checked, absolute address to the system, never through a shell; false when that failed.</param>
/// <param name="pagesFolder">The folder of the pages that "page:" addresses name.</param>
public sealed class Launcher(Func<string, bool> open, string pagesFolder)
{
    /// <summary>"page:privacy" is the shipped page privacy.html.</summary>
    public const string PageScheme = "page:";

    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    /// <summary>False when the address is refused or could not be opened.</summary>
    public bool Open(string? address) => address is not null && Resolve(address.Trim()) is { } target && open(target.AbsoluteUri);

    private Uri? Resolve(string address)
    {
        if (address.StartsWith(PageScheme, StringComparison.Ordinal))
            return FindPage(address[PageScheme.Length..]);

        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && AllowedSchemes.Contains(uri.Scheme) ? uri : null;
    }

    private Uri? FindPage(string name)
    {
        if (!name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_'))
            return null;

        var path = Path.GetFullPath(Path.Combine(pagesFolder, name + ".html"));
        return File.Exists(path) ? new Uri(path) : null;
    }
}
