namespace Vudozadude.Game.Screens;

/// <summary>The side of the talk box on which the character stands.</summary>
public enum TutorialCharacterPosition
{
    None,
    Left,
    Right,
}
