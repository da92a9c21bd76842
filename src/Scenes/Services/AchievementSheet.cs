/*
 * Open first flattens all families into one list of entries, because the earned count, the scroll
 * range and the row positions all need the full number. Each entry joins a step's id, its target
 * value from the data tables and its date from the profile. The rows are then laid out once, from
 * the top down, and don't change while the sheet is open.
 */
using Vudozadude.Platform.GameServices;
using Vudozadude.Scenes.Skin;
using Family = Vudozadude.Game.Core.GameManager.Achivenment;

namespace Vudozadude.Scenes.Services;

/// <summary>A scrolling list of every achievement, family by family, with the earned ones in gold.</summary>
internal static class AchievementSheet
{
    private const int Title = 1;
    private const float RowWidth = 484;
    private const float RowPitch = 100;
    private const float Padding = 6;

    private static readonly Vector2 ListSize = new(Sheet.InnerWidth, 760);

    /// <summary>
    /// The order here is the order on the sheet. Each text is a pattern that Sheet.Format fills
    /// with the step's target value.
    /// </summary>
    private static readonly (Family Family, int Text, string Icon)[] Families =
    [
        (Family.StageClear, 352, "stage_marker"),
        (Family.StartCollector, 353, "star_on"),
        (Family.Combo, 354, "booster_3"),
        (Family.Score, 355, "ui_badge_best"),
    ];

    public static void Open(SceneObject parent, PlayerProfile profile) => Sheet.Open(parent, "Achievements", sheet =>
    {
        // A family without a table contributes no rows, and ids beyond the table's steps are
        // dropped. Without a date, a step counts as earned if its zero-based index is below
        // StepsEarned: with 2 earned, indexes 0 and 1 pass.
        var entries = Entries(profile).ToList();
        var panel = sheet.AddPanel(Title, 960);
        panel.Pill("Earned", "ui_round_gold", 0, 392, 220).Text = $"{entries.Count(entry => entry.IsEarned)} / {entries.Count}";
        // The path relies on the name given to the pill just above; rename both together.
        panel.GetChild("Earned/Icon").Icon("icon_trophy", 0, 3, 38);

        var list = panel.Picture("ui_well", 0, -40, ListSize.X + 12, ListSize.Y + 16).Owner.AddChild("List");
        var rows = list.AddChild("Rows");
        // How much taller the rows are than the window, which is how far the list may scroll. With
        // 20 entries it is 20 * 100 + 12 - 760 = 1252.
        var overhang = entries.Count * RowPitch + 2 * Padding - ListSize.Y;
        // The list needs a panel of its own, one step above the sheet, to clip rows at the edges
        // of the well. The first row's middle is at 380 - 6 - 50 = 324.
        list.Add(new UiPanel { Depth = sheet.Depth + 1, ClipSize = ListSize });
        list.Add(new ScrollView { Size = ListSize, Content = rows, Range = new Interval(0, overhang) });
        foreach (var (index, entry) in entries.Index())
            AddRow(rows, entry, ListSize.Y / 2 - Padding - (index + 0.5f) * RowPitch);
    });

    // A cloud load brings the saved game's count of steps but not the profile, so a step may be earned and have no date.
    private static IEnumerable<Entry> Entries(PlayerProfile profile) =>
        from look in Families
        let steps = TableDataManager.Instance.GetAchivements((int)look.Family) ?? []
        from step in GameServiceIds.Achievements(look.Family).Take(steps.Count).Index()
        let day = profile.Achievements.TryGetValue(step.Item, out var time) ? Sheet.Day(time) : null
        let isEarned = day is not null || step.Index < GameManager.Instance.StepsEarned(look.Family)
        select new Entry(step.Item, look.Icon, Sheet.Format(look.Text, steps[step.Index].value), isEarned, day);

    private static void AddRow(SceneObject rows, Entry entry, float y)
    {
        var row = rows.Picture(entry.IsEarned ? "ui_card_gold" : "ui_card", 0, y, RowWidth, RowPitch - 4).Owner;
        var left = Lettering.Caption(27) with { Align = TextAlign.Left };
        row.Name = entry.Id;
        row.Icon(entry.Icon, -190, 3, 62).Alpha = entry.IsEarned ? 1 : 0.45f;
        // The goal sits near the middle when it is alone and moves up to 16 when a date goes
        // beneath it.
        row.Label("Goal", left, 4, entry.Day is null ? 3 : 16, 304).Text = entry.Goal;
        if (entry.Day is not null)
            row.Label("Day", left with { FontSize = 20, Color = Sheet.FaintInk }, 4, -14, 304).Text = entry.Day;

        if (entry.IsEarned)
            row.Icon("ui_tick", 196, 3, 56);
        else
            row.Icon("icon_lock", 196, 3, 44).Color = Ink.Biscuit;
    }

    /// <summary>
    /// A null Day means that no date is known, which does not rule out that the step is earned.
    /// </summary>
    private sealed record Entry(string Id, string Icon, string Goal, bool IsEarned, string? Day);
}
