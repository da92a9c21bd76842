using Vudozadude.Dev.Autoplay;
using Vudozadude.Scenes;

namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>
/// A match for watching one thing at a time: nothing refills, and a walled-off bottom row supplies moves that touch nothing
/// else and keep the board from being shuffled.
/// </summary>
public static class Workbench
{
    private const int SpareRow = MatchDefine.MaxY - 1;
    private const int SpareColumn = 5;

    public static TestMatch Start(string picture, Action<Stage>? setUp = null, GameOptions? options = null)
    {
        var rows = picture.Split('\n').Concat(Enumerable.Repeat("", SpareRow)).Take(SpareRow - 1)
            .Append(string.Join(' ', Enumerable.Repeat("_+Fixed_Block", MatchDefine.MaxX)))
            .Append("P P B P");
        return TestMatch.Start(string.Join('\n', rows) + " # _ _ _ _", stage =>
        {
            stage.StopRefills();
            setUp?.Invoke(stage);
        }, options);
    }

    extension(TestMatch match)
    {
        /// <summary>Makes a valid move in the spare row, and does not wait for its outcome.</summary>
        public void StartMove()
        {
            foreach (var (i, color) in new[] { ColorType.ORANGE, ColorType.ORANGE, ColorType.PURPLE, ColorType.ORANGE }.Index())
                match[SpareColumn + i, SpareRow].GenItem(ItemType.Normal, color);
            match.Run(0.2f);
            match.Drag((SpareColumn + 3, SpareRow), (SpareColumn + 2, SpareRow));
        }

        public void PassMoves(int count = 1)
        {
            for (var move = 0; move < count; move++)
            {
                match.StartMove();
                match.Rest();
            }
        }

        /// <summary>Bursts a cell as a booster would, and waits for the next turn.</summary>
        public void Hit(int x, int y)
        {
            match[x, y].Brust(false, 0, true, false);
            match.Match.SetStep(StepType.Matching);
            match.Rest();
        }

        public void Rest()
        {
            match.Settle();
            if (!match.HasOutcome)
                BoardCheck.Verify(match.Match);
        }

        /// <summary>The colour letters of some cells' pieces, with a dash for no colour or no piece.</summary>
        public string Colors(params (int X, int Y)[] cells) =>
            string.Concat(cells.Select(at => BoardText.ColorLetters[(int)(match[at.X, at.Y].m_item?.m_Color ?? ColorType.None)]));
    }

    /// <summary>Lays a belt along a path, from the side that it enters by to the side that it leaves by.</summary>
    public static void LayBelt(this Stage stage, ConveyerBeltDir entry, ConveyerBeltDir exit, params (int X, int Y)[] path)
    {
        foreach (var (i, at) in path.Index())
        {
            var belt = new ConveyerBeltInfo
            {
                Type = i == 0 ? ConveyerBeltType.Start : i == path.Length - 1 ? ConveyerBeltType.End : ConveyerBeltType.Mid,
                Dir_In = i == 0 ? entry : SideOf(at, path[i - 1]),
                Dir_Out = i == path.Length - 1 ? exit : SideOf(at, path[i + 1]),
                WaropIndex = path[0].X + path[0].Y * MatchDefine.MaxX,
            };
            var panel = new PanelData { paneltype = PanelType.ConveyerBelt, defence = -1, addData = GameJson.Write(belt) };
            stage.panels[at.X + at.Y * MatchDefine.MaxX].listinfo.Add(panel);
        }

        static ConveyerBeltDir SideOf((int X, int Y) cell, (int X, int Y) next) => (next.X - cell.X, next.Y - cell.Y) switch
        {
            (-1, _) => ConveyerBeltDir.Left,
            (1, _) => ConveyerBeltDir.Right,
            (_, -1) => ConveyerBeltDir.Top,
            _ => ConveyerBeltDir.Bottom,
        };
    }
}
