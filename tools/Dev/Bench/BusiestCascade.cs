using Vudozadude.Dev.Autoplay;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Dev.Bench;

/// <summary>
/// The heaviest thing that a board does: a full board of all six colours with two rainbows side by side in its middle.
/// Swapping them bursts every piece, which meets the only goal, and the moves left then become bonus pieces.
/// </summary>
public static class BusiestCascade
{
    public static readonly (int X, int Y) Left = (3, 4);
    public static readonly (int X, int Y) Right = (4, 4);

    private const int Moves = 30;

    /// <summary>The game at its first turn of the stage.</summary>
    public static GameDriver Start(FontSystem fonts)
    {
        var stages = new StageSource();
        stages.Supply(StageRun.SuppliedStage, Stage());
        var game = new GameDriver(GameDriver.Repeatable(seed: 1, fonts) with { Stages = stages }, _ => { });
        game.EnterStage(StageRun.SuppliedStage);
        game.BeginPlay();
        return game;
    }

    public static Stage Stage()
    {
        var stage = new Stage { limit_Move = Moves, scoreStar1 = 5_000, scoreStar2 = 20_000, scoreStar3 = 40_000 };
        var goal = MissionKind.Rainbow_Rainbow;
        stage.missionInfo = [new MissionInfo { type = goal.Family, kind = goal, count = 1 }];
        stage.isOrderNMission = goal.Family == MissionType.OrderN;
        stage.isOrderSMission = goal.Family == MissionType.OrderS;
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            var isRainbow = cell == Index(Left) || cell == Index(Right);
            stage.items[cell] = isRainbow ? ItemType.Rainbow : ItemType.Normal;
            stage.colors[cell] = isRainbow ? ColorType.None : ColorType.Rnd;
            stage.panels[cell].listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = -1 });
        }

        return stage;
    }

    private static int Index((int X, int Y) cell) => cell.Y * MatchDefine.MaxX + cell.X;
}
