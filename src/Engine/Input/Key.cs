namespace Vudozadude.Engine.Input;

/// <summary>The keys that the game and its editor know.</summary>
public enum Key
{
    /// <summary>Escape on a keyboard.</summary>
    Back,
    LeftControl,
    Enter,
    KeypadEnter,
    Backspace,
    Tab,
}
