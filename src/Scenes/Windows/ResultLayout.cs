/*
 * Builds the result window from the bottom up: rays, the panel with score and star places, four
 * offer cards, and then the component that holds them all. Only after that are the stars animated
 * and the buttons connected, since both need the component. The stars run as a chain: the clip of
 * each one reports back at set times, first for its coins and burst, later for the next star.
 * Positions, star icons and flying coins all come from one table of places.
 */
using Vudozadude.Scenes.Hud;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The result window: the stars and the score on a panel, four offers under it, and the ways on.</summary>
internal static class ResultLayout
{
    private const int NextText = 23;
    private const int ScoreText = 314;
    private const float PanelY = 130;
    private const float OffersY = -170;
    private const float AmountY = -38;
    private const float ButtonsY = -314;
    private const float StarLands = 0.25f;
    /// <summary>
    /// Must come after the last step of the scale curve, which ends at 0.5 seconds, if a star is to
    /// rest before the next one is called.
    /// </summary>
    private const float NextStarStarts = 0.55f;

    private static readonly Vector2 OfferSize = new(136, 166);

    /// <summary>
    /// Measured from the middle of the panel, from left to right. The holders, stars, bursts and
    /// coins are all made from this order, so one index means the same star in each array.
    /// </summary>
    private static readonly (float X, float Y, float Side, float Tilt)[] StarPlaces =
        [(-166, 66, 150, 14), (0, 80, 184, 0), (166, 66, 150, -14)];

    public static void Build(SceneObject root)
    {
        // The lowest things here are the round buttons, so the body is measured by their lower
        // edge: the middle of the row less half a button.
        var body = root.SinkingBody().AboveBottomAd(ButtonsY - Buttons.RoundSide / 2);
        body.Rays(0, PanelY + 90, 900, Ornaments.Sunshine.WithAlpha(0.75f));
        var frame = new WindowFrame(body, 430, 580, PanelY);
        var panel = frame.Content;
        panel.Picture("ui_well", 0, -58, 270, 100);
        panel.Text(ScoreText, Lettering.Caption(), 0, -31, 230);
        panel.Bunny("cheer", -208, -96, 0.62f, PlayAni.AniPlay.Clear);
        panel.Icon("gold_03", 204, -118, 124);
        // ToList makes the holders once. They are gone through twice below, and a lazy query would
        // draw a second set of empty stars.
        var holders = StarPlaces.Select(place => StarHolder(panel, place)).ToList();

        // The last number is a column counted from the middle. With cards 136 wide and gaps of 8,
        // the four stand at -216, -72, 72 and 216.
        var coinVideo = Offer(body, "Coin video", "free_coin", -1.5f);
        var boxVideo = Offer(body, "Box video", "gift_closed", -0.5f);
        var exchange = Offer(body, "Exchange", "star_gift", 0.5f);
        var reserve = Offer(body, "Reserve", "coin_jar", 1.5f);
        OfferLabel(coinVideo, 32).Text = Amounts.Plus(PlayerAssetManager.RESULT_AD_COIN);
        boxVideo.Face!.Icon("icon_video", 0, AmountY, 48);

        // The wait label is placed on the body at -208, exactly over the video icon of its card.
        // Stars are children of their holders and so share their tilt, while the flying coins
        // belong to the body and need PanelY added.
        var window = root.Add(new GameResultWindow
        {
            m_back = frame.Back,
            m_titleTxt = frame.Title,
            m_myScore = panel.Label("Score", Lettering.Caption(48), 0, -72, 240),
            m_rewardGold = panel.Pill("Coins", RewardLooks.Coin, 8, -146, 180),
            m_resultStar = [.. holders.Select((holder, i) => holder.Icon("star_on", 0, 0, StarPlaces[i].Side))],
            m_effectStar = [.. holders.Select(holder => holder.AddChild("Burst").Hidden().Add(Sparkles.Burst(22, 46, 190)))],
            m_adGoldBtn = coinVideo,
            m_adItemBtn = boxVideo,
            m_adItemCoolLabel = body.WaitLabel(boxVideo.Owner.LocalPosition.X, OffersY + AmountY, 120),
            m_starLabel = OfferLabel(exchange, 32),
            m_statGiftTween = Pulse(exchange),
            m_ReservesCoinBtn = reserve.Owner,
            m_reservesCoinLabel = OfferLabel(reserve, 22, TextOverflow.Shrink),
            m_reservesCoinTween = Pulse(reserve),
            m_moveCoin = [.. StarPlaces.Select(place => body.Icon(RewardLooks.Coin, place.X, PanelY + place.Y, 80))],
        });
        // Each star is hidden before it gets its animation, so that it does not show until it is
        // activated.
        foreach (var star in window.m_resultStar)
            Animate(star.Owner.Hidden(), window);

        coinVideo.Calls(window.OnClickAdGold);
        boxVideo.Calls(window.OnClickAdItem);
        exchange.Calls(window.OnClickExchangesStar);
        reserve.Calls(window.OnClickReservesCoin);
        body.RoundButton("Replay", Hue.Blue, "icon_replay", -226, ButtonsY, window.restartclick);
        body.WideButton("Next", Hue.Green, NextText, 0, ButtonsY, window.nextlevelclick, 300, "icon_next").Beckoning();
        body.RoundButton("Exit", Hue.Pink, "icon_map", 226, ButtonsY, window.PlayExit);
        var confetti = body.AddChild("Confetti", 0, PanelY + 100).Add(Sparkles.Confetti());

        // A star is large as it comes in, and passes over its neighbours' empty places.
        foreach (var part in (Drawable[])[.. window.m_resultStar, .. window.m_effectStar, .. window.m_moveCoin, confetti])
            part.Depth = 1;
    }

