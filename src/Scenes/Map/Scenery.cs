/*
 * Builds the still layer of the map once, with no state of its own but constants. Build hangs the
 * horizon on the top edge and the hedge on the bottom edge, then makes one ButterflyPath that both
 * butterflies share. From then on the attached components do the moving. The two public heights
 * also matter to StageList, which works out its top margin and scroll range from them, so changing
 * one moves the road as well as the picture.
 */
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Map;

/// <summary>What stays put while the road scrolls: the horizon at the top, the hedge at the bottom, and the butterflies.</summary>
internal static class Scenery
{
    /// <summary>The road comes out from under the horizon this far below the top of the screen.</summary>
    public const float HeaderHeight = 276;
    public const float FooterHeight = 150;

    private const float ScreenWidth = 640;
    private const float HorizonY = -140;

    private static readonly Color[] WingTints =
        [Ink.Lemon, Color.Hex(0xFF9EC4), Color.Hex(0x8FD4FF), Color.Hex(0xD6AEFF), Color.White];

    /// <summary>Screen anchors: the butterflies come from beyond the sides and keep between the bars.</summary>
    private static readonly Vector2[] Entrances = [new(-1.2f, 0.4f), new(-1.2f, -0.4f), new(1.2f, 0.3f), new(1.2f, -0.5f)];
    /// <summary>
    /// Anchors run from -1 to 1 across the screen, and these all lie inside that range. On a
    /// 640-wide screen x = -0.85 is 272 units left of the middle, while an entrance at -1.2 is 384,
    /// or 64 past the edge.
    /// </summary>
    private static readonly Vector2[] Haunts =
    [
        new(-0.85f, 0.35f), new(0.85f, 0.4f), new(-0.8f, -0.1f), new(0.82f, 0), new(-0.45f, -0.72f), new(0.5f, -0.7f),
        new(0.2f, 0.55f),
    ];

    public static void Build(SceneObject layer)
    {
        // Each edge is the origin for what hangs on it, so the horizon's offsets are negative,
        // going down, and the hedge's are positive, going up.
        AddHorizon(layer.Anchored("Top", 0, 1));
        AddHedge(layer.Anchored("Bottom", 0, -1));

        var points = layer.AddChild("Butterfly path");
        var path = points.Add(new ButterflyPath
        {
            startPoint = [.. Entrances.Select(at => points.Anchored("Entrance", at.X, at.Y))],
            wayPoint = [.. Haunts.Select(at => points.Anchored("Haunt", at.X, at.Y))],
        });
        AddButterfly(layer, path);
        AddButterfly(layer, path);
    }

    private static void AddHorizon(SceneObject edge)
    {
        var sky = edge.Picture("map_sky", 0, -130);
        sky.Fit = ImageFit.Tile;
        sky.Owner.Add(new Sky { target = sky, speed = -0.012f });
        Drifting(edge.Icon("map_balloon", 94, -128, 56).Owner, rise: 8, seconds: 5);

        var horizon = edge.Picture("map_horizon", 0, HorizonY).Owner;
        horizon.Picture("map_windmill", 0, -40);
        horizon.Picture("map_windmill_sails", 0, -8).Owner.Add(new Rotate { speed = -28 });

        // One PictureFrames drives both frames. AddFrame puts one picture of each frame in both of
        // its lists, so the same index means the same frame in either.
        var pictures = horizon.Add(new PictureFrames());
        AddFrame(horizon.AddChild("Left frame", -205, -38), pictures, swingSeconds: 1.9f);
        AddFrame(horizon.AddChild("Right frame", 205, -38), pictures, swingSeconds: 2.3f);

        // Centred half its height below the edge, the cover takes in exactly the top 276 units.
        AddCover(edge, -HeaderHeight / 2, HeaderHeight);
    }

    private static void AddFrame(SceneObject frame, PictureFrames pictures, float swingSeconds)
    {
        pictures.m_pic1.Add(frame.Picture("pic_1"));
        pictures.m_pic2.Add(frame.Picture("pic_1"));
        frame.Picture("pic_frame");
        frame.Add(new Rocking { IsLoop = true, RotateZ_Min = -2, RotateZ_Max = 2, RepeatTime = swingSeconds });
    }

    private static void AddHedge(SceneObject edge)
    {
        // Each flower has its own period, so they don't sway in step.
        foreach (var (x, swingSeconds) in new[] { (-178, 1.1f), (-146, 1.4f), (150, 1.25f), (184, 1) })
        {
            var flower = edge.Picture("map_flower", x, 96);
            // The pivot at the foot makes the flower rock about its base instead of its middle.
            flower.Pivot = new Vector2(0.5f, 0);
            flower.Owner.Add(new Rocking { IsLoop = true, RepeatTime = swingSeconds });
        }

        edge.Picture("map_footer", 0, FooterHeight / 2);
        // The cover reaches from 0 to 100, so the upper 50 units of the 150-high footer still let
        // presses through to the road.
        AddCover(edge, FooterHeight / 3, FooterHeight * 2 / 3);
    }

    /// <summary>Stage buttons that have slid out of sight must not be pressed.</summary>
    private static void AddCover(SceneObject edge, float y, float height) =>
        edge.AddChild("Cover", 0, y).Add(new HitArea { Size = new Vector2(ScreenWidth, height) });

    /// <summary>
    /// The resting height is read once, here, so the object must be in place before the call. The
    /// balloon goes from -128 to -120 in 2.5 seconds and is back at 5; ending where it began, the
    /// loop has no jump.
    /// </summary>
    private static void Drifting(SceneObject obj, float rise, float seconds)
    {
        var y = obj.LocalPosition.Y;
        var upAndDown = Curve.From(y).To(seconds / 2, y + rise).To(seconds, y);
        obj.Add(new Animator(new AnimationClip("Drift") { Loop = true }.Y(obj, upAndDown)));
        obj.Add(new RandomAnimation());
    }

    private static void AddButterfly(SceneObject layer, ButterflyPath path)
    {
        var dust = layer.AddChild("Butterfly dust");
        var butterfly = layer.AddChild("Butterfly", ScreenWidth);
        var wings = butterfly.Picture("map_butterfly_1");
        wings.Owner.Add(new SpriteAnimation { Frames = Sprite.Series(2, n => $"map_butterfly_{n}"), FramesPerSecond = 7 });
        // The bobbing is put on the wings, not on the butterfly, so it adds to the parent's flight
        // along the path instead of overwriting its height.
        Drifting(wings.Owner, rise: 10, seconds: 1.1f);
        butterfly.Add(new Butterfly { butterflyPath = path, nabi = wings, colors = WingTints });

        dust.Add(new Follow { FollowObj = butterfly });
        dust.Add(new ParticleSystem
        {
            Sprites = ["fx_sparkle"],
            PlayOnEnable = true,
            Loop = true,
            Rate = 3,
            Area = new Vector2(50, 40),
            Lifetime = (0.6f, 0.9f),
            Size = (12, 20),
            Gravity = 60,
            SizeOverLife = Curve.From(0).To(0.3f, 1).To(1, 0),
        });
    }
}
