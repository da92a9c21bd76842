using Vudozadude.Platform.Devices;
using Vudozadude.Platform.Storage;
using Vudozadude.Scenes;
using Vudozadude.Scenes.Services;

namespace Vudozadude.Dev.Autoplay;

/// <summary>
/// A player who does anything at any time: presses, double clicks and drags anywhere, uses boosters, ads and continues,
/// sends the back key, pauses, resizes, and replays or quits in the middle of a cascade. The whole program runs from its
/// start-up, and starts again on the same saved game whenever it has quit.
/// </summary>
/// <param name="OpenStage">The newest open stage of a returning player; 1 is a new player.</param>
/// <param name="Minutes">The game time that the run lasts.</param>
/// <param name="MeasuresHeap">
/// Also weighs the managed heap, after a full collection, at the start of each stage. Only a run that has the process to
/// itself can do this.
/// </param>
public sealed record ChaosRun(int OpenStage, int Seed, float Minutes, bool MeasuresHeap = false)
{
    /// <summary>A stage's first few visits fill the object pools; the most that a figure reaches is taken from there on.</summary>
    private const int WarmUpStages = 6;

    /// <summary>By this stage the tutorial has uncovered all three boosters.</summary>
    private const int LastBoosterLesson = 15;

    /// <summary>The game's screen is the largest portrait rectangle of 9:16 to 9:21 in the window, whatever its shape.</summary>
    private static readonly Vector2[] ScreenSizes =
        [new(540, 960), new(720, 1280), new(1080, 1920), new(450, 1050), new(600, 1200), new(360, 640), new(900, 1950)];

    /// <summary>Anything at all, which seldom gets far into a stage.</summary>
    private static readonly (int Weight, Action<GameDriver, Rng> Act)[] Wild =
    [
        (24, Swap),
        (4, UseBooster),
        (20, PressSomething),
        (5, DoubleClick),
        (10, ClickAnywhere),
        (8, DragAnywhere),
        (3, Scroll),
        (8, (game, _) => game.Back()),
        (3, (game, _) => PauseAndResume(game)),
        (2, Resize),
        (17, (game, dice) => game.Run(dice.Range(0.2f, 4f))),
    ];

    /// <summary>Mostly moves and boosters, so that stages are played out to their ends and continues are offered.</summary>
    private static readonly (int Weight, Action<GameDriver, Rng> Act)[] Calm =
    [
        (60, Swap),
        (10, UseBooster),
        (15, PressSomething),
        (12, (game, dice) => game.Run(dice.Range(0.2f, 2f))),
        (3, (game, _) => game.Back()),
    ];

    /// <summary>What the run is meant to reach, counted each time it begins, to show that it was reached.</summary>
    private static readonly (string Name, Func<GameDriver, bool> IsOn)[] Moments =
    [
        ("boosters fired", _ => UI_ThreeMatch.Instance.IsBoosterFiring),
        ("full-screen ads", game => game.World.FindAll<Sheet>().Any(sheet => sheet.IsRunning)),
        ("continue offers", _ => WindowManager.Instance.IsActive(WindowIds.game_continue_window)),
        ("booster shops", _ => WindowManager.Instance.IsActive(WindowIds.item_buy_window)),
        ("pauses", _ => WindowManager.Instance.IsActive(WindowIds.pause_window)),
        ("results", _ => WindowManager.Instance.IsActive(WindowIds.game_result_window)),
    ];

    /// <summary>Runs as each stage starts, once it has been counted: lets a check plant a fault.</summary>
    public Action<GameDriver>? EachStage { get; init; }

    private readonly int[] _moments = new int[Moments.Length];
    private readonly List<int> _liveObjects = [];
    private readonly StageReturns _returns = new();
    private bool _isCalm;
    private readonly List<long> _heapBytes = [];
    private int _stagesEntered;
    private int _clears;
    private int _starts;

    public RunResult Play()
    {
        var preferences = new MemoryPreferences();
        var dice = new Rng(Seed * 7919 + 17);
        var secondsLeft = Minutes * 60.0;
        long frames = 0;
        string? fault = null;
        while (secondsLeft > 0 && fault is null)
        {
            using var game = Start(preferences);
            try
            {
                fault = PlayUntilQuit(game, dice, ref secondsLeft);
            }
            catch (Exception error)
            {
                return new RunResult(Outcome.Error, _stagesEntered, 0, 0, frames + game.World.Frame, $"{error}\n{Figures}");
            }
            finally
            {
                frames += game.World.Frame;
            }
        }

        fault ??= _returns.Leak;
        return fault is null
            ? new RunResult(Outcome.Clear, _stagesEntered, 0, 0, frames, Figures)
            : new RunResult(Outcome.Stuck, _stagesEntered, 0, 0, frames, $"{fault}\n{Figures}");
    }

