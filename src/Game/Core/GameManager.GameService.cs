using Vudozadude.Platform.GameServices;

namespace Vudozadude.Game.Core;

// Reports to the game service's leaderboards and achievements.
public sealed partial class GameManager
{
    private const int AchievedProgress = 100;

    /// <summary>The leaderboards: best score, highest stage and most stars.</summary>
    public enum LeaderBoard
    {
        BestScore,
        BsetStage,
        StartCollector,
    }

    /// <summary>The families of achievement, each a series of rising thresholds.</summary>
    public enum Achivenment
    {
        StageClear,
        StartCollector,
        Combo,
        Score,
    }

    private static bool IsSignedIn => GameService_Manager.Instance.IsAuthenticated;

    public void GameService_LeaderBoardUpdate(LeaderBoard type, int value)
    {
        if (IsSignedIn)
            GameService_Manager.Instance.ReportScore(GameServiceIds.Leaderboard(type), value);
    }

    /// <summary>Awards every further step of the family whose threshold the value reaches.</summary>
    public void GameService_AchivenmentCompare(Achivenment type, int value)
    {
        if (!IsSignedIn || TableDataManager.Instance.GetAchivements((int)type) is not { } steps)
            return;

        while (NextStep(type) < steps.Count && value >= steps[NextStep(type)].value)
            GameService_AchivementUpdate(type);
    }

    /// <summary>Awards the family's next step.</summary>
    public void GameService_AchivementUpdate(Achivenment type)
    {
        if (GameServiceIds.Achievements(type).ElementAtOrDefault(NextStep(type)++) is { } id)
            GameService_Manager.Instance.ReportProgress(id, AchievedProgress);

        m_GameData.SaveData();
    }

    /// <summary>
    /// Reports again what the saved game proves and the service lacks: each step of a family that the saved game counts,
    /// and the best score, the stages cleared and the stars, where the player's entry on the board is lower.
    /// </summary>
    public void GameService_GiveBack(PlayerProfile profile)
    {
        foreach (var family in Enum.GetValues<Achivenment>())
        {
            foreach (var id in GameServiceIds.Achievements(family).Take(NextStep(family)).Where(id => !profile.Achievements.ContainsKey(id)))
                GameService_Manager.Instance.ReportProgress(id, AchievedProgress);
        }

        foreach (var (board, best) in ProvenBests())
        {
            var id = GameServiceIds.Leaderboard(board);
            if (best > profile.Scores(id).FirstOrDefault(entry => entry.Player == profile.Name).Score)
                GameService_Manager.Instance.ReportScore(id, best);
        }
    }

    /// <summary>How many of the family's steps the saved game has been awarded.</summary>
    public int StepsEarned(Achivenment type) => NextStep(type);

    private (LeaderBoard Board, int Best)[] ProvenBests() =>
    [
        (LeaderBoard.BestScore, m_GameData.gameAchivenment.BestScore),
        (LeaderBoard.BsetStage, m_GameData.gameInfo.currentStage - 1),
        (LeaderBoard.StartCollector, m_GameData.TotalStarCount()),
    ];

    private ref int NextStep(Achivenment type)
    {
        var progress = m_GameData.gameAchivenment;
        switch (type)
        {
            case Achivenment.StageClear: return ref progress.ClearStageIndex;
            case Achivenment.StartCollector: return ref progress.StarIndex;
            case Achivenment.Combo: return ref progress.ComboIndex;
            default: return ref progress.ClearPointIndex;
        }
    }
}
