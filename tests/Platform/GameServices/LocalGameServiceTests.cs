/*
 * Exercises sign-in, leaderboards, achievements and saved games against real files in a bench's
 * folder. Requests answer through callbacks, which Ask turns into return values, and SignIn has to
 * come first because the profile and the saved games are used through a signed-in service. Two
 * benches with the same cloud folder act as two machines, and Restart makes a bench start again
 * from what is stored. Several tests put damaged or unusual files in place before signing in, to
 * see that requests still get an answer and that no data is lost.
 */
using System.Diagnostics;
using Vudozadude.Platform.GameServices;

namespace Vudozadude.Platform.Tests.GameServices;

public sealed class LocalGameServiceTests
{
    /// <summary>
    /// One row is offline without a fault, the other online with one, so each cause is tried alone.
    /// </summary>
    [Theory]
    [InlineData(false, GameServiceFaults.None)]
    [InlineData(true, GameServiceFaults.SignIn)]
    public void NothingWorksAfterAFailedSignIn(bool online, GameServiceFaults fault)
    {
        using var bench = new ServiceBench(settings => settings.GameService.Fail = fault);
        bench.Network.IsReachable = online;
        var service = bench.Services.GameService;

        Assert.False(bench.Ask<bool>(service.SignIn));
        Assert.False(bench.Ask<bool>(done => service.ReportScore("board", 1, done)));
        Assert.Null(service.SavedGames);
    }

    [Fact]
    public void ALeaderboardKeepsEachPlayersBestAndASecondMachineOnTheFolderSeesItAll()
    {
        using var home = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        // Away uses the cloud folder inside home's own folder, so both benches work on the same
        // record.
        using var away = new ServiceBench(settings => (settings.GameService.CloudFolder, settings.GameService.PlayerName) =
            (Path.Combine(home.Folder, "cloud"), "Bo"));
        var (ada, bo) = (SignIn(home), SignIn(away));
        var start = home.Now;
        // One report a day: Ada 60, Bo 10, Ada 50, Ada 60 again, Bo 70. Ada's lower score and her
        // equal one must both leave her first entry and its date alone.
        foreach (var (score, service, bench) in new[] { (60, ada, home), (10, bo, away), (50, ada, home), (60, ada, home), (70, bo, away) })
        {
            Assert.True(bench.Ask<bool>(done => service.ReportScore("board", score, done)));
            Assert.True(bench.Ask<bool>(done => service.ReportProgress("done", 100, done)));
            // Sets both clocks to the same new day, so the dates do not depend on which machine
            // reports.
            home.Now = away.Now += TimeSpan.FromDays(1);
        }

        // At 99 percent an achievement is not yet earned and must not appear below.
        away.Ask<bool>(done => bo.ReportProgress("begun", 99, done));
        // After a restart home has to read the record from the folder, including what away has
        // written.
        home.Restart();
        var profile = SignIn(home).Profile!;

        Assert.Equal([("Bo", 70L, start.AddDays(4)), ("Ada", 60L, start)], profile.Scores("board").Select(e => (e.Player, e.Score, e.Time)));
        // The achievement was reported again on later days, but the date of the first report
        // stays: day 0 for Ada, day 1 for Bo.
        Assert.Equal(KeyValuePair.Create("done", start), Assert.Single(profile.Achievements));
        Assert.Equal(KeyValuePair.Create("done", start.AddDays(1)), Assert.Single(bo.Profile!.Achievements));
        // GetFiles does not look into subfolders, so this says that nothing lies beside the cloud
        // folder.
        Assert.Empty(Directory.GetFiles(home.Folder));
    }

    [Fact]
    public async Task TwoMachinesWritingToOneFolderAtOnceLoseNothingOfEachOther()
    {
        // Enough rounds for the two machines' writes to overlap; an update based on a stale copy
        // of the record would lose the other's entries.
        const int Reports = 150;
        using var home = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        using var away = new ServiceBench(settings => (settings.GameService.CloudFolder, settings.GameService.PlayerName) =
            (Path.Combine(home.Folder, "cloud"), "Bo"));
        var machines = new[] { (Bench: home, Service: SignIn(home)), (Bench: away, Service: SignIn(away)) };

        // ToList makes the requests run inside the task, since Select by itself would put them off
        // until the results are read. Each machine's own requests follow one another; the two
        // machines run side by side.
        var answers = machines.Select(machine => Task.Run(() => Enumerable.Range(1, Reports).Select(n =>
            machine.Bench.Ask<bool>(done => machine.Service.ReportProgress($"step {n}", 100, done))
            && machine.Bench.Ask<bool>(done => machine.Service.ReportScore("board", n, done))).ToList()));

        Assert.All(await Task.WhenAll(answers), answered => Assert.All(answered, Assert.True));
        foreach (var (_, service) in machines)
            Assert.Equal(Reports, service.Profile!.Achievements.Count);
        // Scores rise from 1 to 150, so one entry with 150 is left for each player. Order sorts by
        // name, as the two are level.
        Assert.Equal([("Ada", Reports), ("Bo", Reports)], home.Services.GameService.Profile!.Scores("board")
            .Select(entry => (entry.Player, (int)entry.Score)).Order());
    }

