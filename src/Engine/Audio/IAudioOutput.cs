namespace Vudozadude.Engine.Audio;

/// <summary>Carries out the game's sound commands. A voice is one playing copy of a clip.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip on a voice, replacing what the voice was playing.</summary>
    void Play(int voice, AudioClip clip, bool loop, float volume, float pitch);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
