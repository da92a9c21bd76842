namespace Vudozadude.Platform.Notifications;

/// <summary>A kind of notification. Only those of a registered channel are shown.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, bool IsHighImportance, bool ShowsBadge);
