using Vudozadude.Platform.Ads;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>
/// A placeholder interstitial, or a rewarded one with its countdown. Either can be closed at any time. Like a real ad, which
/// takes the device from the game, it puts the game into the background until it has gone: the game stands still behind
/// it, and only the card runs.
/// </summary>
public sealed class FullScreenAd(Sheet sheet, FullScreenCard card) : Component
{
    private const int CountdownText = 345;
    private const int EarnedText = 346;
    private const int CloseText = 319;
    private const int CollectText = 10;
    private const float ButtonY = -420;

    public static void Open(SceneObject parent, FullScreenCard card, AdTip tip) =>
        Sheet.Open(parent, card.Format.ToString(), sheet => LayOut(sheet, card, tip));

    protected override void OnEnable()
    {
        World.Current.SetPaused(true);
        World.Current.RunsAlone = Owner;
    }

    protected override void OnDisable()
    {
        if (World.Current.RunsAlone == Owner)
            World.Current.RunsAlone = null;

        World.Current.SetPaused(false);
    }

    protected override void OnUpdate()
    {
        card.Advance(GameTime.Delta);

        // The window manager, which hears the back key, stands still with the rest of the game.
        if (World.Current.Input.WentDown(Key.Back))
            sheet.Leave();

        // The service closes the card itself when the game lets go of the ad.
        if (card.IsClosed)
            sheet.Close(null);
    }

    private static void LayOut(Sheet sheet, FullScreenCard card, AdTip tip)
    {
        var root = sheet.Owner;
        sheet.Left = card.Close;
        root.AddChild("Backdrop").Add(new Image { Sprite = Sprite.Solid, Size = Layers.CoverSize, Color = AdTip.Backdrop });
        root.Picture("ui_pill", 0, 474, 320, 52).Owner
            .Text(AdTip.MarkerText, Lettering.Caption() with { Color = Ink.Cream }, 0, 1, 280);
        root.PictureButton("Close", "ui_close", 262, 474, sheet.Leave);

        var panel = root.Picture("ui_panel", 0, 100, Sheet.Width, 610).Owner;
        panel.Add(new HitArea()).Clicked += _ => card.Click();
        panel.Picture(tip.Picture, 0, 96, Sheet.InnerWidth, 340).Fit = ImageFit.Contain;
        panel.Text(tip.Text, Lettering.Body(32), 0, -168, Sheet.InnerWidth, 150);
        root.Add(new FullScreenAd(sheet, card));
        if (card.Format == AdFormat.Rewarded)
            AddCountdown(sheet, card);
        else
            root.WideButton("Done", Hue.Blue, CloseText, 0, -320, sheet.Leave);
    }

    private static void AddCountdown(Sheet sheet, FullScreenCard card)
    {
        var root = sheet.Owner;
        root.Picture("ui_progress", 0, -318);
        root.Add(new RewardCountdown(card)
        {
            Bar = root.Picture("ui_progress_fill", 0, -318),
            Status = root.Label("Status", Lettering.Heading(34), 0, -256, Sheet.InnerWidth),
            Collect = root.WideButton("Done", Hue.Green, CollectText, 0, ButtonY, sheet.Leave).Beckoning().Owner.Hidden(),
        });
    }

    /// <summary>Shows how long a rewarded card still has to be watched, and then the button that collects the reward.</summary>
    private sealed class RewardCountdown(FullScreenCard card) : Component
    {
        public required Image Bar { get; init; }
        public required Label Status { get; init; }
        public required SceneObject Collect { get; init; }

        protected override void OnEnable() => StartTask(Count());

        private IEnumerator<Wait> Count()
        {
            for (var shown = 0; !card.IsRewardEarned;)
            {
                var seconds = (int)MathF.Ceiling(card.SecondsLeft);
                if (seconds != shown)
                    Status.Text = Sheet.Format(CountdownText, shown = seconds);

                Bar.FillAmount = 1 - card.SecondsLeft / card.Seconds;
                yield return Wait.Frame;
            }

            (Bar.FillAmount, Status.Color) = (1, Ink.Lemon);
            Status.Text = TableDataManager.Instance.GetLocalizeText(EarnedText);
            Collect.SetActive(true);
        }
    }
}
