/*
 * Starts games on stored values that are negative, too short or out of range, and checks what the
 * game holds afterwards and what it logged. Each test gives Start a callback that alters the saved
 * game, then reads the result through GameManager and the screens' instances, which therefore must
 * wait until the driver is made.
 */
using Vudozadude.Dev;

namespace Vudozadude.Game.Tests.Data;

/// <summary>A saved game of the right kind whose values the screens cannot work with is mended where it breaks, and kept.</summary>
public sealed class SavedGameShapeTests
{
    /// <summary>
    /// Receives the lines of every level, so the tests pick theirs out by how they begin.
    /// </summary>
    private readonly List<string> _logged = [];

    [Fact]
    public void EachUnsoundFieldIsMendedAndLoggedAndTheRestKept()
    {
        using var game = Start(saved =>
        {
            saved.gameInfo.currentStage = 12;
            saved.gameAsset = new GameAsset
            {
                MyGold = -5,
                MyStar = -2,
                MyReservesGold = 40,
                ExchangesStar = -1,
                MyItemCnt = [-1, 7],
                CashItemCover = [false, false],
            };
            saved.gameAchivenment = new GameAchivenment { ComboIndex = -3, StarIndex = 4, BestScore = 9876 };
        });

        var assets = GameManager.Instance.m_GameData.gameAsset;
        Assert.Equal((0, 0, 40, 0), (assets.MyGold, assets.MyStar, assets.MyReservesGold, assets.ExchangesStar));
        // The negative count becomes 0, the sound 7 stays, and the missing third entry is filled
        // in with 2.
        Assert.Equal([0, 7, 2], assets.MyItemCnt);
        Assert.Equal([false, false, true], assets.CashItemCover);
        var achievements = GameManager.Instance.m_GameData.gameAchivenment;
        Assert.Equal((0, 4, 9876), (achievements.ComboIndex, achievements.StarIndex, achievements.BestScore));
        Assert.Equal(12, GameManager.Instance.m_GameData.gameInfo.currentStage);
        // The whole list is compared in order, so a line about a sound value, such as StarIndex at
        // 4, would fail the test too.
        Assert.Equal(
            [
                "The saved game's MyGold was -5 and is now 0.",
                "The saved game's MyStar was -2 and is now 0.",
                "The saved game's ExchangesStar was -1 and is now 0.",
                "The saved game's ComboIndex was -3 and is now 0.",
                "The saved game's MyItemCnt was [-1, 7] and is now [0, 7, 2].",
                "The saved game's CashItemCover was [False, False] and is now [False, False, True].",
            ],
            _logged.Where(line => line.StartsWith("The saved game's ", StringComparison.Ordinal)));

        // The star box and a stage's boosters read every entry.
        Assert.Equal("[A0A0A0]0[-]/5", WorldMapUI.instance.m_myStar.Text);
        game.EnterStage(5);
        game.BeginPlay();
        var match = UI_ThreeMatch.Instance;
        // The cover is looked at first, since the third booster has a count of 2 and is covered
        // all the same. The first has none left and shows a plus.
        Assert.Equal(["+", "7", "covered"], Enumerable.Range(0, 3).Select(booster =>
            match.m_cashItemCovers[booster].ActiveSelf ? "covered"
            : match.m_cashItemPlus[booster].ActiveSelf ? "+"
            : match.m_cashItemLabels[booster].Text));
    }

    /// <summary>
    /// 301 is the highest value kept as it is; 1000 comes down to it, and 0 and -4 go up to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-4, 1)]
    [InlineData(301, 301)]
    [InlineData(1000, 301)]
    public void TheOpenStageIsOneOfTheMapOrTheEndPastIt(int stored, int open)
    {
        using var game = Start(saved => saved.gameInfo.currentStage = stored);

        Assert.Equal(open, GameManager.Instance.m_GameData.gameInfo.currentStage);
        Assert.Equal(open - 1, StageItemManager.Instance.CompleteStage);
        Assert.Equal(stored == open ? 0 : 1, _logged.Count(line => line.StartsWith("The saved game's currentStage", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Replaces only the log in the repeatable options and keeps their other settings. The caller
    /// must dispose of the driver.
    /// </summary>
    private GameDriver Start(Action<GameData> prepare)
    {
        var options = GameDriver.Repeatable(seed: 1);
        return new GameDriver(options with { World = options.World with { Log = (_, line) => _logged.Add(line) } }, prepare);
    }
}
