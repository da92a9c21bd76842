namespace Vudozadude.Game.Core;

// One track at a time. A new request ends any fade in progress, so that an old fade never starts or stops the wrong track.
public sealed partial class SoundManager
{
    private const float MusicFadeSeconds = 0.5f;
    private const float MusicGapSeconds = 0.01f;

    public float m_BGMVolume = 1;

    private string? _requestedTrack;
    private Tween? _musicFade;

    /// <summary>The track that the background silenced, and the volume that it gives back.</summary>
    private (AudioSource Source, float Volume)? _silenced;

    /// <summary>The player's switch for music.</summary>
    public bool isBGM { get; set; } = true;

    /// <summary>A track is meant to be playing.</summary>
    public bool isBGMPlaying { get; private set; }

    public Sound? m_curBGM { get; private set; }

    /// <summary>Changes the music. A volume of 0 stands for the default volume.</summary>
    public void PlayBGM(string clip, bool loop = true, bool useFade = true, float volume = 0)
    {
        if (!isBGM || (isBGMPlaying && _requestedTrack == clip))
            return;

        var next = Find(clip, "PlayBGM not clip");
        volume = volume > 0 ? volume : m_BGMVolume;
        if (useFade)
        {
            CrossFade(next, loop, volume);
        }
        else
        {
            StopBGM(false);
            StartTrack(next, loop, volume);
        }

        _requestedTrack = clip;
    }

    public void StopBGM(bool useFade = false, float fadetime = MusicFadeSeconds)
    {
        isBGMPlaying = false;
        _musicFade?.Kill();
        if (useFade && m_curBGM?.m_playAudio is { } source)
            _musicFade = Slide(source, 0, fadetime).OnComplete(StopTrack);
        else
            StopTrack();
    }

    /// <summary>The music is not heard while the game is in the background, or behind a full-screen ad, and goes on after.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (paused && _silenced is null && m_curBGM?.m_playAudio is { IsPlaying: true } source)
        {
            _silenced = (source, source.Volume);
            source.Volume = 0;
        }
        else if (!paused && _silenced is var (silenced, volume))
        {
            _silenced = null;
            if (silenced.IsPlaying && silenced.Volume == 0)
                silenced.Volume = volume;
        }
    }

    private void CrossFade(Sound? next, bool loop, float volume)
    {
        _musicFade?.Kill();
        var fade = Tween.Sequence(Owner);
        _musicFade = fade;
        if (m_curBGM?.m_playAudio is { IsPlaying: true } current)
            fade.Append(Slide(current, 0, MusicFadeSeconds)).AppendCallback(StopTrack);

        if (next is null)
            return;

        fade.AppendInterval(MusicGapSeconds)
            .AppendCallback(() => StartTrack(next, loop, volume: 0))
            .AppendInterval(MusicGapSeconds)
            .Append(Tween.Value(Owner, 0, volume, MusicFadeSeconds, level => next.m_playAudio?.Volume = level));
    }

    private void StartTrack(Sound? track, bool loop, float volume)
    {
        if (track is null)
            return;

        // The rule of one start a frame must not swallow a track that was stopped in the frame it began.
        track.m_playStartTime = double.NegativeInfinity;
        SoundPlay(track, loop, volume, pitch: 1);
        (m_curBGM, isBGMPlaying) = (track, true);
    }

    private void StopTrack()
    {
        SoundStop(m_curBGM);
        m_curBGM = null;
    }
}
