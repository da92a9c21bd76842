namespace Vudozadude.Platform.Notifications;

/// <summary>Whether the game may notify the player.</summary>
public enum NotificationPermission
{
    NotRequested,
    RequestPending,
    Allowed,
    Denied,
}
