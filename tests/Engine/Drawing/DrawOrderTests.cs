/*
 * Draws small scenes into a DrawList and reads back its batches and vertices to pin down draw
 * order, slicing, particle counts and tiling. The tests build objects under Root, call World.Draw,
 * which fills the list anew, and compare positions in pixels, where the world's origin is at 50.
 */
namespace Vudozadude.Engine.Tests.Drawing;

public sealed class DrawOrderTests : Stagehand
{
    private readonly DrawList _list = new();

    /// <summary>
    /// Smaller z is nearer, so by depth alone the scenery at -5 would come last; as a backdrop it
    /// is drawn first. The objects are added in another order than the expected one, so insertion
    /// order cannot pass.
    /// </summary>
    [Fact]
    public void A_mask_shares_a_layer_with_what_is_behind_it_but_not_with_backdrops_or_nearer_things()
    {
        Root.AddChild("Near", z: -2).Add(new Image { Sprite = Picture("near") });
        Root.AddChild("Mask", z: -1).Add(new Mask { Area = Rect.Unit });
        Root.AddChild("Piece").Add(new Image { Sprite = Picture("piece") });
        Root.AddChild("Scenery", z: -5).Add(new Image { Sprite = Picture("scenery"), IsBackdrop = true });
        World.Draw(_list);

        Assert.Equal(
            [("scenery", 0), ("piece", 1), (null, 1), ("near", 0)],
            _list.Batches.ToArray().Select(batch => (batch.Texture?.Name, batch.Layer)));
    }

    /// <summary>
    /// The bar runs from pixel 10 to 90. Its left border keeps 4 pixels for u 0 to 0.4; the middle
    /// stretches u 0.4 to 0.6 over 14 to 86, so the cut at 50 falls at u 0.5.
    /// </summary>
    [Fact]
    public void A_half_filled_sliced_bar_keeps_its_corner_and_ends_in_the_middle()
    {
        var bar = new Sprite("bar", null, Rect.Unit, new Vector2(10), new Vector4(4, 0, 4, 0));
        Root.Add(new Image { Sprite = bar, Size = new Vector2(80, 10), FillAmount = 0.5f });
        World.Draw(_list);

        Assert.Equal([(10, 0), (14, 0.4f), (50, 0.5f)], _list.Vertices.ToArray().Select(v => (v.Position.X, MathF.Round(v.Uv.X, 3))).Distinct());
    }

    [Fact]
    public void Particles_are_shown_for_their_lifetime_whether_or_not_earlier_frames_were_drawn()
    {
        var system = Root.Add(new ParticleSystem { Sprites = [Picture("spark")], Burst = 5, Rate = 10, Duration = 1, Lifetime = 0.5f });
        system.Play();

        // The counts are taken at 0.25, 0.95, 1.25 and 1.75 s. The first is the burst of 5 plus
        // those born at 0.1 and 0.2; the third is those of 0.8, 0.9 and 1.0.
        Assert.Equal([7, 5, 3, 0], ((int[])[15, 42, 18, 30]).Select(frames =>
        {
            Step(frames);
            World.Draw(_list);
            return _list.Vertices.Length / 4;
        }));
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void A_tiled_picture_drifts_a_whole_pixel_at_a_time_and_always_fills_its_rectangle()
    {
        var tile = new Sprite("tile", new Texture("tile", 10, 10), Rect.Unit, new Vector2(10));
        var sky = Root.AddChild("Sky", 0.7f).Add(new Image { Sprite = tile, Size = new Vector2(40, 10), Fit = ImageFit.Tile });
        List<float[]> pictures = [];
        for (var step = 0; step < 40; step++)
        {
            // A quarter of a pixel a step.
            sky.TileOffset = -step * 0.025f;
            World.Draw(_list);
            float[] edges = [.. _list.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct().Order()];
            Assert.Equal((sky.ScreenRect.X, sky.ScreenRect.Max.X), (edges[0], edges[^1]));
            Assert.All(edges[1..^1], seam => Assert.Equal(MathF.Round(seam), seam, tolerance: 0.001f));
            pictures.Add(edges);
        }

        // Forty steps move the tiles 9.75 pixels, so seams on whole pixels leave about ten
        // different pictures.
        Assert.InRange(pictures.DistinctBy(edges => string.Join(' ', edges)).Count(), 10, 11);
    }

    private static Sprite Picture(string name) => new(name, new Texture(name, 1, 1), Rect.Unit, Vector2.One);
}