    private string Figures => string.Join("; ", ((string?[])
    [
        $"{_stagesEntered} stages entered, {_clears} cleared, {_starts} starts, "
        + string.Join(", ", Moments.Select((moment, i) => $"{_moments[i]} {moment.Name}")),
        _liveObjects.Count == 0 ? null : $"live objects {Course(_liveObjects)}",
        _returns.Figures,
        _heapBytes.Count == 0 ? null : $"managed heap in MB {Course([.. _heapBytes.Select(bytes => Math.Round(bytes / 1048576.0, 1))])}",
    ]).OfType<string>());

    /// <summary>How a figure went: where it began, the most it reached once warm, and where it ended.</summary>
    private static string Course<T>(List<T> figures)
        where T : struct, INumber<T> =>
        $"{figures[0]} at the first stage, at most {figures.Skip(WarmUpStages).DefaultIfEmpty(figures[0]).Max()} after "
        + $"{WarmUpStages}, {figures[^1]} at the last";

    private GameDriver Start(MemoryPreferences preferences)
    {
        var options = GameDriver.Repeatable(Seed + 1_000 * _starts) with
        {
            Preferences = preferences,
            Network = new SimulatedNetwork { IsReachable = true },
        };
        var isFirst = _starts++ == 0;
        return isFirst && OpenStage > 1
            ? new GameDriver(options, saved =>
            {
                saved.gameInfo.currentStage = OpenStage;
                Array.Fill(saved.gameAsset.CashItemCover, OpenStage <= LastBoosterLesson);
            })
            : new GameDriver(options);
    }

    /// <returns>Why the player could not go on, or null when the game quit or the time ran out.</returns>
    private string? PlayUntilQuit(GameDriver game, Rng dice, ref double secondsLeft)
    {
        var wasInStage = false;
        var wasCleared = false;
        var wasOn = new bool[Moments.Length];
        double? stuckSince = null;
        while (!game.World.IsQuitRequested)
        {
            var before = GameTime.Now;
            Pick(dice)(game, dice);
            game.Step(dice.Range(1, 12));
            secondsLeft -= GameTime.Now - before;
            if (secondsLeft <= 0)
                return null;

            if (NegativeCount(game) is { } negative)
                return negative;

            var isInStage = game.Match.m_MatchState == MatchState.PrepareGame;
            if (isInStage && !wasInStage)
            {
                CountStage(game);
                _isCalm = dice.Coin();
            }
            wasInStage = isInStage;

            for (var i = 0; i < Moments.Length; i++)
            {
                var isOn = Moments[i].IsOn(game);
                _moments[i] += isOn && !wasOn[i] ? 1 : 0;
                wasOn[i] = isOn;
            }

            var isCleared = game.Match.m_MatchState == MatchState.GameClear;
            _clears += isCleared && !wasCleared ? 1 : 0;
            wasCleared = isCleared;

            stuckSince = CannotGoOn(game) is null ? null : stuckSince ?? GameTime.Now;
            if (GameTime.Now - stuckSince > GameDriver.Patience)
                return $"For {GameDriver.Patience} s: {CannotGoOn(game)}\n{BoardText.Of(game.Match)}";
        }

        return null;
    }

    private Action<GameDriver, Rng> Pick(Rng dice)
    {
        var actions = _isCalm ? Calm : Wild;
        var roll = dice.Range(0, actions.Sum(action => action.Weight));
        foreach (var (weight, act) in actions)
        {
            if ((roll -= weight) < 0)
                return act;
        }

        throw new InvalidOperationException("The weights do not add up.");
    }

    private void CountStage(GameDriver game)
    {
        _stagesEntered++;
        var objects = game.World.Root.SelfAndDescendants().Count;
        _liveObjects.Add(objects + game.World.Tweens.Count + game.World.Tasks.Count);
        // Tweens and tasks come and go with whatever moves at the time, and would hide a leak among their own ups and downs.
        _returns.Enter(_starts, game.Match.m_StageIndex, objects);
        EachStage?.Invoke(game);
        if (MeasuresHeap)
            _heapBytes.Add(GC.GetTotalMemory(forceFullCollection: true));
    }

