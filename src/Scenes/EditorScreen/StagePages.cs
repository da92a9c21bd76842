/*
 * Fills the three pages of the side panel with controls for the stage's plain values. Each public
 * method adds rows to the Form that it is given, from the top down, so the order of the calls is
 * the order on screen. Controls hold lambdas instead of values: some return a reference into the
 * stage, others go through form.Stage or a method that gets and sets. Goals, quotas and jewels
 * have helpers that add one row each, and the four quota columns share one table of titles and
 * help.
 */
using Vudozadude.Editor;
using Vudozadude.Editor.Controls;
using Vudozadude.Editor.Palette;
using Vudozadude.Scenes.Skin;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>The side panel's pages, which between them edit every plain value of a stage.</summary>
internal static class StagePages
{
    private const int GoalSlots = 4;
    private const float QuotaPitch = 76;
    private const string Typing = " Click and type, or turn the wheel.";
    private const string Unread = "Kept in the file for the author; it changes no rule.";

    /// <summary>
    /// The order is fixed by AddQuota, which matches its parts to these columns by index. A new
    /// column needs a new part in each call.
    /// </summary>
    private static readonly (string Title, string Help)[] QuotaColumns =
    [
        ("Least", "While fewer than this are on the field, the batch size does not hold them back."),
        ("Most", "The most that are on the field at once; with 0 none spawn."),
        ("Every", "The moves from one batch to the next."),
        ("Batch", "The most that enter in one batch."),
    ];

    public static void Goals(Form form)
    {
        // The lambda returns a reference and not a number, so this one expression tells the form
        // both where to read and where to write.
        form.Number("Moves", "The moves allowed." + Typing, stage => ref stage.limit_Move);

        form.Heading("Goals");
        for (var slot = 0; slot < GoalSlots; slot++)
            AddGoal(form, slot);

        form.Heading("Scores");
        AddScore(form, "One star", stage => ref stage.scoreStar1);
        AddScore(form, "Two stars", stage => ref stage.scoreStar2);
        AddScore(form, "Three stars", stage => ref stage.scoreStar3);

        form.Heading("Colours");
        // Both rows are made before the loop, so that the pictures form one line and the ticks
        // another beneath it.
        var (pictures, ticks) = (form.Row(height: 56), form.Row());
        foreach (var i in Enumerable.Range(0, MatchDefine.MaxColor))
        {
            // Divides the width into equal cells and takes their middles: with six colours the
            // first is at -5/12 of the width and the last at 5/12. RED + i relies on the colours
            // having consecutive values from RED on, in the order of appearColor and of the
            // pictures, which count from 1.
            var (name, x) = (Names.Of(ColorType.RED + i), ((i + 0.5f) / MatchDefine.MaxColor - 0.5f) * Form.Width);
            pictures.Icon($"item_0{i + 1}", x, 0, 56);
            form.Tick(ticks, name, x, stage => ref stage.appearColor[i])
                .Explained(name, "Random pieces are drawn from the ticked colours.");
        }
    }

    public static void Spawns(Form form)
    {
        var header = form.Row(height: 32);
        foreach (var (column, (title, _)) in QuotaColumns.Index())
            header.Words(title, EditorSkin.Section with { Align = TextAlign.Centre }, QuotaX(column), 0, QuotaPitch);

        // GetValues sorts by value, so Skip(1) drops the kind with the lowest one. A new kind
        // placed below it would take its place and bring it into the table.
        foreach (var kind in Enum.GetValues<SpawnKind>().Skip(1))
        {
            // Food gets no entry for the least number, and null leaves that cell of the row empty.
            AddQuota(form, Names.Of(kind),
                kind == SpawnKind.Food ? null : Part(quota => quota.MinExist, (quota, n) => quota with { MinExist = n }),
                Part(quota => quota.MaxExist, (quota, n) => quota with { MaxExist = n }),
                Part(quota => quota.Interval, (quota, n) => quota with { Interval = n }),
                Part(quota => quota.SpawnCnt, (quota, n) => quota with { SpawnCnt = n }));

            // A quota is replaced as a whole, so a change reads the current one, alters one value
            // in a copy and stores that. Reading it at the moment of the edit keeps what was typed
            // in the other columns.
            Entry Part(Func<SpawnQuota, int> get, Func<SpawnQuota, int, SpawnQuota> change) => Entry.Number(
                () => get(form.Stage.GetSpawnQuota(kind)),
                n => form.Stage.SetSpawnQuota(kind, change(form.Stage.GetSpawnQuota(kind), n)));
        }

        // The bear's numbers are separate fields of the stage and not a SpawnQuota, hence the
        // references in place of Part. It has no least number.
        AddQuota(form, "Bear", null, form.NumberAt(stage => ref stage.Bear_MaxExist),
            form.NumberAt(stage => ref stage.Bear_Interval), form.NumberAt(stage => ref stage.Bear_SpawnCnt));

        form.Number("Time bomb fuse", "The moves that a new time bomb starts with.", stage => ref stage.TimeBomb_FirstCount);
        form.Number("Ice cream spreads", "After so many moves in which none has burst.", stage => ref stage.IceCream_Interval);
        form.Number("With a maker", "The same, while an ice cream maker is there.", stage => ref stage.IceCreamCreator_Interval);
        form.Choice("Mystery table", "The odds of what a mystery piece turns into.", stage => ref stage.Mystery_SettingType);
        form.Choice("Tree table", "The odds of what a candy tree leaves.", stage => ref stage.S_Tree_SettingType);
    }

