namespace Vudozadude.Game.Windows;

/// <summary>Closes a window by sending it off the top of the screen.</summary>
public sealed class Child() : CloseAnimation(CloseFlag)
{
    public const string CloseFlag = "TO_TOP";

    /// <summary>The animation's end event.</summary>
    public void Popup_pop() => End(CloseFlag);
}
