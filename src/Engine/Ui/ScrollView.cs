namespace Vudozadude.Engine.Ui;

/// <summary>
/// Moves its content up and down by drag and wheel, with momentum and soft ends. Drags that begin on anything under its
/// object count too. To clip the content, give the object a <see cref="UiPanel"/>.
/// </summary>
public sealed class ScrollView : HitArea
{
    private const float Friction = 0.94f;
    private const float Stiffness = 0.2f;
    private const float ResistancePastEnd = 0.4f;
    private const float AtRest = 0.1f;

    private float _velocity;
    private float _lastOffset;
    private float? _target;

    public required SceneObject Content { get; init; }

    /// <summary>The range of <see cref="Offset"/>; its lower end shows the top of the content.</summary>
    public Interval Range { get; set; }

    public float WheelStep { get; init; } = 120;

    /// <summary>The content's local height.</summary>
    public float Offset
    {
        get => Content.LocalPosition.Y;
        private set => Content.LocalPosition = Content.LocalPosition with { Y = value };
    }

    internal bool IsDragged { get; set; }

    /// <summary>Glides to an offset.</summary>
    public void SpringTo(float offset) => (_target, _velocity) = (Clamp(offset), 0);

    public void JumpTo(float offset)
    {
        Halt();
        _lastOffset = Offset = Clamp(offset);
    }

    internal void Halt() => (_target, _velocity) = (null, 0);

    internal void Drag(Vector2 fromPixel, Vector2 toPixel) =>
        Offset += (ScreenToLocal(toPixel).Y - ScreenToLocal(fromPixel).Y) * (Offset == Clamp(Offset) ? 1 : ResistancePastEnd);

    internal void Scroll(float notches) => SpringTo((_target ?? Offset) - notches * WheelStep);

    protected internal override void OnDisable() => JumpTo(_target ?? Offset);

    protected internal override void OnUpdate()
    {
        if (IsDragged)
        {
            _velocity = float.Lerp(_velocity, Offset - _lastOffset, 0.5f);
        }
        else if (_target is { } target)
        {
            Offset = float.Lerp(Offset, target, Stiffness);
            if (Math.Abs(target - Offset) < AtRest)
                JumpTo(target);
        }
        else if (Offset != Clamp(Offset))
        {
            SpringTo(Offset);
        }
        else if (Math.Abs(_velocity) > AtRest)
        {
            Offset += _velocity *= Friction;
        }

        _lastOffset = Offset;
    }

    private float Clamp(float offset) => Math.Clamp(offset, Range.Min, Math.Max(Range.Min, Range.Max));
}
