namespace Vudozadude.Game.Match;

/// <summary>Where a stage stands as a whole.</summary>
public enum MatchState
{
    PrepareGame,
    Playing,
    Shuffling,
    BonusTime,
    GameClear,
    GameFail,
}
