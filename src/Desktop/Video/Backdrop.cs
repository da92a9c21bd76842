/*
 * Builds the quads that the presenters draw behind and around the game. The list is kept and
 * rebuilt only when the viewport changes, so a caller gets the same object each time and must not
 * alter it. Quads go in from back to front: the gradient, the diamonds, then four shadow strips
 * outside the game's edges.
 */
namespace Vudozadude.Desktop.Video;

/// <summary>What fills the window around the game: plum wallpaper with faint diamonds, on which the game casts a shadow.</summary>
internal sealed class Backdrop
{
    private const int DiamondRows = 12;
    private const float ShadowShare = 0.03f;

    private static readonly Color Top = Color.Hex(0x55306B);
    private static readonly Color Bottom = Color.Hex(0x2E1A45);
    private static readonly Color Diamond = Color.White.WithAlpha(0.025f);
    private static readonly Color Shadow = Color.Hex(0x160A24, 0.55f);

    private readonly DrawList _list = new();
    private Viewport _viewport;

    public DrawList For(Viewport viewport)
    {
        if (viewport == _viewport)
            return _list;

        _viewport = viewport;
        var size = viewport.WindowSize;
        _list.Reset(size);
        AddFade(Vector2.Zero, size with { Y = 0 }, Top, size with { X = 0 }, Bottom);
        AddDiamonds(size);

        Vector2 min = viewport.Game.Min, max = viewport.Game.Max;
        // Clockwise from the top left, with the first corner repeated to close the last side; each
        // side pairs with the outward direction at the same index. In a window 1000 high the
        // shadow is 30 wide.
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y), min];
        Vector2[] outwards = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];
        for (var side = 0; side < outwards.Length; side++)
            AddFade(corners[side], corners[side + 1], Shadow, outwards[side] * size.Y * ShadowShare, Shadow.WithAlpha(0));

        return _list;
    }

    private void AddDiamonds(Vector2 size)
    {
        var pitch = MathF.Max(size.X, size.Y) / DiamondRows;
        Vector2 across = new(pitch / 2, 0), down = new(0, pitch / 2);
        for (var y = 0f; y < size.Y + pitch; y += pitch)
        {
            // Starts so that one column is centred: at 900 by 1200 the pitch is 100, and columns
            // run from -50 through 450 to 950.
            for (var x = size.X / 2 % pitch - pitch; x < size.X + pitch; x += pitch)
                AddFade(new Vector2(x, y) - across, new Vector2(x, y) - down, Diamond, across + down, Diamond);
        }
    }

    /// <summary>Sweeps the edge from one point to another along a direction, changing colour on the way.</summary>
    private void AddFade(Vector2 from, Vector2 to, Color near, Vector2 sweep, Color far) => _list.AddQuad(null, Blend.Normal,
        new Vertex(from, near, default), new Vertex(to, near, default),
        new Vertex(to + sweep, far, default), new Vertex(from + sweep, far, default));
}
