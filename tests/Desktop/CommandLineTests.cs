/*
 * Checks how command lines become play options, a refusal or a help request. Every test goes
 * through Parse, which returns the options that reached the game, or null, and collects the
 * refusals in a list.
 */
namespace Vudozadude.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _boxes = [];

    [Fact]
    public void Options_reach_the_game()
    {
        // An empty line yields the defaults. In the full line below, set B arrives as 1, while the
        // default is 0.
        Assert.Equal(new PlayOptions(null, null, null, false, null, 0), Parse(""));
        Assert.Equal(
            new PlayOptions("saves", new Vector2(800, 600), 7, true, 12, 1),
            Parse("--data-dir saves --size 800x600 --seed 7 --editor --stage 12 --set B"));
        Assert.Empty(_boxes);
    }

    /// <summary>A program without a console cannot print what is wrong, so it also says so in the box of any refusal.</summary>
    [Theory]
    [InlineData("--size 540", "--size takes a width and a height")]
    [InlineData("--size 0x960", "--size takes a width and a height")]
    [InlineData("--stage 3", "--stage and --set go with --editor.")]
    [InlineData("--editor --stage 0", "--stage takes a number from 1 up.")]
    [InlineData("--editor --stage x", "--stage takes a number from 1 up.")]
    [InlineData("--editor --set ..", "--set takes one letter")]
    [InlineData("--seed many", "--seed takes a whole number")]
    [InlineData("--colour red", "--colour")]
    public void Wrong_options_start_nothing_and_say_why_in_a_box(string line, string reason)
    {
        Assert.Null(Parse(line));
        var message = Assert.Single(_boxes);
        Assert.Contains(reason, message);
        Assert.EndsWith("--help lists every option.", message);
    }

    [Fact]
    public void Help_starts_nothing_and_is_no_refusal()
    {
        Assert.Null(Parse("--help"));
        Assert.Empty(_boxes);
    }

    /// <summary>
    /// The callback stands where the game would run, so options are recorded only if the command
    /// line lets it start.
    /// </summary>
    private PlayOptions? Parse(string line)
    {
        PlayOptions? given = null;
        var exitCode = CommandLine.Run(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            given = options;
            return 0;
        }, _boxes.Add);
        // The exit code must be nonzero exactly when nothing started and a box was shown. Help
        // starts nothing but shows no box, so it must exit with 0.
        Assert.Equal(given is null && _boxes.Count > 0, exitCode != 0);
        return given;
    }
}
