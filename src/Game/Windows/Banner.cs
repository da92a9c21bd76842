namespace Vudozadude.Game.Windows;

/// <summary>Closes a window by sending it off the bottom of the screen.</summary>
public sealed class Banner() : CloseAnimation(CloseFlag)
{
    public const string CloseFlag = "TO_BOTTOM";

    /// <summary>The animation's end event.</summary>
    public void Popup_pop() => End(CloseFlag);
}
