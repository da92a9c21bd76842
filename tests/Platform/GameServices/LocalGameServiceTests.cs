using Vudozadude.Platform.GameServices;

namespace Vudozadude.Platform.Tests.GameServices;

public sealed class LocalGameServiceTests
{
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
        using var away = new ServiceBench(settings => (settings.GameService.CloudFolder, settings.GameService.PlayerName) =
            (Path.Combine(home.Folder, "cloud"), "Bo"));
        var (ada, bo) = (SignIn(home), SignIn(away));
        var start = home.Now;
        foreach (var (score, service, bench) in new[] { (60, ada, home), (10, bo, away), (50, ada, home), (60, ada, home), (70, bo, away) })
        {
            Assert.True(bench.Ask<bool>(done => service.ReportScore("board", score, done)));
            Assert.True(bench.Ask<bool>(done => service.ReportProgress("done", 100, done)));
            home.Now = away.Now += TimeSpan.FromDays(1);
        }

        away.Ask<bool>(done => bo.ReportProgress("begun", 99, done));
        home.Restart();
        var profile = SignIn(home).Profile!;

        Assert.Equal([("Bo", 70L, start.AddDays(4)), ("Ada", 60L, start)], profile.Scores("board").Select(e => (e.Player, e.Score, e.Time)));
        Assert.Equal(KeyValuePair.Create("done", start), Assert.Single(profile.Achievements));
        Assert.Equal(KeyValuePair.Create("done", start.AddDays(1)), Assert.Single(bo.Profile!.Achievements));
        Assert.Empty(Directory.GetFiles(home.Folder));
    }

    [Fact]
    public void AProfileLeftInTheDataFolderIsTakenOverOnce()
    {
        using var bench = new ServiceBench(settings => settings.GameService.PlayerName = "Ada");
        var earned = new DateTime(2029, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        File.WriteAllText(Path.Combine(bench.Folder, "profile.json"), $$$"""
            {"Achievements":{"done":"{{{earned:s}}}Z"},"Leaderboards":{"board":[{"Score":90,"Time":"{{{earned:s}}}Z"},{"Score":40,"Time":"{{{earned:s}}}Z"}]}}
            """);
        Assert.True(bench.Ask<bool>(done => SignIn(bench).ReportScore("board", 80, done)));
        Assert.Equal(["profile.moved.json"], Directory.GetFiles(bench.Folder).Select(Path.GetFileName));
        bench.Restart();

        var profile = SignIn(bench).Profile!;
        Assert.Equal([("Ada", 90L, earned)], profile.Scores("board").Select(e => (e.Player, e.Score, e.Time)));
        Assert.Equal(KeyValuePair.Create("done", earned), Assert.Single(profile.Achievements));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"Achievements":null}""")]
    public void ADamagedRecordStartsAfresh(string text)
    {
        using var bench = new ServiceBench();
        Directory.CreateDirectory(Path.Combine(bench.Folder, "cloud"));
        File.WriteAllText(Path.Combine(bench.Folder, "cloud", LocalGameService.RecordFileName), text);

        Assert.Empty(SignIn(bench).Profile!.Achievements);
        Assert.Single(bench.Warnings);
        Assert.Equal(text, File.ReadAllText(Path.Combine(bench.Folder, "cloud", LocalGameService.DamagedRecordFileName)));
    }

    [Fact]
    public void AFailedCommitLeavesTheOldDescriptionAndDataTogether()
    {
        using var bench = new ServiceBench();
        var cloud = Path.Combine(bench.Folder, "cloud");
        Directory.CreateDirectory(cloud);
        File.WriteAllText(Path.Combine(cloud, "slot.info.json"), """{"Name":"slot","Description":"From before"}""");
        File.WriteAllBytes(Path.Combine(cloud, "slot.save"), [1]);
        var saves = SignIn(bench).SavedGames!;
        Assert.Equal(new SavedGame("slot", Description: "From before"), bench.Ask<SavedGame?>(done => saves.Open("slot", done)));

        Assert.True(bench.Ask<bool>(done => saves.Commit(new SavedGame("slot", Description: "One"), [2], done)));

        // A folder in the way of the temporary file that the data goes through makes the write fail part way.
        foreach (var name in new[] { "slot.save", "slot.saved.json" })
            Directory.CreateDirectory(Path.Combine(cloud, name + ".tmp"));
        Assert.False(bench.Ask<bool>(done => saves.Commit(new SavedGame("slot", Description: "Two"), [3], done)));

        var game = bench.Ask<SavedGame?>(done => saves.Open("slot", done))!;
        Assert.Equal("One", game.Description);
        Assert.Equal([2], bench.Ask<byte[]?>(done => saves.Read(game, done)));
    }

    [Fact]
    public void ASharedCloudFolderCarriesASavedGameToAnotherMachine()
    {
        using var home = new ServiceBench();
        using var away = new ServiceBench(settings => settings.GameService.CloudFolder = Path.Combine(home.Folder, "cloud"));
        var game = new SavedGame("slot", TimeSpan.FromHours(3), "Saved at home");
        Assert.True(home.Ask<bool>(done => SignIn(home).SavedGames!.Commit(game, [1, 2, 3], done)));

        var saves = SignIn(away).SavedGames!;
        Assert.Equal(game, away.Ask<SavedGame?>(done => saves.Open("slot", done)));
        Assert.Equal([1, 2, 3], away.Ask<byte[]?>(done => saves.Read(game, done)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASavedGameOpensEmptyAndOutlivesFailedRequests(bool inMemory)
    {
        using var bench = new ServiceBench(inMemory: inMemory);
        var saves = SignIn(bench).SavedGames!;
        var game = bench.Ask<SavedGame?>(done => saves.Open("slot", done))!;
        Assert.Empty(bench.Ask<byte[]?>(done => saves.Read(game, done))!);
        Assert.True(bench.Ask<bool>(done => saves.Commit(game, [7], done)));

        bench.Settings.GameService.Fail = GameServiceFaults.Open | GameServiceFaults.Read | GameServiceFaults.Commit;
        Assert.Null(bench.Ask<SavedGame?>(done => saves.Open("slot", done)));
        Assert.Null(bench.Ask<byte[]?>(done => saves.Read(game, done)));
        Assert.False(bench.Ask<bool>(done => saves.Commit(game, [8], done)));

        bench.Settings.GameService.Fail = GameServiceFaults.None;
        Assert.Equal([7], bench.Ask<byte[]?>(done => saves.Read(game, done)));
        Assert.Equal(inMemory, Directory.GetFileSystemEntries(bench.Folder).Length == 0);
    }

    [Fact]
    public void ACommitToAFolderThatCannotBeMadeFails()
    {
        using var bench = new ServiceBench();
        File.WriteAllText(Path.Combine(bench.Folder, "cloud"), "a file is in the way");

        Assert.False(bench.Ask<bool>(done => SignIn(bench).SavedGames!.Commit(new SavedGame("slot"), [1], done)));
    }

    private static LocalGameService SignIn(ServiceBench bench)
    {
        Assert.True(bench.Ask<bool>(bench.Services.GameService.SignIn));
        return bench.Services.GameService;
    }
}
