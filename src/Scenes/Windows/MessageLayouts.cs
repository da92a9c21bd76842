/*
 * Builds windows whose title, message, picture and count are filled in by their window components.
 * The two reward windows share one private helper for the frame and its parts and differ in
 * component and buttons. In each method the labels come first, then the component that holds them,
 * then the buttons that call its handlers.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The general windows that others fill with a message.</summary>
internal static class MessageLayouts
{
    private const int OkText = 317;
    private const int CancelText = 318;
    private const int WatchText = 324;
    private const float OfferHeight = 620;

    public static void Notice(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), 480);
        frame.Content.Picture("ui_well", 0, 48, WindowFrame.InnerWidth, 240);
        var window = root.Add(new NoticeWindow
        {
            m_titleTtxt = frame.Title,
            m_noticeTxt = frame.Content.Label("Message", Lettering.Body(30), 0, 48, 440, 210),
        });
        frame.MainButton("OK", OkText).Calls(window.ButtonClick);
        frame.CloseButton(window.ExitClick);
    }

    /// <summary>It has no close button, which would forfeit the reward that OK collects.</summary>
    public static void OneButton(SceneObject root)
    {
        var (frame, picture, count, message) = Offer(root);
        var window = root.Add(
            new OneButtonWindow { m_titleText = frame.Title, m_imageSprite = picture, m_countText = count, m_noticeText = message });
        frame.MainButton("OK", OkText).Calls(window.OnOKClickButton);
    }

    public static void TwoButtons(SceneObject root)
    {
        var (frame, picture, count, message) = Offer(root);
        var window = root.Add(
            new TwoButtonWindow { m_titleText = frame.Title, m_imageSprite = picture, m_countText = count, m_noticeText = message });
        frame.LeftButton("Cancel", Hue.Blue, CancelText).Calls(window.OnCloseClickButton);
        // The object is named OK, but its caption is the watch text and it carries a video icon.
        frame.RightButton("OK", WatchText, "icon_video").Calls(window.OnOKClickButton);
    }

    /// <summary>
    /// Gives back the parts that both window components need as fields, so a change here alters
    /// both windows. The coin is only the picture they start with, since the image itself is handed
    /// on, and the count label is created without text.
    /// </summary>
    private static (WindowFrame Frame, Image Picture, Label Count, Label Message) Offer(SceneObject root)
    {
        var frame = new WindowFrame(root.PoppingBody(), OfferHeight);
        var picture = frame.Content.Showcase(130, 300).Icon(RewardLooks.Coin, 0, 0, 140);
        return (frame, picture, frame.Content.Label("Count", Lettering.Number(54), 0, 15, 300), frame.Message(-92, 110));
    }
}
