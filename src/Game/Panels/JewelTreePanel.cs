/*
 * Grows one jewel for each hit it takes up and, when the tree is full, swaps the jewels for
 * special pieces thrown onto other cells. Brust starts Co_Process, which grows a jewel, runs
 * Co_Harvest to its end if that was the last bare branch, and only then calls Complete. IsProcess
 * spans all of this, so a hit that arrives meanwhile is answered at once and grows nothing.
 * JewelCnt equals the number of active jewel objects, and Init resets both together.
 */
namespace Vudozadude.Game.Panels;

/// <summary>
/// A tree on four cells that grows a jewel with every hit, and turns each set of four into special pieces. It is never
/// harmed: a hit keeps its cell busy while the tree works, and is then reported as a miss.
/// </summary>
public sealed class JewelTreePanel : Panel
{
    private const float JewelZ = -0.5f;
    private const float Beat = 0.3f;
    private const float ShrinkSeconds = 0.2f;
    private const float ThrowHeight = 2;
    private const float ThrowSeconds = 0.8f;

    private static readonly Vector3 Centre = new(0.36f, -0.36f, JewelZ);

    /// <summary>Where each jewel hangs, and the height to which it bobs.</summary>
    private static readonly (float X, float Y, float BobY)[] Branches =
        [(-0.02f, -0.2f, -0.1f), (0.7f, -0.07f, -0.17f), (0.07f, -0.7f, -0.6f), (0.7f, -0.7f, -0.6f)];

    /// <summary>
    /// Entry i belongs to Branches[i] and, at the harvest, to entry i of the stage's JewelTreeItem
    /// and JewelTreeItemColor, so this list must not be longer than any of those.
    /// </summary>
    public required IReadOnlyList<SpriteRenderer> m_ListJewel;

    /// <summary>The seconds between a hit and its jewel.</summary>
    public float m_Delay;

    /// <summary>The jewels appear in any order.</summary>
    public bool m_RandJewel = true;

    public int JewelCnt;
    public bool IsProcess;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        IsProcess = false;
        // The base resets only the panel and its main sprite; jewels left on a reused tree are
        // cleared here.
        Init();
    }

    /// <summary>Takes all jewels off the tree.</summary>
    public void Init()
    {
        JewelCnt = 0;
        TweenClear();
        foreach (var jewel in m_ListJewel)
        {
            jewel.Alpha = 1;
            jewel.Owner.SetActive(false);
        }
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsProcess || MissionManager.Instance.CheckMissionClear())
            Complete(false, this);
        else
            StartTask(Co_Process(Complete));
    }

    public void TweenClear()
    {
        foreach (var jewel in m_ListJewel)
            jewel.Owner.KillTweens();
    }

    private IEnumerator<Wait> Co_Process(Action<bool, Panel> Complete)
    {
        IsProcess = true;
        if (m_Delay > 0)
            yield return Wait.Seconds(m_Delay);
        GrowJewel(NextBareBranch());
        yield return Wait.Seconds(Beat);

        if (JewelCnt >= m_ListJewel.Count)
            yield return Wait.For(StartTask(Co_Harvest()));
        IsProcess = false;
        Complete(false, this);
    }

    private int NextBareBranch()
    {
        var index = m_RandJewel ? Rng.Looks.Range(0, m_ListJewel.Count) : 0;
        // Steps on, wrapping round, to the first inactive jewel: from 3, with jewels 3 and 0
        // showing, it reaches 1. It would never end on a full tree, which is why Co_Process
        // harvests before it clears IsProcess.
        while (m_ListJewel[index].Owner.ActiveSelf)
            index = (index + 1) % m_ListJewel.Count;
        return index;
    }

    private void GrowJewel(int index)
    {
        var (jewel, branch) = (m_ListJewel[index], Branches[index]);
        var obj = jewel.Owner;
        obj.SetActive(true);
        (obj.LocalPosition, obj.Scale, jewel.Alpha) = (Centre, 1, 0);
        jewel.TweenAlpha(1, 0.4f);
        obj.TweenLocalMove(new Vector3(branch.X, branch.Y, JewelZ), 0.5f)
            .OnComplete(() => obj.TweenLocalMoveY(branch.BobY, 1).Eased(Ease.Linear).Yoyo());

        Effects.JewelTreeEffect(obj.Position);
        Shake(0.03f);
        JewelCnt++;
        PlaySound(Clips.JewelGrows);
    }

    private IEnumerator<Wait> Co_Harvest()
    {
        yield return Wait.Seconds(Beat);
        TweenClear();
        foreach (var jewel in m_ListJewel)
            jewel.Owner.TweenScale(0, ShrinkSeconds).Eased(Ease.OutBounce);
        yield return Wait.Seconds(ShrinkSeconds);

        // ToList makes the pieces once, here; a lazy query would make new ones at each later use.
        var pieces = m_ListJewel.Select(MakePiece).ToList();
        PlaySound(Clips.SpecialMade);
        Init();
        yield return Wait.Seconds(Beat);

        // Zip stops at the shorter list: 4 pieces and 3 cells give 3 throws, and the fourth piece
        // is merely destroyed at the end.
        var throws = pieces.Zip(MatchManager.Instance.GetNormalItemBoards(pieces.Count)).ToList();
        PlaySound(Clips.Swap);
        // ConvertAll starts every flight before the first wait, so the pieces fly together and the
        // loop lasts as long as the longest flight.
        foreach (var flight in throws.ConvertAll(pair => Throw(pair.First, pair.Second)))
            yield return Wait.For(flight);

        foreach (var (piece, target) in throws)
            Plant(piece, target);
        PlaySound(Clips.SpecialMade);
        pieces.ForEach(piece => piece.Destroy());
    }

    private Item MakePiece(SpriteRenderer jewel, int index)
    {
        var stage = MatchManager.Instance.m_CSD;
        var piece = m_Board.CreateItem(stage.JewelTreeItem[index], stage.JewelTreeItemColor[index]);
        piece.Owner.Position = jewel.Owner.Position.Nearer(1);
        Effects.ItemChangeEffect(piece.Owner.Position);
        return piece;
    }

    private static Sequence Throw(Item piece, Board target)
    {
        // Both flags keep the target marked as busy until Plant has put the new piece in it.
        target.IsItemBrusting = target.IsDropAnim = true;
        return piece.Leap(target, ThrowHeight, ThrowSeconds);
    }

    private static void Plant(Item piece, Board target)
    {
        target.GenItem(piece.m_ItemType, piece.m_Color);
        Effects.ItemChangeEffect(target.GetBoardPos);
        target.IsItemBrusting = target.IsDropAnim = false;
        target.IsMatchingCheck = true;
    }
}
