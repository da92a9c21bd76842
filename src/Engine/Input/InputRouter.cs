namespace Vudozadude.Engine.Input;

/// <summary>
/// Queues what the player does and plays it out, in order, at the start of the next step. Whoever runs the game calls the
/// verbs; components read the properties or listen to their <see cref="HitArea"/>.
/// </summary>
public sealed partial class InputRouter
{
    private readonly World _world;
    private readonly Queue<Action> _queue = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _wentDown = [];

    internal InputRouter(World world) => _world = world;

    /// <summary>The pointer, in pixels from the top left of the screen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>A button of the pointer is being held.</summary>
    public bool IsPointerDown => _isDown;

    /// <summary>The left button went down in this frame, on anything or nothing.</summary>
    public bool PressBegan { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; away from the player is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>The text typed in this frame.</summary>
    public string TypedText { get; private set; } = "";

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WentDown(Key key) => _wentDown.Contains(key);

    public void Move(Vector2 to) => _queue.Enqueue(() => OnMove(to));

    public void Press(Vector2 at, PointerButton button = PointerButton.Left) => _queue.Enqueue(() => OnPress(at, button));

    public void Release(Vector2 at, PointerButton button = PointerButton.Left) => _queue.Enqueue(() => OnRelease(at, button));

    public void Click(Vector2 at, PointerButton button = PointerButton.Left)
    {
        Press(at, button);
        Release(at, button);
    }

    public void Scroll(float notches) => _queue.Enqueue(() =>
    {
        Wheel += notches;
        TargetAt(Position)?.Owner.FindInParents<ScrollView>()?.Scroll(notches);
    });

    public void KeyDown(Key key) => _queue.Enqueue(() =>
    {
        _held.Add(key);
        _wentDown.Add(key);
    });

    public void KeyUp(Key key) => _queue.Enqueue(() => _held.Remove(key));

    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text) => _queue.Enqueue(() => TypedText += text);

    internal void Dispatch()
    {
        PressBegan = false;
        Wheel = 0;
        TypedText = "";
        _wentDown.Clear();
        while (_queue.TryDequeue(out var input))
            input();
    }
}
