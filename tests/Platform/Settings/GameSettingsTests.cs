/*
 * Checks how GameSettings.Load lays a settings file from the data folder over the shipped
 * settings, and what the StartupException says when that file is bad. Each case writes its JSON
 * into a temporary folder of its own through the Load helper below.
 */
using Vudozadude.Platform.Settings;

namespace Vudozadude.Platform.Tests.Settings;

public sealed class GameSettingsTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheDataFolderOverridesSingleKeysOfTheShippedFile()
    {
        var settings = Load("""{ "Game": { "Agreement": true }, "Network": { "TimePort": 1234 } }""");

        Assert.False(GameSettings.Shipped.Game.Agreement);
        Assert.True(settings.Game.Agreement);
        Assert.Equal(1234, settings.Network.TimePort);
        // Without this, the next comparison would also pass if both servers were empty.
        Assert.NotEmpty(settings.Network.TimeServer);
        Assert.Equal(GameSettings.Shipped.Network.TimeServer, settings.Network.TimeServer);
    }

    /// <summary>
    /// The expected text follows the kind of damage: broken syntax or a top-level array names no
    /// key, a string for the boolean Agreement names its section, and 70000, beyond the highest
    /// port 65535, names the full key.
    /// </summary>
    [Theory]
    [InlineData("", "not valid JSON")]
    [InlineData("""{ "Game": { "Agree""", "not valid JSON")]
    [InlineData("[]", "not valid JSON")]
    [InlineData("""{ "Game": { "Agreement": "secret" } }""", "\"Game\"")]
    [InlineData("""{ "Archive": { "ZipCode": "secret" } }""", "Archive:ZipCode")]
    [InlineData("""{ "Encryption": { "Salt": "secret" } }""", "Encryption:Salt")]
    [InlineData("""{ "Network": { "TimePort": 70000 } }""", "Network:TimePort")]
    public void DamagedSettingsGiveOneClearLineThatQuotesNoValue(string json, string expected)
    {
        var message = Assert.Throws<StartupException>(() => Load(json)).Message;

        Assert.Contains(expected, message);
        Assert.Contains(GameSettings.FileName, message);
        Assert.DoesNotContain("secret", message);
        Assert.DoesNotContain('\n', message);
    }

    private GameSettings Load(string json)
    {
        File.WriteAllText(folder.PathOf(GameSettings.FileName), json);
        return GameSettings.Load(folder.FullName);
    }
}
