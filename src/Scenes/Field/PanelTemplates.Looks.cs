/*
 * Builds what each panel looks like. Every builder receives the panel's scene object, hangs
 * pictures, masks and particles on it as children, and returns a panel that is not yet added to
 * that object; the caller adds it. Most go through Show, which makes the main picture, and then
 * add their extras. Depth decides what covers what: a lower z is nearer the viewer, and the masks
 * have depths of their own.
 */
namespace Vudozadude.Scenes.Field;

public static partial class PanelTemplates
{
    /// <summary>
    /// Taken from the width but used for vertical offsets too, so the layout counts on square
    /// cells.
    /// </summary>
    private const float HalfCell = MatchDefine.BoardWidth / 2;
    /// <summary>
    /// Small enough to settle only the order of a panel's own pictures. Negated, it puts a picture
    /// just behind.
    /// </summary>
    private const float JustInFront = -0.001f;

    // A piece runs a little behind its resting place while it passes a warp or a belt's end. These depths put each mask
    // between the two, so that it hides the passing piece and spares the one resting on the cell that it covers.
    private const float EntranceMaskDepth = 0.09f;
    private const float ExitMaskDepth = -0.04f;
    /// <summary>
    /// Like the other two, it stays below CellMask's default of 0.1, at which the resting piece
    /// would be hidden as well.
    /// </summary>
    private const float BeltMaskDepth = 0.05f;

    /// <summary>
    /// The length of one arrow run. It must match the time a piece takes for a step along the belt,
    /// or the arrow slides under the pieces.
    /// </summary>
    private const float BeltStepSeconds = 0.6f;

    private static readonly Vector2 CellSize = new(MatchDefine.BoardWidth, MatchDefine.BoardHeight);

    /// <summary>Adds a mask the size of a cell. At the default depth it hides all pieces but those lifted off the board.</summary>
    public static UIMask CellMask(SceneObject parent, float depth = 0.1f, float bottom = -HalfCell) =>
        parent.AddChild("Mask", -HalfCell, bottom).Add(new UIMask { size = CellSize, depth = depth, createBoxCollider = false });

    /// <summary>
    /// Adds the first sprite as the panel's picture and gives the panel the whole list, so at least
    /// one sprite is required. A new panel type that covers its piece must join the list below, or
    /// masks will not erase it. The child's name matters too, as JewelTree looks it up.
    /// </summary>
    private static Panel Show(SceneObject obj, Panel panel, params Sprite[] sprites)
    {
        // What lies behind the pieces is a backdrop, which no mask erases.
        var isBehind = panel is not (LollyCagePanel or IceCagePanel or BottleCagePanel
            or WarpPanel or CreatorPanel or FoodArvPanel or BearStartPanel);
        obj.AddChild("Sprite").Add(new SpriteRenderer { Sprite = sprites[0], IsBackdrop = isBehind });
        panel.List_Sprite = sprites;
        return panel;
    }

    private static Panel Jam(SceneObject obj)
    {
        List<SceneObject> corners = [];
        // The panel gets the list while it is still empty and the loop fills it afterwards, which
        // relies on the panel holding on to this same list.
        var jam = Show(obj, new JamPanel { List_SpriteEdge = corners }, Layers("panel_jam", 6));
        for (var turns = 0; turns < 4; turns++)
        {
            corners.Add(Backdrop(obj.AddChild("Inner corner", z: JustInFront), "panel_jam_corner"));
            // One picture serves all four corners: index 0 is unturned, and 1, 2 and 3 are turned
            // clockwise by 90, 180 and 270 degrees.
            corners[turns].LocalRotation = -90 * turns;
        }
        return jam;
    }

    private static Panel MagicColor(SceneObject obj) =>
        Show(obj, new MagicColorPanel { Shine = obj.AddChild("Shine", z: -1).Add(Glitter.Puff(10)) }, "panel_magic_color");

    private static Panel IceCreamCreator(SceneObject obj)
    {
        var machine = Show(obj, new IceCreamCreatorPanel(), "panel_icecream_creator");
        // The minus sign gives z = 0.001, right behind the machine's picture.
        Backdrop(obj.AddChild("Base", z: -JustInFront), "panel_icecream_creator_base");
        return machine;
    }

    private static Panel JewelTree(SceneObject obj)
    {
        List<SpriteRenderer> jewels = [];
        var tree = Show(obj, new JewelTreePanel { m_ListJewel = jewels, m_Delay = 0.1f }, "panel_jewel_tree");
        // The tree covers two by two cells, with this object in the upper left one. Half a cell
        // right and down is the point where the four cells meet.
        obj.GetChild("Sprite").LocalPosition = new Vector3(HalfCell, -HalfCell, 0);
        jewels.AddRange(Layers("panel_jewel", 4).Select(sprite => obj.AddChild("Jewel").Add(new SpriteRenderer { Sprite = sprite })));
        return tree;
    }

