namespace Vudozadude.Game.Pieces;

// Press, drag and release. The state of the gesture is shared by the whole board.
public abstract partial class Item
{
    private static readonly SceneLocal<Gesture> CurrentGesture = new();
    private static readonly SceneLocal<Action<Item>?> ClickHandlers = new();

    /// <summary>Raised with the pressed piece at every press during the player's turn.</summary>
    public static event Action<Item>? OnClickItem
    {
        add => ClickHandlers.Value += value;
        remove => ClickHandlers.Value -= value;
    }

    /// <summary>The current press has moved onto another piece.</summary>
    public static ref bool SwitchingTouch => ref CurrentGesture.Value.HasMoved;

    /// <summary>A press waits for a neighbour to swap with.</summary>
    public static ref bool SwitchStart => ref CurrentGesture.Value.IsArmed;

    /// <summary>The piece that was pressed.</summary>
    public static ref Item? Swap_A => ref CurrentGesture.Value.From;

    /// <summary>The piece that the press moved onto.</summary>
    public static ref Item? Swap_B => ref CurrentGesture.Value.To;

    /// <summary>The piece is shown and belongs to a cell, unlike a flying copy or the remains of a burst.</summary>
    public bool IsOnBoard => m_Board?.m_item == this && m_SpriteRender.Owner.ActiveSelf;

    protected static bool IsPlayersTurn => m_MatchMgr is { m_MatchState: MatchState.Playing, m_StepType: StepType.Wait };

    public static void ResetSwap() => CurrentGesture.Value = default;

    /// <summary>Whether the other piece lies directly above, below or beside this one.</summary>
    public bool CheackNeighbor(Item other) =>
        m_Board.Top?.m_item == other || m_Board.Bottom?.m_item == other
        || m_Board.Left?.m_item == other || m_Board.Right?.m_item == other;

    /// <summary>A press that began on this piece has ended during the player's turn.</summary>
    protected virtual void OnRelease()
    {
        if (m_MatchMgr.m_TouchState == TouchState.Switching)
            SwitchStart = false;
        else if (m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
            JellyMon.JellyMonDrop(m_Board);
    }

    private void ListenToPointer()
    {
        var area = Owner.Add(new PieceHitArea(this));
        area.Pressed += OnPlayersTurn(OnPress);
        area.Entered += OnPlayersTurn(OnEnter);
        area.Released += OnPlayersTurn(OnRelease);

        static Action<PointerEvent> OnPlayersTurn(Action handler) => _ =>
        {
            if (IsPlayersTurn)
                handler();
        };
    }

    private void OnPress()
    {
        ClickHandlers.Value?.Invoke(this);
        switch (m_MatchMgr.m_TouchState)
        {
            case TouchState.Switching:
                (Swap_A, SwitchingTouch, SwitchStart) = (this, false, true);
                break;
            case TouchState.JellyMonDrop:
                (Swap_A, SwitchingTouch) = (this, false);
                break;
            case TouchState.CashItemUse:
                m_UIMgr.CashItemUse(m_Board);
                break;
        }
    }

    private void OnEnter()
    {
        if (Swap_A == this)
            return;

        // A release that came outside the player's turn leaves the press armed, but a pointer that only hovers must not swap.
        SwitchStart &= World.Current.Input.IsPointerDown;
        if (m_MatchMgr.m_TouchState == TouchState.JellyMonDrop)
        {
            (Swap_B, SwitchingTouch) = (this, true);
        }
        else if (m_MatchMgr.m_TouchState == TouchState.Switching && SwitchStart && Swap_A?.CheackNeighbor(this) == true)
        {
            (Swap_B, SwitchingTouch, SwitchStart) = (this, true, false);
            m_MatchMgr.Switching(Swap_A, this);
        }
    }

    private struct Gesture
    {
        public bool HasMoved;
        public bool IsArmed;
        public Item? From;
        public Item? To;
    }
}
