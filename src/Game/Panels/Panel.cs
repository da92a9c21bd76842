namespace Vudozadude.Game.Panels;

/// <summary>Anything on a cell that is not a piece: its background, a floor, block, cage, spawner, warp or belt.</summary>
public abstract partial class Panel : Component
{
    /// <summary>As a rule, sprite i is shown for a defence of i + 1.</summary>
    public IReadOnlyList<Sprite> List_Sprite = [];

    /// <summary>The score for each hit.</summary>
    public int DestoryScore;

    // What the panel lets the piece of its cell do.
    public bool ItemExist = true;
    public bool ItemDrop = true;
    public bool ItemMatch = true;
    public bool ItemSwitch = true;
    public bool ItemBrust = true;

    /// <summary>The panel can be hit.</summary>
    public bool PanelBrust = true;

    /// <summary>The panel is not permanent.</summary>
    public bool PanelDestroy = true;

    /// <summary>A burst in a neighbouring cell hits the panel.</summary>
    public bool ArountBrust = true;

    /// <summary>The panel may share its cell with a floor that is a goal.</summary>
    public bool TogetherMission = true;

    /// <summary>Null for the holes, which show nothing.</summary>
    public SpriteRenderer? m_SpriteRender;

    /// <summary>The panel's cell; the top left one for a panel that covers several.</summary>
    public Board m_Board = null!;

    public PanelType m_PanelType;

    /// <summary>The layers left or, for some kinds, a colour or a shape.</summary>
    public int Defence = 1;

    /// <summary>The number that ties the panel to others: a warp's pair, a stele's anchor cell.</summary>
    public int Value;

    protected static EffectManager Effects => EffectManager.Instance;

    protected bool IsInBottle => m_Board.GetPanel(PanelType.Bottle_Cage) is not null;

    /// <summary>How far behind its cell a panel lies. Floors and blocks are behind the piece, everything else in front.</summary>
    public static float DepthOf(PanelType type) => (int)type / 100f - (type > 0 ? 0 : 0.5f);

    /// <summary>Prepares a pooled panel for a cell, whatever state it was given back in.</summary>
    public virtual void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        (m_Board, m_PanelType, Defence, Value) = (board, type, def, val);
        ResetLook();
        SetSprite(def);
    }

    /// <summary>Takes one hit, and reports whether it told. Most kinds take no harm.</summary>
    /// <param name="arroundRoot">The neighbour whose burst caused the hit; null for a direct hit.</param>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);

    /// <summary>The panel has been added during play.</summary>
    public virtual void Create() { }

    /// <summary>Reports to the goals, after every hit that told.</summary>
    public virtual void MissionApply() { }

    /// <summary>The panel has produced a piece.</summary>
    public virtual void AddAction() { }

    public virtual void PlayEffect() { }

    protected override void OnCreate()
    {
        m_SpriteRender = Owner.FindInChildren<SpriteRenderer>();
        _spriteHome = m_SpriteRender?.Owner.LocalPosition ?? default;
        Owner.FindInChildren<HitArea>()?.Pressed += _ => OnPress();
    }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Owner, type, kind);

    protected void ShowScore(ColorType color = ColorType.None) => MatchManager.Instance.ScoreTextShow(DestoryScore, m_Board, color);

    protected static void PlaySound(string name) => SoundManager.Instance.PlayEffect(name);

    private void OnPress()
    {
        if (MatchManager.Instance is { m_StepType: StepType.Wait, m_TouchState: TouchState.CashItemUse })
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
    }
}
