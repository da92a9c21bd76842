/*
 * Assembles the match screen under one Match object: a field with its border, a scenery layer with
 * background and drifting motes, and the managers. Build is the only entry point, and it hands the
 * managers the piece, panel and effect templates made by the other classes here. No cell is made
 * at this point; the MatchManager only receives the template for one.
 */
namespace Vudozadude.Scenes.Field;

/// <summary>The board's side of the match screen: its managers, the scenery behind it, the field and its border.</summary>
public static class MatchField
{
    /// <summary>
    /// Has to agree with the number of back_ pictures.
    /// </summary>
    private const int BackgroundCount = 8;
    /// <summary>
    /// Larger z lies farther back, so this puts the scenery behind the field.
    /// </summary>
    private const float SceneryDepth = 20;

    /// <summary>Just in front of the masks, which would otherwise erase the half of the border that lies outside the cells.</summary>
    private const float BorderDepth = -0.52f;

    /// <summary>
    /// Each call adds another complete Match object to the scene.
    /// </summary>
    public static void Build(SceneRoots roots)
    {
        var match = roots.Scene.AddChild("Match");
        // The field and the scenery both start hidden, and nothing in this method shows them.
        var field = match.AddChild("Field").Hidden();
        var scenery = match.AddChild("Scenery", z: SceneryDepth).Hidden();
        match.Add(new MatchManager
        {
            m_gameField = field,
            m_border = AddBorder(field),
            Board_Prefab = CellTemplate(),
            m_Background = scenery.Add(new SpriteRenderer { Fit = ImageFit.Cover, IsBackdrop = true }),
            m_backSprite = Sprite.Series(BackgroundCount, n => $"back_{n}"),
            m_BackgroundParticle = scenery.Add(Motes()),
        });
        match.Add(new MissionManager());
        match.Add(new ItemManager { List_Item = PieceTemplates.Build(), m_itemColor = PieceTemplates.Colors });
        match.Add(new PanelManager { List_Panel = PanelTemplates.Build() });
        match.Add(EffectTemplates.Build());
        match.Add(new AbilityManager());
    }

    private static Border AddBorder(SceneObject field)
    {
        var border = field.AddChild("Border", z: BorderDepth);
        // Turns the mesh upside down: a point the border draws at y = 2 appears at y = -2 in the
        // field.
        border.LocalScale = new Vector2(1, -1);
        border.Add(new MeshRenderer { Sprite = "board_border" });
        return border.Add(new Border { BlockPixel = 72, round = 10, lineWidth = 12, lineUVScale = 4 });
    }

    private static Template CellTemplate()
    {
        // One mask template serves all cells. The lambda is needed because CellMask has optional
        // parameters and so cannot be passed by name alone.
        var edgeMask = new Template("Edge Mask", obj => PanelTemplates.CellMask(obj));
        // The order matters, since the displayer gets only the array: down, up, right, left.
        Sprite[] arrows = ["gravity_arrow_down", "gravity_arrow_up", "gravity_arrow_right", "gravity_arrow_left"];
        // Zero at both ends, so the arrow is invisible where its slide starts and stops.
        var fade = Curve.From(0).To(0.3f, 0.9f).Hold(0.6f).To(1, 0);
        var slide = Curve.From(0).To(1, 1);

        return new Template("Cell", cell =>
        {
            cell.Add(new Board { m_maskPrefab = edgeMask });
            cell.Add(new GravityDisplayer
            {
                m_dropDirections = arrows,
                m_target = cell.AddChild("Arrow").Add(new SpriteRenderer()),
                alphaCurve = fade,
                positionCurve = slide,
            });
        });
    }

    /// <summary>
    /// With a rate of 5 and lives of 3 to 6, some 15 to 30 motes drift at once; prewarming has them
    /// there from the start.
    /// </summary>
    private static ParticleSystem Motes() => new()
    {
        Sprites = ["fx_sparkle", "fx_dot"],
        Color = Color.Hex(0xFFF6D8, 0.55f),
        Blend = Blend.Additive,
        IsBackdrop = true,
        PlayOnEnable = true,
        Loop = true,
        Prewarm = true,
        Rate = 5,
        Lifetime = (3, 6),
        Size = (0.08f, 0.24f),
        Speed = (0.05f, 0.2f),
        Direction = (60, 120),
        Spin = (-40, 40),
        AlphaOverLife = Curve.From(0).To(0.4f, 1).To(1, 0),
    };
}
