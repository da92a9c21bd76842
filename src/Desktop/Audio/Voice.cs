namespace Vudozadude.Desktop.Audio;

/// <summary>One playing copy of a sound. Its volume glides to each new value, so that fades and stops don't click.</summary>
internal sealed class Voice(Wave wave, bool loops, float volume, float pitch)
{
    private const float GlidePerFrame = 1 / (0.008f * Mixer.SampleRate);
    private const float FullScale = 32768;

    private double _position;
    private float _gain = volume;

    public float Volume { get; set; } = volume;

    /// <summary>The number that the game knows this voice by; null once it has been stopped and is dying away.</summary>
    public required int? Number { get; set; }

    /// <summary>Adds the next stereo frames to a mix. Returns false when there is nothing more to hear.</summary>
    public bool AddTo(Span<float> mix)
    {
        var (samples, channels, length) = (wave.Samples, wave.Channels, wave.FrameCount);
        var goal = Number is null ? 0 : Volume;
        for (var i = 0; i < mix.Length; i += 2, _position += pitch)
        {
            if (_position >= length)
            {
                if (!loops || length == 0)
                    return false;
                _position %= length;
            }

            _gain += Math.Clamp(goal - _gain, -GlidePerFrame, GlidePerFrame);
            var frame = (int)_position;
            var between = (float)(_position - frame);
            var next = frame + 1 < length ? frame + 1 : loops ? 0 : frame;
            for (var side = 0; side < 2; side++)
            {
                var channel = side % channels;
                var sample = float.Lerp(samples[frame * channels + channel], samples[next * channels + channel], between);
                mix[i + side] += sample * _gain / FullScale;
            }
        }

        return Number is not null || _gain > 0;
    }
}
