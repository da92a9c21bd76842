/*
 * Maps the game's own leaderboard and achievement enums to the strings that the game service
 * understands. Leaderboards are found by the numeric value of their enum member, achievements by
 * their family, which yields an ordered list. The constants can also be used directly, and both
 * tables are built from them, so each identifier is spelled in one place. The tables are filled
 * once, when the class is first used, and nothing here changes them afterwards.
 */
namespace Vudozadude.Game.Services;

/// <summary>The identifiers under which the game service knows the leaderboards and achievements.</summary>
public static class GameServiceIds
{
    /// <summary>
    /// These strings are the keys sent to the service, so a changed value would no longer match the
    /// entry it knows. The constant's name can change freely within the code, its value cannot.
    /// </summary>
    public const string leaderboard_high_score = "high_score";
    public const string leaderboard_best_stage = "best_stage";
    public const string leaderboard_star_collector = "star_collector";

    /// <summary>
    /// The number is the stage to be cleared. The steps are uneven, 50 apart from 50 to 300 and
    /// then 500 apart from 500 on, so a position in the list cannot be computed from a stage
    /// number.
    /// </summary>
    public const string achievement_stage_20_clear = "stage_20_clear";
    public const string achievement_stage_50_clear = "stage_50_clear";
    public const string achievement_stage_100_clear = "stage_100_clear";
    public const string achievement_stage_150_clear = "stage_150_clear";
    public const string achievement_stage_200_clear = "stage_200_clear";
    public const string achievement_stage_250_clear = "stage_250_clear";
    public const string achievement_stage_300_clear = "stage_300_clear";
    public const string achievement_stage_500_clear = "stage_500_clear";
    public const string achievement_stage_1000_clear = "stage_1000_clear";
    public const string achievement_stage_1500_clear = "stage_1500_clear";
    public const string achievement_stage_2000_clear = "stage_2000_clear";

    /// <summary>
    /// Fifteen steps, again uneven: index 4 is 200 stars, index 5 is 300 and index 9 is already
    /// 1000.
    /// </summary>
    public const string achievement_collect_30_stars = "collect_30_stars";
    public const string achievement_collect_50_stars = "collect_50_stars";
    public const string achievement_collect_100_stars = "collect_100_stars";
    public const string achievement_collect_150_stars = "collect_150_stars";
    public const string achievement_collect_200_stars = "collect_200_stars";
    public const string achievement_collect_300_stars = "collect_300_stars";
    public const string achievement_collect_400_stars = "collect_400_stars";
    public const string achievement_collect_500_stars = "collect_500_stars";
    public const string achievement_collect_600_stars = "collect_600_stars";
    public const string achievement_collect_1000_stars = "collect_1000_stars";
    public const string achievement_collect_2000_stars = "collect_2000_stars";
    public const string achievement_collect_3000_stars = "collect_3000_stars";
    public const string achievement_collect_4000_stars = "collect_4000_stars";
    public const string achievement_collect_5000_stars = "collect_5000_stars";
    public const string achievement_collect_6000_stars = "collect_6000_stars";

    /// <summary>
    /// Here the number comes first in the value, unlike in the other families, so an identifier
    /// cannot be built by one common pattern.
    /// </summary>
    public const string achievement_5_combo = "5_combo";
    public const string achievement_7_combo = "7_combo";
    public const string achievement_9_combo = "9_combo";
    public const string achievement_12_combo = "12_combo";
    public const string achievement_15_combo = "15_combo";

    /// <summary>
    /// Steps of 5000 up to 30000, then of 10000 up to 50000, and finally 100000 and 200000.
    /// </summary>
    public const string achievement_clear_score_5000 = "clear_score_5000";
    public const string achievement_clear_score_10000 = "clear_score_10000";
    public const string achievement_clear_score_15000 = "clear_score_15000";
    public const string achievement_clear_score_20000 = "clear_score_20000";
    public const string achievement_clear_score_25000 = "clear_score_25000";
    public const string achievement_clear_score_30000 = "clear_score_30000";
    public const string achievement_clear_score_40000 = "clear_score_40000";
    public const string achievement_clear_score_50000 = "clear_score_50000";
    public const string achievement_clear_score_100000 = "clear_score_100000";
    public const string achievement_clear_score_200000 = "clear_score_200000";

    /// <summary>
    /// The order must follow the numeric values of GameManager.LeaderBoard, since Leaderboard uses
    /// the value as an index. A new enum member needs its entry at the matching position.
    /// </summary>
    private static readonly string[] Leaderboards = [leaderboard_high_score, leaderboard_best_stage, leaderboard_star_collector];

    /// <summary>
    /// Each array runs from the lowest threshold to the highest, and callers may rely on that
    /// order, so a new achievement belongs at its place by number and not simply at the end. A
    /// family without an entry makes Achievements throw a KeyNotFoundException. The list it returns
    /// is the stored array itself, not a copy.
    /// </summary>
    private static readonly Dictionary<GameManager.Achivenment, string[]> Families = new()
    {
        [GameManager.Achivenment.StageClear] =
        [
            achievement_stage_20_clear, achievement_stage_50_clear, achievement_stage_100_clear,
            achievement_stage_150_clear, achievement_stage_200_clear, achievement_stage_250_clear,
            achievement_stage_300_clear, achievement_stage_500_clear, achievement_stage_1000_clear,
            achievement_stage_1500_clear, achievement_stage_2000_clear,
        ],
        [GameManager.Achivenment.StartCollector] =
        [
            achievement_collect_30_stars, achievement_collect_50_stars, achievement_collect_100_stars,
            achievement_collect_150_stars, achievement_collect_200_stars, achievement_collect_300_stars,
            achievement_collect_400_stars, achievement_collect_500_stars, achievement_collect_600_stars,
            achievement_collect_1000_stars, achievement_collect_2000_stars, achievement_collect_3000_stars,
            achievement_collect_4000_stars, achievement_collect_5000_stars, achievement_collect_6000_stars,
        ],
        [GameManager.Achivenment.Combo] =
        [
            achievement_5_combo, achievement_7_combo, achievement_9_combo,
            achievement_12_combo, achievement_15_combo,
        ],
        [GameManager.Achivenment.Score] =
        [
            achievement_clear_score_5000, achievement_clear_score_10000, achievement_clear_score_15000,
            achievement_clear_score_20000, achievement_clear_score_25000, achievement_clear_score_30000,
            achievement_clear_score_40000, achievement_clear_score_50000, achievement_clear_score_100000,
            achievement_clear_score_200000,
        ],
    };

    /// <summary>
    /// The value 1 gives best_stage. A value below 0 or above 2 throws an IndexOutOfRangeException.
    /// </summary>
    public static string Leaderboard(GameManager.LeaderBoard type) => Leaderboards[(int)type];

    /// <summary>The achievements of a family, in the order in which they are earned.</summary>
    public static IReadOnlyList<string> Achievements(GameManager.Achivenment family) => Families[family];
}
