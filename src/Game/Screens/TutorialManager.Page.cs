/*
 * Puts one tutorial page on the screen and takes it down again. Tutorial_Set calls ShowPage, which
 * places the talk box, then opens the cut-outs; these collect the points that the finger visits,
 * and the same list decides which buttons appear. SlideTalkBoxAway plays the exit, and HidePage
 * must follow before the next page is shown, because it returns the masks gathered in List_Mask to
 * the pool and clears isDirty.
 */
namespace Vudozadude.Game.Screens;

// What a page shows: the talk box, the cut-outs, the finger, the arrow and the buttons.
public sealed partial class TutorialManager
{
    /// <summary>The side of a cell in HUD units.</summary>
    public const float CellSide = 69.5f;

    private const float TalkBoxWings = 700;
    private const float TalkBoxExit = -1000;
    /// <summary>
    /// Must stay below PageEndSeconds (0.2), after which Co_Tutorial_End hides the page and would
    /// cut a longer slide short.
    /// </summary>
    private const float TalkBoxExitSeconds = 0.1f;

    /// <summary>The box is gone before it is halfway down, so that it never lies across the board or the screen's edge.</summary>
    private const float TalkBoxFadeSeconds = TalkBoxExitSeconds / 2;
    private const float ArrowDistance = 50;
    private const float ArrowBob = 20;
    /// <summary>
    /// Used as a negative Z, towards the viewer, so the finger at -10 lies in front of the
    /// cut-outs, whose rectangles lie at -1 by default.
    /// </summary>
    private const float FingerLift = 10;
    private const float ButtonOffset = 120;
    private const int NextText = 91;
    private const int SkipText = 92;
    private const int DoneText = 93;

    /// <summary>The tutorial's layer, which holds all that follows.</summary>
    public required SceneObject Root;

    public required Image Finger;
    public required SceneObject Arrow, TalkBox, Btn_Next, Btn_Skip, Char_Left, Char_Right;

    /// <summary>A cut-out: a <see cref="UIMask"/>, whose collider lets the pointer through the dim layer.</summary>
    public required Template PF_Mask;

    private readonly List<UIMask> List_Mask = [];
    private Sequence? Finger_Seq;

    /// <summary>The middle of a cell on the tutorial's layer.</summary>
    public static Vector2 CentreOf(BoardInfo cell) =>
        (MatchMgr.m_gameField.Position.XY() / MatchDefine.BoardWidth + new Vector2(cell.Column, -cell.Row)) * CellSide;

    /// <summary>Puts a button in the middle (-1), on the right (0) or on the left.</summary>
    public static void SetBtnPostion(SceneObject obj, int index) =>
        obj.LocalPosition = obj.LocalPosition with { X = index switch { -1 => 0, 0 => ButtonOffset, _ => -ButtonOffset } };

    private static void Write(SceneObject obj, int textIndex) =>
        obj.GetInChildren<Label>().Text = TableDataManager.Instance.GetLocalizeText(textIndex);

    private void ShowPage(TutorialInfo page, bool isLast)
    {
        Root.SetActive(true);
        ShowTalkBox(page);

        List<Vector3> fingerPoints = [];
        CutOutCells(page, fingerPoints);
        CutOutTargets(page, fingerPoints);
        ShowFinger(fingerPoints);

        // A page with finger points waits for the player's own move, so it gets no Next button
        // unless it is the last.
        var showsNext = isLast || fingerPoints.Count == 0;
        // m_DisableSkipBtn counts only on pages without finger points; a page that waits for a
        // move keeps Skip, so at least one button is shown in each case.
        var showsSkip = !isLast && (fingerPoints.Count > 0 || !page.m_DisableSkipBtn);
        Btn_Next.SetActive(showsNext);
        Btn_Skip.SetActive(showsSkip);
        // With both buttons, Next stands at 120 and Skip at -120; a button on its own stands at 0.
        SetBtnPostion(Btn_Next, showsSkip ? 0 : -1);
        SetBtnPostion(Btn_Skip, showsNext ? 1 : -1);
        Write(Btn_Next, isLast ? DoneText : NextText);
        Write(Btn_Skip, SkipText);
    }

    /// <summary>Brings the talk box in. A page without words hides it, but its place is still where the buttons go.</summary>
    private void ShowTalkBox(TutorialInfo page)
    {
        // SlideTalkBoxAway leaves the box at opacity 0, and a tween still running would fight the
        // new placement.
        TalkBox.KillTweens();
        TalkBox.Opacity = 1;
        TalkBox.SetActive(page.m_TextTableIndex >= 1);
        Char_Left.SetActive(page.CharacterPosition == TutorialCharacterPosition.Left);
        Char_Right.SetActive(page.CharacterPosition == TutorialCharacterPosition.Right);
        // Starts 700 units out on the character's side; a page without a character comes in from
        // the right.
        TalkBox.LocalPosition = new Vector3(Char_Left.ActiveSelf ? -TalkBoxWings : TalkBoxWings, page.m_TalkBox_Hight, 0);
        // The cap compares world heights, so it has to come after the local position is set. The
        // tween below moves only X and leaves the capped height alone.
        TalkBox.Position = TalkBox.Position with { Y = Math.Min(TalkBox.Position.Y, UI_ThreeMatch.Instance.m_topPoint.Position.Y) };
        TalkBox.TweenLocalMoveX(0, 0.15f).Eased(Ease.OutSine);
        if (!TalkBox.ActiveSelf)
            return;

        SoundManager.Instance.PlayEffect(Clips.Popup);
        Write(TalkBox, page.m_TextTableIndex);
    }

