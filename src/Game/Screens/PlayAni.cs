namespace Vudozadude.Game.Screens;

/// <summary>Sets the mood of a character through the flags "Tip" and "Clear" of its animator.</summary>
public sealed class PlayAni : Component
{
    public AniPlay m_Play;

    private AniPlay _playAtCreation;

    /// <summary>A mood. Each but the first names a flag.</summary>
    public enum AniPlay
    {
        Idle,
        Tip,
        Clear,
    }

    private Animator Animator => Owner.Get<Animator>();

    public void StartAni(AniPlay Play)
    {
        SetFlag(false);
        m_Play = Play;
        SetFlag(true);
    }

    /// <summary>Plays a mood's animation once, then idles.</summary>
    public void StartAniNoLoop(AniPlay Play)
    {
        if (Play == AniPlay.Idle || Play == m_Play)
            return;

        StartAni(Play);
        Delay(Animator.Current.Length, StopAni);
    }

    protected override void OnCreate() => _playAtCreation = m_Play;

    protected override void OnEnable() => StartAni(_playAtCreation);

    private void StopAni() => StartAni(AniPlay.Idle);

    private void SetFlag(bool value)
    {
        if (m_Play != AniPlay.Idle)
            Animator.SetBool(m_Play.ToString(), value);
    }
}
