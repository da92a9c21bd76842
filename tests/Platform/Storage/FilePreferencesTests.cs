/*
 * Exercises FilePreferences on real files: flushing, falling back to the .bak copy, setting bad
 * files aside under numbered .damaged- names and retrying failed saves. Most tests write through
 * Save, alter the files by hand, then reopen through Open and compare the values, the files left
 * and the messages in reports. Two tests start SavingProcess as a separate process, one to occupy
 * the data folder and one to be killed at random moments.
 */
using System.Diagnostics;
using System.Text;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Platform.Tests.Storage;

public sealed class FilePreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    /// <summary>
    /// Shared by the instances that Open and Judged make, so Assert.Single also shows that
    /// reopening added no second message.
    /// </summary>
    private readonly List<string> reports = [];

    private string FilePath => folder.PathOf(SavingProcess.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void OnlyFlushedChangesSurviveARestart()
    {
        var preferences = Open();
        // The accent, the quotes and the line break must all come back unchanged from the file.
        preferences.Set("kept", "é \"quoted\"\n");
        preferences.Set("deleted", "1");
        preferences.Flush();
        preferences.Delete("deleted");
        preferences.Flush();
        preferences.Set("unflushed", "1");

        // Open reads the file into a new instance, while "unflushed" exists only in the memory of
        // the old one.
        Assert.Equal([KeyValuePair.Create("kept", "é \"quoted\"\n")], Open().Values);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("truncated")]
    [InlineData("noise")]
    [InlineData("other JSON")]
    [InlineData("one letter of a value")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        // Two saves are needed: the second leaves "good" in the backup, whereas after a single
        // save there is no backup to fall back to.
        Save("good");
        Save("newest");
        var text = File.ReadAllText(FilePath);
        // The last case, with "newest" turned into "newost", is still JSON of the right shape, so
        // parsing alone cannot reveal it.
        var damaged = damage switch
        {
            "empty" => [],
            "truncated" => Encoding.UTF8.GetBytes(text[..^9]),
            "noise" => [0xFF, 0x00, 0xC3, 0x7B],
            "other JSON" => "[1, 2]"u8.ToArray(),
            _ => Encoding.UTF8.GetBytes(text.Replace("newest", "newost")),
        };
        File.WriteAllBytes(FilePath, damaged);

        var preferences = Open();
        // Writes the recovered values to the main file again, so the next Open finds it intact and
        // reports nothing more.
        preferences.Flush();

        Assert.Equal("good", preferences.Get("game"));
        Assert.Equal("good", Open().Get("game"));
        Assert.Contains("last good copy", Assert.Single(reports));
        Assert.Equal(damaged, File.ReadAllBytes(FilePath + ".damaged-1"));
    }

    [Fact]
    public void WithNoGoodCopyANewGameBeginsAndNoDamagedFileIsOverwritten()
    {
        // Occupies the first name, so the main file must move on to .damaged-2. The backup is
        // numbered separately and still gets 1.
        File.WriteAllText(FilePath + ".damaged-1", "earlier");
        File.WriteAllText(FilePath, "main");
        File.WriteAllText(FilePath + ".bak", "copy");

        Assert.Empty(Open().Values);
        // Both files have been moved away by now, and a folder with neither counts as a new game,
        // so this reopening adds no report.
        Save("new");

        Assert.Equal(
            "The saved game was damaged and is kept as preferences.json.damaged-2. "
            + "Its last good copy was damaged too and is kept as preferences.json.bak.damaged-1. A new game begins.",
            Assert.Single(reports));
        // Ordering by content makes the check independent of the order in which the folder lists
        // its files.
        Assert.Equal(
            ["copy", "earlier", "main"],
            Directory.GetFiles(folder.FullName, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// The file itself is intact here. The judge passed to the constructor rejects its values, and
    /// the fault it returns chooses the wording of the notice.
    /// </summary>
    [Theory]
    [InlineData(PreferencesFault.Damaged, "was damaged")]
    [InlineData(PreferencesFault.WrittenWithOtherSecrets, "was written with other secrets")]
    public void ValuesThatTheGameCannotUseAreSetAsideWholeAndTheLastGoodCopyUsed(PreferencesFault fault, string words)
    {
        Save("good");
        Save("unusable");
        var unusable = File.ReadAllBytes(FilePath);
        var backup = File.ReadAllBytes(FilePath + ".bak");

        var preferences = Judged(fault);
        preferences.Set("coins", "1");
        preferences.Flush();

        Assert.Equal("good", preferences.Get("game"));
        Assert.Equal($"The saved game {words} and is kept as preferences.json.damaged-1. The last good copy, preferences.json.bak, is used.", Assert.Single(reports));
        Assert.Equal(unusable, File.ReadAllBytes(FilePath + ".damaged-1"));
        // Even after a changed value is flushed, the backup keeps its bytes, so the first save
        // after a recovery does not cost the good copy.
        Assert.Equal(backup, File.ReadAllBytes(FilePath + ".bak"));

        // With neither copy usable, both are kept as they were, and the one notice says what truly happens.
        reports.Clear();
        // Puts the unusable file back over the recovered one and frees the name .damaged-1, which
        // is why the number 1 is expected again below.
        File.Move(FilePath + ".damaged-1", FilePath, overwrite: true);
        File.Copy(FilePath, FilePath + ".bak", overwrite: true);
        Assert.Empty(Judged(fault).Values);
        Assert.Equal(
            $"The saved game {words} and is kept as preferences.json.damaged-1. "
            + $"Its last good copy {words} too and is kept as preferences.json.bak.damaged-1. A new game begins.",
            Assert.Single(reports));
        Assert.Equal([unusable, unusable], [File.ReadAllBytes(FilePath + ".damaged-1"), File.ReadAllBytes(FilePath + ".bak.damaged-1")]);
    }

    [Theory]
    [InlineData("a folder under the backup's name")]
    [InlineData("a folder under the first damaged name")]
    [InlineData("a named pipe in place of the file")]
    [InlineData("a temporary file left by a full disk")]
    public async Task OddThingsWhereTheSavesGoStopNothing(string oddity)
    {
        // Saves only once, so no backup file is in the way when a case creates a folder under that
        // name.
        Save("old");
        switch (oddity)
        {
            case "a folder under the backup's name":
                Directory.CreateDirectory(FilePath + ".bak");
                break;
            case "a folder under the first damaged name":
                Directory.CreateDirectory(FilePath + ".damaged-1");
                // This text is not JSON, so opening must set the file aside, and it finds the
                // first name taken by the folder.
                File.WriteAllText(FilePath, "damaged");
                break;
            case "a named pipe in place of the file":
                File.Delete(FilePath);
                // Needs the mkfifo command on the machine. Waiting for its exit ensures that the
                // pipe exists before the preferences are opened.
                Process.Start("mkfifo", [FilePath]).WaitForExit();
                break;
            default:
                File.WriteAllText(FilePath + ".tmp", "part of a save");
                break;
        }

        // Reading a pipe waits for a writer that never comes.
        var preferences = await Task.Run(Open).WaitAsync(TimeSpan.FromSeconds(10));
        // The leftover must be gone after opening alone, before any flush could have replaced it.
        Assert.False(File.Exists(FilePath + ".tmp"));
        preferences.Set("game", "new");
        preferences.Flush();
        // Saves a second change, so a notice repeated at each save would fail the Assert.Single
        // below.
        preferences.Set("game", "newer");
        preferences.Flush();

        // Copied before the next Open, which writes to the same list and could add a notice of its
        // own.
        var told = reports.ToList();
        Assert.Equal("newer", Open().Get("game"));
        switch (oddity)
        {
            case "a folder under the backup's name":
                Assert.Equal(
                    "The last good copy of the saved game cannot be kept while preferences.json.bak is a folder. Move the folder away.",
                    Assert.Single(told));
                break;
            case "a folder under the first damaged name":
                Assert.Equal("damaged", File.ReadAllText(FilePath + ".damaged-2"));
                break;
            case "a named pipe in place of the file":
                // Asks only whether the name exists, since reading the pipe would wait for a
                // writer.
                Assert.True(Path.Exists(FilePath + ".damaged-1"));
                Assert.Contains("A new game begins.", Assert.Single(reports));
                break;
            default:
                Assert.Empty(reports);
                break;
        }
    }

    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    public void AnIntactFileSavedAgainWithAByteOrderMarkIsNoDamage(string encoding)
    {
        Save("good");
        Save("newest");
        var marked = Encoding.GetEncoding(encoding);
        File.WriteAllText(FilePath, File.ReadAllText(FilePath), marked);
        // Proves the setup: the file now really starts with the mark, three bytes for utf-8 and
        // two for either utf-16.
        Assert.Equal(marked.Preamble, File.ReadAllBytes(FilePath).AsSpan(0, marked.Preamble.Length));

        Assert.Equal("newest", Open().Get("game"));
        Assert.Empty(reports);
        Assert.Empty(Directory.GetFiles(folder.FullName, "*.damaged-*"));
    }

    [Fact]
    public void WithTheFileGoneItsReadableLastGoodCopyIsUsedAndThePlayerTold()
    {
        Save("good");
        Save("newest");
        File.Delete(FilePath);

        var preferences = Open();
        preferences.Flush();

        Assert.Equal("good", preferences.Get("game"));
        Assert.Equal("The saved game was missing. The last good copy, preferences.json.bak, is used.", Assert.Single(reports));
        Assert.Equal("good", Open().Get("game"));
    }

    [Fact]
    public void AFileDeletedWhileTheGameRunsIsWrittenWholeAtTheNextFlushThoughNothingChanged()
    {
        // A subfolder can be deleted whole, so the flush has to create the folder again as well as
        // the file.
        var data = folder.PathOf("data");
        var path = Path.Combine(data, SavingProcess.FileName);
        var preferences = new FilePreferences(path, reports.Add);
        preferences.Set("game", "kept");
        preferences.Flush();
        // Holds the loaded values and gets no Set, so only the absence of the file can make its
        // flush write.
        var untouched = new FilePreferences(path, reports.Add);

        Directory.Delete(data, recursive: true);
        untouched.Flush();

        Assert.Equal("kept", new FilePreferences(path, reports.Add).Get("game"));
        Assert.Empty(reports);
    }

    [Fact]
    public void ASaveThatFailsIsReportedOnceKeepsTheOldFileAndIsTriedAgain()
    {
        Save("old");
        var preferences = Open();
        // A folder under the temporary name makes the save fail before the main file is touched.
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        preferences.Set("game", "new");
        preferences.Flush();
        // Tries and fails again, yet the single report must stay single.
        preferences.Flush();
        Assert.Contains("could not be saved", Assert.Single(reports));
        Assert.Equal("old", Open().Get("game"));

        obstacle.Delete();
        // Nothing was set since the failure, so the instance must still know that "new" is
        // unsaved.
        preferences.Flush();
        Assert.Equal("new", Open().Get("game"));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStopsTheStartWithAMessage()
    {
        // A plain file cannot have a folder beneath it, so creating "file/data" fails whatever the
        // permissions are.
        File.WriteAllText(folder.PathOf("file"), "");

        var error = Assert.Throws<StartupException>(() => new DataFolder(folder.PathOf("file/data")));

        Assert.Contains("cannot be written", error.Message);
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGone()
    {
        using var first = SavingProcess.Start(folder.FullName);
        // The first line is printed after a completed save, so by then the other process surely
        // holds the folder.
        first.StandardOutput.ReadLine();

        // Recorded rather than asserted here, so a failing check cannot leave the other process
        // running.
        var error = Record.Exception(() => new DataFolder(folder.FullName));
        first.Kill();
        // Kill only requests the end; the folder is sure to be free once the process has exited.
        first.WaitForExit();

        Assert.Contains("already running", Assert.IsType<StartupException>(error).Message);
        new DataFolder(folder.FullName).Dispose();
    }

    /// <summary>
    /// Each lane has its own folder, because a folder admits one process at a time, and its own
    /// seed for the pauses. The 50 rounds share the lane's files, so each start also has to cope
    /// with what the last kill left.
    /// </summary>
    [Fact]
    public void AKillWhileSavingLeavesTheStateBeforeOrAfterThatSave() => Parallel.For(0, 4, lane =>
    {
        var random = new Random(lane);
        var laneFolder = folder.PathOf($"{lane}");
        for (var kill = 0; kill < 50; kill++)
        {
            using var process = SavingProcess.Start(laneFolder);
            // Waits until the saving loop is running, which also guarantees at least one number to
            // parse below.
            var firstLine = process.StandardOutput.ReadLine();
            Thread.SpinWait(random.Next(200_000));
            process.Kill();
            // The last printed count is the last save known to be complete. If the output ends
            // with 8, the file may hold 8, or 9 when the kill came after the save but before its
            // line.
            var saved = int.Parse($"{firstLine}\n{process.StandardOutput.ReadToEnd()}".Trim().Split('\n')[^1]);
            process.WaitForExit();

            // With Assert.Fail as the report callback, any notice of damage or recovery fails the
            // test.
            var preferences = new FilePreferences(Path.Combine(laneFolder, SavingProcess.FileName), Assert.Fail);
            Assert.InRange(int.Parse(preferences.Get("first")!), saved, saved + 1);
            // These are set before and after the bulk value, so a file mixed from two saves would
            // show different counts.
            Assert.Equal(preferences.Get("first"), preferences.Get("last"));
        }
    });

    private FilePreferences Open() => new(FilePath, reports.Add);

    /// <summary>Opens the file with a judge that finds the fault in a file whose game is "unusable".</summary>
    private FilePreferences Judged(PreferencesFault fault) =>
        new(FilePath, reports.Add, values => values.GetValueOrDefault("game") == "unusable" ? fault : null);

    /// <summary>
    /// Opens anew on each call, so it goes through any recovery, with its reports, before it
    /// writes.
    /// </summary>
    private void Save(string game)
    {
        var preferences = Open();
        preferences.Set("game", game);
        preferences.Flush();
    }
}
