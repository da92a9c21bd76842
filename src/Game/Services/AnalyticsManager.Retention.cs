/*
 * Tracks how many days in a row the player returns and sends the events that depend on it.
 * GetRetentionCounter is more than a getter: it advances or ends the streak and resets the day's
 * flags, so the log methods call it before they test a flag. The first-open date and the two
 * consent marks sit in the same saved record but do not depend on the streak.
 */
using System.Globalization;
using RetentionLog = Vudozadude.Game.Services.AnalyticsManager.LogDataSave.RetentionLog;

namespace Vudozadude.Game.Services;

// The events that are sent once a day or once per installation.
public sealed partial class AnalyticsManager
{
    private const int StreakEnded = -1;

    private static readonly int[] ReportedDays = [3, 7, 14];

    private static readonly Dictionary<int, string> AttributedDays = new()
    {
        [2] = log_retention_d2,
        [3] = log_retention_d3,
        [7] = log_retention_d7,
    };

    private LogDataSave? m_logDataSave;

    private static DateTime Now => TimeManager.Instance.Now;

    private LogDataSave Record => m_logDataSave ??= LogDataSave.Load(Now);

    /// <summary>The number of days in a row on which the player came back, or -1 once a day was missed.</summary>
    public int GetRetentionCounter()
    {
        var record = Record;
        if (record.m_retentionCounter < 0)
            return StreakEnded;

        // 0 means the same day, and a negative number means the clock was set back; both leave the
        // streak unchanged.
        var days = DaysSince(record.m_retentionTime);
        if (days == 1)
        {
            record.m_retentionTime = Now;
            record.m_retentionCounter++;
            // Reopens the once-a-day events: when the counter goes from 2 to 3, the events for day
            // 3 can be sent.
            Array.Fill(record.m_retentionLog, false);
            record.Save();
        }
        else if (days > 1)
        {
            // Not saved here. After a restart the old m_retentionTime is still more than a day
            // back and leads to the same result.
            record.m_retentionCounter = StreakEnded;
            Array.Fill(record.m_retentionLog, true);
        }

        return record.m_retentionCounter;
    }

    public void Log_Retention()
    {
        var day = GetRetentionCounter();
        // The streak is tested first, so the flag is set only while the streak is alive.
        if (day < 0 || !IsFirstToday(RetentionLog.retention))
            return;

        // The two lists differ: day 2 goes to attribution only, day 14 to analytics only, and days
        // 3 and 7 to both.
        if (ReportedDays.Contains(day))
            LogEvent($"retention_d{day}");

        if (AttributedDays.TryGetValue(day, out var name))
            Attribution.Track(name);
    }

    public void Log_Retention_Play() => LogRetention(RetentionLog.play_retention, "play_retention_d");

    public void Log_Retention_inter_ad() => LogRetention(RetentionLog.inter_ad, "inter_ad_retention_d");

    public void Log_Retention_reward_ad() => LogRetention(RetentionLog.reward_ad, "reward_ad_retention_d");

    public void Log_Daily_First_Open()
    {
        if (DaysSince(Record.m_dailyFirstOpen) <= 0)
            return;

        Record.m_dailyFirstOpen = Now;
        Record.Save();
        LogEvent("daily_first_open", "date", Record.m_dailyFirstOpen.ToString("yy-MM-dd", CultureInfo.InvariantCulture));
    }

    public void LogEvent_Consent_UI_Request() => LogOnce("UMP_Consent_UI_Request", ref Record.m_ump_consent_ui_request);

    public void LogEvent_Consent_UI_Yes() => LogOnce("UMP_Consent_UI_Yes", ref Record.m_ump_consent_ui_yes);

    /// <summary>
    /// Counts calendar days, not hours: from 23:50 to 00:10 is 1, and from 00:10 to 23:50 on the
    /// same date is 0.
    /// </summary>
    private static int DaysSince(DateTime time) => (Now.Date - time.Date).Days;

    private void LogRetention(RetentionLog flag, string prefix)
    {
        var day = GetRetentionCounter();
        // IsFirstToday sets the flag as it tests it, so it comes last and leaves the flag clear on
        // days without a report.
        if (ReportedDays.Contains(day) && IsFirstToday(flag))
            LogEvent($"{prefix}{day}");
    }

    /// <summary>Sets and saves one of the day's flags, and tells whether it was clear.</summary>
    private bool IsFirstToday(RetentionLog flag)
    {
        if (Record.m_retentionLog[(int)flag])
            return false;

        Record.m_retentionLog[(int)flag] = true;
        Record.Save();
        return true;
    }

    /// <summary>
    /// The reference points into the record itself, so the mark must be set before Save for it to
    /// be stored.
    /// </summary>
    private void LogOnce(string name, ref int sent)
    {
        if (sent > 0)
            return;

        LogEvent(name);
        sent = 1;
        Record.Save();
    }
}
