namespace Vudozadude.Game.Pieces;

/// <summary>
/// The jelly monster eats the pieces matched with it. Once it is full, the player can send it to any cell, which it blasts.
/// Its six hungry sprites are followed by six full ones.
/// </summary>
public sealed partial class JellyMon : Item
{
    public const int MaxEatCnt = 11;

    private const int AnimationSpeed = 8;

    /// <summary>The frames of each colour.</summary>
    public required IReadOnlyList<Sprite[]> List_IdleFrameInfo;

    /// <inheritdoc cref="List_IdleFrameInfo"/>
    public required IReadOnlyList<Sprite[]> List_EatFrameInfo;

    /// <inheritdoc cref="List_IdleFrameInfo"/>
    public required IReadOnlyList<Sprite[]> List_FlyFrameInfo;

    public required SpriteAnimation SpriteAnim;

    /// <summary>Shown while the monster is full.</summary>
    public required ParticleSystem TouchEffect;

    /// <inheritdoc cref="TouchEffect"/>
    public required SceneObject TutorialEffect;

    public int m_EatCnt;

    /// <summary>An animation has been started whose end has not been seen yet.</summary>
    private bool animplay;

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        m_EatCnt = 0;
        base.Init(board, type, color);
        m_BrustJellyMon = null;
        InviteTap(false);
    }

    public override void Copy(Item item)
    {
        if (item is JellyMon other)
            Copy(other.m_EatCnt);
    }

    public void Copy(int eatcnt)
    {
        m_EatCnt = eatcnt;
        FullCheck();
    }

    public void EatCount() => m_EatCnt++;

    public override void Brust(Action Complete) => Complete();

    public override void SetSprite(int index)
    {
        base.SetSprite(m_IsFull ? index + MatchDefine.MaxColor : index);
        SpriteAnim.Frames = List_EatFrameInfo[index];
    }

    public void FullCheck()
    {
        if (m_IsFull)
            SetFullSprite();
    }

    public void SetFullSprite()
    {
        SetColor(m_Color);
        InviteTap(true);
    }

    public void Animation_Idle() => Munch(List_IdleFrameInfo);

    /// <summary>The eating animation.</summary>
    public void Animation_play() => Munch(List_EatFrameInfo);

    public void Animation_Fly() => Animate(List_FlyFrameInfo, loop: true);

    public void Animation_Stop()
    {
        animplay = false;
        SpriteAnim.Pause();
    }

    protected override void OnEnable() => StartTask(Co_Idle());

    protected override void OnDisable() => Animation_Stop();

    protected override void OnUpdate()
    {
        if (!animplay || SpriteAnim.IsPlaying)
            return;
        animplay = false;
        FullCheck();
    }

    private void InviteTap(bool isInviting)
    {
        TouchEffect.Owner.SetActive(isInviting);
        TutorialEffect.SetActive(isInviting);
    }

    private void Munch(IReadOnlyList<Sprite[]> frames)
    {
        Animate(frames, loop: false);
        PlaySound(Clips.JellyMonEat);
    }

    private void Animate(IReadOnlyList<Sprite[]> frames, bool loop)
    {
        animplay = true;
        if (m_Color != ColorType.None)
            SpriteAnim.Restart(frames[ColorIndex], AnimationSpeed, loop);
    }

    private IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            while (SpriteAnim.IsPlaying)
                yield return Wait.Seconds(1);
            yield return IdlePause();
            if (!SpriteAnim.IsPlaying)
                Animation_Idle();
        }
    }
}
