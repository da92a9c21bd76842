namespace Vudozadude.Game.Core;

/// <summary>Plays an effect each time its object is enabled.</summary>
public sealed class PlayEffectSound : Component
{
    public required string m_Clip;

    protected override void OnEnable() => SoundManager.Instance.PlayEffect(m_Clip);
}
