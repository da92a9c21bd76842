/*
 * Holds the packed clips to limits on level, length and joins, so that a changed sound that clips,
 * clicks or drowns the others fails here. The class fixture supplies one `PackedAudio` that the
 * tests share and only read. Most limits are relative to the median loudness of the effects, so
 * the set may shift as a whole.
 */
namespace Vudozadude.Packer.Tests.Audio;

/// <summary>Measures the game's own sounds as they are shipped.</summary>
public sealed class GameSoundTests(PackedAudio audio) : IClassFixture<PackedAudio>
{
    private IEnumerable<PackedClip> Effects => audio.Clips.Where(clip => !clip.IsTune);

    [Fact]
    public void Every_clip_is_audible_leaves_headroom_and_is_as_long_as_the_index_says() => Assert.All(audio.Clips, clip =>
    {
        Assert.InRange(clip.Peak(), 0.05, 0.61);
        Assert.Equal(clip.Seconds, (double)clip.Length / PackedClip.Rate, 0.001);
    });

    [Fact]
    public void Effects_are_evenly_loud_but_for_the_soft_landing_and_music_sits_below_them()
    {
        // The soft landing is left out of the median, since it is meant to lie 8 to 16 below it.
        var levels = Effects.Where(clip => clip.Name != "drop").Select(clip => clip.Loudness()).Order().ToList();
        var median = levels[levels.Count / 2];

        Assert.All(levels, level => Assert.InRange(level, median - 5, median + 5));
        Assert.InRange(audio["drop"].Loudness(), median - 16, median - 8);
        Assert.All(
            audio.Clips.Where(clip => clip.IsTune),
            tune => Assert.InRange(tune.Decibels(0, tune.Length), median - 14, median - 6));
    }

    /// <summary>
    /// `box_open` is exempt because it is a loop: its ends must meet each other, not silence, as
    /// the next test checks.
    /// </summary>
    [Fact]
    public void Effects_begin_and_end_without_a_click() => Assert.All(Effects.Where(clip => clip.Name != "box_open"), clip =>
    {
        Assert.Equal(0, clip[0], 0.001);
        Assert.Equal(0, clip[clip.Length - 1], 0.001);
    });

    [Theory]
    [InlineData("intro_bgm", 45)]
    [InlineData("play_bgm1", 45)]
    [InlineData("play_bgm2", 45)]
    [InlineData("clear_bgm", 15)]
    [InlineData("box_open", 0.5)]
    public void Loops_are_long_enough_and_join_without_a_jump_or_a_gap(string name, double shortest)
    {
        var clip = audio[name];
        // The largest step between neighbouring samples in the last 200. The jump from the last
        // sample back to the first may not exceed it, so the join is no rougher than the sound
        // leading up to it.
        var steepestBefore = Enumerable.Range(clip.Length - 200, 200).Max(i => Math.Abs(clip[i] - clip[i - 1]));

        Assert.InRange(clip.Seconds, shortest, 120);
        Assert.InRange(Math.Abs(clip[0] - clip[clip.Length - 1]), 0, steepestBefore);
        // The last fifth of a second must stay above -45 decibels, or a fade-out would be heard as
        // a gap at each repeat.
        Assert.InRange(clip.Decibels(clip.Length - PackedClip.Rate / 5, PackedClip.Rate / 5), -45, 0);
    }

    /// <summary>
    /// Each of the five clips must start on its exact pitch, and each pitch is higher than the one
    /// before.
    /// </summary>
    [Fact]
    public void Combos_climb_the_scale() =>
        Assert.Equal([72, 74, 76, 79, 81], Enumerable.Range(1, 5).Select(combo => audio[$"combo{combo}"].PitchAt(0)));
}
