namespace Vudozadude.Game.Data;

/// <summary>The kinds of piece that have spawn lines of their own. <see cref="Default"/> is the ordinary piece.</summary>
public enum SpawnKind
{
    Default,
    Food,
    Spiral,
    Donut,
    TimeBomb,
    Mystery,
    Chameleon,
    Key,
}
