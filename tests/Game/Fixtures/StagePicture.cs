using System.Globalization;
using Vudozadude.Dev.Autoplay;

namespace Vudozadude.Game.Tests.Fixtures;

/// <summary>
/// Makes a stage from a small picture, laid into the top left of a board of holes. A cell is a piece followed by any panels:
/// <c>R</c>, <c>R:Line_X</c>, <c>-:Rainbow</c>, <c>G+Ice_Cage:2</c>, <c>_+Bread_Block:3</c>, <c>.+Warp_In:-1:7</c> (type, defence, value).
/// <c>R Y G B P O</c> are the colours, <c>-</c> no colour, <c>.</c> a random one, <c>_</c> no piece and <c>#</c> a hole.
/// </summary>
public static class StagePicture
{
    /// <summary>A stage with 20 moves, all colours, refills in every column and a goal that stays out of reach.</summary>
    public static Stage Read(string picture)
    {
        var stage = new Stage { limit_Move = 20, scoreStar1 = 1000, scoreStar2 = 5000, scoreStar3 = 9000 };
        stage.SetGoals((MissionKind.Orange, 9999));
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);

        var rows = picture.Split('\n').Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToList();
        for (var index = 0; index < MatchDefine.CellCount; index++)
        {
            var (y, x) = Math.DivRem(index, MatchDefine.MaxX);
            ReadCell(stage, index, rows.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? "#");
        }

        return stage;
    }

    /// <summary>A full board of random pieces.</summary>
    public static Stage Plain() =>
        Read(string.Join('\n', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('.', MatchDefine.MaxX)), MatchDefine.MaxY)));

    /// <summary>Lays one more panel on a cell.</summary>
    public static Stage With(this Stage stage, int cell, PanelType type, int defence = 1, int value = 0, string? addData = null)
    {
        stage.panels[cell].listinfo.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = addData });
        return stage;
    }

    /// <summary>Replaces the goals, and switches their families on.</summary>
    public static void SetGoals(this Stage stage, params (MissionKind Kind, int Count)[] goals)
    {
        stage.missionInfo =
            [.. goals.Select(goal => new MissionInfo { type = goal.Kind.Family, kind = goal.Kind, count = goal.Count })];
        stage.isOrderNMission = Has(MissionType.OrderN);
        stage.isOrderSMission = Has(MissionType.OrderS);
        stage.isWaferMission = Has(MissionType.Wafer);
        stage.isFoodMission = Has(MissionType.Food);
        stage.isBearMission = Has(MissionType.Bear);
        stage.isIceCreamMission = Has(MissionType.IceCream);
        stage.isJamMission = Has(MissionType.Jam);

        bool Has(MissionType family) => stage.missionInfo.Exists(goal => goal.type == family);
    }

    /// <summary>No new pieces enter, so what a burst has reached stays to be seen.</summary>
    public static void StopRefills(this Stage stage) => Array.Fill(stage.defaultSpawnLine, false);

    /// <summary>Gives each cell the sides that it is fed from.</summary>
    public static void SetGravity(this Stage stage, Func<int, int, DROP_DIR[]> sidesAt)
    {
        stage.isUseGravity = true;
        stage.DropDirs = [.. Enumerable.Range(0, MatchDefine.CellCount).Select(i => sidesAt(i % MatchDefine.MaxX, i / MatchDefine.MaxX))];
    }

    private static void ReadCell(Stage stage, int index, string text)
    {
        var words = text.Split('+').Select(word => word.Split(':')).ToList();
        var letter = words[0][0][0];
        var hasPiece = letter is not ('#' or '_');
        stage.items[index] = !hasPiece ? ItemType.None : words[0] is [_, var kind] ? Enum.Parse<ItemType>(kind) : ItemType.Normal;
        stage.colors[index] = !hasPiece ? ColorType.None : letter == '.' ? ColorType.Rnd : (ColorType)BoardText.ColorLetters.IndexOf(letter);

        var panels = stage.panels[index].listinfo;
        if (letter != '#' || words.Count == 1)
            panels.Add(new PanelData { paneltype = letter == '#' ? PanelType.Default_Empty : PanelType.Default_Full, defence = -1 });

        panels.AddRange(words.Skip(1).Select(word => new PanelData
        {
            paneltype = Enum.Parse<PanelType>(word[0]),
            defence = word.Length > 1 ? int.Parse(word[1], CultureInfo.InvariantCulture) : -1,
            value = word.Length > 2 ? int.Parse(word[2], CultureInfo.InvariantCulture) : 0,
        }));
    }
}
