namespace Vudozadude.Game.Core;

/// <summary>A clip, and where and when it was last played.</summary>
public sealed class Sound(AudioClip clip)
{
    public AudioClip m_clip { get; } = clip;

    public double m_playStartTime { get; set; } = double.NegativeInfinity;

    /// <summary>The source that last played the clip; null once that source has gone on to another.</summary>
    public AudioSource? m_playAudio
    {
        get => field?.Clip == m_clip ? field : null;
        set;
    }
}
