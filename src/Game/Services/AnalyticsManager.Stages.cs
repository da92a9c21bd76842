/*
 * Turns what happens in a stage into analytics events. Most methods only pick an event name and a
 * label, and LogStageEvent sends them with the stage number and one numeric value. Plays and
 * milestone clears are also passed to the attribution service. The first try at stage 1 has extra
 * events, recognised by a play count of 0 on entering and 1 on playing and clearing, so callers
 * must raise the count between entering and playing.
 */
namespace Vudozadude.Game.Services;

// What happens in and around a stage.
public sealed partial class AnalyticsManager
{
    private const int FirstStage = 1;

    /// <summary>
    /// Stages not listed here send only the ordinary clear event. The analytics name is built from
    /// the key, so 50 gives StageClear_50.
    /// </summary>
    private static readonly Dictionary<int, string> ClearMilestones = new()
    {
        [50] = log_stage_clear_50,
        [100] = log_stage_clear_100,
        [200] = log_stage_clear_200,
        [500] = log_stage_clear_500,
        [750] = log_stage_clear_750,
        [1000] = log_stage_clear_1000,
        [1500] = log_stage_clear_1500,
        [2000] = log_stage_clear_2000,
        [2500] = log_stage_clear_2500,
        [3000] = log_stage_clear_3000,
    };

    public void LogEvent_Enter(int stage, int playcnt)
    {
        if (stage == FirstStage && playcnt == 0)
            LogEvent("Stage_Enter_0001");
    }

    public void LogEvent_Play(int stage, int playcnt)
    {
        if (stage == FirstStage && playcnt == 1)
            LogStageEvent("Stage_Play_0001", stage, "Count", playcnt);

        // Sent in addition to the first-play event above, so the totals include that play as well.
        LogStageEvent("Stage_Play", stage, "Count", playcnt);
        Attribution.Track(log_play_count, ("action", stage));
    }

    public void LogEvent_Clear(int stage, int clearcnt, int playcnt)
    {
        if (stage == FirstStage && playcnt == 1)
            LogStageEvent("Stage_Clear_0001", stage, "Count", playcnt);

        LogStageEvent("Stage_Clear", stage, "Rate", Rate(clearcnt, playcnt));
        if (ClearMilestones.TryGetValue(stage, out var milestone))
        {
            Attribution.Track(milestone);
            LogEvent($"StageClear_{stage}");
        }
    }

    /// <summary>
    /// The rate is the share of plays that failed, on the same scale as the clear rate.
    /// </summary>
    public void LogEvent_Fail(int stage, int failcnt, int playcnt) =>
        LogStageEvent("Stage_Fail", stage, "Rate", Rate(failcnt, playcnt));

    public void LogEvent_Continue(int stage, int usecnt) => LogStageEvent("Stage_Continue", stage, "Count", usecnt);

    public void LogEvent_Score(int stage, long score) => LogStageEvent("Stage_Score", stage, "Score", score);

    public void LogEvent_Star(int stage, int starcnt) => LogStageEvent("Stage_Star", stage, "Star", starcnt);

    /// <summary>
    /// The three item methods share one event name and are told apart only by their label.
    /// </summary>
    public void LogEvent_CashItem_H(int stage, int usecnt) => LogStageEvent("Item_Use", stage, "CashItem_H", usecnt);

    public void LogEvent_CashItem_B(int stage, int usecnt) => LogStageEvent("Item_Use", stage, "CashItem_B", usecnt);

    public void LogEvent_CashItem_L(int stage, int usecnt) => LogStageEvent("Item_Use", stage, "CashItem_L", usecnt);

    public void LogEvent_PlayTime(int stage, long playtime) => LogStageEvent("Stage_PlayTime", stage, "Time", playtime);

    /// <summary>
    /// The placement itself is the label and the value is 1, so each call counts as one. AdManager
    /// passes stage 0 when no match is on screen.
    /// </summary>
    public void LogEvent_AdLocation(int stage, string location) => LogStageEvent("Ad_Location", stage, location, 1);

    public void LogEvent_UseGold(int stage, string type, int gold) => LogStageEvent("Gold_Use", stage, type, gold);

    public void LogDayCounter(int day, int stage) => LogEvent("Day_Counter", "Day", day, "Stage", stage);

    /// <summary>
    /// A whole percentage, rounded down: 2 of 3 gives 200 / 3 = 66. The long factor keeps the
    /// product from overflowing an int, and zero plays give 0 instead of a division by zero.
    /// </summary>
    private static long Rate(int count, int playcnt) => playcnt == 0 ? 0 : count * 100L / playcnt;

    private void LogStageEvent(string name, int stage, string label, long value) => LogEvent(name, "Stage", stage, label, value);
}
