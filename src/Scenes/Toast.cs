/*
 * Shows one card for notifications and for problems with saved data. While the toast is enabled,
 * Watch wakes every half second and, unless a card is still running, shows the next queued problem
 * or else has the notifications delivered. Those come back through the Due event to
 * ShowNotification. Both ways end in Show, which fills the card, slides it in, waits and hides it
 * again.
 */
using System.Globalization;
using Vudozadude.Platform.GameServices;
using Vudozadude.Platform.Notifications;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes;

/// <summary>
/// A card that drops in from the top of the screen, over everything, to show a notification that fell due or a problem with
/// the saved game or the game service's record. It takes no input, so it can never stand in the player's way.
/// </summary>
public sealed class Toast(LocalNotifications notifications, Queue<string> storageProblems) : Component
{
    /// <summary>
    /// Sheets start at 8100 and go up by 10, so even 90 of them stacked end at 8990, below this.
    /// </summary>
    private const int Depth = 9000;
    private const int NoticeText = 190;
    private const int RecordSetAsideText = 200;
    private const int SharedFolderText = 201;
    private const float PollSeconds = 0.5f;
    private const float SlideSeconds = 0.35f;
    private const float NotificationSeconds = 5;
    private const float ProblemSeconds = 10;
    /// <summary>
    /// Both heights run from the screen's top edge to the middle of the card, which is 172 high. At
    /// -100 its upper edge is 14 below the screen's top; at 110 its lower edge is 24 above it.
    /// </summary>
    private const float ShownY = -100;
    private const float HiddenY = 110;

    private readonly Queue<RecordSetAside> _recordsSetAside = [];
    private FrameTask? _showing;
    /// <summary>
    /// Kept so that OnDisable unsubscribes from the same service that OnEnable subscribed to.
    /// </summary>
    private IGameService? _gameService;

    public required SceneObject Card { get; init; }
    public required Image Icon { get; init; }
    public required Label Title { get; init; }
    public required Label Body { get; init; }
    public required Label Time { get; init; }

    public static void Build(SceneRoots roots, LocalNotifications notifications, Queue<string> storageProblems)
    {
        var top = roots.UiRoot.PanelLayer("Toast", Depth).Anchored("Top", 0, 1);
        var card = top.Picture("ui_card_gold", 0, HiddenY, 608, 172).Owner.Hidden();
        card.Add(new PlayEffectSound { m_Clip = "popup" });
        card.Picture("ui_round_pink", -236, 4);
        top.Add(new Toast(notifications, storageProblems)
        {
            Card = card,
            Icon = card.Icon("icon_bell", -236, 8, 56),
            Title = card.Label("Title", Lettering.Caption(30) with { Align = TextAlign.Left }, 6, 50, 360),
            Time = card.Label("Time", Lettering.Caption() with { Align = TextAlign.Right }, 236, 50, 84),
            Body = card.Label("Body", Lettering.Body(24) with { Align = TextAlign.Left }, 52, -16, 452, 88),
        });
    }

    protected override void OnEnable()
    {
        notifications.Due += ShowNotification;
        _gameService = World.Current.Service<IGameService>();
        // The event only queues the record; Watch words and shows it later.
        _gameService.RecordSetAside += _recordsSetAside.Enqueue;
        StartTask(Watch());
    }

    protected override void OnDisable()
    {
        notifications.Due -= ShowNotification;
        _gameService?.RecordSetAside -= _recordsSetAside.Enqueue;
    }

    /// <summary>
    /// Storage problems go before records set aside. Null means that both queues are empty, which
    /// lets Watch turn to notifications.
    /// </summary>
    private string? NextProblem() =>
        storageProblems.TryDequeue(out var problem) ? problem
        : _recordsSetAside.TryDequeue(out var aside) ? Describe(aside)
        : null;

    /// <summary>Worded when it is shown, since the record is first read before the texts are loaded.</summary>
    private static string Describe(RecordSetAside aside)
    {
        var texts = TableDataManager.Instance;
        var notice = string.Format(CultureInfo.InvariantCulture, texts.GetLocalizeText(RecordSetAsideText), aside.FileName);
        return aside.IsFolderShared ? notice + " " + texts.GetLocalizeText(SharedFolderText) : notice;
    }

    private IEnumerator<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            // Problems stay in their queues while a card is up, so none is lost or cuts another
            // short.
            if (_showing is { IsRunning: true })
                continue;

            if (NextProblem() is { } problem)
                _showing =
                    StartTask(Show("icon_info", TableDataManager.Instance.GetLocalizeText(NoticeText), problem, "", ProblemSeconds));
            else
                notifications.Deliver(World.Current.Clock.GetLocalNow().DateTime);
        }
    }

    private void ShowNotification(Notification notification)
    {
        // The quotes keep the colon literal, where a bare one would become the culture's own time
        // separator.
        var time = notification.ShowsTimestamp ? $"{notification.FireTime:HH':'mm}" : "";
        _showing = StartTask(Show("icon_bell", notification.Title, notification.Text, time, NotificationSeconds));
    }

    /// <summary>
    /// A notification takes 0.35 + 5 + 0.35 = 5.7 seconds in all, a problem 10.7.
    /// </summary>
    private IEnumerator<Wait> Show(string icon, string title, string body, string time, float seconds)
    {
        (Icon.Sprite, Title.Text, Body.Text, Time.Text) = (icon, title, body, time);
        Card.SetActive(true);
        yield return Wait.For(Card.TweenLocalMoveY(ShownY, SlideSeconds).Eased(Ease.OutBack));
        yield return Wait.Seconds(seconds);
        yield return Wait.For(Card.TweenLocalMoveY(HiddenY, SlideSeconds).Eased(Ease.InBack));
        Card.SetActive(false);
    }
}
