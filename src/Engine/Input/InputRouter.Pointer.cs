/*
 * Turns pointer moves, presses and releases into events on hit areas. Each passes through OnMove,
 * which collects the areas from back to front and keeps the one under the pointer in _hovered. A
 * press takes that area as its target, and a release of the same button clicks it only if it is
 * still hovered and no scroll view was dragged. The state of a press lasts until EndPress clears
 * it.
 */
namespace Vudozadude.Engine.Input;

public sealed partial class InputRouter
{
    /// <summary>A drag is followed in steps of this share of the screen's height, so that it skips no cell.</summary>
    private const float DragStep = 0.01f;

    /// <summary>A press that strays this share of the screen's height is a drag rather than a click.</summary>
    private const float DragThreshold = 0.012f;

    private const int DoubleClickFrames = 18;

    private readonly List<Placed> _areas = [];
    private HitArea? _hovered;
    private HitArea? _pressed;
    private ScrollView? _scrolled;
    private PointerEvent _press;
    private long _pressFrame;
    private bool _isDown;

    private PointerEvent Pointer => _press with { Position = Position };

    /// <summary>The hit area that a press at a pixel would reach.</summary>
    public HitArea? TargetAt(Vector2 pixel)
    {
        _world.View.Collect(_world, _areas, hitAreas: true);
        return Pick(pixel);
    }

    private HitArea? Pick(Vector2 pixel)
    {
        // A hole is not returned but marks its panel, whose remaining areas are then passed over,
        // so the search goes on behind it.
        int? openPanel = null;
        for (var i = _areas.Count - 1; i >= 0; i--)
        {
            var (area, where) = ((HitArea)_areas[i].Drawable, _areas[i].Where);
            // Handlers run between the steps of a drag while the list stays as collected, so an
            // area may have stopped since.
            if (!area.IsRunning || where.Group.Panel == openPanel || !where.Clip.Contains(pixel))
                continue;

            if (!Matrix3x2.Invert(_world.View.ToScreen(where), out var toLocal) || !area.LocalRect.Contains(Vector2.Transform(pixel, toLocal)))
                continue;

            if (!area.IsHole)
                return area;

            openPanel = where.Group.Panel;
        }

        return null;
    }

    private void OnMove(Vector2 to)
    {
        var from = Position;
        // On a screen 1000 pixels high, a held move of 35 pixels gives (int)3.5 + 1 = 4 steps.
        var steps = _isDown ? (int)(Vector2.Distance(from, to) / (DragStep * _world.Screen.Size.Y)) + 1 : 1;
        _world.View.Collect(_world, _areas, hitAreas: true);
        for (var step = 1; step <= steps; step++)
        {
            Position = Vector2.Lerp(from, to, (float)step / steps);
            Hover(Pick(Position));
        }

        if (_scrolled is null)
            return;

        // Once strayed, the press stays a drag even if the pointer comes back, which also rules
        // out the click.
        _scrolled.IsDragged |= HasStrayed(to);
        if (_scrolled.IsDragged)
            _scrolled.Drag(from, to);
    }

    private void Hover(HitArea? area)
    {
        if (area == _hovered)
            return;

        _hovered?.Exit(Pointer);
        _hovered = area;
        area?.Enter(Pointer);
    }

    private void OnPress(Vector2 at, PointerButton button)
    {
        if (_isDown)
            EndPress(mayClick: false);

        OnMove(at);
        // Must come before _press and _pressFrame are overwritten, since it compares with the
        // previous press.
        var isRepeat = button == _press.Button && _world.Frame - _pressFrame <= DoubleClickFrames && !HasStrayed(at);
        _press = new PointerEvent(at, button, isRepeat ? _press.ClickCount + 1 : 1);
        _pressFrame = _world.Frame;
        _isDown = true;
        PressBegan |= button == PointerButton.Left;
        _pressed = button == PointerButton.Left || _hovered?.TakesAllButtons == true ? _hovered : null;
        _scrolled = _pressed?.Owner.FindInParents<ScrollView>();
        _scrolled?.Halt();
        _pressed?.Press(Pointer);
    }

    private void OnRelease(Vector2 at, PointerButton button)
    {
        OnMove(at);
        if (_isDown && button == _press.Button)
            EndPress(mayClick: _hovered == _pressed && _scrolled?.IsDragged != true);
    }

    private void EndPress(bool mayClick)
    {
        // Cleared before the handlers run, so that they find the press already over; the local
        // keeps the target for them.
        var pressed = _pressed;
        _scrolled?.IsDragged = false;
        (_isDown, _pressed, _scrolled) = (false, null, null);
        pressed?.Release(Pointer);
        if (mayClick)
            pressed?.Click(Pointer);
    }

    private bool HasStrayed(Vector2 to) => Vector2.Distance(_press.Position, to) > DragThreshold * _world.Screen.Size.Y;
}
