namespace Vudozadude.Game.Screens;

/// <summary>Where the object that a tutorial page points at is found.</summary>
public enum UIType
{
    WorldMap,
    ThreeMatch,
    Popup,
}
