namespace Vudozadude.Engine.Input;

/// <summary>Where the pointer is in pixels, the button of its latest press, and how many quick presses in a row that was.</summary>
public readonly record struct PointerEvent(Vector2 Position, PointerButton Button, int ClickCount);
