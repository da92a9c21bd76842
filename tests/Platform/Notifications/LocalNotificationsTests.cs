/*
 * Drives LocalNotifications with explicit delivery times, so the arguments alone decide what is
 * due, and collects the shown titles through the Due event.
 */
using Vudozadude.Platform.Notifications;

namespace Vudozadude.Platform.Tests.Notifications;

public sealed class LocalNotificationsTests
{
    [Fact]
    public void EachIsShownOnceWhenDueAndAfterASleepOnlyTheLatest()
    {
        var noon = new DateTime(2030, 5, 1, 12, 0, 0);
        var service = new LocalNotifications();
        List<string> shown = [];
        service.Due += notification => shown.Add(notification.Title);
        service.RegisterChannel(new NotificationChannel("news", "", "", IsHighImportance: true, ShowsBadge: true));
        for (var day = 0; day < 4; day++)
            service.Schedule(new Notification("news", $"day {day}", "", noon.AddDays(day)));

        // Due at 13:00 on a channel nobody registered, so the delivery at 14:00 would reveal it.
        service.Schedule(new Notification("no such channel", "stray", "", noon.AddHours(1)));

        service.Deliver(noon.AddSeconds(-1));
        Assert.Empty(shown);
        // A notification is due at exactly its own time; day 1 is then skipped because day 2 is
        // due too.
        service.Deliver(noon);
        service.Deliver(noon.AddHours(2));
        service.Deliver(noon.AddDays(2));
        service.CancelAll();
        service.Deliver(noon.AddDays(3));

        Assert.Equal(["day 0", "day 2"], shown);
    }
}
