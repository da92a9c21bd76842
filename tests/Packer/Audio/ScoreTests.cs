/*
 * Turns short score texts into clips through PackedAudio.From and measures their pitch, length and
 * level, so the checks rest on what is heard. Malformed texts take the same path and must end in a
 * PackException whose message closes with the file name, the line and the reason.
 */
namespace Vudozadude.Packer.Tests.Audio;

/// <summary>Packs small scores and listens to what comes out.</summary>
public sealed class ScoreTests
{
    private const string Patches = """
        patch tone
          sine release=0.01
        patch pluck
          string decay=2 lowpass=500
        patch hiss
          noise decay=0.3
        """;

    /// <summary>
    /// Expected values are semitones, one for each half second. In the second row shift=-12 takes
    /// A4 from 69 to 57 and C6 from 84 to 72, and times=2 plays the pair twice. In the last row C
    /// and G7 share the first bar, two beats each, so the root moves from 60 to 67 halfway and to
    /// 65 after the bar line.
    /// </summary>
    [Theory]
    [InlineData("tone : A4 F#5 - C4", 69, 78, 78, 60)]
    [InlineData("pluck shift=-12 times=2 : A4 C6", 57, 72, 57, 72)]
    [InlineData("chords : Am\ntone low=D4 : r f 2 4", 69, 64, 69, 76)]
    [InlineData("chords : C,G7 F\ntone step=1 : r r r r | r", 60, 60, 60, 60, 67, 67, 67, 67, 65)]
    public void Steps_sound_at_their_pitch_and_time(string tracks, params int[] pitchEachHalfSecond)
    {
        var clip = PackedAudio.From(Patches, $"clip a reverb=0\n{tracks}")["a"];

        // PitchAt listens for a quarter of a second, so an offset of 0.05 keeps the window from
        // 0.05 to 0.30 inside its own half second.
        Assert.Equal(pitchEachHalfSecond, pitchEachHalfSecond.Select((_, i) => clip.PitchAt(i * 0.5 + 0.05)));
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_is_heard_at_its_start()
    {
        // At 120 beats a minute the loop of 4 beats lasts 2 seconds. The note starts at beat 3, or
        // 1.5 s, and lasts 1 s, so its second half wraps round to 0 to 0.5 s.
        var clip = PackedAudio.From(Patches, "clip a tempo=120 loop=4 reverb=0\ntone at=3 step=2 : E5")["a"];

        Assert.Equal(2, clip.Seconds);
        Assert.Equal(76, clip.PitchAt(0.1));
        // From 0.6 s to 1.1 s the sum of squares must be exactly zero, whose logarithm is negative
        // infinity.
        Assert.Equal(double.NegativeInfinity, clip.Decibels(PackedClip.Rate * 6 / 10, PackedClip.Rate / 2));
    }

    [Fact]
    public void Noise_is_the_same_in_every_build()
    {
        const string score = "clip a\nhiss : x C5\npluck : C4+E4+G4";

        Assert.Equal(PackedAudio.From(Patches, score)["a"].Bytes, PackedAudio.From(Patches, score)["a"].Bytes);
    }

    [Theory]
    [InlineData("tone : C4", "(1) : error : expected 'clip NAME'")]
    [InlineData("clip a", "(1) : error : the clip has no notes")]
    [InlineData("clip a tempo=0\ntone : C4", "(1) : error : 'tempo' must be above 0")]
    [InlineData("clip a\ntuba : C4", "(2) : error : unknown patch 'tuba'")]
    [InlineData("clip a\ntone : H4", "(2) : error : 'H4' is not a note")]
    [InlineData("clip a\ntone C4", "(2) : error : expected a colon before 'C4'")]
    [InlineData("clip a\ntone gian=1 : C4", "(2) : error : unknown setting 'gian'")]
    [InlineData("clip a\ntone gain=0,5 : C4", "(2) : error : '0,5' is not a number")]
    [InlineData("clip a\ntone : r", "(2) : error : chord tones need a 'chords' line above them")]
    [InlineData("clip a\nchords : Cx", "(2) : error : 'Cx' is not a chord")]
    [InlineData("clip a\ntone step=1 : C4 D4 E4\n| F4", "(2) : error : the bar line after step 3 does not end a bar of 4 beats")]
    [InlineData("clip a\ntone : C4\n\nclip a", "(4) : error : clip 'a' is defined twice")]
    public void A_malformed_score_is_reported_with_its_file_and_line(string score, string message) =>
        Assert.EndsWith(
            "test.score" + message,
            Assert.Throws<PackException>(() => PackedAudio.From(Patches, score)).Message);

    /// <summary>
    /// The score is empty, so a bad patch must be reported even when no clip uses it.
    /// </summary>
    [Theory]
    [InlineData("patch a\nsine", "(2) : error : a layer needs a decay or a release")]
    [InlineData("patch a\nsquiggle decay=1", "(2) : error : unknown waveform 'squiggle'")]
    public void A_malformed_patch_is_reported_with_its_file_and_line(string patches, string message) =>
        Assert.EndsWith(
            "patches.txt" + message,
            Assert.Throws<PackException>(() => PackedAudio.From(patches, "")).Message);
}
