using System.Diagnostics;
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Data;

/// <summary>
/// A whole game on a data folder that, once started, saves a rising coin count for ever. It reports what it loaded, and each
/// save before it begins and after it ends, so that whoever kills it knows what the folder may hold.
/// </summary>
public static class SavingGame
{
    /// <summary>Stage records that make the saved game large, so that a save takes long enough to be killed inside.</summary>
    public const int LastFillerStage = 3000;

    public static Process Start(string folder) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(SavingGame).Assembly.Location, folder]) { RedirectStandardOutput = true })!;

    /// <summary>Writes a returning player's game, with a record for each stage up to <see cref="LastFillerStage"/>.</summary>
    public static void Prepare(string folder)
    {
        using var game = new GameDriver(Options(folder), saved =>
        {
            saved.gameInfo.currentStage = 9;
            for (var stage = 1; stage <= LastFillerStage; stage++)
                SecurityPlayerPrefs.SetString(GameData.sd_key + stage, GameJson.Write(Filler(stage)));
        });
    }

    /// <summary>What a restart found: the coins, and whether it is the prepared game and not a new one.</summary>
    public static (int Coins, bool IsPreparedGame) Loaded(GameData saved) =>
        (saved.gameAsset.MyGold, saved is { gameInfo.currentStage: 9, gameOption.GamePlayFirst: false }
            && GameJson.Write(saved.SSD_GetData(LastFillerStage)) == GameJson.Write(Filler(LastFillerStage)));

    public static void Main(string[] args)
    {
        var warnings = 0;
        var options = Options(args[0]) with
        {
            World = new WorldOptions { Clock = new TestClock(), Log = (level, _) => warnings += level == LogLevel.Info ? 0 : 1 },
        };
        using var game = new GameDriver(options);
        var saved = GameManager.Instance.m_GameData;
        var (coins, isPrepared) = Loaded(saved);
        Console.WriteLine($"loaded {coins} {isPrepared} {warnings}");
        for (var count = coins + 1; ; count++)
        {
            saved.gameAsset.MyGold = count;
            Console.WriteLine($"saving {count}");
            saved.SaveData();
            Console.WriteLine($"saved {count}");
        }
    }

    private static GameOptions Options(string folder) => new() { DataFolder = folder, World = new() { Clock = new TestClock() } };

    private static StageSaveData Filler(int stage) =>
        new() { m_stageIdx = stage, m_bestScore = stage * 7, m_bestStartCnt = stage % 4, m_totalPlayCnt = stage };
}
