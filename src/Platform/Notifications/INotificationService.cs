namespace Vudozadude.Platform.Notifications;

/// <summary>Notifications that the game schedules for later.</summary>
public interface INotificationService
{
    NotificationPermission Permission { get; }

    /// <summary>Asks for permission; <see cref="Permission"/> is pending until there is an answer.</summary>
    void RequestPermission();

    NotificationChannel? GetChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    void DeleteChannel(string id);

    void Schedule(Notification notification);

    /// <summary>Cancels the notifications that are scheduled. One that is on show leaves by itself within seconds.</summary>
    void CancelAll();
}
