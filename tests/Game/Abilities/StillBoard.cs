using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Abilities;

/// <summary>
/// A full board of red, yellow and green on which nothing falls or enters, so that it shows exactly what an ability reaches.
/// Cells are laid over it as "4,4=P:Bomb 5,4=_+Bread_Block:2".
/// </summary>
internal sealed class StillBoard : IDisposable
{
    private readonly Dictionary<Board, Item> _untouched;
    private readonly Dictionary<(int X, int Y), long> _burstFrames = [];

    public StillBoard(string cells, Action<Stage>? setUp = null, int seed = 1)
    {
        var laid = cells.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => cell.Split('=')).ToDictionary(c => c[0], c => c[1]);
        var words = All.Select(at => laid.GetValueOrDefault($"{at.X},{at.Y}", ColorAt(at)));
        var picture = string.Join('\n', words.Chunk(MatchDefine.MaxX).Select(row => string.Join(' ', row)));
        Game = TestMatch.Start(picture, stage =>
        {
            stage.StopRefills();
            setUp?.Invoke(stage);
        }, TestMatch.Repeatable(seed));

        _untouched = Game.Pieces.ToDictionary(piece => piece.m_Board);
        Freeze();
    }

    public static IEnumerable<(int X, int Y)> All =>
        Enumerable.Range(0, MatchDefine.CellCount).Select(i => (i % MatchDefine.MaxX, i / MatchDefine.MaxX));

    public TestMatch Game { get; }

    /// <summary>The cells whose first piece has burst or been replaced, row by row.</summary>
    public IEnumerable<(int X, int Y)> Reached => All.Where(_burstFrames.ContainsKey);

    public IEnumerable<(int X, int Y)> Jammed => Where(cell => cell.IsJamBoard);

    public Board this[int x, int y] => Game[x, y];

    /// <summary>Staggered pairs: no match, and always a move.</summary>
    public static string ColorAt((int X, int Y) at) => "RYG".Substring((at.X / 2 + 2 * at.Y) % 3, 1);

    /// <summary>The cells that fit a shape, given by its offsets from a centre.</summary>
    public static IEnumerable<(int X, int Y)> Around(int x, int y, Func<int, int, bool> shape) =>
        All.Where(at => shape(Math.Abs(at.X - x), Math.Abs(at.Y - y)));

    public List<(int X, int Y)> Where(Func<Board, bool> test) => [.. All.Where(at => test(this[at.X, at.Y]))];

    public long FramesBetween((int, int) first, (int, int) second) => _burstFrames[second] - _burstFrames[first];

    public void Burst(int x, int y) => Watch(() => this[x, y].Brust());

    public void Swap((int, int) from, (int, int) to)
    {
        Game.Drag(from, to);
        Game.RunUntil(() => Game.Match.m_StepType == StepType.Matching);
        Watch(() => { });
    }

    /// <summary>Does something to the board and notes what bursts until it is quiet again.</summary>
    public void Watch(Action start)
    {
        start();
        Game.Match.ResumeMatching();
        Game.RunUntil(() =>
        {
            Freeze();
            foreach (var (cell, piece) in _untouched)
            {
                if (cell.m_item != piece || !piece.m_SpriteRender.IsRunning)
                    _burstFrames.TryAdd((cell.X, cell.Y), GameTime.Frame);
            }

            return Game.Match.m_StepType != StepType.Matching;
        });

        Assert.False(Game.Match.SpecialEffect);
        Assert.Empty(Where(cell =>
            cell.IsItemBrusting || cell.IsPanelBrusting || cell.IsDropAnim || cell.m_NextItemType != ItemType.None));
    }

    public void Dispose() => Game.Dispose();

    private void Freeze()
    {
        foreach (var piece in Game.Pieces)
            piece.Drop = false;
    }
}
