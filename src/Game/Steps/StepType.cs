namespace Vudozadude.Game.Steps;

/// <summary>The steps of a turn, in the order in which they follow a move.</summary>
public enum StepType
{
    Wait,
    Shuffling,
    Matching,
    TimeBomb,
    IceCream,
    ConveyerBelt,
    Chameleon,
    MagicColor,
    BearJump,
    BearSpawn,
    Mission,
    Clear,
    Fail,
}
