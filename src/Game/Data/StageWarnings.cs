namespace Vudozadude.Game.Data;

/// <summary>
/// Settings that the board plays, but whose cascades can run for minutes, so that an author hears of them before a player
/// waits through one. The limits are where measured cascades first ran past a minute or two.
/// </summary>
public static class StageWarnings
{
    /// <summary>
    /// With three colours, pieces that come in at few cells and fall a long way keep making new matches as the whole chain
    /// moves along: chains of 18 cells and more ran for over a quarter of an hour, the columns of nine for a minute or two.
    /// </summary>
    public const int LongestFallOfThree = MatchDefine.MaxY;

    /// <summary>
    /// Mysteries that may keep one cell in this many cause cascades of minutes: each mystery that bursts brings another
    /// piece or obstacle, and while fewer are on the board than the quota keeps, every new piece is another mystery.
    /// A quarter of a plain board of four colours ran for about a minute, a third for two to four, a half for four to seven.
    /// </summary>
    public const int MysteryShare = 3;

    public static IEnumerable<string> Find(Stage stage)
    {
        if (stage.appearColor.Count(isUsed => isUsed) == StageValidator.FewestColours
            && StageValidator.LongestFall(stage) is var fall and > LongestFallOfThree)
        {
            yield return $"with three colours and new pieces falling through up to {fall} cells, a cascade can run for minutes";
        }

        var quota = stage.GetSpawnQuota(SpawnKind.Mystery);
        var cells = StageValidator.PieceCells(stage).Count();
        var kept = Math.Min(quota.MinExist, quota.MaxExist);
        var comesIn = StageValidator.SpawnCells(stage)
            .Any(cell => stage.IsOnSpawnLine(SpawnKind.Mystery, cell % MatchDefine.MaxX, cell / MatchDefine.MaxX));
        if (comesIn && kept > 0 && kept * MysteryShare >= cells)
            yield return $"new pieces are mysteries until {kept} of the {cells} cells hold one, and a cascade can run for minutes";
    }
}
