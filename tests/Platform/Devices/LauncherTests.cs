/*
 * Feeds addresses to a Launcher whose opener merely records its target, and checks both the answer
 * and what would have been opened.
 */
using Vudozadude.Platform.Devices;

namespace Vudozadude.Platform.Tests.Devices;

public sealed class LauncherTests
{
    /// <summary>
    /// A null ending means that the address must be refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("http://example.com/\r", "http://example.com/")]
    [InlineData("mailto:help@example.com?subject=Hi%20there&body=a%0Ab", "mailto:help@example.com?subject=Hi%20there&body=a%0Ab")]
    [InlineData("page:terms", "/pages/terms.html")]
    [InlineData("page:missing", null)]
    [InlineData("page:../outside", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData(null, null)]
    public void OpensOnlyWebAndMailAddressesAndTheGamesOwnPages(string? address, string? expectedEnding)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.PathOf("pages"));
        File.WriteAllText(folder.PathOf("pages/terms.html"), "");
        // This page exists, so page:../outside must be refused for leaving the folder and not
        // because nothing is there.
        File.WriteAllText(folder.PathOf("outside.html"), "");
        string? opened = null;

        // The assignment yields the target, so the opener reports success for any target that is
        // not empty.
        var accepted = new Launcher(target => (opened = target) != "", folder.PathOf("pages")).Open(address);

        Assert.Equal(expectedEnding is not null, accepted);
        // A refused address must not reach the opener either; then both sides read 'nothing'.
        Assert.EndsWith(expectedEnding ?? "nothing", opened ?? "nothing");
    }
}
