namespace Vudozadude.Game.Pieces;

// Falling from cell to cell, and the bounce on landing.
public abstract partial class Item
{
    private const float BounceSeconds = 0.1f;

    private static readonly Vector2 Wide = new(1.1f, 0.9f);
    private static readonly Vector2 Tall = new(0.9f, 1.1f);

    public readonly ItemDrop m_ItemDrop = new();

    /// <summary>The new piece is still growing, and its fall waits for that.</summary>
    public bool m_CreateAnim;

    public int m_WarpPassCount;

    /// <summary>Tells this life of the pooled object from its later ones.</summary>
    private int _life;

    /// <summary>Moves the piece one step of its fall. A piece that is removed before it sets off never reports.</summary>
    /// <param name="bd">The cell at <paramref name="des"/>; null for a piece that sinks into a warp.</param>
    public IEnumerator<Wait> DropAnim(Vector3 des, bool Create, bool side, Board? bd, Action? onComplete, DROP_DIR drop_Dir)
    {
        var life = _life;
        while (m_CreateAnim && life == _life && Owner.IsActive)
            yield return Wait.Frame;

        if (life == _life)
            StartTask(m_ItemDrop.Co_ItemDrop(this, des, Create, side, bd, onComplete, drop_Dir));
    }

    /// <summary>The landing bounce.</summary>
    public void ListDropAnim(DROP_DIR drop_Dir)
    {
        var hardness = ItemManager.Instance.Hardness;
        if (hardness == ItemManager.ItemHardness.HARD)
            return;

        var (squashed, stretched) = drop_Dir is DROP_DIR.U or DROP_DIR.D ? (Wide, Tall) : (Tall, Wide);
        var bounce = Tween.Sequence(Owner).Append(ScaleTo(squashed));
        if (hardness == ItemManager.ItemHardness.SOFT)
            bounce.Append(ScaleTo(stretched));
        bounce.Append(ScaleTo(Vector2.One)).OnComplete(() => Owner.Scale = 1);

        Motion ScaleTo(Vector2 scale) => Owner.TweenScale(scale, BounceSeconds).Eased(Ease.OutCubic);
    }

    private void ResetFall()
    {
        _life++;
        m_CreateAnim = false;
        m_WarpPassCount = 0;
        m_ItemDrop.Init();
    }
}
