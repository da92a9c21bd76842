/*
 * Compares a DrawList reused from picture to picture with a fresh one that has nothing to reuse.
 * The constructor lays out a clipped row of five tiles; the test draws it unchanged three times,
 * applies one named change, draws again and holds the result against a full drawing of the same
 * scene.
 */
using System.Runtime.InteropServices;

namespace Vudozadude.Engine.Tests.Drawing;

/// <summary>
/// A list that was made of kept quads alone is left as it was while the next picture repeats it, and cut back where that
/// picture starts to differ. Whatever changes, and wherever, the list must be the one worked out in full.
/// </summary>
public sealed class KeptQuadTests : Stagehand
{
    private static readonly Texture Sheet = new("sheet", 8, 8);

    private readonly DrawList _kept = new();
    private readonly SceneObject _row;
    private readonly List<Image> _images;

    public KeptQuadTests()
    {
        _row = Root.AddChild("Row");
        _row.Add(new UiPanel { ClipSize = new Vector2(100) });
        _images = [.. Enumerable.Range(0, 5).Select(i => _row.AddChild($"Tile {i}", x: i * 10 - 20)
            .Add(new Image { Sprite = new Sprite("tile", Sheet, Rect.Unit, new Vector2(8)), Depth = i }))];
        Step();
    }

    public static TheoryData<string> Changes => ["moved", "faded", "first faded", "last hidden", "all hidden", "added", "clipped", "restored"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_anywhere_gives_the_list_worked_out_in_full(string change)
    {
        for (var picture = 0; picture < 3; picture++)
            World.Draw(_kept);

        Apply(change);
        World.Draw(_kept);
        // Copied before the world is drawn again, so that the arrays hold what this one drawing
        // left in _kept.
        var (vertices, batches) = (_kept.Vertices.ToArray(), _kept.Batches.ToArray());

        var full = new DrawList();
        World.Draw(full);
        // Bytes are compared, with no tolerance, so a reused vertex must match to the last bit.
        Assert.Equal(MemoryMarshal.AsBytes(full.Vertices).ToArray(), MemoryMarshal.AsBytes(vertices.AsSpan()).ToArray());
        Assert.Equal(full.Batches.ToArray(), batches);
    }

    /// <summary>
    /// Every name in Changes needs a case here, since an unknown one would leave the scene as it
    /// was. The cases differ in where the two lists part: at the first quad, in the middle, past
    /// the old end, or where the new list stops short.
    /// </summary>
    private void Apply(string change)
    {
        switch (change)
        {
            case "moved":
                _images[2].Owner.LocalPosition += new Vector3(1, 0, 0);
                break;
            case "faded":
                _images[3].Alpha = 0.5f;
                break;
            case "first faded":
                _images[0].Alpha = 0.5f;
                break;
            case "last hidden":
                _images[4].Owner.SetActive(false);
                break;
            case "all hidden":
                _row.SetActive(false);
                break;
            case "added":
                _row.AddChild("Extra", x: 25).Add(new Image { Sprite = _images[0].Sprite, Depth = 9 });
                break;
            case "clipped":
                _row.Get<UiPanel>().ClipSize = new Vector2(30);
                break;
            case "restored":
                _images[1].Alpha = 0.5f;
                // This picture holds the faded tile, so the test's next drawing has to go back to
                // the full one.
                World.Draw(_kept);
                _images[1].Alpha = 1;
                break;
        }
    }
}
