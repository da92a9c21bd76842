namespace Vudozadude.Game.Match;

/// <summary>What a press on a piece does.</summary>
public enum TouchState
{
    Switching,
    CashItemUse,
    JellyMonDrop,
    NotTouch,
}
