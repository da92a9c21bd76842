namespace Vudozadude.Game.Core;

/// <summary>Plays effects and music by clip name, on a fixed pool of sources.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const int m_maxSound = 30;

    /// <summary>How much each older copy of a clip is lowered, so that a cascade does not pile up at full volume.</summary>
    private const float m_attenuate = 0.7f;

    public IReadOnlyList<AudioClip> m_soundList = World.Current.Resources.Clips;
    public float m_EffectVolume = 1;

    private readonly Dictionary<string, Sound> m_soundData = [];
    private readonly List<AudioSource> m_audioSoure = new(m_maxSound);
    private readonly List<AudioSource> m_useAudioSoure = new(m_maxSound);

    /// <summary>The player's switch for effects.</summary>
    public bool isEffect { get; set; } = true;

    /// <param name="clip">The clip's name.</param>
    /// <param name="loop">Repeat until stopped.</param>
    /// <param name="time">When within the clip's length, the moment from which it fades out.</param>
    /// <param name="volume">0 for the default volume.</param>
    /// <param name="pitch">The speed of playing.</param>
    public void PlayEffect(string clip, bool loop = false, float time = 0, float volume = 0, float pitch = 1)
    {
        if (!isEffect || Find(clip, "PlayEffect not clip") is not { } sound)
            return;

        var source = SoundPlay(sound, loop, volume > 0 ? volume : m_EffectVolume, pitch);
        var length = sound.m_clip.Seconds;
        if (source is not null && time > 0 && time < length)
            FadeOutFrom(source, time, length, loop);
    }

    public void StopEffect(string clipName) => SoundStop(Find(clipName, "StopEffect not clip"));

    /// <summary>The source that now plays the sound, or null when it was dropped. A clip starts at most once a frame.</summary>
    public AudioSource? SoundPlay(Sound? sound, bool loop, float volume, float pitch)
    {
        if (sound is null || sound.m_playStartTime == GameTime.Now)
            return null;

        sound.m_playStartTime = GameTime.Now;
        sound.m_playAudio = null;

        var source = m_audioSoure.Find(static source => !source.IsPlaying);
        if (source is null && !loop)
        {
            Util.Debug.LogWarning("AudioSource Max: " + sound.m_clip.Name);
            return null;
        }

        if (source is null)
            (source, pitch) = (AddSource("MaxSoundOver"), 1);

        // What is left of the source's last sound must not act on this one.
        source.Owner.KillTweens();
        m_useAudioSoure.Remove(source);

        source.Owner.SetActive(true);
        (source.Clip, source.Loop, source.Volume, source.Pitch) = (sound.m_clip, loop, volume, pitch);
        source.Play();
        LowerOlderCopies(sound.m_clip, volume);
        m_useAudioSoure.Add(source);
        return sound.m_playAudio = source;
    }

    public void SoundStop(Sound? sound)
    {
        if (sound?.m_playAudio is not { } source)
            return;

        source.Stop();
        source.Clip = null;
        sound.m_playAudio = null;
    }

    protected override void OnCreate()
    {
        for (var i = 0; i < m_maxSound; i++)
            AddSource($"AuidoSource{i}");

        foreach (var clip in m_soundList)
            m_soundData[clip.Name] = new Sound(clip);
    }

    protected override void OnFirstFrame()
    {
        if (Sole<GameManager>.Value?.m_GameData.gameOption is { } options)
            (isBGM, isEffect) = (options.Bg_Snd, options.Effect_Snd);
    }

    protected override void OnLateUpdate()
    {
        for (var i = m_useAudioSoure.Count - 1; i >= 0; i--)
        {
            if (m_useAudioSoure[i].IsPlaying)
                continue;

            m_useAudioSoure[i].Owner.SetActive(false);
            m_useAudioSoure.RemoveAt(i);
        }
    }

    private Sound? Find(string clip, string complaint)
    {
        if (!m_soundData.TryGetValue(clip, out var sound))
            Util.Debug.LogError(complaint + clip);

        return sound;
    }

    private AudioSource AddSource(string name)
    {
        var source = Owner.AddChild(name).Hidden().Add(new AudioSource());
        m_audioSoure.Add(source);
        return source;
    }

    private void LowerOlderCopies(AudioClip clip, float volume)
    {
        for (var i = m_useAudioSoure.Count - 1; i >= 0; i--)
        {
            if (m_useAudioSoure[i].Clip == clip)
                m_useAudioSoure[i].Volume = volume *= m_attenuate;
        }
    }

    // Apart from the effect, so that an effect without a fade-out makes no closure.
    private static void FadeOutFrom(AudioSource source, float time, float length, bool loop)
    {
        Tween.After(source.Owner, time, () => Slide(source, 0, length - time));
        if (loop)
            Tween.After(source.Owner, length, source.Stop);
    }

    private static Motion Slide(AudioSource source, float to, float seconds) =>
        Tween.Value(source.Owner, source.Volume, to, seconds, volume => source.Volume = volume);
}
