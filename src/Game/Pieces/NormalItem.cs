/*
 * Shatters in its colour when it bursts, keeps its eyes in step with its sprite, and reports its
 * colour as the goal it counts for.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>The ordinary coloured piece.</summary>
public sealed class NormalItem : Item, IRainbowBurst
{
    public required ItemEyeAni Eyes { get; init; }

    public bool isRainbowBurst { get; set; }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        isRainbowBurst = false;
    }

    /// <summary>
    /// With m_BrustScore off the piece is worth 0; at a ComboCnt of 3, a combo burst brings three
    /// times DestoryScore.
    /// </summary>
    public override int GetDestoryScore(bool combo) => m_BrustScore ? DestoryScore * (combo ? m_MatchMgr.ComboCnt : 1) : 0;

    public override void Brust(Action Complete)
    {
        if (m_BrustEffect && isRainbowBurst)
            RainbowBurstEffect();
        else if (m_BrustEffect)
            Shatter();
        isRainbowBurst = false;
        PlayBurstSound();
        Complete();
    }

    public void RainbowBurstEffect() => Shatter();

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        Eyes.SetSprites(index);
    }

    protected override void ReportGoals()
    {
        // The cast needs each colour to share its number with its MissionKind; None reports
        // nothing.
        if (m_Color != ColorType.None)
            Report(MissionType.OrderN, (MissionKind)m_Color);
    }

    private void Shatter() => m_EffectMgr.PieceEffect(m_Board.GetBoardPos, m_Color);
}
