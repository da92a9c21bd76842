using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.Hud;

/// <summary>The bar over the board: moves and stage, goals over the score gauge, and a picture over the score.</summary>
internal sealed class TopBar
{
    private const float Height = 190;

    /// <summary>A banner ad may push the bar down after the board has been placed, so room for it is always left.</summary>
    private const float BannerRoom = 80;

    private const int StageCaption = 312;
    private const int MovesCaption = 313;

    public TopBar(SceneObject layer)
    {
        var edge = layer.Anchored("Top", 0, 1);
        var filler = edge.AddChild("Cut-out filler");
        filler.Add(new HightController
        {
            m_target = filler.Add(new Image { Sprite = Sprite.Solid, Size = new(640, 8), Pivot = new(0.5f, 1), Color = Ink.Raspberry }),
        });

        var room = BelowObstructions(edge, "Bar", isAds: true);
        var bar = room.Picture("hud_top", 0, -Height / 2).Owner;

        // Fills whatever the bar leaves above itself, so that while the top banner is hidden under a window the backdrop
        // does not show through as a strip cut from its sky.
        room.AddChild("Banner filler").Add(new Image
        {
            Sprite = Sprite.Solid,
            Size = new(640, BannerRoom),
            Pivot = new(0.5f, 0),
            Color = Ink.Raspberry,
        });
        BoardLimit = BelowObstructions(edge, "Free area", isAds: false).AddChild("Limit", 0, -Height - BannerRoom);

        var rosette = bar.Picture("hud_moves", -240, 8).Owner;
        rosette.Text(MovesCaption, Lettering.Heading(19, Hue.Pink), 0, 31, 76);
        Moves = rosette.Label("Moves", Lettering.Number(54, Hue.Pink), 0, -6, 96);

        var tag = bar.Picture("hud_stage", -240, -68, 140, 36).Owner;
        tag.Text(StageCaption, Lettering.Heading(20, Hue.Purple), -24, 1, 70);
        Stage = tag.Label("Stage", Lettering.Number(24, Hue.Purple), 35, 1, 50);

        var well = bar.Picture("hud_goals", -6, 17, 310, 104).Owner;
        GoalGrid = well.Add(new Grid { CellSize = new Vector2(310, 104) });
        var slots = well.AddChild("Slots");
        Goals = [AddGoal(slots, -72, 23), AddGoal(slots, 72, 23), AddGoal(slots, -72, -23), AddGoal(slots, 72, -23)];

        Gauge = bar.Picture("hud_gauge", -10, -53, 308, 30).Owner.Picture("hud_gauge_fill", 0, 0, 296, 18);
        Stars = [.. Enumerable.Range(0, 3).Select(_ => Gauge.Owner.Picture("hud_star_off").Owner.Picture("hud_star_on").Owner.Hidden())];
        Score = bar.Label("Score", Lettering.Caption(26), 234, -52, 124);
        AddPictureFrame(bar.AddChild("Picture", 234, 18));
    }

    public SceneObject BoardLimit { get; }
    public Label Moves { get; }
    public Label Stage { get; }
    public Grid GoalGrid { get; }
    public List<GoalItem> Goals { get; }
    public Image Gauge { get; }

    /// <summary>The lit stars, each a child of its mark.</summary>
    public List<SceneObject> Stars { get; }

    public Label Score { get; }

    private static SceneObject BelowObstructions(SceneObject edge, string name, bool isAds) =>
        edge.AddChild(name).Add(new AdsHightController { IsAds = isAds }).Owner;

    private static GoalItem AddGoal(SceneObject slots, float x, float y)
    {
        var slot = slots.AddChild("Goal", x, y).Hidden();
        var content = slot.AddChild("Content");
        var icon = content.Icon("item_01", -27, 0, 46);
        return slot.Add(new GoalItem
        {
            m_LocalPos = slot.LocalPosition,
            m_Content = content,
            m_Sprite = icon,
            m_Label = content.Label("Count", Lettering.Number(29), 27, 0, 58),
            m_Check = content.Icon("ui_tick", 24, 0, 40).Owner,
            m_HitEffect = icon.Owner.Add(Sparkles.Burst(count: 7, size: 20, reach: 45)),
        });
    }

    private static void AddPictureFrame(SceneObject frame)
    {
        frame.Scale = 0.8f;
        frame.Add(new PictureFrames { m_pic1 = [frame.Picture("pic_1")], m_pic2 = [frame.Picture("pic_1")] });
        frame.Picture("pic_frame");
    }
}
