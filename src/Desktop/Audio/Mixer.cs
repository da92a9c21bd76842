namespace Vudozadude.Desktop.Audio;

/// <summary>Mixes the game's voices to stereo. The game gives commands on its thread while the device pulls on another.</summary>
/// <param name="load">Gives the samples of a clip, or null when they cannot be had.</param>
public sealed class Mixer(Func<AudioClip, Wave?> load) : IAudioOutput
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerFrame = 1 / (0.25f * SampleRate);
    private const float LowestPitch = 0.01f;

    private readonly Dictionary<string, Wave?> _waves = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();
    private float _limiterGain = 1;
    private float _lowestGain = 1;

    /// <summary>How far, in decibels, the whole mix has had to be turned down at its loudest moment so far.</summary>
    public float DeepestTurnDown => 20 * MathF.Log10(1 / Volatile.Read(ref _lowestGain));

    public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch)
    {
        if (!_waves.TryGetValue(clip.Name, out var wave))
            _waves[clip.Name] = wave = load(clip);

        lock (_lock)
        {
            Stop(voice);
            if (wave is not null)
                _voices.Add(new Voice(wave, loop, volume, MathF.Max(pitch, LowestPitch)) { Number = voice });
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (_lock)
            Find(voice)?.Volume = volume;
    }

    public void Stop(int voice)
    {
        lock (_lock)
            Find(voice)?.Number = null;
    }

    /// <summary>Fills a buffer with the next interleaved stereo frames.</summary>
    public void Mix(Span<float> mix)
    {
        mix.Clear();
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].AddTo(mix))
                    _voices.RemoveAt(i);
            }
        }

        Limit(mix);
    }

    /// <summary>Turns the whole mix down as far as its peaks need and slowly back up, so a long cascade never clips.</summary>
    private void Limit(Span<float> mix)
    {
        var lowest = _lowestGain;
        for (var i = 0; i < mix.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(mix[i]), MathF.Abs(mix[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + (1 - _limiterGain) * RecoveryPerFrame, Ceiling / peak);
            mix[i] *= _limiterGain;
            mix[i + 1] *= _limiterGain;
            lowest = MathF.Min(lowest, _limiterGain);
        }

        Volatile.Write(ref _lowestGain, lowest);
    }

    private Voice? Find(int number)
    {
        foreach (var voice in _voices)
        {
            if (voice.Number == number)
                return voice;
        }

        return null;
    }
}
