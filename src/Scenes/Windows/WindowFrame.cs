using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Windows;

/// <summary>The cream panel that windows share, with a title on a ribbon across its top.</summary>
internal sealed class WindowFrame
{
    public const float UsualWidth = 560;

    /// <summary>The width of what stands on a panel of the usual width.</summary>
    public const float InnerWidth = 480;

    private const float RibbonWidth = 460;
    private const float CloseInset = 24;
    private const float ButtonRowHeight = 98;
    private const float PairedWidth = 240;

    private readonly Vector2 _size;

    public WindowFrame(SceneObject parent, float height, float width = UsualWidth, float y = 0)
    {
        _size = new Vector2(width, height);
        Content = parent.AddChild("Frame", 0, y);
        Back = Content.Picture("ui_panel", 0, 0, width, height);
        Content.Picture("ui_ribbon", 0, height / 2 - 6, RibbonWidth, 104);
        Title = Content.Label("Title", Lettering.Heading(42, Hue.Pink), 0, height / 2 + 4, RibbonWidth - 150);
    }

    /// <summary>The parent of what stands on the panel, with its origin in the panel's middle.</summary>
    public SceneObject Content { get; }

    public Image Back { get; }
    public Label Title { get; }

    /// <summary>The height of the row of buttons along the panel's foot.</summary>
    public float ButtonY => ButtonRowHeight - _size.Y / 2;

    /// <summary>Gives the frame a title that no window class sets.</summary>
    public WindowFrame Titled(int textIndex)
    {
        Title.Owner.Add(new TextLocalization { TextIndex = textIndex });
        return this;
    }

    public Button CloseButton(Action onClick) =>
        Content.PictureButton("Close", "ui_close", _size.X / 2 - CloseInset, _size.Y / 2 - CloseInset, onClick);

    /// <summary>The one green button at the foot. With no text number the window class fills its caption.</summary>
    public Button MainButton(string name, int? textIndex = null) =>
        Content.WideButton(name, Hue.Green, textIndex, 0, ButtonY, null, 300).Beckoning();

    /// <summary>The left of two buttons at the foot: the one that declines or leaves.</summary>
    public Button LeftButton(string name, Hue hue, int? textIndex = null, string? icon = null) =>
        Content.WideButton(name, hue, textIndex, -PairedWidth / 2 - 6, ButtonY, null, PairedWidth, icon);

    /// <summary>The right of two buttons at the foot: the one that goes on.</summary>
    public Button RightButton(string name, int? textIndex = null, string? icon = null) =>
        Content.WideButton(name, Hue.Green, textIndex, PairedWidth / 2 + 6, ButtonY, null, PairedWidth, icon).Beckoning();

    /// <summary>A paragraph as wide as the panel allows, for the window class to fill.</summary>
    public Label Message(float y, float height) => Content.Label("Message", Lettering.Body(30), 0, y, InnerWidth, height);
}
