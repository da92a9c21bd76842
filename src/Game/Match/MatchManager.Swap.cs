namespace Vudozadude.Game.Match;

// The player's move: A is the pressed piece and B the neighbour that it is moved onto.
public sealed partial class MatchManager
{
    private const float SwapStartSpeed = 5;
    private const float SwapLift = 1;
    private const float SwapDepthGap = 0.2f;
    private const float SwapSwell = 0.5f;

    /// <summary>A swap is being played out.</summary>
    public bool isSwitching;

    public void Switching(Item A, Item B)
    {
        var tutorial = TutorialManager.Instance;
        if (!isSwitching && (!tutorial.isTutorial || tutorial.TrySwitchingApply(A, B)))
            StartTask(Co_Switching(A, B));
    }

    private IEnumerator<Wait> Co_Switching(Item A, Item B)
    {
        // A monster's blast or a granted piece can keep the board busy during the waiting step.
        if (!A.m_Board.IsNowItemSwitch || !B.m_Board.IsNowItemSwitch || !IsQuiet)
            yield break;

        isSwitching = true;
        if (FocusContainsItem(A) || FocusContainsItem(B))
            FocusInit();
        if (HintContainsItem(A) || HintContainsItem(B))
            HintInit();

        Sound.PlayEffect(Clips.Swap);
        var checkCombine_A = A.CheckCombine(B.m_ItemType);
        var owner = checkCombine_A ? A : B.CheckCombine(A.m_ItemType) ? B : null;
        var swap = owner is null ? Exchange(A, B) : Combine(A, B, owner);
        while (swap.MoveNext())
            yield return swap.Current;

        isSwitching = false;
    }

    private IEnumerator<Wait> Combine(Item A, Item B, Item owner)
    {
        B.Owner.Position = Lifted(B).Nearer(-SwapDepthGap);
        foreach (var t in Leg(isReturn: false))
        {
            Carry(A, Lifted(A), Lifted(B), t, inFront: true);
            yield return Wait.EndOfFrame;
        }

        // A jelly monster lends only its colour, and stays on the board.
        if (A is JellyMon)
        {
            Sound.PlayEffect(Clips.Popup);
            foreach (var t in Leg(isReturn: true))
            {
                Carry(A, Lifted(B), Lifted(A), t, inFront: true);
                yield return Wait.EndOfFrame;
            }

            A.ResetTransform();
        }

        if (B is JellyMon)
            B.ResetTransform();

        // The abilities read the pair, and a press since the swap began has named another piece.
        (Item.Swap_A, Item.Swap_B, Item.SwitchStart) = (A, B, false);
        owner.m_Board.CombineBrust((owner == A ? B : A).m_ItemType);
        A.m_BrustEffect = A.m_BrustArround = false;
        SpendMove(A, B, isCombination: true);
    }

    private IEnumerator<Wait> Exchange(Item A, Item B)
    {
        var (cellA, cellB) = (A.m_Board, B.m_Board);
        var (StartPos_A, StartPos_B) = (Lifted(A), Lifted(B));
        (cellA.m_item, cellB.m_item) = (B, A);
        var (matchesA, matchesB) = (cellA.FindMatchesAround().Count, cellB.FindMatchesAround().Count);
        var isValid = matchesA > 0 || matchesB > 0;
        foreach (var t in Leg(isReturn: false))
        {
            Carry(A, StartPos_A, StartPos_B, t, inFront: true);
            Carry(B, StartPos_B, StartPos_A, t, inFront: false);
            yield return Wait.EndOfFrame;
        }

        cellA.Receive(isValid ? B : A);
        cellB.Receive(isValid ? A : B);
        if (!isValid)
        {
            Sound.PlayEffect(Clips.Popup);
            foreach (var t in Leg(isReturn: true))
            {
                Carry(A, StartPos_B, StartPos_A, t, inFront: true);
                Carry(B, StartPos_A, StartPos_B, t, inFront: false);
                yield return Wait.EndOfFrame;
            }
        }

        A.ResetTransform();
        B.ResetTransform();
        if (isValid)
        {
            cellA.IsMatchingCheck = cellB.IsMatchingCheck = true;
            SpendMove(A, B, isCombination: false);
        }
    }

    private void SpendMove(Item A, Item B, bool isCombination)
    {
        Mission.MoveLimitApply();
        Mission.MissionInterval();
        m_itemMgr.Donut_IntervalApply();
        m_itemMgr.Spiral_IntervalApply();
        m_itemMgr.TimeBomb_IntervalApply();
        m_itemMgr.Mystery_IntervalApply();
        m_itemMgr.Chameleon_IntervalApply();
        m_itemMgr.Key_IntervalApply();
        MoveListeners.Value?.Invoke();
        if (TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.SwitchingApply(A, B);

        BaseStep.isItemStep = true;
        if (isCombination)
            ComboPlus(false);

        SetStep(StepType.Matching);
        m_HintBoard = NoHintStart;
    }

    private static Vector3 Lifted(Item item) => item.m_Board.GetBoardPos.Nearer(SwapLift);

    /// <summary>The progress of one way of a swap, frame by frame. It speeds up, and twice as fast on the way back.</summary>
    private static IEnumerable<float> Leg(bool isReturn)
    {
        var startTime = GameTime.Now;
        for (float speed = SwapStartSpeed, distCovered = 0; distCovered < 1;)
        {
            var elapsed = (float)(GameTime.Now - startTime);
            speed += isReturn ? 2 * elapsed : elapsed;
            distCovered = elapsed * speed;
            yield return Math.Min(distCovered, 1);
        }
    }

    /// <summary>The piece in front swells on its way, and the one behind shrinks.</summary>
    private static void Carry(Item item, Vector3 from, Vector3 to, float t, bool inFront)
    {
        var side = inFront ? 1 : -1;
        item.Owner.Position = Vector3.Lerp(from.Nearer(side * SwapDepthGap), to, t);
        item.Owner.Scale = 1 + side * SwapSwell * (1 - Math.Abs(2 * t - 1));
    }
}
