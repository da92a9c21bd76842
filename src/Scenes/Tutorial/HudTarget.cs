namespace Vudozadude.Scenes.Tutorial;

/// <summary>The parts of the match screen that a tutorial page can point at.</summary>
public enum HudTarget
{
    Goals,
    Moves,
    Score,
    Hammer,
    Bomb,
    Lightning,
}
