/*
 * Feeds tiny hand-made waves to the mixer and compares the interleaved left and right samples it
 * produces.
 */
using Vudozadude.Desktop.Audio;

namespace Vudozadude.Desktop.Tests;

public class MixerTests
{
    /// <summary>
    /// Half of the 16-bit range, 16384 / 32768, which is heard as 0.5.
    /// </summary>
    private const short Half = 16384;

    private static readonly AudioClip Clip = new("clip", 1);

    /// <summary>
    /// At pitch 0.5 the position moves half a sample at a time and values between samples are
    /// interpolated, giving 0, 0.25, 0.5. At 1.5 with looping, position 4.5 wraps to 0.5 and gives
    /// 0.25.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { 0, 0.5f, 0, -0.5f, 0, 0 })]
    [InlineData(1, true, new[] { 0, 0.5f, 0, -0.5f, 0, 0.5f })]
    [InlineData(0.5f, false, new[] { 0, 0.25f, 0.5f, 0.25f, 0, -0.25f })]
    [InlineData(1.5f, true, new[] { 0, 0.25f, -0.5f, 0.25f, 0, -0.25f })]
    public void Plays_a_mono_clip_on_both_sides_at_its_pitch(float pitch, bool loop, float[] heard)
    {
        var mixer = new Mixer(_ => new Wave([0, Half, 0, -Half], Channels: 1));
        mixer.Play(0, Clip, loop, volume: 1, pitch);

        Assert.Equal(heard.SelectMany(sample => new[] { sample, sample }), Mix(mixer, heard.Length));
    }

    [Fact]
    public void Volume_changes_and_stops_glide_and_reach_only_their_own_voice()
    {
        var mixer = new Mixer(_ => new Wave([Half, 0], Channels: 2));
        mixer.Play(1, Clip, loop: true, volume: 1, pitch: 1);
        mixer.Play(2, Clip, loop: true, volume: 0.5f, pitch: 1);
        mixer.Stop(1);
        mixer.SetVolume(2, 0.25f);

        var mix = Mix(mixer, 1000);
        // The first sample still has the old volumes, 0.5 + 0.5 * 0.5 = 0.75. By the end voice 1
        // is silent and voice 2 gives 0.5 * 0.25 = 0.125.
        Assert.Equal(0.75f, mix[0], tolerance: 0.01f);
        Assert.Equal(0.125f, mix[^2], tolerance: 1e-5f);
        Assert.Equal(0, mix[^1]);
    }

    [Fact]
    public void A_pile_of_sounds_is_turned_down_rather_than_clipped()
    {
        var mixer = new Mixer(_ => new Wave([Half, Half / 2], Channels: 1));
        for (var voice = 0; voice < 20; voice++)
            mixer.Play(voice, Clip, loop: true, volume: 1, pitch: 1);

        var mix = Mix(mixer, 100);
        Assert.InRange(mix.Max(), 0.9f, 1);
        // Twenty voices add up to peaks of 10 and 5. Clipping would flatten both to 1, so the kept
        // ratio of one half shows that the whole mix was scaled.
        Assert.Equal(mix.Max() / 2, mix.Min(), tolerance: 0.01f);
    }

    private static float[] Mix(Mixer mixer, int frames)
    {
        var mix = new float[frames * 2];
        mixer.Mix(mix);
        return mix;
    }
}
