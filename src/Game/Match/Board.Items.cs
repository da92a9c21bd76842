namespace Vudozadude.Game.Match;

public sealed partial class Board
{
    private const float GrowFrom = 0.5f;
    private const float GrowTime = 0.1f;

    /// <summary>Puts a new piece on the cell. A piece that was there counts for its goal, unless it is a bear turning ordinary.</summary>
    /// <param name="falling">The piece starts one cell upstream; the caller starts its drop.</param>
    /// <param name="score">The piece's creation score is paid.</param>
    public Item? GenItem(ItemType type, ColorType color, bool falling = false, bool score = false)
    {
        if (type == ItemType.None)
            return null;

        if (m_item is { } replaced)
        {
            if (type != ItemType.Normal || replaced is not JellyBearItem)
                replaced.MissionApply();

            ItemDestroy();
        }

        var item = m_item = CreateItem(type, color);
        item.Owner.Scale = GrowFrom;
        item.Owner.TweenScale(1, GrowTime);
        if (falling)
        {
            item.Owner.Position += GetDropVector() * MatchDefine.BoardWidth;

            // The cell keeps the time, because anything may kill the piece's own tweens.
            item.m_CreateAnim = m_itemMgr.WaitCreateAnim;
            Tween.After(Owner, GrowTime, () => item.m_CreateAnim = false);
        }

        if (score)
            m_matchMgr.ScoreTextShow(item.CreateScore, this, color);

        return item;
    }

    /// <summary>Makes a loose piece at the cell's position. The caller owns it.</summary>
    public Item CreateItem(ItemType type, ColorType color)
    {
        var obj = m_itemMgr.CreateItem(type) ?? throw new InvalidOperationException($"There is no template for {type} pieces.");
        var item = obj.Get<Item>();
        item.Init(this, type, color);
        obj.Position = GetBoardPos;
        return item;
    }

    /// <summary>Makes a piece that already exists this cell's own.</summary>
    public void Receive(Item item)
    {
        m_item = item;
        item.m_Board = this;
    }

    public void ItemDestroy()
    {
        _dropStart?.Stop();
        m_item?.Destroy();
        m_item = null;
        IsDropAnim = false;
    }
}
