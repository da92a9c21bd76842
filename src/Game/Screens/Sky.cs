namespace Vudozadude.Game.Screens;

/// <summary>Scrolls a tiled picture sideways.</summary>
public sealed class Sky : Component
{
    public required Image target;

    /// <summary>Picture widths a second, to the left.</summary>
    public float speed = 0.5f;

    private float _offset;

    protected override void OnFixedStep()
    {
        _offset += speed * GameTime.Delta;
        if (_offset < -1)
            _offset = 0;

        target.TileOffset = _offset;
    }
}
