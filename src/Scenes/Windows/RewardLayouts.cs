/*
 * Builds three windows that hand out or show coins and items. Each method draws the frame and its
 * picture, passes the labels, images and buttons to a window component, and then connects the
 * buttons to its handlers. The reward box prepares both of its states at once, closed and opened,
 * with the later parts at hand for the component to use. Slots come from a helper that gives each
 * one a component of its own.
 */
using Vudozadude.Scenes.Hud;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The windows that give something: the reward box, the daily reward and the reserve coins.</summary>
internal static class RewardLayouts
{
    private const int CollectText = 10;
    private const int OkText = 317;
    private const int OpenText = 323;
    private const int CoinBoxText = 339;

    public static void RewardBox(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 790, 600);
        var panel = frame.Content;
        var stand = panel.Showcase(30, 520);
        var closed = stand.Icon("gift_closed", 0, 0, 290);
        // Both boxes hang on the same bobbing stand at the same place and size, so one can replace
        // the other without a jump.
        var opened = stand.Icon("gift_open", 0, 0, 290);
        // The burst plays when it is enabled. It sits under the hidden open box, so showing that
        // box is what sets it off.
        opened.Owner.Hidden().AddChild("Burst", 0, 40).Add(Sparkles.Burst(26, 48, 240, playOnEnable: true));
        opened.Owner.AddChild("Confetti", 0, 40).Add(Sparkles.Confetti());

        var open = frame.MainButton("Open", OpenText);
        // This button, the video button and the three slots are all created in the middle of the
        // panel. No place is set for them here; they are only handed to the component.
        var receive = panel.WideButton("Receive", Hue.Green, CollectText, 0, 0, null, 230);
        var video = panel.PictureButton("Video", "ui_button_gold", 0, 0, null, new Vector2(230, Buttons.WideHeight));
        video.Face!.Icon("icon_video", -70, Buttons.Lift, 52);
        var window = root.Add(new AdRewardWindow
        {
            m_titleLabel = frame.Title,
            m_infoLabel = frame.Message(-180, 90),
            m_boxSprite = closed,
            m_boxOpenSprite = opened,
            m_slot1 = Slot(panel),
            m_slot2 = Slot(panel),
            m_slot3 = Slot(panel),
            m_openBtn = open,
            m_RecvBtn = receive,
            m_adsBtn = video,
            m_adItemSptite = video.Face!.Icon(RewardLooks.Coin, -14, Buttons.Lift, 52),
            m_adItemCount = video.Face!.Label("Count", Lettering.Number(40, Hue.Gold), 22, Buttons.Lift, 84),
        });
        open.Calls(window.OnClickOpen);
        receive.Calls(window.OnClickRecv);
        video.Calls(window.OnClickAd);
    }

    public static void Daily(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 620);
        var panel = frame.Content;
        var picture = panel.Showcase(85, 400).Icon("gold_02", 0, 0, 210);
        var collect = frame.MainButton("Collect");
        var window = root.Add(new DailyRewardWindow
        {
            m_title = frame.Title,
            m_dailyRewardSpr = picture,
            m_dailyRewardLabel = panel.Label("Reward", Lettering.Number(56), 0, -90, WindowFrame.InnerWidth),
            m_button = collect.Caption,
        });
        // Collect is the only button this layout adds, and it goes straight to Close.
        collect.Calls(window.Close);
        // The height of 85 matches the showcase above, so the confetti comes from behind the
        // picture's own middle; move both together.
        panel.AddChild("Confetti", 0, 85).Add(Sparkles.Confetti());
    }

    public static void ReserveCoins(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 700).Titled(CoinBoxText);
        frame.Content.Showcase(160, 320).Icon("coin_jar", 0, 0, 210);
        var window = root.Add(new ReservesCoinWindow
        {
            m_CoinLabel = frame.Content.Pill("Amount", RewardLooks.Coin, 0, 5, 300),
            m_noticLabel = frame.Message(-112, 140),
        });
        // OK and the close button share one handler, so both ways out do the same.
        frame.MainButton("OK", OkText).Calls(window.ExitClick);
        frame.CloseButton(window.ExitClick);
    }

    /// <summary>
    /// Returns a hidden slot, which has to be activated before it is seen. The coin is its first
    /// picture, and the count label is created without text.
    /// </summary>
    private static RewardSlot Slot(SceneObject panel)
    {
        var slot = panel.Picture("ui_slot").Owner.Hidden();
        return slot.Add(new RewardSlot
        {
            m_item = slot.Icon(RewardLooks.Coin, 0, 4, 100),
            m_itemLabel = slot.Label("Count", Lettering.Number(40), 0, -62, 140),
        });
    }
}
