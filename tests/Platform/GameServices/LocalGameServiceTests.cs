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
    public void TheBestScoresAndTheFirstUnlockSurviveARestart()
    {
        using var bench = new ServiceBench();
        var service = SignIn(bench);
        var start = bench.Now;
        foreach (var score in new[] { 60, 10, 50, 60, 20, 40, 30 })
        {
            Assert.True(bench.Ask<bool>(done => service.ReportScore("board", score, done)));
            Assert.True(bench.Ask<bool>(done => service.ReportProgress("done", 100, done)));
            bench.Now += TimeSpan.FromDays(1);
        }

        bench.Ask<bool>(done => service.ReportProgress("begun", 99, done));
        bench.Restart();
        var profile = SignIn(bench).Profile!;

        Assert.Equal([60, 50, 40, 30, 20], profile.Scores("board").Select(entry => entry.Score));
        Assert.Equal(start, profile.Scores("board")[0].Time);
        Assert.Equal(KeyValuePair.Create("done", start), Assert.Single(profile.Achievements));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"Achievements":null}""")]
    public void ADamagedProfileStartsAfresh(string text)
    {
        using var bench = new ServiceBench();
        File.WriteAllText(Path.Combine(bench.Folder, LocalGameService.ProfileFileName), text);

        Assert.Empty(SignIn(bench).Profile!.Achievements);
        Assert.Single(bench.Warnings);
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
