namespace Vudozadude.Desktop.Tests;

public class CommandLineTests
{
    [Fact]
    public void Options_reach_the_game()
    {
        Assert.Equal(new PlayOptions(null, null, null, false, null, 0), Parse(""));
        Assert.Equal(
            new PlayOptions("saves", new Vector2(800, 600), 7, true, 12, 1),
            Parse("--data-dir saves --size 800x600 --seed 7 --editor --stage 12 --set B"));
    }

    [Theory]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--stage 3")]
    [InlineData("--editor --stage 0")]
    [InlineData("--editor --stage x")]
    [InlineData("--editor --set ..")]
    public void Wrong_options_start_nothing(string line) => Assert.Null(Parse(line));

    private static PlayOptions? Parse(string line)
    {
        PlayOptions? given = null;
        var exitCode = CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            given = options;
            return 0;
        });
        Assert.Equal(given is null, exitCode != 0);
        return given;
    }
}
