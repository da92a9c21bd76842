/*
 * Runs the log against a temporary folder and a captured terminal, checking what reaches each
 * across runs, failures and a second copy.
 */
namespace Vudozadude.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    /// <summary>
    /// The fixed line ending keeps the comparisons equal on every platform.
    /// </summary>
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Keeps_the_run_before_and_tells_of_a_recurring_error_once()
    {
        Run(_folder.FullName, LogLevel.Info, "first run");
        // This run writes nothing, and must not push the first run out of the previous log.
        Run(_folder.FullName, LogLevel.Info);
        Run(_folder.FullName, LogLevel.Error, "broken", "broken");

        Assert.EndsWith("Info: first run", Assert.Single(File.ReadAllLines(Path.Combine(_folder.FullName, LogFile.PreviousName))));
        Assert.EndsWith("Error: broken", Assert.Single(File.ReadAllLines(Path.Combine(_folder.FullName, LogFile.Name))));
        // Only the error reaches the terminal, and once; the Info line of the first run does not
        // appear there.
        Assert.Equal("broken\n", _terminal.ToString());
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once()
    {
        // A plain file in the middle of the path makes it impossible to create the folder, so both
        // messages fail but one complaint is expected.
        File.WriteAllText(Path.Combine(_folder.FullName, "file"), "");
        Run(Path.Combine(_folder.FullName, "file", "folder"), LogLevel.Info, "one", "two");

        Assert.StartsWith("The log cannot be written", Assert.Single(_terminal.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_copy_that_is_turned_away_adds_its_lines_to_the_running_log_and_leaves_it_in_place()
    {
        using var running = new LogFile(_folder.FullName, _terminal);
        // Written before Begin, this line must be held and come first in the file.
        running.Write(LogLevel.Info, "held until the folder is the game's");
        running.Begin();
        // This log never calls Begin, so it must append its line without moving the running log
        // aside.
        using (var turnedAway = new LogFile(_folder.FullName, _terminal))
            turnedAway.Write(LogLevel.Error, "already running");

        running.Write(LogLevel.Info, "still running");

        var lines = File.ReadAllLines(Path.Combine(_folder.FullName, LogFile.Name));
        // Each line is compared from after its first space, which drops the varying text in front
        // of the level.
        Assert.Equal(["Info: held until the folder is the game's", "Error: already running", "Info: still running"],
            lines.Select(line => line[(line.IndexOf(' ') + 1)..]));
        Assert.False(File.Exists(Path.Combine(_folder.FullName, LogFile.PreviousName)));
    }

    private void Run(string folder, LogLevel level, params string[] messages)
    {
        using var log = new LogFile(folder, _terminal);
        log.Begin();
        foreach (var message in messages)
            log.Write(level, message);
    }
}
