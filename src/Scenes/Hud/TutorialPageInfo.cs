using Vudozadude.Scenes.Skin;
using Vudozadude.Scenes.Tutorial;

namespace Vudozadude.Scenes.Hud;

/// <summary>A <see cref="TutorialPage"/> as the tutorial manager reads it, with its talk box clear of all that it shows.</summary>
internal sealed class TutorialPageInfo : TutorialInfo
{
    /// <summary>The height of the buttons under the middle of the talk box.</summary>
    public const float ButtonsY = -126;

    // How far the talk box reaches from its middle, with the character's ears and the buttons, and a margin.
    private const float ReachUp = 130;
    private const float ReachDown = -ButtonsY + Buttons.WideHeight / 2 + 14;

    /// <summary>How far the hand hangs below the cell it points at.</summary>
    private const float FingerRoom = 85;

    // The heights at which the box is clear of the arrow under the top bar, and of that over the boosters.
    private const float UnderTopBar = 20;
    private const float OverBoosters = -70;

    public TutorialPageInfo(TutorialPage page)
    {
        (m_Stage, m_Page, m_TextTableIndex) = (page.Stage, page.Page, page.Text);
        CharacterPosition = page.CharacterOnLeft ? TutorialCharacterPosition.Left : TutorialCharacterPosition.Right;
        List_Seed = [.. page.Seeds];
        List_MaskBoard = [.. page.Cells.Select(cell => new BoardInfo(new Vector2(cell.X, cell.Y), cell.Touch, cell.Focus))];
        m_ArrowBottom = page.Target is HudTarget.Goals or HudTarget.Moves or HudTarget.Score;
        if (page.Target is { } target)
        {
            var area = AreaOf(target);
            List_MaskTarget = [new TargetInfo(UIType.ThreeMatch, 0, area.Size, area.Centre, touch: IsBooster(target), arrow: true)];
        }
    }

    /// <summary>Worked out when it is read, because where the cells are depends on the shape of the stage's board.</summary>
    public override float m_TalkBox_Hight
    {
        get
        {
            if (List_MaskBoard.Count == 0)
                return m_ArrowBottom ? UnderTopBar : OverBoosters;

            var ceiling = m_ArrowBottom ? UnderTopBar : HeightOf(UI_ThreeMatch.Instance.m_topPoint);
            var floor = HeightOf(UI_ThreeMatch.Instance.m_bottomPoint) - BottomBar.Height + ReachDown;
            var rows = List_MaskBoard.Select(RoomOf).Distinct().OrderByDescending(row => row.Top).ToList();

            // Just over the cells if there is room, else just under them or in a gap between them.
            return rows.Select(row => row.Bottom - ReachUp).Prepend(rows[0].Top + ReachDown)
                .Select(height => Math.Clamp(height, floor, ceiling))
                .MinBy(height => rows.Sum(row => Overlap(row, height)));
        }
    }

    /// <summary>A booster's lesson asks for the booster to be picked while it is up.</summary>
    private static bool IsBooster(HudTarget target) => target is HudTarget.Hammer or HudTarget.Bomb or HudTarget.Lightning;

    private static float HeightOf(SceneObject point) => TutorialManager.Instance.Root.ToLocal(point.Position).Y;

    private static (float Bottom, float Top) RoomOf(BoardInfo cell)
    {
        var top = MathF.Round(TutorialManager.CentreOf(cell).Y + TutorialManager.CellSide / 2);
        return (MathF.Round(top - TutorialManager.CellSide) - (cell.touch ? FingerRoom : 0), top);
    }

    private static float Overlap((float Bottom, float Top) row, float boxHeight) =>
        Math.Max(0, Math.Min(row.Top, boxHeight + ReachUp) - Math.Max(row.Bottom, boxHeight - ReachDown));

    /// <summary>The cut-out around a target's object.</summary>
    private static Rect AreaOf(HudTarget target) => target switch
    {
        HudTarget.Goals => Rect.Around(Vector2.Zero, new Vector2(310, 102)),
        HudTarget.Moves => Rect.Around(new Vector2(0, 4), new Vector2(136, 128)),
        HudTarget.Score => Rect.Around(new Vector2(72, 0), new Vector2(468, 44)),
        _ => Rect.Around(new Vector2(3, -2), new Vector2(122, 122)),
    };
}
