using Vudozadude.Dev;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Match;

public sealed class SoundTests
{
    /// <summary>The clips that a move brings, in the order of their first hearing.</summary>
    [Theory]
    [InlineData("R R G R\nB Y P B", 3, 0, 2, 0, "blockchange combo1")]
    [InlineData("R R G R\nB Y P B", 0, 1, 1, 1, "blockchange popup")]
    [InlineData("Y P G\nG B B\nR R B R", 3, 2, 2, 2, "blockchange combo1 drop combo2")]
    [InlineData("B B Y B\nG P B G", 2, 1, 2, 0, "blockchange 4m combo1")]
    [InlineData("R Y B\nR G Y\nB R R\nR P G", 0, 3, 0, 2, "blockchange tm combo1 drop")]
    [InlineData("B B Y B B\nG P B G P", 2, 1, 2, 0, "blockchange 5m combo1")]
    public void A_move_sounds_as_it_plays(string picture, int fromX, int fromY, int toX, int toY, string clips)
    {
        var (heard, options) = (new Recorder(), GameDriver.Repeatable(seed: 1));
        options = options with { World = options.World with { Audio = heard } };

        // The spare row keeps a move on the board, so that no shuffle follows.
        using var match = TestMatch.Start(picture + "\n\n\nO O G O", stage => stage.StopRefills(), options);
        heard.Clips.Clear();

        match.Play((fromX, fromY), (toX, toY));

        // The music starts with a fade and may reach the output only now.
        Assert.Equal(clips, string.Join(' ', heard.Clips.Distinct().Where(clip => !clip.Contains("bgm", StringComparison.Ordinal))));
    }

    private sealed class Recorder : IAudioOutput
    {
        public List<string> Clips { get; } = [];

        public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch) => Clips.Add(clip.Name);

        public void SetVolume(int voice, float volume) { }

        public void Stop(int voice) { }
    }
}
