/*
 * Follows a time bomb's count through its label, its pulse, its ticking sound and the failure of
 * the stage. Each test builds a one-row board and reads the bomb piece directly. The sound is
 * observed by putting a counting audio output into the game's world options.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Pieces;

public sealed class TimeBombTests
{
    [Fact]
    public void A_bomb_ticks_from_five_pulses_from_three_and_fails_the_stage_at_zero()
    {
        var (ticks, options) = (new TickCounter(), GameDriver.Repeatable(seed: 1));
        using var match = Workbench.Start(
            "R:TimeBomb", stage => stage.TimeBomb_FirstCount = 7, options with { World = options.World with { Audio = ticks } });
        var bomb = (TimeBombItem)match[0, 0].m_item!;

        (string Shown, int Ticks, bool IsPulsing)[] countdown =
            [("6", 0, false), ("5", 1, false), ("4", 2, false), ("3", 3, true), ("2", 3, true), ("1", 3, true)];
        foreach (var expected in countdown)
        {
            // The count starts at 7, so the first move shows 6. The clip is started at 5, 4 and 3
            // and not again at 2 or 1, which is why the total stays at 3 while the pulse goes on.
            match.PassMoves();
            match.Run(1);
            Assert.Equal(expected, (bomb.m_Text.Text, ticks.Count, bomb.m_TweenScale.Enabled));
        }

        match.PassMoves();
        Assert.Equal(MatchState.GameFail, match.Match.m_MatchState);
    }

    [Fact]
    public void A_swap_that_is_undone_counts_nothing_and_added_moves_calm_the_bomb()
    {
        using var match = Workbench.Start("R:TimeBomb G", stage => stage.TimeBomb_FirstCount = 2);
        var bomb = (TimeBombItem)match[0, 0].m_item!;

        // Red and green make no match, so the swap goes back and the count stays at 2, low enough
        // to pulse.
        match.Play((0, 0), (1, 0));
        Assert.Equal((2, true), (bomb.m_TimeBombCnt, bomb.m_TweenScale.Enabled));

        // The count becomes 7. No frame runs before the check, so setting the count must itself
        // stop the pulse and restore the scale.
        bomb.m_TimeBombCnt += 5;
        Assert.Equal((false, 1f), (bomb.m_TweenScale.Enabled, bomb.m_TweenScale.Owner.Scale));
    }

    /// <summary>The count is in the piece's colour, and outlined in cream where that colour is too dark against the dial.</summary>
    [Fact]
    public void A_bombs_count_takes_the_piece_colour_and_an_outline_only_where_it_reads_poorly()
    {
        using var match = Workbench.Start("R:TimeBomb Y:TimeBomb G:TimeBomb B:TimeBomb P:TimeBomb O:TimeBomb");
        var counts = Enumerable.Range(0, 6).Select(x => ((TimeBombItem)match[x, 0].m_item!).m_Text).ToList();

        (int Color, bool IsOutlined)[] expected =
            [(0xF0384F, true), (0xFFD12E, false), (0x4CC84A, false), (0x2FA4F5, false), (0xA655E8, true), (0xFF8A24, false)];
        Assert.Equal(
            expected.Select(count => (Color.Hex(count.Color), count.IsOutlined)),
            counts.Select(label => (label.Color, label.OutlineWidth > 0)));
        // The cream is set on all six labels, so the width alone decides whether an outline shows.
        Assert.All(counts, label => Assert.Equal(Color.Hex(0xFFF4DE), label.EffectColor));
    }

    private sealed class TickCounter : IAudioOutput
    {
        public int Count { get; private set; }

        /// <summary>
        /// Counts starts of the ticking clip, not how long it sounds; other clips add nothing.
        /// </summary>
        public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch) =>
            Count += clip.Name == "timebomb_ticking" ? 1 : 0;

        public void SetVolume(int voice, float volume) { }

        public void Stop(int voice) { }
    }
}