    private static string? NegativeCount(GameDriver game)
    {
        var asset = GameManager.Instance.m_GameData.gameAsset;
        (string Name, int Count)[] counts =
        [
            ("coins", asset.MyGold), ("stars", asset.MyStar), ("reserve coins", asset.MyReservesGold),
            .. asset.MyItemCnt.Select((count, booster) => ($"booster {booster}", count)),
        ];
        return counts.FirstOrDefault(count => count.Count < 0) is { Name: not null } negative
            ? $"The player has {negative.Count} {negative.Name}."
            : null;
    }

    /// <summary>What keeps the player from going on at this moment, if anything does.</summary>
    private static string? CannotGoOn(GameDriver game)
    {
        if (!GameManager.Instance.IsTouch)
            return "The game takes no input.";

        if (!Buttons(game).Exists(area => !area.IsLocked))
            return "Nothing on the screen can be pressed.";

        var isWindowOpen = game.World.FindAll<BaseWindow>().Any(window => window.IsRunning)
            || game.World.FindAll<Sheet>().Any(sheet => sheet.IsRunning);
        var isPlaying = GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch && game.Match.m_MatchState == MatchState.Playing;
        return isPlaying && !isWindowOpen && !game.IsPlayersTurn
            ? $"The stage does not come back to the player, at step {game.Match.m_StepType}."
            : null;
    }

    private static void Swap(GameDriver game, Rng dice)
    {
        if (GameManager.Instance.GetGameState() != GAMESTATE.ThreeMatch || game.Match.m_ListBoard.Count == 0)
            return;

        var moves = game.IsPlayersTurn && dice.Range(0, 3) > 0 ? Move.AllLegal(game.Match) : [];
        if (moves.Count > 0)
        {
            dice.Pick(moves).Play(game);
            return;
        }

        var from = dice.Pick(game.Match.m_ListBoard);
        if (((Board?[])[from.Top, from.Bottom, from.Left, from.Right]).OfType<Board>().ToList() is { Count: > 0 } neighbours)
            game.Drag(from, dice.Pick(neighbours));
    }

    /// <summary>Presses one of the three boosters, then a cell.</summary>
    private static void UseBooster(GameDriver game, Rng dice)
    {
        var name = $"C_Item{dice.Range(1, 4)}";
        var button = game.ButtonNamed(name);
        if (button is null || game.Match.m_ListBoard.Count == 0)
            return;

        game.Click(button);
        game.Step(dice.Range(1, 30));
        game.Click(dice.Pick(game.Match.m_ListBoard));
    }

    /// <summary>Whatever on the screen would act on a press, locked or not.</summary>
    private static List<HitArea> Buttons(GameDriver game) =>
        [.. game.World.FindAll<HitArea>().Where(area => area.IsRunning && area.HasHandler)];

    private static void PressSomething(GameDriver game, Rng dice)
    {
        var buttons = Buttons(game);
        if (buttons.Count > 0)
            game.Click(dice.Pick(buttons));
    }

    private static void DoubleClick(GameDriver game, Rng dice)
    {
        var buttons = Buttons(game);
        var at = buttons.Count > 0 && dice.Coin() ? dice.Pick(buttons).ScreenRect.Centre : Anywhere(game, dice);
        game.Click(at);
        game.Step(dice.Range(0, 8));
        game.Click(at);
    }

    private static void ClickAnywhere(GameDriver game, Rng dice) => game.Click(Anywhere(game, dice));

    private static void DragAnywhere(GameDriver game, Rng dice)
    {
        var (from, to) = (Anywhere(game, dice), Anywhere(game, dice));
        game.World.Input.Press(from);
        for (int step = 1, steps = dice.Range(1, 20); step <= steps; step++)
        {
            game.World.Input.Move(Vector2.Lerp(from, to, step / (float)steps));
            game.Step();
        }

        game.World.Input.Release(to);
        game.Step();
    }

    private static void Scroll(GameDriver game, Rng dice)
    {
        game.World.Input.Move(Anywhere(game, dice));
        game.World.Input.Scroll(dice.Range(-3f, 3f));
        game.Step();
    }

    /// <summary>Minimising and restoring the window.</summary>
    private static void PauseAndResume(GameDriver game)
    {
        game.World.SetPaused(true);
        game.World.SetPaused(false);
    }

    private static void Resize(GameDriver game, Rng dice) => game.World.Screen.Size = dice.Pick(ScreenSizes);

    private static Vector2 Anywhere(GameDriver game, Rng dice) =>
        new(dice.Range(0f, game.World.Screen.Size.X), dice.Range(0f, game.World.Screen.Size.Y));
}
