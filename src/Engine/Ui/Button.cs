namespace Vudozadude.Engine.Ui;

/// <summary>A hit area that calls an action when clicked, and whose face sinks and darkens while it is held.</summary>
public sealed class Button : HitArea
{
    private const float PressedScale = 0.94f;
    private static readonly Color PressedTint = new(0.86f, 0.86f, 0.86f);

    public Button(Action? onClick = null)
    {
        if (onClick is not null)
            Clicked += _ => onClick();
    }

    /// <summary>The object that sinks. It should be one that nothing else scales; without one the button shows nothing.</summary>
    public SceneObject? Face { get; init; }

    /// <summary>The colour of the face's image at rest.</summary>
    public Color NormalColor
    {
        get;
        set
        {
            field = value;
            ShowHeld(false);
        }
    } = Color.White;

    protected internal override void OnDisable() => ShowHeld(false);

    private protected override void ShowHeld(bool isDown)
    {
        Face?.Scale = isDown ? PressedScale : 1;
        Face?.Find<Image>()?.SetColorNoAlpha(isDown ? NormalColor * PressedTint : NormalColor);
    }
}
