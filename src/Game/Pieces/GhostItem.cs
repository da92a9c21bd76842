/*
 * Drives the ghost's idle animation with a task that starts when the piece is enabled and stops
 * when it is disabled or bursts. A plain burst and a combination both go through Haunt, which
 * switches to the bursting look and passes the completion callback on to the ability manager, with
 * a flag to tell the two apart.
 */
namespace Vudozadude.Game.Pieces;

/// <summary>A colourless piece that combines with anything, and turns three pieces into bombs.</summary>
public sealed class GhostItem : Item
{
    private const int IdleSpeed = 10;
    private const int RestingSprite = 0;
    private const int BurstingSprite = 1;

    public required IReadOnlyList<Sprite> Idle_AnimList;
    public required SpriteAnimation SpriteAnim;

    /// <summary>Shown while the ghost bursts.</summary>
    public required SceneObject BrustSprite;

    private FrameTask? _idle;

    // Made once: the idle waits for the animation's end again and again.
    private Func<bool>? _hasIdled;

    public bool IsIdle => _idle?.IsRunning == true;

    public override void Init(Board board, ItemType type, ColorType color)
    {
        base.Init(board, type, color);
        // PlayBrust turns this object on and nothing here turns it off afterwards, so a reused
        // ghost would start its next life with it showing.
        BrustSprite.SetActive(false);
    }

    public override void Brust(Action Complete) => Haunt(Complete, isCombination: false);

    public override bool CheckCombine(ItemType combinetype) => true;

    public void PlayIdle()
    {
        SetSprite(RestingSprite);
        SpriteAnim.Restart(Idle_AnimList, IdleSpeed, loop: false);
    }

    public void PlayBrust()
    {
        // The idle has to end first, or its next round would put the resting sprite back over the
        // bursting one.
        Stop();
        SetSprite(BurstingSprite);
        BrustSprite.SetActive(true);
    }

    public void Stop()
    {
        _idle?.Stop();
        SpriteAnim.Pause();
    }

    protected override void OnEnable() => _idle = StartTask(Co_Idle());

    protected override void OnDisable() => Stop();

    protected override void Combine(ItemType partner, Action complete) => Haunt(complete, isCombination: true);

    private void Haunt(Action complete, bool isCombination)
    {
        PlayBrust();
        m_AbilityMgr.Ability_Ghost(m_Board, complete, isCombination);
    }

    private IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            PlayIdle();
            yield return Wait.Until(_hasIdled ??= () => !SpriteAnim.IsPlaying);
            yield return IdlePause();
        }
    }
}
