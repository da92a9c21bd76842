using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vudozadude.Game.Core;

public sealed partial class TimeManager
{
    /// <summary>
    /// The timers that last from run to run. The hot-time dates are local clock readings; the others are universal time.
    /// </summary>
    public sealed class TimeDataSave
    {
        /// <summary>The end of the free-coin cool-down.</summary>
        public DateTime m_adRewardCoin;

        /// <summary>The end of the ad-gift cool-down.</summary>
        public DateTime m_adRewardGift;

        /// <summary>When the last daily reward was given.</summary>
        public DateTime m_dailyReward;

        public DateTime m_hotTimeReward1;
        public DateTime m_hotTimeReward2;
        public DateTime m_lastPlayTime;
        public int m_dayCounter = 1;

        /// <summary>The completed stage from which the rating prompt is due.</summary>
        public int m_rateStage = FirstRateStage;

        public bool m_notification = true;

        /// <summary>The members that a newer build wrote and this one does not know, kept to be written back.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement>? NewerMembers { get; set; }

        /// <summary>Prepares a new record. Dates that are already set stay.</summary>
        public void Init(DateTime now)
        {
            Fill(ref m_adRewardCoin, now);
            Fill(ref m_adRewardGift, now);
            Fill(ref m_lastPlayTime, now);
            (m_rateStage, m_dayCounter, m_notification) = (FirstRateStage, 1, true);
            foreach (var window in HotTimes)
                Fill(ref RewardTime(window), window.FirstRewardTime(LocalNow));
        }

        /// <summary>From when the window's reward may be given again.</summary>
        internal ref DateTime RewardTime(HotTimeWindow window) =>
            ref window == HotTimes[0] ? ref m_hotTimeReward1 : ref m_hotTimeReward2;

        private static void Fill(ref DateTime date, DateTime value)
        {
            if (date == DateTime.MinValue)
                date = value;
        }
    }
}