    private static Panel Dispenser(SceneObject obj, string makes)
    {
        // Made before the panel, which needs a reference to it, and put on its own child only
        // afterwards.
        var handle = new SpriteRenderer { Sprite = "panel_creator_handle" };
        var dispenser = Show(obj, new CreatorPanel { ui_mask = CellMask(obj), sr_handle = handle }, $"panel_creator_{makes}");
        obj.AddChild("Handle", 0, -0.15f, JustInFront).Add(handle);
        return dispenser;
    }

    /// <summary>
    /// The mask reaches from the cell's middle one full cell down, so a piece sinking into the warp
    /// disappears from the middle on.
    /// </summary>
    private static Panel WarpEntrance(SceneObject obj) => Show(
        obj,
        new WarpInPanel { m_mask = CellMask(obj, EntranceMaskDepth, bottom: -CellSize.Y), Particle = Spray(obj, heading: 90) },
        "panel_warp_in");

    /// <summary>
    /// The mirror of the entrance: the mask reaches from the middle one cell up, and a piece
    /// emerges from behind it.
    /// </summary>
    private static Panel WarpExit(SceneObject obj) => Show(
        obj,
        new WarpOutPanel { m_mask = CellMask(obj, ExitMaskDepth, bottom: 0), Particle = Spray(obj, heading: -90) },
        "panel_warp_out");

    private static ParticleSystem Spray(SceneObject obj, float heading) =>
        obj.AddChild("Spray", z: JustInFront).Add(Glitter.Spray(heading));

    private static Panel FoodExit(SceneObject obj)
    {
        var frames = Sprite.Series(6, n => $"panel_food_exit_{n}");
        // Six frames at 10 per second make a single flash of 0.6 seconds. The renderer it shares
        // an object with below has no picture of its own.
        var flash = new UI2DSpriteAnimationEx { Frames = frames, FramesPerSecond = 10, Loop = false };
        var exit = Show(obj, new FoodArvPanel { m_SpriteAnim = flash }, "panel_food_exit");
        obj.AddChild("Flash", z: JustInFront).Add(new SpriteRenderer()).Owner.Add(flash);
        return exit;
    }

    /// <summary>
    /// Prepares both shapes of belt at once. The first sprite and animator are for the straight
    /// piece, the second for the corner. Both arrows start at the left edge, (-HalfCell, 0); the
    /// straight one ends at the right edge, while the corner one follows a quarter circle to the
    /// bottom edge, (0, -HalfCell), turning from 0 to -90 degrees.
    /// </summary>
    private static Panel Belt(SceneObject obj)
    {
        Backdrop(obj.AddChild("Sprite"), "panel_belt_straight");
        var belt = new ConveyerBeltPanel
        {
            List_Sprite = ["panel_belt_straight", "panel_belt_corner"],
            m_Mask = CellMask(obj, BeltMaskDepth).Owner,
            m_Particle = obj.AddChild("Mouth"),
            m_moveAnimator1 = BeltArrows(obj, along => (new Vector2(float.Lerp(-HalfCell, HalfCell, along), 0), 0)),
            m_moveAnimator2 = BeltArrows(obj, along => (HalfCell * (Vectors.FromHeading(90 - 90 * along) - Vector2.One), -90 * along)),
        };
        belt.m_Particle.AddChild("Picture", z: -0.8f).Add(new SpriteRenderer { Sprite = "panel_belt_mouth" });
        return belt;
    }

    /// <summary>An arrow that keeps pace with the pieces along a way, and so stays in the gap between two of them.</summary>
    private static Animator BeltArrows(SceneObject obj, Func<float, (Vector2 Position, float Heading)> way)
    {
        // Each track starts hidden, so the two arrows of a belt do not show together from the
        // outset.
        var track = obj.AddChild("Arrow track", z: JustInFront).Hidden();
        var arrow = Backdrop(track.AddChild("Arrow"), "panel_belt_arrow");
        // Named by the panel's own constant, so that the panel can find the clip.
        var clip = new AnimationClip(ConveyerBeltPanel.ArrowClip)
            .Track(Curve.From(0).To(BeltStepSeconds, 1, Ease.InOutQuad), along =>
            {
                var (position, heading) = way(along);
                (arrow.LocalPosition, arrow.LocalRotation) = (position.WithZ(0), heading);
            })
            .Opacity(arrow, Curve.From(0).To(0.15f, 1).Hold(BeltStepSeconds - 0.15f).To(BeltStepSeconds, 0));
        return track.Add(new Animator(clip));
    }

    private static SceneObject Backdrop(SceneObject obj, Sprite sprite) =>
        obj.Add(new SpriteRenderer { Sprite = sprite, IsBackdrop = true }).Owner;

    /// <summary>
    /// The zero is fixed text, so the names are right only for single-digit numbers; the largest
    /// count here is 6.
    /// </summary>
    private static Sprite[] Layers(string name, int count) => Sprite.Series(count, n => $"{name}_0{n}");
}
