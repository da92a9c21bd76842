namespace Vudozadude.Dev.Autoplay;

/// <summary>What came of one run.</summary>
/// <param name="Moves">The moves that were spent.</param>
/// <param name="Report">For a fault, what went wrong and how the board stood.</param>
public sealed record RunResult(Outcome Outcome, int Moves, int Score, int Stars, long Frames, string? Report = null)
{
    public bool IsFault => Outcome >= Outcome.Stuck;
}
