using Vudozadude.Desktop.Audio;
using Vudozadude.Dev;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Dev.Bench;

namespace Vudozadude.Game.Tests.Sound;

/// <summary>The busiest cascade, with its music, through the mixer and the packed clips, as the sound device is given it.</summary>
public sealed class CascadeLoudnessTests
{
    /// <summary>Turning the whole mix down by more than this at once would be heard as the music ducking under the effects.</summary>
    private const float MostTurnDown = 3;

    private const float CascadeSeconds = 20;

    [Fact]
    public void The_busiest_cascade_with_its_music_is_hardly_turned_down()
    {
        var folder = Path.Combine(ResourceLibrary.Shipped.Folder, "Audio");
        var ears = new Ears(new Mixer(clip => Wave.Read(Path.Combine(folder, clip.Name + ".wav"))));
        var stages = new StageSource();
        stages.Supply(StageRun.SuppliedStage, BusiestCascade.Stage());
        var options = GameDriver.Repeatable(seed: 1);
        using var game = new GameDriver(options with { Stages = stages, World = options.World with { Audio = ears } }, _ => { });
        game.EnterStage(StageRun.SuppliedStage);
        game.BeginPlay();

        game.Drag(game.Match.GetBoard(BusiestCascade.Left.X, BusiestCascade.Left.Y)!, game.Match.GetBoard(BusiestCascade.Right.X, BusiestCascade.Right.Y)!);
        var peak = 0f;
        for (var step = 0; step < GameTime.StepsIn(CascadeSeconds); step++)
        {
            game.Step();
            peak = MathF.Max(peak, ears.Listen());
        }

        Assert.True(game.HasOutcome);
        Assert.Contains(ears.Started, name => name.StartsWith("play_bgm", StringComparison.Ordinal));
        Assert.True(ears.Started.Count > 10, string.Join(", ", ears.Started));
        Assert.InRange(peak, 0.5f, 1);
        Assert.InRange(ears.Mixer.DeepestTurnDown, 0, MostTurnDown);
    }

    /// <summary>Passes the game's sound commands on to a mixer, noting the clips started, and mixes a step's worth at a time.</summary>
    private sealed class Ears(Mixer mixer) : IAudioOutput
    {
        private readonly float[] _step = new float[Mixer.SampleRate / GameTime.StepsPerSecond * 2];

        public Mixer Mixer => mixer;
        public HashSet<string> Started { get; } = [];

        public void Play(int voice, AudioClip clip, bool loop, float volume, float pitch)
        {
            Started.Add(clip.Name);
            mixer.Play(voice, clip, loop, volume, pitch);
        }

        public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

        public void Stop(int voice) => mixer.Stop(voice);

        /// <summary>Mixes the sound of one step and gives its loudest sample.</summary>
        public float Listen()
        {
            mixer.Mix(_step);
            var loudest = 0f;
            foreach (var sample in _step)
                loudest = MathF.Max(loudest, MathF.Abs(sample));

            return loudest;
        }
    }
}
