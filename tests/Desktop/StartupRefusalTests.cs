/*
 * Provokes each startup refusal with a prepared data folder, runs the start through
 * StartupRefusal, and compares the exit code, the box, the terminal and the log file.
 */
using Vudozadude.Platform.Settings;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Desktop.Tests;

/// <summary>Each reason the game will not start reaches the player in a message box, and the log where it can be written.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly StringWriter _terminal = new();
    private readonly List<string> _boxes = [];

    public enum Refusal
    {
        DamagedSettings,
        DataFolderThatCannotBeWritten,
        SecondCopy,
    }

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(Refusal.DamagedSettings, "settings.json", true)]
    [InlineData(Refusal.DataFolderThatCannotBeWritten, "cannot be written", false)]
    [InlineData(Refusal.SecondCopy, "already running", true)]
    public void Is_shown_in_a_box_and_kept_in_the_log(Refusal refusal, string reason, bool isLogged)
    {
        var dataFolder = Path.Combine(_folder.FullName, "data");
        // For the second copy, this holds the data folder until the test ends, so the attempt
        // inside Start is turned away. In the other cases it is null, which using accepts.
        using var running = refusal == Refusal.SecondCopy ? new DataFolder(dataFolder) : null;
        // A lone brace is incomplete JSON, so loading the settings fails. In the next case a file
        // takes the folder's path, so neither the folder nor a log in it can be created.
        if (refusal == Refusal.DamagedSettings)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, GameSettings.FileName), "{");
        else if (refusal == Refusal.DataFolderThatCannotBeWritten)
            File.WriteAllText(dataFolder, "a file where the folder should be");

        int exitCode;
        // The log is disposed before its file is read below, so anything it still holds has been
        // dealt with.
        using (var log = new LogFile(dataFolder, _terminal))
            exitCode = StartupRefusal.Run(() => Start(dataFolder), log, _boxes.Add);

        Assert.Equal(1, exitCode);
        var message = Assert.Single(_boxes);
        Assert.Contains(reason, message);
        // Only the start is compared, which allows further terminal output after the message.
        Assert.StartsWith(message, _terminal.ToString());
        var logFile = Path.Combine(dataFolder, LogFile.Name);
        Assert.Equal(isLogged, File.Exists(logFile) && File.ReadAllText(logFile).Contains($"Error: {message}"));
    }

    /// <summary>What the program does with the data folder before it opens a window.</summary>
    private static void Start(string dataFolder)
    {
        // Settings are loaded before the folder is claimed, so damaged settings are reported
        // first. The second copy must get past this line to fail on the next one.
        GameSettings.Load(dataFolder);
        using var folder = new DataFolder(dataFolder);
    }
}
