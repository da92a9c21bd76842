namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>An audio output that keeps the name of every clip played on it, in order.</summary>
public sealed class HeardClips : IAudioOutput
{
    public List<string> Names { get; } = [];

    public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch) => Names.Add(clip.Name);

    public void SetVolume(int voice, float volume) { }

    public void Stop(int voice) { }
}
