namespace Vudozadude.Game.Windows;

/// <summary>Closes a window by one of two animations: leaving for the world map, or returning to the match.</summary>
public sealed class Parent() : CloseAnimation(CloseFlag)
{
    public const string CloseFlag = "TO_BOTTOM";
    public const string ComebackFlag = "COMEBACK_GAME";

    /// <summary>The end event of the animation that leaves.</summary>
    public void Popup_pop_WorldMap() => End(CloseFlag);

    /// <summary>The end event of the animation that returns.</summary>
    public void Popup_pop_Game() => End(ComebackFlag);
}
