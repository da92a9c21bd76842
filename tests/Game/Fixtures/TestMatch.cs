using Vudozadude.Dev;
using Vudozadude.Dev.Autoplay;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>The real game at the first turn of a stage drawn as a <see cref="StagePicture"/>. A board without a move is shuffled.</summary>
public sealed class TestMatch : GameDriver
{
    private TestMatch(GameOptions options, Action<GameData> prepare)
        : base(options, prepare)
    {
    }

    public IEnumerable<Item> Pieces => Match.m_ListBoard.Select(cell => cell.m_item).OfType<Item>();
    public int MovesLeft => Match.m_CSD.limit_Move;

    public Board this[int x, int y] => Match.GetBoard(x, y)!;

    /// <param name="setUp">Changes the stage before it starts.</param>
    /// <param name="prepare">Changes the saved game before the game starts.</param>
    public static TestMatch Start(string picture, Action<Stage>? setUp = null, GameOptions? options = null, Action<GameData>? prepare = null)
    {
        var match = Open(picture, setUp, options, prepare);
        match.BeginPlay();
        return match;
    }

    /// <summary>Like <see cref="Start"/>, but stops with the goal window open.</summary>
    public static TestMatch Open(string picture, Action<Stage>? setUp = null, GameOptions? options = null, Action<GameData>? prepare = null)
    {
        var stage = StagePicture.Read(picture);
        setUp?.Invoke(stage);
        Assert.Null(StageValidator.FindProblem(stage));

        // The options may bring a source of their own, for the weight tables of a plain data set.
        options ??= Repeatable(seed: 1);
        var stages = options.Stages ?? new StageSource();
        stages.Supply(StageRun.SuppliedStage, stage);
        var match = new TestMatch(options with { Stages = stages }, prepare ?? (_ => { }));
        match.EnterStage(StageRun.SuppliedStage);
        return match;
    }

    public void Drag((int X, int Y) from, (int X, int Y) to) => Drag(this[from.X, from.Y], this[to.X, to.Y]);

    /// <summary>Drags, waits for the next turn and checks that the board is in order.</summary>
    public void Play((int X, int Y) from, (int X, int Y) to)
    {
        Drag(from, to);
        Settle();
        if (!HasOutcome)
            BoardCheck.Verify(Match);
    }

    public int Left(MissionKind goal) => MissionManager.Instance.List_MsInfo_PC.Single(info => info.kind == goal).count;
}
