namespace Vudozadude.Game.Pieces;

/// <summary>A piece on the board. Pieces are pooled: <see cref="Init"/> starts a life and <see cref="Destroy"/> ends it.</summary>
public abstract partial class Item : Component
{
    private const float DefaultDestroyTime = 0.25f;

    /// <summary>For coloured kinds, one sprite a colour.</summary>
    public IReadOnlyList<Sprite> List_KindSprite = [];

    public int CreateScore;
    public int DestoryScore;

    public bool Match = true;
    public bool Switch = true;
    public bool Drop = true;
    public bool m_Brust = true;

    /// <summary>A burst in a neighbouring cell bursts this piece.</summary>
    public bool ArountBrust;

    /// <summary>The piece keeps its cell when a new special piece or a jelly monster would take it.</summary>
    public bool HaveNextItem;

    public SpriteRenderer m_SpriteRender = null!;
    public Board m_Board = null!;
    public ItemType m_ItemType;
    public ColorType m_Color;

    /// <summary>The partner in the combination that this piece fired.</summary>
    public ItemType m_Conbinetype = ItemType.None;

    public bool m_BrustEffect = true;
    public bool m_BrustScore = true;
    public bool m_BrustArround = true;
    public bool m_BrustSound = true;

    /// <summary>The seconds that the cell waits after the burst before it replaces or removes the piece.</summary>
    public float m_ItemDestoryTime = DefaultDestroyTime;

    public bool m_MissionApplied;

    protected static MatchManager m_MatchMgr => MatchManager.Instance;
    protected static UI_ThreeMatch m_UIMgr => UI_ThreeMatch.Instance;
    protected static EffectManager m_EffectMgr => EffectManager.Instance;
    protected static AbilityManager m_AbilityMgr => AbilityManager.Instance;

    /// <summary>The piece's place in lists that have an entry a colour.</summary>
    protected int ColorIndex => (int)m_Color - 1;

    /// <summary>Prepares a pooled piece for a cell, whatever state its last life ended in. The cell places it.</summary>
    public virtual void Init(Board board, ItemType type, ColorType color)
    {
        m_Board = board;
        m_ItemType = type;
        m_Conbinetype = ItemType.None;
        m_MissionApplied = false;
        m_BrustArround = true;
        SetDestroyTime(DefaultDestroyTime, true);
        ResetFall();
        ResetLook();
        SetColor(color == ColorType.Rnd ? GetRandomColor() : color);
    }

    /// <summary>Takes over the state of the piece that this one continues, past a warp or a belt's end.</summary>
    public virtual void Copy(Item item) { }

    public virtual int GetDestoryScore(bool combo) => DestoryScore;

    /// <summary>The piece's own burst. <paramref name="Complete"/> runs exactly once, when the cell may go on.</summary>
    public abstract void Brust(Action Complete);

    /// <summary>Collects the piece at a food exit.</summary>
    public virtual void Take(Action Complete) { }

    /// <summary>Whether this piece fires a combination when it is swapped with that kind.</summary>
    public virtual bool CheckCombine(ItemType combinetype) => false;

    /// <summary>Fires the piece's combination or, with <see cref="ItemType.None"/>, is used up by another piece's.</summary>
    public virtual void CombineBrust(ItemType combinetype, Action Complete)
    {
        m_Conbinetype = combinetype;
        if (combinetype != ItemType.None && CheckCombine(combinetype))
            Combine(combinetype, Complete);
        else
            Complete();
    }

    /// <summary>Reports the piece to the goals, once in its life.</summary>
    public virtual void MissionApply()
    {
        if (m_MissionApplied)
            return;
        m_MissionApplied = true;
        ReportGoals();
    }

    public virtual void Destroy() => ObjectPool.Instance.Restore(Owner);

    /// <summary>Hides the piece now and gives it back to the pool later.</summary>
    public virtual void ReStore(float time)
    {
        SetVisible(false);
        Delay(time, Destroy);
    }

    public virtual void PlayEffect() { }

    public void SetBrustSound(bool sound) => m_BrustSound = sound;

    /// <summary>Sets how long the burst takes, and whether it is seen, heard and scored.</summary>
    public void SetDestroyTime(float DestoryTime, bool bBust)
    {
        m_BrustScore = m_BrustSound = m_BrustEffect = bBust;
        m_ItemDestoryTime = DestoryTime;
    }

    public bool IsSpecialItem() =>
        m_ItemType is (>= ItemType.Butterfly and <= ItemType.Rainbow) or ItemType.BonusCross or ItemType.BonusBomb;

    protected override void OnCreate()
    {
        m_SpriteRender = Owner.GetInChildren<SpriteRenderer>();
        ListenToPointer();
    }

    /// <summary>Starts the ability for a partner that <see cref="CheckCombine"/> accepts.</summary>
    protected virtual void Combine(ItemType partner, Action complete) => complete();

    protected virtual void ReportGoals() { }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Owner, type, kind);

    protected static void PlaySound(string name) => SoundManager.Instance.PlayEffect(name);

    /// <summary>Plays the sound of an ordinary burst, unless this burst is to be silent.</summary>
    protected void PlayBurstSound()
    {
        if (m_BrustSound)
            PlaySound(Clips.Combo1);
    }

    protected void PlayDefaultEffect(ItemEffectType parts) => m_EffectMgr.GetDefaultEffect().Play(m_Board.GetBoardPos, parts, m_Color);
}
