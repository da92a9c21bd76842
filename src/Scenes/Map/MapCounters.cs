/*
 * Builds the map's top bar, the free-coin button and the coin flight, and gives the parts that
 * change to a WorldMapUI on the layer. The buttons are made without handlers and joined to that
 * component once it exists. The shop button comes from the caller, because its badge is drawn on
 * that button's face. The pulses start paused and the coin flight hidden; when the flight ends,
 * its clip calls back into a component that holds the WorldMapUI.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>The map's top bar with its three counters, the free-coin button, and the coins that fly to the counter.</summary>
internal static class MapCounters
{
    private const float BarHeight = 104;
    private const float PillY = 10;
    private const float PillTargetHeight = 72;
    private const float CoinPillX = -201;
    private const float CoinPillWidth = 184;
    private const int FlyingCoins = 8;

    private static readonly Color PillShade = new(0.72f, 0.66f, 0.72f);

    public static void Build(SceneObject layer, SceneObject bottomEdge, Button shop)
    {
        var top = layer.Anchored("Top", 0, 1).AddChild("Bar");
        top.Add(new AdsHightController { IsAds = false });
        var bar = top.Picture("map_top_bar", 0, -BarHeight / 2).Owner;

        var coins = AddCounter(bar, "Coins", "coin", CoinPillX, CoinPillWidth);
        var stars = AddCounter(bar, "Star exchange", "star_gift", 7, 156);
        var reserve = AddCounter(bar, "Reserve coins", "coin_jar", 215, 192);
        coins.Button.Face!.Picture("ui_plus", CoinPillWidth / 2 - 16, 0);
        // Makes room for the plus sign: 28 less width and a middle 12 further left bring the right
        // edge in by 26, but the left edge by only 2.
        coins.Number.Size -= new Vector2(28, 0);
        coins.Number.Owner.LocalPosition -= new Vector3(12, 0, 0);

        var freeCoins = MapMenu.OnPlate(bottomEdge, "Free coins", "free_coin", MapMenu.RowY + 118, null);
        freeCoins.Owner.Add(Pulse());
        var badge = shop.Face!.Icon("ui_badge_hot", -38, 32, 50).Owner.Hidden();

        var arrival = top.AddChild("Coin arrival").Hidden();
        var ui = layer.Add(new WorldMapUI
        {
            m_myCoin = coins.Number,
            m_myStar = stars.Number,
            m_reservesCoin = reserve.Number,
            m_statGiftTween = stars.Icon.Add(Pulse()),
            m_reserveGoinTween = reserve.Icon.Add(Pulse()),
            m_shopEventIcon = badge,
            m_shopIconTween = badge.Add(Pulse()),
            m_adCoinSprite = freeCoins,
            m_adCoinCoolTime = freeCoins.Owner.Label("Cool-down", Lettering.Number(28), 0, -34, 100),
            m_coinAniSprite = arrival,
        });
        coins.Button.Clicked += _ => ui.OnClickCoinPlus();
        stars.Button.Clicked += _ => ui.OnClickExchangesStar();
        reserve.Button.Clicked += _ => ui.OnClickReservesCoin();
        freeCoins.Clicked += _ => ui.freecoinclick();

        // The icon's place as seen from the arrival object, which is the bar's sibling and not its
        // child. The bar's own offset of -52 must be added, so the pill's height of 10 becomes
        // -42.
        var counter = new Vector2(CoinPillX + coins.Icon.LocalPosition.X, PillY - BarHeight / 2);
        AddCoinFlight(arrival, counter, arrival.Add(new dailyrewardgoldani { m_worldmap = ui }).rewardgoldaniend);
    }

    /// <summary>
    /// Makes a new oscillator at each call, since each one is added to a different object.
    /// </summary>
    private static Oscillator Pulse() => Oscillator.Scale(1, 1.14f, 0.45f).Paused();

    /// <summary>A counter that is a button as a whole.</summary>
    private static (Button Button, SceneObject Icon, Label Number) AddCounter(
        SceneObject bar, string name, string icon, float x, float width)
    {
        var counter = bar.AddChild(name, x, PillY);
        var number = counter.Pill("Face", icon, 0, 0, width);
        var face = number.Owner.Parent!;

        // An amount that falls short is written in grey, which needs a darker ground than white does.
        face.GetInChildren<Image>().Color = PillShade;
        number.EffectColor = Ink.Plum;
        // The press area reaches 10 past the pill on either side. The coin counter's spans -303 to
        // -99 and the star counter's begins at -81, so check the neighbours before widening one.
        var button = counter.Add(new Button { Face = face, Size = new Vector2(width + 20, PillTargetHeight) });
        return (button, face.GetChild("Icon"), number);
    }

    /// <summary>Coins spring out into a ring in the middle of the screen, then leave for the counter one after another.</summary>
    private static void AddCoinFlight(SceneObject arrival, Vector2 counter, Action onEnd)
    {
        const float spreadSeconds = 0.3f, flightSeconds = 0.4f, gapSeconds = 0.04f, ringRadius = 90;
        var source = new Vector2(0, -520);
        var spin = Sprite.Series(6, n => $"coin_spin_{n}");
        var clip = new AnimationClip("Arrive");
        for (var i = 0; i < FlyingCoins; i++)
        {
            var coin = arrival.Picture("coin_spin_1").Owner;
            // Speeds from 14 to 21 frames a second let the coins fall out of step.
            coin.Add(new SpriteAnimation { Frames = spin, FramesPerSecond = 14 + i });

            // Shares the circle out equally, starting at the top: coin 0 goes 90 above the source,
            // and coin 2, a quarter turn on, 90 to its left.
            var (sin, cos) = float.SinCosPi(2f * i / FlyingCoins);
            var spread = source + ringRadius * new Vector2(-sin, cos);
            // The first coin leaves at 0.34 s and the last at 0.62 s, so even the first rests in
            // the ring for one gap.
            var leaves = spreadSeconds + (i + 1) * gapSeconds;
            var lands = leaves + flightSeconds;
            clip.X(coin, Way(source.X, spread.X, counter.X, Ease.InOutSine))
                .Y(coin, Way(source.Y, spread.Y, counter.Y, Ease.InQuad))
                .Scale(coin, Curve.From(0).To(spreadSeconds, 1.15f, Ease.OutBack).To(lands, 0.8f).To(lands + gapSeconds, 0));

            // Both axes keep the same times and differ in the easing of the last stretch, which
            // bends the path to the counter.
            Curve Way(float from, float via, float to, Ease ease) =>
                Curve.From(from).To(spreadSeconds, via, Ease.OutBack).Hold(leaves).To(lands, to, ease);
        }

        // The length is read after the loop, when all the coins' curves are in the clip, so that
        // the callback waits for the last coin to shrink away at 1.06 s.
        arrival.Add(new Animator(clip.Event(clip.Length, onEnd)));
    }
}
