namespace Vudozadude.Dev.Autoplay;

/// <summary>How a run ended. All from <see cref="Stuck"/> on are faults.</summary>
public enum Outcome
{
    Clear,
    Fail,
    Stuck,
    Error,

    /// <summary>The game refuses the stage.</summary>
    Invalid,
}