    public static void More(Form form)
    {
        form.Heading("The jewel tree throws");
        for (var jewel = 0; jewel < Stage.JewelCount; jewel++)
            AddJewel(form, jewel);

        form.Heading("Families of goal that count");
        // Steles are left out because, as the goals' help says, they count without being listed.
        // The rest go three to a row, and the last row may be shorter.
        foreach (var families in Enum.GetValues<MissionType>().Where(family => family != MissionType.Stele).Chunk(3))
        {
            var row = form.Row();
            foreach (var (i, family) in families.Index())
            {
                // The left edge of the family's third of the row: -Form.Right for the first, and a
                // third of the width further for each one after it.
                var (name, left) = (Names.Of(family), i * Form.Width / 3 - Form.Right);
                row.Words(name, EditorSkin.Prompt, left + 92, 0, 104);
                form.Tick(row, name, left + 16, stage => ref StageGoals.Flag(stage, family))
                    .Explained(name, "Goals of this family count only while it is ticked. Choosing a goal ticks it for you.");
            }
        }

        form.Heading("Notes");
        form.Choice("Main family", Unread, stage => ref stage.missionType);
        form.Choice("Difficulty", Unread, stage => ref stage.difficultyType);
        form.Field("Serial key", Unread, Entry.Text(() => form.Stage.serialKey, text => form.Stage.serialKey = text));
    }

    /// <summary>
    /// One row for a slot of the goal list: what is counted on the left, and how many on the right.
    /// The 8 in kindWidth is the gap between the two.
    /// </summary>
    private static void AddGoal(Form form, int slot)
    {
        const float countWidth = 110;
        const float kindWidth = Form.Width - countWidth - 8;
        var (row, title) = (form.Row(), $"Goal {slot + 1}");
        // An empty slot reads as None, and None is offered without a picture. Changes go through
        // StageGoals.Set, not straight into the list, since the slot may not exist yet.
        form.Choice(
                row, title, kindWidth / 2 - Form.Right, kindWidth, Enum.GetValues<MissionKind>(),
                () => Goal()?.kind ?? MissionKind.None, kind => StageGoals.Set(form.Stage, slot, kind),
                kind => kind == MissionKind.None ? null : Sprite.Named(GoalItem.GetMissionSpriteName(kind)))
            .Explained(title, "Click to choose what the goal counts. Steles are a goal even when they are not listed.");

        // Without a goal in the slot this shows 0, and the assignment after ?. does nothing.
        var entry = Entry.Number(() => Goal()?.count ?? 0, n => Goal()?.count = n);
        var count = row.Field($"{title} count", entry, Form.Right - countWidth / 2, 0, countWidth)
            .Explained(title, "How many. For blocks, cages, floors and time bombs the game counts the field instead." + Typing);
        // Hides the count while the slot is empty. The binding is on the row, which stays active,
        // so the count can come back once a goal is chosen.
        row.Add(new Binding(() => count.SetActive(Goal() is not null)));

        // Looked up at each use, as the goals change while the page is open. A slot past the end
        // gives null: with two goals listed, slot 2 is empty.
        MissionInfo? Goal() => form.Stage.missionInfo.ElementAtOrDefault(slot);
    }

    /// <summary>
    /// Place returns a reference, so the same lambda serves to read the score and, on the left of
    /// the assignment, to write it.
    /// </summary>
    private static void AddScore(Form form, string prompt, Form.Place<long> place) => form.Field(
        prompt,
        "The score for this mark of the gauge. A clear always earns the first star." + Typing,
        Entry.Number(() => place(form.Stage), score => place(form.Stage) = score, digits: 9, step: 500));

    /// <summary>
    /// Needs one part for each of the four columns, in their order; fewer would run past the end of
    /// the array. A null part leaves its cell blank.
    /// </summary>
    private static void AddQuota(Form form, string kind, params Entry?[] parts)
    {
        var row = form.Row(kind);
        foreach (var (column, (title, help)) in QuotaColumns.Index())
        {
            if (parts[column] is { } entry)
                row.Field($"{kind} {title}", entry, QuotaX(column), 0, QuotaPitch - 6).Explained($"{kind}: {title}", help + Typing);
        }
    }

    /// <summary>
    /// Counts back from the right edge. The last column is at Right + 3 - 38 = Right - 35, so its
    /// field, 70 wide, ends exactly at Right; the first is at Right - 263.
    /// </summary>
    private static float QuotaX(int column) => Form.Right + 3 - (QuotaColumns.Length - column - 0.5f) * QuotaPitch;

    private static void AddJewel(Form form, int jewel)
    {
        const float pieceWidth = Form.Width - Form.ValueWidth - 8;
        const string help = "One of the four pieces that a full jewel tree throws onto the field.";
        var (row, title) = (form.Row(), $"Jewel {jewel + 1}");
        // None and CondItem_Last are enum values that are not to be offered as pieces.
        ItemType[] pieces = [.. Enum.GetValues<ItemType>().Except([ItemType.None, ItemType.CondItem_Last])];
        // The picture comes from the first palette component of that item type. A type with no
        // such component gives null and is shown by name.
        form.Choice(
                row, title, pieceWidth / 2 - Form.Right, pieceWidth, pieces,
                () => form.Stage.JewelTreeItem[jewel], piece => form.Stage.JewelTreeItem[jewel] = piece,
                piece => CompManager.m_ListItemComp.Find(comp => comp.m_ItemType == piece)?.m_Image.Sprite)
            .Explained(title, help);
        // Shows each colour as the normal piece in that colour, or by name where there is no such
        // piece.
        form.Choice(
                row, $"{title} colour", Form.ValueX, Form.ValueWidth, Enum.GetValues<ColorType>(),
                () => form.Stage.JewelTreeItemColor[jewel], color => form.Stage.JewelTreeItemColor[jewel] = color,
                color => CompManager.GetItemComp(ItemType.Normal, color)?.m_Image.Sprite)
            .Explained(title, help);
    }
}
