/*
 * Checks the playing, fading and stopping of effects and music by listening to the audio sources
 * below one SoundManager. Most tests start clips of known length, run the Bench for a set time and
 * compare Heard, the playing clips with their volumes. The last test instead runs whole games, to
 * show that saved sound switches reach the next run.
 */
using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Core;

public sealed class SoundManagerTests : IDisposable
{
    private readonly Bench _bench = new();
    private readonly SoundManager _sound;

    public SoundManagerTests() => _sound = _bench.Root.AddChild("Sound").Add(new SoundManager
    {
        m_soundList = [new("pop", 3), new("tick", 0.1f), new("a", 60), new("b", 60), new("c", 60)],
    });

    /// <summary>
    /// Volumes are rounded to two digits so that 0.7 × 0.7 compares as 0.49.
    /// </summary>
    private List<(string Clip, float Volume)> Heard =>
        [.. _sound.Owner.AllInChildren<AudioSource>().Where(s => s.IsPlaying).Select(s => (s.Clip!.Name, MathF.Round(s.Volume, 2)))];

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void AClipStartsOnceAFrameAndLowersItsOlderCopies()
    {
        // Each frame asks twice but starts one copy, and each start multiplies the older volumes
        // by 0.7. After three frames they are 0.49, 0.7 and 1. The unknown clip is ignored.
        for (var frame = 0; frame < 3; frame++)
        {
            _sound.PlayEffect("pop");
            _sound.PlayEffect("pop");
            _sound.PlayEffect("no such clip");
            Bench.Run(GameTime.Delta);
        }

        Assert.Equal([("pop", 0.49f), ("pop", 0.7f), ("pop", 1)], Heard);
    }

    [Fact]
    public void AFullPoolDropsAnEffectButGrowsForALoop()
    {
        // The three-second clip outlasts these frames, so nothing is freed: the 31st effect finds
        // all 30 sources busy and is dropped, while the loop that follows gets a new source.
        for (var i = 0; i < 31; i++)
        {
            _sound.PlayEffect("pop");
            Bench.Run(GameTime.Delta);
        }

        Assert.Equal(30, Heard.Count);
        _sound.PlayEffect("a", loop: true);
        Assert.Equal(31, Heard.Count);
    }

    [Fact]
    public void ATimedLoopFadesFromThatTimeAndStopsAtTheClipsEnd()
    {
        // With a three-second clip and a time of 1.5, the volume is full at 1.45 seconds, partly
        // faded at 2.25 and gone by 3.05.
        _sound.PlayEffect("pop", loop: true, time: 1.5f);

        Bench.Run(1.45f);
        Assert.Equal([("pop", 1)], Heard);
        Bench.Run(0.8f);
        Assert.InRange(Assert.Single(Heard).Volume, 0.05f, 0.6f);
        Bench.Run(0.8f);
        Assert.Empty(Heard);
    }

    [Fact]
    public void ASourceThatMovesOnIsLeftAloneByItsLastClipsStopAndFade()
    {
        _sound.PlayEffect("tick");
        // The tick lasts 0.1 seconds, so its source is free again when the next clip starts.
        // Stopping the tick must then leave that clip playing.
        Bench.Run(0.2f);
        _sound.PlayEffect("pop", loop: true, time: 1);
        _sound.StopEffect("tick");
        Assert.Equal([("pop", 1)], Heard);

        _sound.StopEffect("pop");
        _sound.PlayEffect("a");
        // Four seconds go past the end of the stopped clip's fade, which would silence the new
        // clip if it still acted on the source.
        Bench.Run(4);
        Assert.Equal([("a", 1)], Heard);
    }

    [Fact]
    public void MusicFadesOutBeforeTheNextTrackFadesInAndATrackIsNotRestarted()
    {
        _sound.PlayBGM("a", useFade: false);
        _sound.PlayBGM("a");
        Bench.Run(0.25f);
        Assert.Equal([("a", 1)], Heard);

        _sound.PlayBGM("b");
        // The fades do not overlap: at 0.25 seconds only the old track is heard, at 0.75 only the
        // new one, both at part volume.
        foreach (var (seconds, clip) in new[] { (0.25f, "a"), (0.5f, "b") })
        {
            Bench.Run(seconds);
            Assert.True(Heard is [var only] && only.Clip == clip && only.Volume is > 0 and < 1);
        }

        Bench.Run(0.5f);
        Assert.Equal([("b", 1)], Heard);
    }

    [Theory]
    [InlineData("a stop b", "b")]
    [InlineData("a stop a", "a")]
    [InlineData("a b c", "c")]
    [InlineData("a b a", "a")]
    [InlineData("a b stop", null)]
    public void OfRequestsInQuickSuccessionTheLastOneHolds(string requests, string? expected)
    {
        foreach (var request in requests.Split(' '))
        {
            if (request == "stop")
                _sound.StopBGM(useFade: true);
            else
                _sound.PlayBGM(request);

            // 0.2 seconds is shorter than a fade, so each request arrives while the one before is
            // still under way.
            Bench.Run(0.2f);
        }

        Bench.Run(2);
        Assert.Equal(expected is null ? [] : [(expected, 1)], Heard);
    }

    [Fact]
    public void TheSavedSwitchesSilenceTheNextRun()
    {
        var options = new TestClock().Options();
        // The switches are set on the live game data, and ending the run saves them. GamePlayFirst
        // is cleared as well, so the next run is not treated as a first one.
        using (new GameDriver(options))
            GameManager.Instance.m_GameData.gameOption =
                new GameOption { GamePlayFirst = false, Bg_Snd = false, Effect_Snd = false };

        using (var app = new GameDriver(options))
        {
            Bench.Run(0.1f);
            Assert.DoesNotContain(app.World.FindAll<AudioSource>(), source => source.IsPlaying);
        }
    }
}
