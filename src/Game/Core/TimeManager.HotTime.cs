/*
 * Decides when a hot-time reward is due and keeps the notifications in step with the two windows.
 * The saved record holds, for each window, the moment after which its reward may be given;
 * HotTimeReward moves that moment to the next day and opens the reward window.
 * Initialize_Notification replaces the whole schedule, and runs after the record is loaded and
 * whenever the player changes the switch.
 */
using Vudozadude.Platform.Notifications;

namespace Vudozadude.Game.Core;

// The two windows a day that hold a reward, and the notifications that announce them. They follow the local clock.
public sealed partial class TimeManager
{
    public const int HOT_TIME1_START = 11;
    public const int HOT_TIME1_END = 13;
    public const int HOT_TIME2_START = 20;
    public const int HOT_TIME2_END = 22;

    private const int NotifiedDays = 5;
    private const int NotificationTitleText = 150;
    private const int NotificationBodyText = 151;
    private const int RewardTitleText = 152;
    private const int RewardInfoText = 153;

    /// <summary>
    /// The order matters: the saved record ties the first window to m_hotTimeReward1 and the other
    /// to m_hotTimeReward2.
    /// </summary>
    private static readonly HotTimeWindow[] HotTimes = [new(HOT_TIME1_START, HOT_TIME1_END), new(HOT_TIME2_START, HOT_TIME2_END)];

    private static readonly NotificationChannel Channel =
        new("HotTime", "HotTime", "HotTime notifications", IsHighImportance: true, ShowsBadge: true);

    public bool IsNotification => m_timeDataSave?.m_notification ?? false;

    private static HotTimeWindow? OpenWindow => Array.Find(HotTimes, window => window.Contains(LocalNow));

    public bool IsHotTime() => OpenWindow is not null;

    /// <summary>
    /// False while no record is loaded, since a comparison with null is false.
    /// </summary>
    public bool IsHotTimeReward() => OpenWindow is { } window && LocalNow > m_timeDataSave?.RewardTime(window);

    /// <summary>Offers the open window's reward, once a day.</summary>
    public void HotTimeReward()
    {
        if (OpenWindow is not { } window || !IsHotTimeReward())
            return;

        // Saved before the offer opens, so a second call finds nothing due. Taken at 11:30, the
        // first window's reward is next due after 10:59 tomorrow.
        Change(record => record.RewardTime(window) = window.RewardTimeOn(LocalNow.AddDays(1)));
        WindowManager.Instance.Open<AdRewardWindow>(WindowIds.ad_reward_window)?.SetItem(
            Text(RewardTitleText), Text(RewardInfoText),
            AdRewardWindow.ItemType.Gold, AdRewardWindow.ItemType.None, PlayerAssetManager.HOT_TIME_COIN, 0,
            (_, _, _) => { });
    }

    public void SetNotification(bool on)
    {
        // Must come before the rescheduling, which reads the switch from the record.
        Change(record => record.m_notification = on);
        Initialize_Notification();
    }

    /// <summary>Schedules the next days' notifications afresh, or removes them all when the player has switched them off.</summary>
    public void Initialize_Notification()
    {
        if (!GameManager.Instance.IsRequestNotificationPermission)
            return;

        var service = World.Current.Service<INotificationService>();
        // Clears the earlier schedule first, or each run would add the same days again.
        service.CancelAll();
        if (!IsNotification)
        {
            service.DeleteChannel(Channel.Id);
            return;
        }

        EnsureChannel(service);
        for (var day = 0; day < NotifiedDays; day++)
        {
            foreach (var window in HotTimes)
            {
                var body = $"{Text(NotificationBodyText)} ({window.Start:D2}:00 ~ {window.End:D2}:00)";
                // An opening already past today counts from tomorrow: at 12:00 the first window
                // starts with tomorrow 11:00, the second with today 20:00. Five days of two
                // windows make ten notifications.
                var fireTime = window.NextOpening(LocalNow).AddDays(day);
                service.Schedule(new Notification(Channel.Id, Text(NotificationTitleText), body, fireTime)
                {
                    IsBigText = true,
                    ShowsTimestamp = true,
                });
            }
        }
    }

    /// <summary>
    /// Keeps a channel that has high importance; one that is missing or lower is deleted and
    /// registered anew.
    /// </summary>
    private static void EnsureChannel(INotificationService service)
    {
        var existing = service.GetChannel(Channel.Id);
        if (existing is { IsHighImportance: true })
            return;

        if (existing is not null)
            Log.Info("isChannel faise");

        Log.Info("RegisterNotificationChannel");
        service.DeleteChannel(Channel.Id);
        service.RegisterChannel(Channel);
    }

    private static string Text(int index) => TableDataManager.Instance.GetLocalizeText(index);
}
