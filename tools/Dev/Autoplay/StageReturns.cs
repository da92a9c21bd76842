namespace Vudozadude.Dev.Autoplay;

/// <summary>
/// Tells a leak from the ups and downs of the objects in the scene. Stages differ by what their boards hold, and a game
/// makes some things only when it first needs them (a window, a bigger pool for a bigger cascade), so a count is compared
/// only with the count at the last visit of the same game to the same stage. Things made once make some of those returns
/// rise and others fall; a leak makes nearly all of them rise, for as long as the game runs.
/// </summary>
public sealed class StageReturns
{
    /// <summary>Fewer returns than this tell nothing either way.</summary>
    public const int FewestReturns = 6;

    /// <summary>
    /// In sound runs of an hour to five hours, a fifth to a third of the returns rise, and up to two thirds in the first
    /// minutes of a run; with an object kept for each stage entered, 94% or more of them do. A return can fall with the
    /// leak too, when idle pooled objects are freed meanwhile.
    /// </summary>
    private const double RisingShareOfALeak = 0.9;

    private readonly Dictionary<(int Game, int Stage), int> _lastCount = [];
    private int _returns;
    private int _rises;

    /// <summary>Counts the objects in the scene as a game enters a stage.</summary>
    public void Enter(int game, int stage, int objects)
    {
        if (_lastCount.TryGetValue((game, stage), out var before))
        {
            _returns++;
            _rises += objects > before ? 1 : 0;
        }

        _lastCount[(game, stage)] = objects;
    }

    /// <summary>What the returns came to, for the run's figures.</summary>
    public string Figures => $"the objects in the scene rose on {_rises} of {_returns} returns to a stage";

    /// <summary>Why the returns look like a leak, or null when they do not.</summary>
    public string? Leak => _returns >= FewestReturns && _rises >= RisingShareOfALeak * _returns
        ? $"The objects in the scene rose on {_rises} of {_returns} returns to a stage that the same game had entered before."
        : null;
}
