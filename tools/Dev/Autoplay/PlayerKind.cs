namespace Vudozadude.Dev.Autoplay;

/// <summary>The automatic players.</summary>
public enum PlayerKind
{
    /// <summary>Takes the move that looks best right now.</summary>
    Greedy,

    /// <summary>Takes any legal move.</summary>
    Random,

    /// <summary>Does anything anywhere, from the start-up on; see <see cref="ChaosRun"/>.</summary>
    Chaos,
}
