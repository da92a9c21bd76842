/*
 * Checks the arithmetic behind the display: where the game's rectangle lies, how many steps pass
 * per picture, when a still picture is redrawn, and what the frame log reports.
 */
using Vudozadude.Desktop.Video;

namespace Vudozadude.Desktop.Tests;

public class DisplayTests
{
    /// <summary>
    /// In portrait, 1921 by 960 is too wide, so the width becomes 960 * 9 / 16 = 540 and the left
    /// edge 690.5 rounds down to 690. 360 by 1000 is too tall, so 840 is used with 80 above it.
    /// </summary>
    [Theory]
    [InlineData(540, 1100, false, 0, 0, 540, 1100)]
    [InlineData(1921, 960, false, 690, 0, 540, 960)]
    [InlineData(360, 1000, false, 0, 80, 360, 840)]
    [InlineData(1280, 720, true, 0, 0, 1280, 720)]
    public void The_game_takes_the_largest_rectangle_it_may(int across, int down, bool isLandscape, int x, int y, int w, int h) =>
        Assert.Equal(new Rect(x, y, w, h), Viewport.Fit(new Vector2(across, down), isLandscape).Game);

    [Theory]
    [InlineData(30)]
    [InlineData(75)]
    [InlineData(144)]
    public void The_game_keeps_its_speed_on_any_display(int picturesPerSecond)
    {
        var clock = new FrameClock();

        // Ten simulated seconds must give about 600 steps at any rate, with one step of leeway at
        // the ends.
        Assert.InRange(Enumerable.Range(0, picturesPerSecond * 10).Sum(_ => clock.Advance(1.0 / picturesPerSecond)), 599, 601);
    }

    [Fact]
    public void A_still_picture_is_worked_out_every_other_step_until_it_changes_or_the_window_hears_of_something()
    {
        var rate = new PictureRate();
        // Draws x for a picture worked out and - for one skipped. All calls share one rate, so
        // each expected string continues from where the last one ended.
        string Steps(int count, int changesAt = -1, int noticeAt = -1) => string.Concat(Enumerable.Range(0, count).Select(step =>
        {
            if (step == noticeAt)
                rate.Notice();
            if (!rate.IsDue())
                return '-';

            rate.Shown(differs: step == changesAt);
            return 'x';
        }));

        Assert.Equal(new string('x', 30) + "-x-x-x", Steps(36));
        // The notice makes step 2 due although step 1 was just drawn; alternation then resumes.
        Assert.Equal("-xx-x-x", Steps(7, noticeAt: 2));
        // A changed picture at step 1 brings back 30 consecutive pictures before the skipping
        // returns.
        Assert.Equal("-x" + new string('x', 30) + "-x", Steps(34, changesAt: 1));
    }

    [Fact]
    public void The_frame_log_tells_a_hitch_past_the_end_of_its_slots_and_counts_the_steps_whose_picture_was_skipped()
    {
        var times = new FrameTimes();
        static TimeSpan Ms(double milliseconds) => TimeSpan.FromMilliseconds(milliseconds);
        times.Add(Ms(4), gap: null);
        // At 250 ms this lies beyond the last slot, so the percentile can only say 100.0 ms while
        // the longest time keeps the true value.
        times.Add(Ms(250), Ms(20));
        times.Skip();
        times.Add(Ms(5), Ms(300));
        times.Skip();

        Assert.Equal(
            "drew 3 pictures, half within 5.1 ms, 95% within 100.0 ms, the longest in 250.0 ms, at most 300.0 ms apart; "
            + "skipped the pictures of 2 steps.",
            times.ToString());
    }

    [Fact]
    public void Jitter_does_not_double_steps_and_a_long_stall_is_not_caught_up()
    {
        var clock = new FrameClock();
        // Plainly adding up the time would give 0 steps at 0.9 and then 2 at 1.1; the clock must
        // give 1 each time.
        for (var i = 0; i < 100; i++)
            Assert.Equal(1, clock.Advance(FrameClock.StepSeconds * (i % 2 == 0 ? 0.9 : 1.1)));

        Assert.Equal(FrameClock.MostStepsPerPicture, clock.Advance(30));
        // The time beyond the cap is dropped, so the next picture gets a single step again.
        Assert.Equal(1, clock.Advance(FrameClock.StepSeconds));
    }
}
