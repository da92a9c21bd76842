/*
 * Open makes a tab and a complete page for each board up front, from the scores in the profile.
 * Select then only switches which page is active and which tab is gold, so changing tabs reads no
 * data and the figures stay as they were when the sheet opened. A board without scores gets a
 * picture and a message in place of rows.
 */
using Vudozadude.Platform.GameServices;
using Vudozadude.Scenes.Skin;
using Kind = Vudozadude.Game.Core.GameManager.LeaderBoard;

namespace Vudozadude.Scenes.Services;

/// <summary>The best few players on each leaderboard, each with their best result, and a tab for each leaderboard.</summary>
internal static class LeaderboardSheet
{
    private const int Title = 0;
    private const int EmptyText = 360;
    private const float TabPitch = 172;
    private const float TabY = 296;
    private const float RowPitch = 98;

    private static readonly Vector2 TabSize = new(164, 104);
    /// <summary>
    /// Colours for the first three ranks, in order. ElementAtOrDefault gives null past the end, so
    /// lower ranks fall back to grey.
    /// </summary>
    private static readonly Hue[] Medals = [Hue.Gold, Hue.Blue, Hue.Pink];

    private static readonly (Kind Kind, int Text, string Icon)[] Boards =
    [
        (Kind.BestScore, 356, "ui_badge_best"),
        (Kind.BsetStage, 357, "stage_marker"),
        (Kind.StartCollector, 358, "star_on"),
    ];

    public static void Open(SceneObject parent, PlayerProfile profile) => Sheet.Open(parent, "Leaderboards", sheet =>
    {
        var panel = sheet.AddPanel(Title, 840);
        var tabs = new List<(Image Face, SceneObject Page)>();
        foreach (var (index, board) in Boards.Index())
        {
            var id = GameServiceIds.Leaderboard(board.Kind);
            // Subtracting 1 centres exactly three tabs, at -172, 0 and 172; another board would
            // need a new offset. The loop variable is fresh on each pass, so each button keeps its
            // own index.
            var face = panel.PictureButton(id, "ui_card", (index - 1) * TabPitch, TabY, () => Select(index), TabSize).Face!;
            face.Icon(board.Icon, 0, 3, 68);
            tabs.Add((face.Get<Image>(), AddPage(panel, board.Text, profile.Scores(id))));
        }

        // Runs after the loop, when the tabs are complete, and leaves only the first page showing.
        Select(0);

        void Select(int chosen)
        {
            foreach (var (index, tab) in tabs.Index())
            {
                tab.Face.Sprite = index == chosen ? "ui_card_gold" : "ui_card";
                tab.Page.SetActive(index == chosen);
            }
        }
    });

    private static SceneObject AddPage(SceneObject panel, int heading, IReadOnlyList<ScoreEntry> scores)
    {
        var page = panel.AddChild("Page");
        page.Text(heading, Lettering.Caption(36), 0, 198, Sheet.InnerWidth);
        // The well has room for the full number of kept scores even when there are fewer, so all
        // pages have the same height.
        var well = page.Picture("ui_well", 0, -106, Sheet.InnerWidth, PlayerProfile.ScoresKept * RowPitch + 26).Owner;
        if (scores.Count == 0)
        {
            well.Picture("mascot_talk", 0, 60);
            well.Text(EmptyText, Lettering.Body(), 0, -150, 440, 100);
        }

        // The rank is just the position in the list, so the scores have to arrive best first.
        foreach (var (rank, entry) in scores.Take(PlayerProfile.ScoresKept).Index())
            AddRow(well, rank, entry);

        return page;
    }

    private static void AddRow(SceneObject well, int rank, ScoreEntry entry)
    {
        // Centres the full set of rows in the well. If ScoresKept were 5, rank 0 would be at 2 *
        // 98 = 196 and rank 4 at -196. Dividing by 2f keeps the half step that an even count
        // needs.
        var y = ((PlayerProfile.ScoresKept - 1) / 2f - rank) * RowPitch;
        var row = well.Picture(rank == 0 ? "ui_card_gold" : "ui_card", 0, y, 480, RowPitch - 4).Owner;
        var hue = Medals.ElementAtOrDefault(rank) ?? Hue.Grey;
        var medal = row.Icon($"ui_round_{hue.Name}", -188, 2, 64).Owner;
        medal.Label("Rank", Lettering.Number(30, hue), 0, 3, 44).Text = Sheet.Figure(rank + 1);
        var left = Lettering.Caption(30) with { Align = TextAlign.Left, Overflow = TextOverflow.Shrink };
        row.Label("Player", left, -46, 16, 188).Text = entry.Player;
        row.Label("Day", left with { FontSize = 22, Color = Sheet.FaintInk }, -46, -20, 188).Text = Sheet.Day(entry.Time);
        row.Label("Score", Lettering.Caption(36) with { Align = TextAlign.Right }, 136, 3, 160).Text = Sheet.Figure(entry.Score);
    }
}
