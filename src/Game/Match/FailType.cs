namespace Vudozadude.Game.Match;

/// <summary>Why a stage failed.</summary>
public enum FailType
{
    None,
    Limit_Move,
    TimeBombOver,
    ShufflingOver,
}
