/*
 * Create builds the card for one format as a hidden template, instantiates it under the parent and
 * returns its BannerCard. Nothing is seen until Show puts in a tip and a click action and
 * activates the object. Show may be called again to change both, since the click handler is
 * attached only once and looks up the current action at each press.
 */
using Vudozadude.Platform.Ads;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Services;

/// <summary>A placeholder banner: a strip along the top of the screen, or a rectangle at its bottom.</summary>
public sealed class BannerCard : Component
{
    /// <summary>The match screen leaves this much over its top bar.</summary>
    public const float TopHeight = 80;

    /// <summary>The most that fits under a board of nine rows. Windows that show the rectangle keep above it.</summary>
    public const float BottomHeight = 176;

    /// <summary>Over every window, and under the sheets.</summary>
    private const int Depth = Sheet.LowestDepth - 1;

    private const float StripWidth = 640;
    private const float RectangleWidth = 520;

    private static readonly Color StripMarkerColor = Color.Hex(0xC9B2DE);

    /// <summary>
    /// Null until the first Show, in which case a press does nothing.
    /// </summary>
    private Action? _clicked;

    public required AdFormat Format { get; init; }
    public required HitArea Area { get; init; }
    public required Image Icon { get; init; }
    public required TextLocalization Tip { get; init; }

    /// <summary>
    /// Any format other than TopBanner counts as the rectangle, here and in Create.
    /// </summary>
    public static float HeightOf(AdFormat format) => format == AdFormat.TopBanner ? TopHeight : BottomHeight;

    public static BannerCard Create(SceneObject parent, AdFormat format) => new Template(format.ToString(), root =>
    {
        // The root carries the panel and the BannerCard, whichever layout is chosen, so Get finds
        // the card on the instance's root and Show can switch the whole banner on.
        root.Hidden().Add(new UiPanel { Depth = Depth });
        root.Add(format == AdFormat.TopBanner ? LayOutStrip(root) : LayOutRectangle(root));
    }).Instantiate(parent).Get<BannerCard>();

    /// <summary>
    /// The contents change before the object becomes active, so the card never appears with the
    /// previous tip.
    /// </summary>
    public void Show(AdTip tip, Action clicked)
    {
        (Icon.Sprite, Tip.TextIndex, _clicked) = (tip.Icon, tip.Text, clicked);
        Owner.SetActive(true);
    }

    /// <summary>
    /// Area is a required property, set before the component is added, so it is there to subscribe
    /// to.
    /// </summary>
    protected override void OnCreate() => Area.Clicked += _ => _clicked?.Invoke();

    private static BannerCard LayOutStrip(SceneObject root)
    {
        var strip = root.AddChild("Strip");
        // Worked out from the screen height at each layout, as the strip has to touch the top
        // whatever the height. On a screen 1136 high with no cut-out, y is (1136 - 80) / 2 = 528,
        // so the strip spans 488 to 568.
        strip.Add(new ScreenLayout((obj, screen) =>
            obj.LocalPosition = new Vector3(0, (screen.Y - TopHeight) / 2 - HudMetrics.TopCutOut, 0)));
        // The strip runs from x = -320 to 320. The icon ends at -243, the tip takes -232 to 180,
        // the thin rule stands at 196 and the marker text takes 204 to 312, so widening one means
        // moving its neighbours.
        strip.Add(new Image { Sprite = Sprite.Solid, Size = new(StripWidth, TopHeight), Color = AdTip.Backdrop });
        strip.Light("ui_glow", StripMarkerColor.WithAlpha(0.35f), TopHeight, -274);
        strip.Text(AdTip.MarkerText, Lettering.Body(17) with { Color = StripMarkerColor }, 258, 0, 108, 64);
        strip.Picture("ui_white", 196, 0, 2, 52).Color = StripMarkerColor.WithAlpha(0.3f);
        return new BannerCard
        {
            Format = AdFormat.TopBanner,
            Area = strip.Add(new HitArea { Size = new(StripWidth, TopHeight) }),
            Icon = strip.Icon(AdTip.All[0].Icon, -274, 0, 62),
            Tip = AddTip(strip, Lettering.Body(24) with { Color = Ink.Cream }, -26, 0, 412, 70),
        };
    }

    private static BannerCard LayOutRectangle(SceneObject root)
    {
        const float Margin = 8;
        // The gap below the card is part of BottomHeight: the card is 168 high with its middle at
        // 92, and so covers 8 to 176.
        const float CardHeight = BottomHeight - Margin;

        var card = root.Anchored("Bottom", 0, -1).Picture("ui_card", 0, Margin + CardHeight / 2, RectangleWidth, CardHeight).Owner;
        card.Picture("ui_slot", -180, 3, 128, 128);
        card.Text(AdTip.MarkerText, Lettering.Caption(18) with { Align = TextAlign.Left, Color = Sheet.FaintInk }, 66, 55, 336);
        return new BannerCard
        {
            Format = AdFormat.BottomRectangle,
            Area = card.Add(new HitArea { Size = new(RectangleWidth, CardHeight) }),
            Icon = card.Icon(AdTip.All[0].Icon, -180, 4, 84),
            Tip = AddTip(card, Lettering.Body(25), 66, -10, 336, 100),
        };
    }

    /// <summary>
    /// Returns the localization component instead of the label, because Show changes the tip by its
    /// text index. The first tip is there only until then.
    /// </summary>
    private static TextLocalization AddTip(SceneObject card, Lettering style, float x, float y, float width, float height) =>
        card.Text(AdTip.All[0].Text, style with { Align = TextAlign.Left }, x, y, width, height).Owner.Get<TextLocalization>();
}