    [Fact]
    public void AProfileLeftInTheDataFolderIsTakenOverOnce()
    {
        using var bench = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        var earned = new DateTime(2029, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        // Three dollar signs make three braces mark a value, so the JSON's own double braces stay
        // as text. The entries name no player and must go to the one who signs in.
        File.WriteAllText(Path.Combine(bench.Folder, "profile.json"), $$$"""
            {"Achievements":{"done":"{{{earned:s}}}Z"},"Leaderboards":{"board":[{"Score":90,"Time":"{{{earned:s}}}Z"},{"Score":40,"Time":"{{{earned:s}}}Z"}]}}
            """);
        // 80 is below the 90 taken over, so the old score and its date must survive this report.
        Assert.True(bench.Ask<bool>(done => SignIn(bench).ReportScore("board", 80, done)));
        // The old file is renamed after it has been taken over, so a later sign-in does not find
        // it again.
        Assert.Equal(["profile.moved.json"], Directory.GetFiles(bench.Folder).Select(Path.GetFileName));
        bench.Restart();

        var profile = SignIn(bench).Profile!;
        Assert.Equal([("Ada", 90L, earned)], profile.Scores("board").Select(e => (e.Player, e.Score, e.Time)));
        Assert.Equal(KeyValuePair.Create("done", earned), Assert.Single(profile.Achievements));
    }

    /// <summary>
    /// Covers broken JSON, valid JSON with nulls where the record needs values, an empty file, and
    /// three things that cannot simply be read to their end.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"Achievements":null}""")]
    [InlineData("""{"Achievements":{"Ada":null}}""")]
    [InlineData("""{"Leaderboards":{"board":null}}""")]
    [InlineData("""{"Leaderboards":{"board":[{"Player":null,"Score":1,"Time":"2030-01-01T00:00:00Z"}]}}""")]
    [InlineData("")]
    [InlineData(Pipe)]
    [InlineData(LinkToZeros)]
    [InlineData(Huge)]
    public void WhatCannotBeTheRecordIsSetAsideUnderANewNumberAndTheSignInGoesOn(string content)
    {
        using var bench = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        var cloud = Directory.CreateDirectory(Path.Combine(bench.Folder, "cloud")).FullName;
        var record = Path.Combine(cloud, LocalGameService.RecordFileName);
        // Number 1 is already in use, so the record must go to number 2 and leave this file alone.
        File.WriteAllText(record + ".damaged-1", "set aside before");
        Put(record, content);
        // An old profile waits as well, to show that it is still taken over after the damaged
        // record has been moved.
        File.WriteAllText(Path.Combine(bench.Folder, "profile.json"), """{"Achievements":{"done":"2029-01-02T03:04:05Z"}}""");
        var setAside = new List<RecordSetAside>();
        // Attached before the sign-in, which is when the record is first read.
        bench.Services.GameService.RecordSetAside += setAside.Add;

        var service = WithinSeconds(() => SignIn(bench));

        Assert.Equal([new RecordSetAside(LocalGameService.RecordFileName + ".damaged-2", IsFolderShared: false)], setAside);
        Assert.Equal("set aside before", File.ReadAllText(record + ".damaged-1"));
        Assert.True(IsAsPut(record + ".damaged-2", content));
        Assert.Equal(["done"], service.Profile!.Achievements.Keys);
        Assert.True(bench.Ask<bool>(done => service.ReportScore("board", 5, done)));
        Assert.Equal(5, Assert.Single(service.Profile!.Scores("board")).Score);
        // The report above worked on a new record, so nothing more may be set aside.
        Assert.Single(setAside);
    }

    [Fact]
    public void OthersOnASharedFolderAreToldThatTheirEntriesAreInTheFileSetAside()
    {
        using var elsewhere = new ServiceBench();
        // The folder is set explicitly here, and this is what makes IsFolderShared true; with the
        // bench's own cloud folder it is false.
        using var bench = new ServiceBench(settings => settings.GameService.CloudFolder = elsewhere.Folder);
        File.WriteAllText(Path.Combine(elsewhere.Folder, LocalGameService.RecordFileName), "{ not json");
        var setAside = new List<RecordSetAside>();
        bench.Services.GameService.RecordSetAside += setAside.Add;

        SignIn(bench);

        Assert.Equal([new RecordSetAside(LocalGameService.RecordFileName + ".damaged-1", IsFolderShared: true)], setAside);
    }

    /// <summary>Every request takes the lock first, so a pipe under its name must not hold them up as a pipe is read.</summary>
    [Fact]
    public void APipeUnderTheLocksNameHoldsUpNoRequest()
    {
        using var bench = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        var cloud = Directory.CreateDirectory(Path.Combine(bench.Folder, "cloud")).FullName;
        // The pipe is there before the first request, so sign-in meets it as well as the report.
        Put(Path.Combine(cloud, LocalGameService.RecordLockName), Pipe);

        var service = WithinSeconds(() => SignIn(bench));

        Assert.True(WithinSeconds(() => bench.Ask<bool>(done => service.ReportScore("board", 5, done))));
        Assert.Equal(5, Assert.Single(service.Profile!.Scores("board")).Score);
    }

    [Theory]
    [InlineData(Pipe)]
    [InlineData(LinkToZeros)]
    [InlineData(Huge)]
    public void ASavedGameThatIsNoFileOpensWithoutDataAndTheNextCommitReplacesIt(string content)
    {
        using var bench = new ServiceBench();
        // Commit keeps a saved game under this name, so the obstacle lies exactly where Open and
        // Read look.
        var copy = Path.Combine(Directory.CreateDirectory(Path.Combine(bench.Folder, "cloud")).FullName, "slot.saved.json");
        Put(copy, content);
        var saves = SignIn(bench).SavedGames!;

        var game = WithinSeconds(() => bench.Ask<SavedGame?>(done => saves.Open("slot", done)))!;
        // Null means that no data could be read; a new saved game gives an empty array instead.
        Assert.Null(WithinSeconds(() => bench.Ask<byte[]?>(done => saves.Read(game, done))));
        Assert.Equal(WriteResult.Written, bench.Ask<WriteResult>(done => saves.Commit(game, [9], done)));

        Assert.Equal([9], bench.Ask<byte[]?>(done => saves.Read(game, done)));
        // The commit must have replaced the link itself and not written through it.
        Assert.Null(new FileInfo(copy).LinkTarget);
    }

    /// <summary>
    /// The saved game starts as a pair of files, one for the description and one for the data,
    /// which can still be opened. A commit puts both into one file, so a failure partway must leave
    /// the pair as it was.
    /// </summary>
    [Fact]
    public void AFailedCommitLeavesTheOldDescriptionAndDataTogetherAndNoPartOfItself()
    {
        using var bench = new ServiceBench();
        var cloud = Path.Combine(bench.Folder, "cloud");
        Directory.CreateDirectory(cloud);
        File.WriteAllText(Path.Combine(cloud, "slot.info.json"), """{"Name":"slot","Description":"From before"}""");
        File.WriteAllBytes(Path.Combine(cloud, "slot.save"), [1]);
        var saves = SignIn(bench).SavedGames!;
        Assert.Equal(new SavedGame("slot", Description: "From before"), bench.Ask<SavedGame?>(done => saves.Open("slot", done)));

        // A folder under the copy's name lets the data be written in full, then stops it from taking that name.
        var obstacle = Directory.CreateDirectory(Path.Combine(cloud, "slot.saved.json"));
        Assert.Equal(WriteResult.Failed, bench.Ask<WriteResult>(done => saves.Commit(new SavedGame("slot", Description: "Two"), [3], done)));
        // While the folder is in the way, Open must fail and not pass off the older pair as the
        // current state.
        Assert.Null(bench.Ask<SavedGame?>(done => saves.Open("slot", done)));
        obstacle.Delete();

        var game = bench.Ask<SavedGame?>(done => saves.Open("slot", done))!;
        Assert.Equal("From before", game.Description);
        Assert.Equal([1], bench.Ask<byte[]?>(done => saves.Read(game, done)));
        // The pair is still there, and no half-finished file of the failed commit is left beside
        // it.
        Assert.Equal(["slot.info.json", "slot.save"], Directory.GetFiles(cloud, "slot*").Select(Path.GetFileName).Order());

        Assert.Equal(WriteResult.Written, bench.Ask<WriteResult>(done => saves.Commit(game with { Description = "Three" }, [4], done)));
        // Once the single copy is in place the pair has to go, or two states of the same game
        // would lie side by side.
        Assert.Equal(["slot.saved.json"], Directory.GetFiles(cloud, "slot*").Select(Path.GetFileName));
    }

    [Fact]
    public void ASharedCloudFolderCarriesASavedGameToAnotherMachine()
    {
        using var home = new ServiceBench();
        using var away = new ServiceBench(settings => settings.GameService.CloudFolder = Path.Combine(home.Folder, "cloud"));
        var game = new SavedGame("slot", TimeSpan.FromHours(3), "Saved at home");
        // The argument signs in before Commit is called, so this one request covers both steps.
        Assert.Equal(WriteResult.Written, home.Ask<WriteResult>(done => SignIn(home).SavedGames!.Commit(game, [1, 2, 3], done)));

        var saves = SignIn(away).SavedGames!;
        Assert.Equal(game, away.Ask<SavedGame?>(done => saves.Open("slot", done)));
        Assert.Equal([1, 2, 3], away.Ask<byte[]?>(done => saves.Read(game, done)));
    }

    /// <summary>
    /// Runs against memory and against the disk, which must give the same answers.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedGameOpensEmptyAndOutlivesFailedRequests(bool inMemory)
    {
        using var bench = new ServiceBench(inMemory: inMemory);
        var saves = SignIn(bench).SavedGames!;
        var game = bench.Ask<SavedGame?>(done => saves.Open("slot", done))!;
        // A game that has not been committed reads as an empty array, not as null.
        Assert.Empty(bench.Ask<byte[]?>(done => saves.Read(game, done))!);
        Assert.Equal(WriteResult.Written, bench.Ask<WriteResult>(done => saves.Commit(game, [7], done)));

        bench.Settings.GameService.Fail = GameServiceFaults.Open | GameServiceFaults.Read | GameServiceFaults.Commit;
        Assert.Null(bench.Ask<SavedGame?>(done => saves.Open("slot", done)));
        Assert.Null(bench.Ask<byte[]?>(done => saves.Read(game, done)));
        // The failed commit carries 8, and the read after the faults are lifted must still give 7.
        Assert.Equal(WriteResult.Failed, bench.Ask<WriteResult>(done => saves.Commit(game, [8], done)));

        bench.Settings.GameService.Fail = GameServiceFaults.None;
        Assert.Equal([7], bench.Ask<byte[]?>(done => saves.Read(game, done)));
        // In memory the folder stays empty; otherwise something must have been written there.
        Assert.Equal(inMemory, Directory.GetFileSystemEntries(bench.Folder).Length == 0);
    }

    [Fact]
    public void ACommitToAFolderThatCannotBeMadeFails()
    {
        using var bench = new ServiceBench();
        // A file with the folder's name keeps the folder from being created. Sign-in still
        // succeeds, as SignIn asserts, and the commit is what fails.
        File.WriteAllText(Path.Combine(bench.Folder, "cloud"), "a file is in the way");

        Assert.Equal(WriteResult.Failed, bench.Ask<WriteResult>(done => SignIn(bench).SavedGames!.Commit(new SavedGame("slot"), [1], done)));
    }

    /// <summary>
    /// These three texts are markers and not file content: attribute arguments must be constants,
    /// so Put turns them into the real thing.
    /// </summary>
    private const string Pipe = "a named pipe";
    private const string LinkToZeros = "a link to /dev/zero";
    /// <summary>
    /// More than the 2 GB or so that a byte array can hold, so the file cannot be read into one.
    /// </summary>
    private const string Huge = "a file of 3 GB";

    /// <summary>Puts the content under the path, or, for the names above, what they name.</summary>
    private static void Put(string path, string content)
    {
        switch (content)
        {
            case Pipe:
                // Needs the mkfifo command, so the tests that use a pipe need a Unix system.
                // Waiting for it makes sure that the pipe exists before the service starts.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case LinkToZeros:
                // Reading /dev/zero has no end, so a reader that waits for the end of the file
                // would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Huge:
                // Sparse: it takes no room on the disk.
                using (var file = File.Create(path))
                    file.SetLength(3L << 30);
                break;
            default:
                File.WriteAllText(path, content);
                break;
        }
    }

    /// <summary>Whether the path still holds what <see cref="Put"/> put, unread and unchanged.</summary>
    private static bool IsAsPut(string path, string content) => content switch
    {
        Pipe => new FileInfo(path) is { Exists: true, Length: 0, LinkTarget: null },
        LinkToZeros => new FileInfo(path).LinkTarget == "/dev/zero",
        Huge => new FileInfo(path).Length == 3L << 30,
        _ => File.ReadAllText(path) == content,
    };

    /// <summary>Fails, rather than waits for ever, when the work hangs, as opening a pipe without a writer does.</summary>
    private static T WithinSeconds<T>(Func<T> work)
    {
        // The work runs on another thread so that the test can give up waiting; a hung request is
        // not stopped. If the work throws, Wait passes the exception on.
        var task = Task.Run(work);
        Assert.True(task.Wait(TimeSpan.FromSeconds(10)), "The request was never answered.");
        return task.Result;
    }

    private static LocalGameService SignIn(ServiceBench bench)
    {
        // Fails the test at once if the sign-in is refused, so callers can rely on the profile and
        // the saved games.
        Assert.True(bench.Ask<bool>(bench.Services.GameService.SignIn));
        return bench.Services.GameService;
    }
}
