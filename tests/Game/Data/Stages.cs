/*
 * Builds a filled-in stage record for tests and lets them stack further panels on its cells by
 * chained calls.
 */
namespace Vudozadude.Game.Tests.Data;

/// <summary>Stage records to start from.</summary>
public static class Stages
{
    /// <summary>A full board of random pieces, with one goal.</summary>
    public static Stage Plain()
    {
        var stage = new Stage { limit_Move = 20, scoreStar1 = 100, scoreStar2 = 200, scoreStar3 = 300, isOrderNMission = true };
        stage.missionInfo.Add(new MissionInfo { kind = MissionKind.Red, count = 30 });
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);
        Array.Fill(stage.colors, ColorType.Rnd);
        // The base panel goes in first, so it is at index 0 beneath whatever is added later.
        for (var cell = 0; cell < MatchDefine.CellCount; cell++)
            stage.With(cell, PanelType.Default_Full, -1);

        return stage;
    }

    /// <summary>
    /// Appends to the cell's list without replacing anything, and returns the same record, changed
    /// in place, not a copy.
    /// </summary>
    public static Stage With(this Stage stage, int cell, PanelType type, int defence = 1, int value = 0, string? addData = null)
    {
        stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = addData });
        return stage;
    }
}
