namespace Vudozadude.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows game time, so the game runs the same without sound.</summary>
public sealed class AudioSource : Component
{
    private readonly int _voice = World.Current.VoiceCount++;
    private double _endTime;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsPlaying => GameTime.Now < _endTime;

    public float Volume
    {
        get;
        set
        {
            field = value;
            if (IsPlaying)
                World.Current.Audio?.SetVolume(_voice, value);
        }
    } = 1;

    public void Play()
    {
        if (Clip is null)
            return;

        _endTime = Loop ? double.PositiveInfinity : GameTime.Now + Clip.Seconds / Pitch;
        World.Current.Audio?.Play(_voice, Clip, Loop, Volume, Pitch);
    }

    public void Stop()
    {
        if (IsPlaying)
            World.Current.Audio?.Stop(_voice);

        _endTime = 0;
    }

    protected internal override void OnDisable() => Stop();
}
