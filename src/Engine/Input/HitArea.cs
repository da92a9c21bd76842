namespace Vudozadude.Engine.Input;

/// <summary>
/// An unseen rectangle that takes the pointer from everything behind it. Without a size of its own it has that of the
/// first other widget on its object or under it.
/// </summary>
public class HitArea : Widget
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>The press that began here has ended here, without scrolling anything.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? Entered;
    public event Action<PointerEvent>? Exited;

    /// <summary>Takes nothing itself, and lets the pointer through the rest of its panel.</summary>
    public bool IsHole { get; init; }

    /// <summary>Hears the right and middle buttons as well.</summary>
    public bool TakesAllButtons { get; init; }

    /// <summary>Whether a press or a click here can do anything.</summary>
    public bool HasHandler => Clicked is not null || Pressed is not null;

    /// <summary>An <see cref="IInputLock"/> above keeps presses and clicks from this area.</summary>
    public bool IsLocked => Owner.FindInParents<IInputLock>() is { IsInputLocked: true };

    public override Rect LocalRect =>
        Size == Vector2.Zero && Owner.AllInChildren<Widget>().FirstOrDefault(widget => widget is not HitArea) is { } shape
            ? shape.LocalRect
            : base.LocalRect;

    protected internal sealed override void Draw(DrawList list, in Matrix3x2 toScreen, float alpha) { }

    internal void Press(PointerEvent pointer)
    {
        if (IsLocked)
            return;

        ShowHeld(true);
        Raise(Pressed, pointer);
    }

    internal void Release(PointerEvent pointer)
    {
        ShowHeld(false);
        Raise(Released, pointer);
    }

    internal void Click(PointerEvent pointer) => Raise(IsLocked ? null : Clicked, pointer);

    internal void Enter(PointerEvent pointer) => Raise(Entered, pointer);

    internal void Exit(PointerEvent pointer) => Raise(Exited, pointer);

    private protected virtual void ShowHeld(bool isDown) { }

    private void Raise(Action<PointerEvent>? handler, PointerEvent pointer)
    {
        if (handler is not null && IsRunning)
            World.Guard((handler, pointer), static call => call.handler(call.pointer));
    }
}
