namespace Vudozadude.Game.Match;

/// <summary>What a continue gives: moves or time for the bombs, and none, one or two special pieces.</summary>
public enum GameContinueType
{
    MovePlus,
    MovePlus_Item1,
    MovePlus_Item2,
    Bomb_MovePlus,
    Bomb_MovePlus_Item1,
    Bomb_MovePlus_Item2,
}
