namespace Vudozadude.Game.Core;

/// <summary>The top-level screens.</summary>
public enum GAMESTATE
{
    Main,
    WorldMap,
    ThreeMatch,
}
