namespace Vudozadude.Platform.Notifications;

/// <summary>A message for the player, due at <paramref name="FireTime"/> on the local clock.</summary>
public sealed record Notification(string ChannelId, string Title, string Text, DateTime FireTime)
{
    /// <summary>The whole text is shown, not only its first line.</summary>
    public bool IsBigText { get; init; }

    public bool ShowsTimestamp { get; init; }
}
