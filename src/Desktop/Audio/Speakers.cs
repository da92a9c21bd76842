/*
 * Opens the default playback device as an SDL audio stream and has SDL call Feed whenever that
 * stream wants more samples. TryOpen makes a handle that keeps the mixer alive and travels through
 * native code as the callback's pointer, from which Feed gets the mixer back. The object then owns
 * both stream and handle until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Audio;

/// <summary>The sound device, which pulls from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkLength = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    private Speakers(SDL_AudioStream* stream, GCHandle mixer)
    {
        _stream = stream;
        _mixer = mixer;
    }

    /// <summary>Starts playing; null when the machine has no sound device.</summary>
    public static Speakers? TryOpen(Mixer mixer)
    {
        // Without a sound card, trying ALSA would only fill the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio", SDL_HintPriority.SDL_HINT_DEFAULT);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var handle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Free();
            return null;
        }

        // SDL opens such a stream paused, so Feed gets no regular calls until this one.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream, handle);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed SDL no longer calls Feed, which would
        // otherwise look up the mixer through a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkLength];
        // Only whole chunks are put: a request for 5000 bytes goes round twice and puts 8192, and
        // the stream keeps the surplus queued.
        for (; neededBytes > 0; neededBytes -= ChunkLength * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(chunk, ChunkLength));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
        }
    }
}
