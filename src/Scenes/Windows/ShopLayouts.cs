/*
 * Builds the object trees of two windows under a given root and hands the finished labels,
 * pictures and grids to the window components that drive them. Both public methods follow one
 * order: an animated body, a frame on it, the contents, then the window component, and last the
 * clicks that need that component. The shop stacks one free coin row and a row per entry of the
 * package table in a clipped, scrolling list. The helpers below build single rows, badges and
 * booster groups, and keep no state between calls.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The shop, and the window that sells a pack of boosters.</summary>
internal static class ShopLayouts
{
    private const int FirstBoosterText = 48;
    private const int FreeCoinsText = 334;
    private const int PopularText = 335;
    private const int BestValueText = 336;
    private const int SaleText = 337;
    private const int DisplayOnlyText = 338;
    private const int FirstBoosterHelpText = 415;
    private const float RowPitch = 152;

    private static readonly Vector2 ViewSize = new(536, 680);
    private static readonly Vector2 RowSize = new(520, 146);

    /// <summary>The rows after the free coins, in the order of the store table.</summary>
    private static readonly (string Picture, bool HasBoosters)[] Packages =
        [("gold_04", true), ("gold_06", true), ("gold_02", false), ("gold_03", false), ("gold_05", false)];

    /// <summary>
    /// The second argument of Range is a count, so this yields ITEM_IDX_MAX consecutive numbers
    /// from ITEM_IDX_MIN on. The shop indexes the first three results, so fewer than three would
    /// make it throw.
    /// </summary>
    private static IEnumerable<int> Boosters => Enumerable.Range(PlayerAssetManager.ITEM_IDX_MIN, PlayerAssetManager.ITEM_IDX_MAX);

    public static void Shop(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 980, 610, y: -20);
        var panel = frame.Content;
        var owned = Boosters.Select(i => panel.Pill("Boosters", RewardLooks.BoosterPicture(i)!, -18 + 120 * i, 385, 100)).ToList();
        panel.Picture("ui_well", 0, -6, ViewSize.X + 12, ViewSize.Y + 12);
        panel.Text(DisplayOnlyText, Lettering.Body(24), 0, -395, 520, 64);

        // The clipping panel sits on the list and the rows hang from Content below it, so
        // scrolling can move Content while the clip stays still. Rows starts 4 below the top edge
        // of the view: 680 / 2 - 4 = 336.
        var list = panel.AddChild("List", 0, -6);
        list.Add(new UiPanel { Depth = WindowLayer.BaseDepth + 1, ClipSize = ViewSize });
        var content = list.AddChild("Content");
        var rows = content.AddChild("Rows", 0, ViewSize.Y / 2 - 4);
        var (freeCoins, wait) = FreeCoinRow(rows);
        foreach (var (picture, hasBoosters) in Packages)
            PackageRow(rows, picture, hasBoosters);

        // The rows must exist by now, because the scroll range counts them: six rows give 6 * 152
        // + 8 - 680 = 240. The close button looks the window up at the click, since this variable
        // is not yet assigned while the initializer runs.
        var window = root.Add(new ShopWindow
        {
            m_titleTxt = frame.Title,
            m_nowGold = panel.Pill("Coins", RewardLooks.Coin, -172, 385, 170),
            m_itemCountLabel1 = owned[0],
            m_itemCountLabel2 = owned[1],
            m_itemCountLabel3 = owned[2],
            m_grid = rows.Add(new Grid { CellSize = new Vector2(0, RowPitch), Columns = 1, StartsAtTop = true }),
            m_scrollView = list.Add(
                new ScrollView { Content = content, Size = ViewSize, Range = (0, rows.Children.Count * RowPitch + 8 - ViewSize.Y) }),
            m_freeCoinTime = wait,
            m_Exit = frame.CloseButton(() => root.Get<ShopWindow>().ExitClick()).Owner,
        });
        freeCoins.Calls(window.freecoinclick);
    }

    public static void BoosterPack(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 700);
        var stand = frame.Content.Showcase(165, 320);
        // The list keeps the order of the booster numbers, and the window receives it in that
        // order.
        var pictures = Boosters.Select(booster => BoosterPicture(frame.Content, booster)).ToList();
        stand.Label("Count", Lettering.Number(60), 118, -50, 110).Text = Amounts.Times(ItemBuyWindow.PackSize);
        var (buy, price) = frame.Content.PricedButton("Buy", Hue.Gold, frame.ButtonY);
        var window = root.Add(new ItemBuyWindow
        {
            m_titleTxt = frame.Title,
            m_buyLabel = buy.Caption,
            m_itemPriceLabel = price,
            itemeffectlist = pictures,
        });
        buy.Calls(window.itembuy);
        frame.CloseButton(window.Close);
    }

    /// <summary>
    /// Text numbers are offsets from the two bases, so booster 1 reads 49 for its name and 416 for
    /// its help. Every booster's group takes the same place on the panel, so two shown together
    /// would overlap.
    /// </summary>
    private static SceneObject BoosterPicture(SceneObject panel, int booster)
    {
        var group = panel.AddChild("Booster");
        group.Icon(RewardLooks.BoosterPicture(booster)!, 0, 165, 170).Owner.Add(Oscillator.Rotation(-5, 5, 1.2f));
        group.Text(FirstBoosterText + booster, Lettering.Caption(44) with { Color = Hue.Pink.Edge }, 0, 15, WindowFrame.InnerWidth);
        group.Picture("ui_well", 0, -105, WindowFrame.InnerWidth, 150);
        group.Text(FirstBoosterHelpText + booster, Lettering.Body(26), 0, -105, 440, 126);
        return group;
    }

    /// <summary>
    /// Rows are all created at the origin; the grid on their parent spaces them by RowPitch, which
    /// leaves 152 - 146 = 6 between cards.
    /// </summary>
    private static SceneObject Row(SceneObject rows, string card, string picture)
    {
        var row = rows.Picture(card, 0, 0, RowSize.X, RowSize.Y).Owner;
        row.Icon(picture, -188, 2, 116);
        return row;
    }

    /// <summary>
    /// Returns the button without a click action, because the window that handles it is created
    /// only after the rows.
    /// </summary>
    private static (Button Button, Label Wait) FreeCoinRow(SceneObject rows)
    {
        var row = Row(rows, "ui_card_gold", "free_coin");
        row.Text(FreeCoinsText, Lettering.Caption(28), -26, 30, 196);
        row.Label("Coins", Lettering.Caption(44), -26, -18, 196).Text = Amounts.Times(PlayerAssetManager.SHOP_AD_COIN);
        var button = row.WideButton("Free coins", Hue.Green, null, 164, 2, null, 164);
        row.Add(new ShopItem { payLabel = button.Caption, isNoShopItem = true });
        return (button, row.WaitLabel(164, 6, 144));
    }

    /// <summary>Packages cannot be bought, so their price is on a tag and not on a button.</summary>
    private static void PackageRow(SceneObject rows, string picture, bool hasBoosters)
    {
        var row = Row(rows, "ui_card", picture);
        row.Picture("ui_well", 198, -16, 92, 60);
        // With boosters the coin amount moves up to 40 and shrinks to 36, which leaves the lower
        // part of the card to their icons and counts. Without them it stands near the middle.
        var coinY = hasBoosters ? 40 : 4;
        var boosters = hasBoosters ? Boosters.Select(booster => BoosterAmount(row, booster)).ToList() : [];
        // A package without boosters has an empty list, so ElementAtOrDefault leaves its three
        // item labels null where an index would throw.
        row.Add(new ShopItem
        {
            payLabel = row.Label("Price", Lettering.Caption(28), 198, -16, 76),
            coinLabel = row.Label("Coins", Lettering.Caption(hasBoosters ? 36 : 44), 8, coinY, 260),
            itemLabel1 = boosters.ElementAtOrDefault(0),
            itemLabel2 = boosters.ElementAtOrDefault(1),
            itemLabel3 = boosters.ElementAtOrDefault(2),
            shopsale = Badge(row, "ui_badge_sale", SaleText),
            mostpopular = Badge(row, "ui_badge_popular", PopularText),
            bestvalue = Badge(row, "ui_badge_best", BestValueText),
        });
    }

    private static Label BoosterAmount(SceneObject row, int booster)
    {
        // Booster 1 lands on x 8, directly under the coin amount, with its neighbours 90 to either
        // side: 0 at -82 and 2 at 98.
        var x = 8 + 90 * (booster - 1);
        row.Icon(RewardLooks.BoosterPicture(booster)!, x, -6, 46);
        return row.Label("Boosters", Lettering.Caption(22), x, -42, 86);
    }

    /// <summary>
    /// The rosette and its caption share one hidden parent, so showing that parent reveals both.
    /// Each kind of badge uses the same two spots on the row, so two visible at once would cover
    /// each other.
    /// </summary>
    private static SceneObject Badge(SceneObject row, string rosette, int caption)
    {
        var badge = row.AddChild(rosette).Hidden();
        badge.Icon(rosette, -232, 44, 60).Owner.Add(Oscillator.Rotation(-8, 8, 0.9f));
        badge.Text(caption, Lettering.Body(22) with { Color = Hue.Pink.Edge }, 196, 40, 108, 50);
        return badge;
    }
}
