namespace Vudozadude.Platform.Notifications;

/// <summary>Notifications shown by the game itself while it runs, so they need nobody's permission.</summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<Notification> scheduled = [];

    /// <summary>A notification fell due and is to be shown.</summary>
    public event Action<Notification>? Due;

    public NotificationPermission Permission { get; private set; }

    public IReadOnlyList<Notification> Scheduled => scheduled;

    public void RequestPermission() => Permission = NotificationPermission.Allowed;

    public NotificationChannel? GetChannel(string id) => channels.GetValueOrDefault(id);

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void DeleteChannel(string id) => channels.Remove(id);

    public void Schedule(Notification notification) => scheduled.Add(notification);

    public void CancelAll() => scheduled.Clear();

    /// <summary>Raises <see cref="Due"/> for the latest notification whose time has come; older ones were slept through.</summary>
    public void Deliver(DateTime localNow)
    {
        Notification? latest = null;
        for (var i = scheduled.Count - 1; i >= 0; i--)
        {
            var notification = scheduled[i];
            if (notification.FireTime > localNow)
                continue;

            scheduled.RemoveAt(i);
            if (channels.ContainsKey(notification.ChannelId) && (latest is null || notification.FireTime > latest.FireTime))
                latest = notification;
        }

        if (latest is not null)
            Due?.Invoke(latest);
    }
}