    private static SceneObject StarHolder(SceneObject panel, (float X, float Y, float Side, float Tilt) place)
    {
        var holder = panel.Icon("star_off", place.X, place.Y, place.Side).Owner;
        holder.LocalRotation = place.Tilt;
        return holder;
    }

    /// <summary>The star is stamped onto its place. Its coins have been counted before the next one starts.</summary>
    private static void Animate(SceneObject star, GameResultWindow window)
    {
        // The component must exist before the clip, which takes its methods as event handlers. At
        // 0.25 seconds the star has shrunk from 2.8 to 0.88 and turned upright in its holder, and
        // coins and burst are called at that moment; it then swells to 1.1 and settles at 1.
        var events = star.Add(new ResultStarAni { m_gameresultpop = window });
        star.Add(new Animator(new AnimationClip("Appear")
            .Scale(star, Curve.From(2.8f).To(StarLands, 0.88f, Ease.InQuad).To(0.38f, 1.1f).To(0.5f, 1))
            .Rotation(star, Curve.From(70).To(StarLands, 0))
            .Opacity(star, Curve.From(0).To(0.12f, 1))
            .Event(StarLands, events.GoldPlusAni)
            .Event(StarLands, events.starEffect)
            .Event(NextStarStarts, events.NextSartAni)));
        star.AddChild("Twinkle").Add(Sparkles.Twinkle(110, 110)).Depth = 1;
    }

    private static Button Offer(SceneObject body, string name, string picture, float column)
    {
        var offer = body.PictureButton(name, "ui_card", column * (OfferSize.X + 8), OffersY, null, OfferSize);
        offer.Face!.Picture("ui_well_dark", 0, AmountY, 116, 62);
        // Pulse looks the icon up by this name, so the two must change together.
        offer.Face!.Icon(picture, 0, 35, 80).Owner.Name = "Picture";
        return offer;
    }

    /// <summary>
    /// The default overflow suits short amounts; the reserve card asks for another one, and for
    /// smaller type.
    /// </summary>
    private static Label OfferLabel(Button offer, int size, TextOverflow overflow = TextOverflow.ShrinkLine) =>
        offer.Face!.Label("Amount", new Lettering(size, Color.White) { Overflow = overflow }, 0, AmountY, 100, 52);

    /// <summary>
    /// Starts paused, so the picture keeps still until the window sets it going.
    /// </summary>
    private static Oscillator Pulse(Button offer) => offer.Face!.GetChild("Picture").Add(Oscillator.Scale(1, 1.18f, 0.4f).Paused());
}
