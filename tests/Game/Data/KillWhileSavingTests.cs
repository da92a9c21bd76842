/*
 * Kills a separate game process at random moments while it saves, then starts the game again on
 * the same folder and checks that the coin count is one the killed process could have left. Each
 * lane prepares its own folder once and runs its kills there one after another, because the counts
 * that one kill may leave are what the next start is checked against. The lanes write to one
 * results array, each at its own indices, and the totals are judged only after all lanes have
 * ended.
 */
using System.Diagnostics;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Game.Tests.Services;

namespace Vudozadude.Game.Tests.Data;

public sealed class KillWhileSavingTests : IDisposable
{
    /// <summary>Kills in the usual run; set SAVE_KILLS for more, such as 200.</summary>
    private const int UsualKills = 8;

    /// <summary>
    /// Kill n belongs to lane n % 4, so with 8 kills lane 1 makes kills 1 and 5.
    /// </summary>
    private const int Lanes = 4;

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AGameKilledWhileSavingRestartsWithTheStateBeforeOrAfterThatSave()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("SAVE_KILLS"), out var asked) ? asked : UsualKills;
        var results = new KillResult[kills];
        Parallel.For(0, Lanes, lane =>
        {
            var folder = _folder.PathOf($"{lane}");
            SavingGame.Prepare(folder);
            var random = new Random(lane);
            var expected = new[] { 0 };
            for (var kill = lane; kill < kills; kill += Lanes)
            {
                results[kill] = KillOnce(folder, random);
                Assert.Equal((true, 0), (results[kill].IsPreparedGame, results[kill].Warnings));
                Assert.Contains(results[kill].Loaded, expected);
                // A kill during "saving 7" allows 6 or 7, so the next start must load one of them.
                expected = results[kill].Possible;
            }

            // No further kill checks what the lane's last one left, so a game started in this
            // process does.
            using var restart = new GameDriver(new() { DataFolder = folder, World = new() { Clock = new TestClock() } });
            var (coins, isPrepared) = SavingGame.Loaded(GameManager.Instance.m_GameData);
            Assert.True(isPrepared);
            Assert.Contains(coins, expected);
        });

        // Most kills must land inside a save, or the test shows little. Those that left the temporary file behind came while
        // the new file was being written.
        var insideSaves = results.Count(result => result.IsInsideSave);
        var insideWrites = results.Count(result => result.LeftTemporaryFile);
        Console.WriteLine($"{kills} kills: {insideSaves} inside a save, {insideWrites} of them while the file was written.");
        Assert.InRange(insideSaves, kills * 3 / 4, kills);
    }

    private static KillResult KillOnce(string folder, Random random)
    {
        using var process = SavingGame.Start(folder);
        var loaded = process.StandardOutput.ReadLine()?.Split(' ') ?? throw new InvalidOperationException("The game did not start.");
        var firstSave = Stopwatch.StartNew();
        // This skips the first "saving" line, so the measured time runs from the loaded report to
        // the end of the first save.
        process.StandardOutput.ReadLine();
        var firstSaved = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not save.");
        var saveTime = firstSave.Elapsed;

        // The kill comes one to five save times after the first save: with 20 ms a save, 20 to 100
        // ms later.
        Thread.Sleep(saveTime * (1 + random.NextDouble() * 4));
        process.Kill();
        process.WaitForExit();

        // On a busy machine the kill may come before the game has said anything more.
        var last = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(firstSaved).Split(' ');

        var count = int.Parse(last[1]);
        // Without a "saved" line the save may or may not have reached the file, so both counts are
        // possible.
        var isInsideSave = last[0] == "saving";
        return new KillResult(
            int.Parse(loaded[1]),
            bool.Parse(loaded[2]),
            int.Parse(loaded[3]),
            isInsideSave ? [count - 1, count] : [count],
            isInsideSave,
            File.Exists(Path.Combine(folder, "preferences.json.tmp")));
    }

    private sealed record KillResult(
        int Loaded, bool IsPreparedGame, int Warnings, int[] Possible, bool IsInsideSave, bool LeftTemporaryFile);
}
