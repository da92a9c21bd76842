namespace Vudozadude.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter _terminal = new() { NewLine = "\n" };

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Keeps_the_run_before_and_tells_of_a_recurring_error_once()
    {
        Run(_folder.FullName, LogLevel.Info, "first run");
        Run(_folder.FullName, LogLevel.Info);
        Run(_folder.FullName, LogLevel.Error, "broken", "broken");

        Assert.EndsWith("Info: first run", Assert.Single(File.ReadAllLines(Path.Combine(_folder.FullName, LogFile.PreviousName))));
        Assert.EndsWith("Error: broken", Assert.Single(File.ReadAllLines(Path.Combine(_folder.FullName, LogFile.Name))));
        Assert.Equal("broken\n", _terminal.ToString());
    }

    [Fact]
    public void A_log_that_cannot_be_written_says_so_once()
    {
        Run(Path.Combine(_folder.FullName, "gone"), LogLevel.Info, "one", "two");

        Assert.StartsWith("The log cannot be written", Assert.Single(_terminal.ToString().TrimEnd().Split('\n')));
    }

    private void Run(string folder, LogLevel level, params string[] messages)
    {
        using var log = new LogFile(folder, _terminal);
        foreach (var message in messages)
            log.Write(level, message);
    }
}
