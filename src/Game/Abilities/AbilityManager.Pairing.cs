namespace Vudozadude.Game.Abilities;

// How the two pieces of a combination move before it goes off.
public sealed partial class AbilityManager
{
    private const float PairingSeconds = 0.3f;
    private const float LinkSeconds = 0.7f;
    private const float LinkBend = 0.1f;

    /// <summary>The first piece swells over the second, which shrinks.</summary>
    private static void CombineEffect(Item itemA, Item itemB)
    {
        Lift(itemA.Owner, 1);
        itemA.Owner.TweenScale(2, PairingSeconds).Eased(Ease.OutBack);
        itemB.Owner.TweenScale(0.5f, PairingSeconds).Eased(Ease.OutBack);
    }

    /// <summary>The pieces swell and spring apart, with lightning between them.</summary>
    private static void StartCombineEffect(Item itemA, Item itemB, float size, float dist, int effectCount)
    {
        var towardB = (itemB.m_Board.GetBoardPos - itemA.m_Board.GetBoardPos).Normalized();
        SpringAway(itemA.Owner, -towardB);
        SpringAway(itemB.Owner, towardB);
        for (var i = 0; i < effectCount; i++)
        {
            m_EffectMgr.GetRainbowConvertEffect()
                .SetInfo(itemA.Owner, itemB.Owner, LinkSeconds, LinkBend, RainbowConvertEffect.EffectOptions.Follow_Object, null);
        }

        PlaySound(Clips.Electricity);

        void SpringAway(SceneObject piece, Vector3 direction)
        {
            Lift(piece, 1);
            piece.TweenScale(size, PairingSeconds).Eased(Ease.OutBack);
            piece.TweenMoveBy(direction * dist, PairingSeconds).Eased(Ease.OutBack);
        }
    }

    /// <summary>The pieces crash together.</summary>
    private static void EndCombineEffect(Item itemA, Item itemB)
    {
        var middle = (itemA.Owner.Position + itemB.Owner.Position) / 2;
        itemA.Owner.TweenMove(middle, PairingSeconds).Eased(Ease.InBack);
        itemB.Owner.TweenMove(middle, PairingSeconds).Eased(Ease.InBack);
        PlaySound(Clips.Swish);
    }

    private static void Collide(SwappedPiece a, SwappedPiece b)
    {
        if (a.IsInItsCell && b.IsInItsCell)
            EndCombineEffect(a.Piece, b.Piece);
    }

    private static void Flash(SwappedPiece swapped)
    {
        if (swapped.IsInItsCell)
            m_EffectMgr.SignEffect(swapped.Piece.m_SpriteRender, SignSeconds, size: 1);
    }

    /// <summary>The swap leaves both pieces lifted and in one place; one that stays on the board has to go back.</summary>
    private static void SendHome(SwappedPiece survivor) =>
        survivor.Piece.Owner.TweenMove(survivor.Cell.GetBoardPos, PairingSeconds).OnComplete(survivor.Piece.ResetTransform);

    private static void Lift(SceneObject obj, float distance) => obj.Position = obj.Position.Nearer(distance);
}
