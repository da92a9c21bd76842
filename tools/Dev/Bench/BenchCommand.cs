/*
 * Measures the game's speed from the command line and prints the figures, or, with an option, only
 * writes the heaviest stage to a file or times another program's first picture. Create wires the
 * options to these three paths, and Run takes the four measurements in turn. The cascade and the
 * scrolling go through a Painter, which fills a FrameSample. The idle part counts allocated bytes
 * instead, and the automatic player is measured as game time played in a second of real time. The
 * four parts pass nothing to one another.
 */
using System.CommandLine;
using System.Diagnostics;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Dev.Bench;

/// <summary>
/// The command that measures how fast the game is: its busiest cascade, idle frames, scrolling the map, and the automatic
/// player on one core and on all. It prints figures; it passes or fails nothing.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// Game time stepped through in a scene before its frames are counted, which keeps first-time
    /// compiling and loading out of the figures.
    /// </summary>
    private const float IdleWarmUpSeconds = 8;
    private const int IdleFrames = 600;
    private const float ScrollSeconds = 10;
    private const string AutoplayStages = "1-40";

    public static Command Create()
    {
        var stageFile = new Option<FileInfo>("--write-cascade")
        {
            Description = "Only write the busiest cascade's stage as plain JSON, for the real window to play.",
        };
        var firstPicture = new Option<bool>("--time-first-picture")
        {
            Description = "Only start the program given after --, and print its process id and the milliseconds until the X "
                + "display shows its first picture.",
        };
        // No words are required, since only --time-first-picture reads them.
        var program = new Argument<string[]>("program") { Arity = ArgumentArity.ZeroOrMore, Description = "What to time." };
        var command = new Command("bench", "Measures frame time, allocation and simulation speed.") { stageFile, firstPicture, program };
        command.SetAction(result =>
        {
            // The order decides: a file to write wins over the other option, and
            // --time-first-picture on a system other than Linux falls through to the full
            // measurement. The Linux test also satisfies the platform mark on FirstPicture.
            if (result.GetValue(stageFile) is { } file)
                File.WriteAllText(file.FullName, GameJson.Write(BusiestCascade.Stage()));
            else if (result.GetValue(firstPicture) && OperatingSystem.IsLinux())
                FirstPicture.Time(result.GetValue(program) ?? []);
            else
                Run();
        });
        return command;
    }

    private static void Run()
    {
        Console.WriteLine("The busiest cascade: two rainbows on a full board, then bonus time");
        Cascade();
        Console.WriteLine("Idle frames");
        Idle();
        Console.WriteLine($"Scrolling the map for {ScrollSeconds} s");
        ScrollMap();
        Console.WriteLine($"The greedy player on stages {AutoplayStages}");
        Autoplay();
    }

    private static void Cascade()
    {
        using var fonts = new FontSystem();
        using var painter = new Painter();

        // The first run compiles the code and loads the pictures, as the stages before it would have done.
        PlayCascade(fonts, painter);
        // Only this second run is reported. It takes the same fonts and painter as the first, so
        // what they have already loaded is at hand.
        var (steps, times, allocated, fullCollections) = PlayCascade(fonts, painter);
        Console.WriteLine($"  {steps} steps ({steps * GameTime.Delta:F1} s of game time) to the clear, after one run to warm up");
        Console.WriteLine($"  the step alone: {times.Step}");
        Console.WriteLine($"  step and draw list: {times.StepAndList}");
        Console.WriteLine($"  with the picture drawn in software at {Painter.Size.X} x {Painter.Size.Y}: {times.Whole}");
        // Both numbers are whole, so the fraction is dropped: 2,999 bytes over 1,000 steps print
        // as 2.
        Console.WriteLine($"  allocated: {allocated / steps:N0} bytes a step on average");
        Console.WriteLine($"  full garbage collections during the stage: {fullCollections}");
    }

    private static (int Steps, FrameSample Times, long Allocated, int FullCollections) PlayCascade(FontSystem fonts, Painter painter)
    {
        using var game = BusiestCascade.Start(fonts);
        // Both baselines are read after the game is built, so building it is not counted. The byte
        // counter covers this thread alone, while the collection count is for the whole process.
        var fullCollections = GC.CollectionCount(2);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = new FrameSample();

        // Drag steps the game once by itself, so that step is in the allocated bytes but not among
        // the timed frames.
        game.Drag(game.Match.GetBoard(BusiestCascade.Left.X, BusiestCascade.Left.Y)!, game.Match.GetBoard(BusiestCascade.Right.X, BusiestCascade.Right.Y)!);
        // The outcome is tested before the limit, so a cascade that ends on the very last step
        // allowed still counts as finished. The limit turns a stuck game into an error instead of
        // an endless loop.
        for (var limit = GameTime.StepsIn(GameDriver.Patience); !game.HasOutcome; limit--)
        {
            if (limit == 0)
                throw new TimeoutException($"The cascade did not end, at step {game.Match.m_StepType}.\n{BoardText.Of(game.Match)} moves {game.Match.m_CSD.limit_Move}");

            painter.Frame(game, times);
        }

        // These values are worked out before the using declaration disposes of the game, so taking
        // it down is not counted.
        return (times.Count, times, GC.GetAllocatedBytesForCurrentThread() - allocated, GC.CollectionCount(2) - fullCollections);
    }

    private static void Idle()
    {
        using var fonts = new FontSystem();
        // Null stands for staying on the map, and a number for waiting in that stage at the
        // player's turn.
        foreach (var stage in (int?[])[null, 60])
        {
            var options = GameDriver.Repeatable(seed: 1, fonts) with { Network = new Platform.Devices.SimulatedNetwork { IsReachable = true } };
            using var game = new GameDriver(options, saved => saved.gameInfo.currentStage = 300);
            if (stage is { } number)
            {
                game.EnterStage(number);
                game.BeginPlay();
            }

            var picture = new DrawList();
            for (var frame = 0; frame < GameTime.StepsIn(IdleWarmUpSeconds); frame++)
                Advance(game, picture);

            // The list is filled once, and then both counted and summed. Left as a lazy query, it
            // would step the game through another 600 frames for the second reading.
            List<long> bytes = [.. Enumerable.Range(0, IdleFrames).Select(_ => Advance(game, picture))];
            var allocating = bytes.Count(each => each > 0);
            Console.WriteLine($"  {(stage is null ? "on the map" : $"in stage {stage}")}: {allocating} of {IdleFrames} frames "
                + $"allocated, {bytes.Sum():N0} bytes in all");
        }

        static long Advance(GameDriver game, DrawList picture)
        {
            // Only the bytes between the two readings count, so the growth of the caller's list
            // stays out of the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.World.Step();
            game.World.Draw(picture);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static void ScrollMap()
    {
        using var fonts = new FontSystem();
        using var painter = new Painter();
        using var game = new GameDriver(GameDriver.Repeatable(seed: 1, fonts), saved => saved.gameInfo.currentStage = 150);
        game.Run(3);

        var times = new FrameSample();
        var middle = game.World.Screen.Size / 2;
        game.World.Input.Press(middle);
        for (var frame = 0; frame < GameTime.StepsIn(ScrollSeconds); frame++)
        {
            // Up and down by a third of the screen, once a second.
            var swing = MathF.Sin(frame * MathF.Tau / GameTime.StepsPerSecond) * game.World.Screen.Size.Y / 3;
            // The position is reckoned from the middle and not from the last move, so rounding
            // cannot add up to a drift. On a screen 960 high the pointer goes up to 320 pixels to
            // either side.
            game.World.Input.Move(middle + new Vector2(0, swing));
            painter.Frame(game, times);
        }

        game.World.Input.Release(middle);
        Console.WriteLine($"  step and draw list: {times.StepAndList}");
        Console.WriteLine($"  with the picture drawn in software at {Painter.Size.X} x {Painter.Size.Y}: {times.Whole}");
    }

    private static void Autoplay()
    {
        var runs = StageNumbers.Parse(AutoplayStages)!.Select(number => new StageRun(number, Seed: 1)).ToList();
        // Many seeds give the cores enough work to share: 40 stages with 24 seeds make 960 runs.
        var many = runs.SelectMany(run => Enumerable.Range(1, 24).Select(seed => run with { Seed = seed })).ToList();

        // Everything that the runs take is compiled before anything is timed.
        AutoplayCommand.PlayAll(runs);

        double oneCore;
        // The binding must end with this block, before all cores are timed. Where binding is not
        // possible the using statement gets null and disposes of nothing. The stages are played
        // one after another, with seed 1 and then with seed 2.
        using (OneCore.IsPossible ? OneCore.Only() : null)
            oneCore = Speed(() => runs.Concat(runs.Select(run => run with { Seed = 2 })).Sum(run => run.Play().Frames));

        Console.WriteLine($"  on one core{(OneCore.IsPossible ? "" : " (a thread that the system may move)")}: {oneCore:F0} times real time");
        var allCores = Speed(() => AutoplayCommand.PlayAll(many).Sum(result => result.Frames));
        Console.WriteLine($"  on all {Environment.ProcessorCount} cores: {allCores:F0} times real time, {allCores / oneCore:F1} times one core");
    }

    /// <summary>Game time played a second of real time.</summary>
    private static double Speed(Func<long> play)
    {
        var watch = Stopwatch.StartNew();
        // Operands are evaluated from left to right, so the games are played before the watch is
        // read; with the two swapped, the time would be near zero. For example, 600 s of game time
        // played in 2 s gives 300.
        return play() * GameTime.Delta / watch.Elapsed.TotalSeconds;
    }
}
