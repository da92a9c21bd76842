namespace Vudozadude.Game.Pieces;

/// <summary>Flutters now and then, and when it bursts flies off to hit another cell.</summary>
public sealed class ButterFlyItem : Item
{
    private const float IdleAnimTime = 1;
    private const int IdleAnimSpeed = 10;
    private const int FlyAnimSpeed = 50;

    /// <summary>The frames of each colour.</summary>
    public required IReadOnlyList<Sprite[]> List_IdleFrameInfo;

    /// <inheritdoc cref="List_IdleFrameInfo"/>
    public required IReadOnlyList<Sprite[]> List_FlyFrameInfo;

    /// <summary>The marks of a carried horizontal line, vertical line and cross.</summary>
    public required IReadOnlyList<Sprite> List_MaskSprite;

    public required SpriteRenderer LineSprite;
    public required UI2DSpriteAnimationWithMask SpriteAnim;
    public required ParticleSystem Light;

    /// <summary>The trail of its flight.</summary>
    public required ParticleSystem Effect;

    /// <summary>The trail's particles turn with the piece.</summary>
    public bool EffectRotate;

    /// <summary>What must be added to a heading to make the picture face along it.</summary>
    public float ImageAngle;

    public bool ImageRotate = true;

    private FrameTask? _idle;

    public bool IsIdle => _idle?.IsRunning == true;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        LineSprite.Enabled = false;
    }

    public override void Brust(Action Complete)
    {
        m_AbilityMgr.Ability_Butterfly(m_Board, m_Color, ItemType.None);
        Complete();
    }

    public override bool CheckCombine(ItemType combinetype) => combinetype == ItemType.Butterfly;

    public override void SetColor(ColorType color)
    {
        base.SetColor(color);
        Light.Stop();
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        if (m_Color != ColorType.None)
            SpriteAnim.Frames = List_IdleFrameInfo[ColorIndex];
    }

    /// <summary>Shows the mark of the line piece that the butterfly carries.</summary>
    public void SetLineSprite(int type)
    {
        LineSprite.Sprite = List_MaskSprite[type - (int)ItemType.Line_X];
        LineSprite.Enabled = true;
    }

    public void Animation_Fly()
    {
        Animation_Stop();
        Light.Stop();
        if (m_Color != ColorType.None)
            SpriteAnim.Restart(List_FlyFrameInfo[ColorIndex], FlyAnimSpeed, loop: true);
        Tint(Effect);
        Effect.Play();
    }

    public void Animation_Stop()
    {
        SpriteAnim.Pause();
        Effect.Stop();
        _idle?.Stop();
    }

    protected override void OnEnable() => _idle = StartTask(Animation_Idle());

    protected override void OnDisable() => Animation_Stop();

    protected override void OnUpdate()
    {
        if (EffectRotate && Effect.IsPlaying)
            Effect.StartRotation = -Owner.Rotation;
    }

    protected override void Combine(ItemType partner, Action complete) => m_AbilityMgr.Ability_ButterflyButterfly(m_Color, complete);

    private IEnumerator<Wait> Animation_Idle()
    {
        while (true)
        {
            yield return IdlePause();
            if (m_Color == ColorType.None)
                continue;

            SpriteAnim.Restart(List_IdleFrameInfo[ColorIndex], IdleAnimSpeed, loop: true);
            Light.Play();
            yield return Wait.Seconds(IdleAnimTime);
            SpriteAnim.ResetToBeginning();
            SpriteAnim.Pause();
        }
    }
}
