namespace Vudozadude.Game.Panels;

/// <summary>One cell of a conveyor belt.</summary>
public sealed partial class ConveyerBeltPanel : Panel
{
    public const string ArrowClip = "ConveyerBelt1";

    private const float MouthZ = 0.2f;

    private static readonly Vector2 CellSize = new(MatchDefine.BoardWidth, MatchDefine.BoardHeight);

    /// <summary>
    /// For each side of a cell: the way out, how far back a piece runs there, and the z of the mask that hides it. The depths
    /// of opposite sides differ, so that an end's mask can lie on the start of another belt.
    /// </summary>
    private static readonly (Vector2 Outward, float PieceZ, float MaskZ)[] Sides =
        [(-Vector2.UnitX, 0.06f, 0.1f), (Vector2.UnitY, 0.06f, 0.1f), (Vector2.UnitX, 0.11f, 0.15f), (-Vector2.UnitY, 0.11f, 0.15f)];

    public required SceneObject m_Mask;

    /// <summary>The mouth through which pieces enter or leave the belt.</summary>
    public required SceneObject m_Particle;

    /// <summary>The arrow of a straight belt.</summary>
    public required Animator m_moveAnimator1;

    /// <summary>The arrow of a corner.</summary>
    public required Animator m_moveAnimator2;

    public ConveyerBeltInfo m_ConveyerBeltInfo = new();

    /// <summary>For the start of a belt, the cell of its end.</summary>
    public Board? m_EndBoard;

    private bool IsStraight => Math.Abs(m_ConveyerBeltInfo.Dir_In - m_ConveyerBeltInfo.Dir_Out) == 2;

    private Animator Arrow => IsStraight ? m_moveAnimator1 : m_moveAnimator2;

    /// <summary>The side on which a start or an end has no more belt.</summary>
    private ConveyerBeltDir OuterSide =>
        m_ConveyerBeltInfo.Type == ConveyerBeltType.Start ? m_ConveyerBeltInfo.Dir_In : m_ConveyerBeltInfo.Dir_Out;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_EndBoard = null;
        m_moveAnimator1.Owner.SetActive(false);
        m_moveAnimator2.Owner.SetActive(false);
        m_ConveyerBeltInfo = GameJson.Read<ConveyerBeltInfo>(addInfo ?? "{}");
        TurnBelt();
        PlaceMouth();
    }

    public void SetArrow(bool onoff)
    {
        Arrow.Owner.SetActive(onoff);
        if (onoff)
            Arrow.Play(ArrowClip);
    }

    public void ConveyerBeltStop() => SetArrow(false);

    public override void PlayEffect()
    {
        if (m_Particle.ActiveSelf)
            Pop(m_Particle, hold: 0.5f, back: 0.2f);
    }

    /// <summary>The pictures enter from the left, and the corner's turns right; a left turn is its mirror image.</summary>
    private void TurnBelt()
    {
        var entry = m_ConveyerBeltInfo.Dir_In;
        var isMirrored = !IsStraight && m_ConveyerBeltInfo.Dir_Out.Next() != entry;
        var angles = isMirrored ? new Vector3(180, 0, 90 * (int)entry) : new Vector3(0, 0, -90 * (int)entry);
        SetSprite(IsStraight ? 1 : 2);
        m_SpriteRender?.Owner.LocalAngles = angles;
        Arrow.Owner.LocalAngles = angles;
    }

    private void PlaceMouth()
    {
        var hasMouth = m_ConveyerBeltInfo.Type != ConveyerBeltType.Mid;
        m_Mask.SetActive(hasMouth);
        m_Particle.SetActive(hasMouth);

        var (outward, _, maskZ) = Sides[(int)OuterSide];
        var depth = DepthOf(m_PanelType);
        m_Mask.LocalPosition = (outward * CellSize - CellSize / 2).WithZ(maskZ - depth);
        m_Particle.KillTweens();
        m_Particle.Scale = 1;
        m_Particle.LocalPosition = (outward * CellSize / 2).WithZ(MouthZ - depth);
        m_Particle.LocalRotation = -90 * (int)OuterSide;
    }
}
