namespace Vudozadude.Game.Pieces;

/// <summary>A coloured piece that climbs a cell after every move, and must be matched before it reaches the top.</summary>
public sealed class JellyBearItem : CountedItem<JellyBearItem>
{
    private const int WaveSpeed = 9;

    /// <summary>The idle frames of each colour.</summary>
    public required IReadOnlyList<Sprite[]> List_FrameInfo;

    public required SpriteAnimation SpriteAnim;

    /// <summary>Goes with the idle animation.</summary>
    public required ParticleSystem AnimEffect;

    /// <summary>Goes with the landing after a jump.</summary>
    public required ParticleSystem Effect;

    public override void Brust(Action Complete)
    {
        PlayDefaultEffect(ItemEffectType.Flash);
        PlaySound(Clips.BearDestroy);
        Complete();
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        SpriteAnim.Frames = List_FrameInfo[ColorIndex];
        SpriteAnim.Pause();
    }

    public void PlayIdle()
    {
        SpriteAnim.Restart(SpriteAnim.Frames, WaveSpeed, loop: false);
        AnimEffect.Play();
    }

    public override void PlayEffect() => Effect.Play();

    protected override void OnEnable()
    {
        base.OnEnable();
        StartTask(Co_Idle());
    }

    protected override void OnDisable()
    {
        SpriteAnim.Pause();
        base.OnDisable();
    }

    protected override void ReportGoals() => Report(MissionType.Bear, MissionKind.Bear);

    private IEnumerator<Wait> Co_Idle()
    {
        while (true)
        {
            while (SpriteAnim.IsPlaying)
                yield return Wait.Seconds(1);
            yield return IdlePause();
            PlayIdle();
        }
    }
}
