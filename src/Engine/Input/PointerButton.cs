namespace Vudozadude.Engine.Input;

/// <summary>A mouse button; a touch counts as the left one.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