    /// <summary>Sends the box away. Its buttons have been answered, and go at once.</summary>
    private void SlideTalkBoxAway()
    {
        Btn_Next.SetActive(false);
        Btn_Skip.SetActive(false);
        if (!TalkBox.ActiveSelf)
            return;

        TalkBox.TweenLocalMoveY(TalkBoxExit, TalkBoxExitSeconds).Eased(Ease.Linear);
        TalkBox.TweenOpacity(0, TalkBoxFadeSeconds).Eased(Ease.Linear);
    }

    private void CutOutCells(TutorialInfo page, List<Vector3> fingerPoints)
    {
        foreach (var cell in page.List_MaskBoard)
        {
            // Rows count downwards, so Y is flipped: an addPos.Y of 10 moves the cut-out 10 units
            // down.
            var centre = CentreOf(cell) + cell.addPos with { Y = -cell.addPos.Y };
            // The corner ignores addSize, so extra size grows right and up only: an addSize.X of
            // 69.5 also opens the cell to the right.
            CutOut(centre - new Vector2(CellSide / 2), cell.addSize + new Vector2(CellSide), isOpen: true);
            if (cell.touch)
                fingerPoints.Add(centre.WithZ(-FingerLift));
        }
    }

    private void CutOutTargets(TutorialInfo page, List<Vector3> fingerPoints)
    {
        var targets = UI_ThreeMatch.Instance.List_Tutorial_Target;
        foreach (var info in page.List_MaskTarget.Where(info => info.type == UIType.ThreeMatch))
        {
            // A target without an entry is skipped and adds no finger point, so the page may offer
            // Next instead.
            if (targets.Find(t => (t.Stage, t.Page, t.Index) == (page.m_Stage, page.m_Page, info.index))?.Obj is not { } obj)
                continue;

            var centre = Root.ToLocal(obj.Position).XY() + info.pos;
            CutOut(centre - info.bound / 2, info.bound, isOpen: info.touch);
            if (info.touch)
            {
                obj.Position = obj.Position.WithZ(Root.Position.Z - 1);
                fingerPoints.Add(centre.WithZ(-FingerLift));
            }

            if (info.arrow)
                ShowArrow(centre, info.bound.Y, page.m_ArrowBottom);
        }
    }

    /// <summary>
    /// Pooled masks keep the settings of their last use, so scale, size and collider are all set
    /// before Build applies them.
    /// </summary>
    private void CutOut(Vector2 corner, Vector2 size, bool isOpen)
    {
        var mask = ObjectPool.Instance.GetObject<UIMask>(PF_Mask, Root);
        (mask.Owner.Scale, mask.Owner.LocalPosition) = (1, corner.WithZ(0));
        (mask.size, mask.createBoxCollider) = (size, isOpen);
        mask.Build();
        List_Mask.Add(mask);
    }

    private void ShowArrow(Vector2 centre, float targetHeight, bool fromBelow)
    {
        var side = fromBelow ? -1 : 1;
        // For a target 60 high centred at 100, the arrow stands at 180 and bobs to 200; from
        // below, it stands at 20 and bobs to 0.
        var height = centre.Y + side * (targetHeight / 2 + ArrowDistance);
        Arrow.KillTweens();
        Arrow.SetActive(true);
        Arrow.LocalRotation = fromBelow ? 90 : 270;
        Arrow.LocalPosition = new Vector3(centre.X, height, 0);
        Arrow.TweenLocalMoveY(height + side * ArrowBob, 0.4f).Eased(Ease.InOutQuad).Yoyo();
    }

    /// <summary>
    /// One point gives a still finger. With more, it glides from the first to the second and
    /// ignores the rest, so the order of the page's cells sets the direction shown.
    /// </summary>
    private void ShowFinger(List<Vector3> points)
    {
        if (points.Count == 0)
            return;

        Finger.Owner.SetActive(true);
        PutAtStart();
        if (points.Count > 1)
        {
            Finger_Seq = Tween.Sequence(Finger.Owner)
                .AppendCallback(PutAtStart)
                .Append(Finger.Owner.TweenLocalMove(points[1], 1).Eased(Ease.Linear))
                .Append(Finger.TweenAlpha(0, 0.2f))
                .Repeat();
        }

        void PutAtStart() => (Finger.Owner.LocalPosition, Finger.Color) = (points[0], Color.White);
    }

    /// <summary>
    /// Also runs from Abandon when no page is up, so it has to cope with no sequence and no masks.
    /// </summary>
    private void HidePage()
    {
        Arrow.KillTweens();
        Finger_Seq?.Kill();
        foreach (var obj in (SceneObject[])[Root, Btn_Skip, Btn_Next, Arrow, Finger.Owner])
            obj.SetActive(false);

        List_Mask.ForEach(mask => ObjectPool.Instance.Restore(mask.Owner));
        // Emptied so that no mask is returned to the pool twice.
        List_Mask.Clear();
        isDirty = false;
    }
}
