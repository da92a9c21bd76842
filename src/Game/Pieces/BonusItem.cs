namespace Vudozadude.Game.Pieces;

/// <summary>A piece that bonus time makes of a remaining move. Each one is worth more than the last.</summary>
public abstract class BonusItem : Item
{
    private const float SpinSeconds = 0.4f;

    /// <summary>The piece spins once as it appears.</summary>
    public bool m_SpriteRotate;

    public override int GetDestoryScore(bool combo)
    {
        var multiplier = m_MatchMgr.BonusComboCnt;
        m_MatchMgr.BonusComboCnt = MatchManager.Capped((Int128)multiplier + 1);
        return MatchManager.Capped((Int128)multiplier * DestoryScore);
    }

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        if (m_SpriteRotate)
            m_SpriteRender.Owner.TweenRotateBy(360 * Rng.Looks.Sign(), SpinSeconds).Eased(Ease.OutCubic);
    }
}
