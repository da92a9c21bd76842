using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Services;

public sealed partial class AnalyticsManager
{
    /// <summary>The saved record of which once-only events were sent.</summary>
    public sealed class LogDataSave
    {
        internal const string Key = "LogDataSave";

        public DateTime m_dailyFirstOpen;

        /// <summary>The day on which the streak last advanced.</summary>
        public DateTime m_retentionTime;

        /// <summary>Days in a row; -1 when the streak has ended for good.</summary>
        public int m_retentionCounter;

        public bool[] m_retentionLog = new bool[(int)RetentionLog.end];
        public int m_ump_consent_ui_request;
        public int m_ump_consent_ui_yes;

        /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? NewerMembers { get; set; }

        /// <summary>Indexes <see cref="m_retentionLog"/>.</summary>
        public enum RetentionLog
        {
            retention = 0,
            inter_ad = 1,
            reward_ad = 2,
            play_retention = 3,
            end = 4,
        }

        /// <summary>The stored record, or a new one that is saved at once.</summary>
        public static LogDataSave Load(DateTime now)
        {
            if (GameData.LoadFromPlayerPrefs<LogDataSave>(Key) is { m_retentionLog.Length: (int)RetentionLog.end } stored)
                return stored;

            var record = new LogDataSave();
            record.Init(now);
            record.Save();
            return record;
        }

        /// <summary>Fills in the dates that are not set. The first open is put a day back, so that today counts.</summary>
        public void Init(DateTime now)
        {
            if (m_dailyFirstOpen == DateTime.MinValue)
                m_dailyFirstOpen = now.AddDays(-1);

            if (m_retentionTime == DateTime.MinValue)
                m_retentionTime = now;
        }

        public void Save() => GameData.SaveToPlayerPrefs(Key, this);
    }
}
