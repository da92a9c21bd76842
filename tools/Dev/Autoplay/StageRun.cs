namespace Vudozadude.Dev.Autoplay;

/// <summary>One stage played by the pointer from a new saved game to its outcome, without boosters, ads or continues.</summary>
/// <param name="Number">The packed stage; with <see cref="Json"/>, only the number that the stage is played under.</param>
public sealed record StageRun(int Number, int Seed, PlayerKind Player = PlayerKind.Greedy)
{
    /// <summary>A bonus time that would last longer than this, a player taps away.</summary>
    public const float PatientBonusSeconds = 5;

    /// <summary>A number under which a stage of one's own meets neither a tutorial nor the reward box.</summary>
    public const int SuppliedStage = 0;

    /// <summary>The stage as plain JSON, in place of the packed one.</summary>
    public string? Json { get; init; }

    /// <summary>The game time of a chaos run, which starts at the program's start-up and goes on from stage to stage.</summary>
    public float ChaosMinutes { get; init; } = 60;

    /// <summary>Whether a chaos run is alone in the process, and so can weigh the heap.</summary>
    public bool MeasuresHeap { get; init; }

    public static StageRun Of(Stage stage, int seed, PlayerKind player = PlayerKind.Greedy) =>
        new(SuppliedStage, seed, player) { Json = GameJson.Write(stage) };

    public RunResult Play()
    {
        if (Player == PlayerKind.Chaos)
            return new ChaosRun(Number, Seed, ChaosMinutes, MeasuresHeap).Play();

        var stages = new StageSource();
        if (Json is not null)
            stages.Supply(Number, Json);

        using var game = new GameDriver(GameDriver.Repeatable(Seed) with { Stages = stages }, saved => saved.gameInfo.currentStage = Number);
        if (!DataManager.TryLoadStage(Number, 0, out var stage, out var problem))
            return new RunResult(Outcome.Invalid, 0, 0, 0, 0, problem);

        try
        {
            game.EnterStage(Number);
            game.BeginPlay();
            PlayOut(game);
            return Result(game.Match.m_MatchState == MatchState.GameClear ? Outcome.Clear : Outcome.Fail);
        }
        catch (TimeoutException timeout)
        {
            return Result(Outcome.Stuck, timeout.Message);
        }
        catch (Exception error)
        {
            return Result(Outcome.Error, error is BoardBreachException ? error.Message : error.ToString());
        }

        RunResult Result(Outcome outcome, string? reason = null) => new(
            outcome,
            stage.limit_Move - game.Match.m_CSD.limit_Move,
            game.Match.GameScore,
            outcome == Outcome.Clear ? game.Match.Stars : 0,
            game.World.Frame,
            reason is null ? null : $"{reason}\n{BoardText.Of(game.Match)}");
    }

    private void PlayOut(GameDriver game)
    {
        var dice = new Rng(Seed + 1_000_003);
        while (!game.HasOutcome)
        {
            BoardCheck.Verify(game.Match);
            var moves = Move.AllLegal(game.Match);
            if (moves.Count == 0)
                throw new TimeoutException("It is the player's turn, but there is no move.");

            var move = Player == PlayerKind.Greedy ? new GreedyPlayer(game.Match).Choose(moves, dice) : dice.Pick(moves);

            // The reward box may be drifting over the board.
            game.RunUntil(() => game.CanTouch(move.From) && game.CanTouch(move.To));
            move.Play(game);
            if (game.IsPlayersTurn)
                throw new TimeoutException($"The game did not take the move from {move.From} to {move.To}.");

            SettleAsAPlayer(game);
        }
    }

    /// <summary>Waits for the next turn or the outcome, and skips a long bonus time as soon as it offers to be skipped.</summary>
    private static void SettleAsAPlayer(GameDriver game)
    {
        game.RunUntil(() => game.IsPlayersTurn || game.HasOutcome || IsLongBonusOffered(game));
        if (!IsLongBonusOffered(game))
            return;

        game.Click(game.Match.GetBoard(MatchDefine.MaxX / 2, MatchDefine.MaxY / 2)!);
        game.Settle();
    }

    /// <summary>The skip is offered, and the moves that were left at the clear would take long to turn into pieces.</summary>
    private static bool IsLongBonusOffered(GameDriver game) =>
        UI_ThreeMatch.Instance.m_MatchPause.IsActive
        && game.Match.m_CSD.limit_Move * MatchManager.BonusPieceInterval > PatientBonusSeconds;
}
