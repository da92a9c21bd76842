/*
 * Exercises the reading, writing and refusing of stage files and weight tables through
 * DataManager. Each test puts text or a record into the folders of its own Bench, by Pack, by
 * Supply or by SaveStage, then loads it back and looks at the record, the reason given or the log.
 * Loads that fail return null or false with a reason, so a thrown exception fails a test. Written
 * records are compared as GameJson text, which covers every written field at once.
 */
using Vudozadude.Game.Tests.Core;
using Vudozadude.Game.Tests.Fixtures;

namespace Vudozadude.Game.Tests.Data;

public sealed class StageFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the files or log lines of
    /// another.
    /// </summary>
    private readonly Bench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void MissingKeysKeepTheirDefaults()
    {
        // The four marked colours are needed: a stage that marks fewer than three is refused, as
        // the "{}" case below shows. The leading byte order mark and the unknown key must both be
        // passed over.
        _bench.Pack("Data/Stage/7", "\uFEFF" + """{"appearColor":[true,true,true,true,false,false],"limit_Move":9,"unheardOf":1}""");

        var stage = DataManager.LoadStage(7)!;

        Assert.Equal((9, 15, 1), (stage.limit_Move, stage.TimeBomb_FirstCount, stage.IceCream_Interval));
        Assert.All(stage.JewelTreeItem.Zip(stage.JewelTreeItemColor), jewel => Assert.Equal((ItemType.Line_X, ColorType.Rnd), jewel));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASavedStageReadsBackEqualAndHoldsItsGravityOnlyWhenItHasItsOwn(bool isUseGravity)
    {
        var stage = StagePicture.Plain();
        // Gravity is created in both cases, so only isUseGravity can decide whether its keys reach
        // the file.
        stage.CreateGravity();
        (stage.isUseGravity, stage.serialKey, stage.items[3]) = (isUseGravity, "", ItemType.None);

        DataManager.SaveStage(12, stage, set: 1);
        _bench.Stages.PlainSet = 1;

        var file = Path.Combine(_bench.Stages.Folder, "B", "12.txt");
        var text = File.ReadAllText(file);
        // These three bytes are the UTF-8 byte order mark.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(file)[..3]);
        Assert.Equal((isUseGravity, isUseGravity), (text.Contains("\"DropDirs\""), text.Contains("\"KeySpawnLineY\"")));
        // Pins the stored form of a panel: the key names and their order, the type written by
        // name, and no addData key when it is null.
        Assert.Contains("""{"listinfo":[{"paneltype":"Default_Full","defence":-1,"value":0}]}""", text);
        Assert.DoesNotContain("serialKey", text);
        Assert.Equal(GameJson.Write(stage), GameJson.Write(DataManager.LoadStage(12)));
    }

    /// <summary>
    /// A null text packs nothing, so the file is absent. The last row is readable JSON, and is
    /// refused only for what the record lacks.
    /// </summary>
    [Theory]
    [InlineData(null, "does not exist")]
    [InlineData("", "JSON")]
    [InlineData("null", "no Stage")]
    [InlineData("""{"limit_Move":""", "limit_Move")]
    [InlineData("""{"items":["Teapot"]}""", "items")]
    [InlineData("""{"panels":null}""", "panels")]
    [InlineData("{}", "marks 0")]
    public void AStageThatCannotBePlayedIsRefusedAndTheReasonLogged(string? text, string reason)
    {
        if (text is not null)
            _bench.Pack("Data/Stage/3", text);

        Assert.False(DataManager.TryLoadStage(3, 0, out var stage, out var problem));

        Assert.Null(stage);
        Assert.Contains(reason, problem);
        // Single also fails when the same problem is logged twice.
        Assert.Contains(problem, Assert.Single(_bench.Logged));
    }

    [Fact]
    public void NoDamageToAnArchiveThrowsOrChangesTheStage()
    {
        var text = GameJson.Write(StagePicture.Plain());
        // The archive is whole but locked with another password, so it must give null and not an
        // exception.
        var file = _bench.Pack("Data/Stage/3", text, password: "another");
        Assert.Null(DataManager.LoadStage(3));

        var whole = File.ReadAllBytes(_bench.Pack("Data/Stage/3", text));
        for (var at = 0; at < whole.Length; at++)
        {
            // Each position gives two damaged files: the archive cut off before that byte, and the
            // archive with all bits of that byte inverted. At position 0 these are an empty file
            // and one with a wrong first byte.
            foreach (var damaged in new byte[][] { whole[..at], [.. whole[..at], (byte)~whole[at], .. whole[(at + 1)..]] })
            {
                File.WriteAllBytes(file, damaged);
                // Null is a fair answer to damage. If a stage still comes back, it must be the one
                // that was packed.
                if (DataManager.LoadStage(3) is { } stage)
                    Assert.Equal(text, GameJson.Write(stage));
            }
        }
    }

    [Fact]
    public void TheEditorMayOpenAnUnfinishedStageAndEveryLoadGivesAFreshRecord()
    {
        // A Cake_A without its other three parts makes the stage unplayable, though a draft of it
        // may be opened.
        _bench.Stages.Supply(1, StagePicture.Plain().With(0, PanelType.Cake_A));
        _bench.Stages.Supply(2, StagePicture.Plain());

        // Changes the loaded record only. The next load must still give 20, which it could not if
        // loads shared one record.
        DataManager.LoadStage(2)!.limit_Move = 0;

        Assert.Null(DataManager.LoadStage(1));
        Assert.True(DataManager.TryLoadDraft(1, 0, out _, out _));
        Assert.Equal(20, DataManager.LoadStage(2)!.limit_Move);
    }

    [Fact]
    public void WeightTablesAreTotalledAndRefusedWhenMisshapen()
    {
        var ones = new MysteryData();
        // With every weight at 1 a total is simply the number of weights added, hence the 22 and
        // 10 expected of row 9.
        ones.List_Prob.ForEach(row => Array.Fill(row, 1));
        _bench.Pack("Data/Stage/Item/MysteryData", GameJson.WriteFile(ones));
        _bench.Pack("Data/Stage/Item/S_TreeData", """{"List_Prob":[[1,2,3]]}""");
        _bench.Stages.PlainSet = 2;

        var weights = DataManager.LoadMysteryData()!;
        weights.InitTotal();

        Assert.Equal((22, 10), (weights.total[9], weights.totalonlyItem[9]));
        // InitTotal has filled the totals by now, so this shows that they are left out of the
        // written table.
        Assert.DoesNotContain("total", GameJson.Write(weights));
        Assert.Null(DataManager.LoadSTreeData());
    }

    [Fact]
    public void EachSpawnKindReachesItsOwnKeys()
    {
        foreach (var kind in Enum.GetValues<SpawnKind>().Where(kind => kind > SpawnKind.Food))
        {
            var stage = new Stage { isUseGravity = true };
            // Four different numbers, so that two swapped keys would show.
            stage.SetSpawnQuota(kind, new SpawnQuota(1, 2, 3, 4));
            var (columns, rows) = stage.GetSpawnLines(kind);
            (columns[0], rows[0]) = (true, false);

            var json = GameJson.Write(stage);
            Assert.All(
                ["_MinExist\":1", "_MaxExist\":2", "_Interval\":3", "_SpawnCnt\":4", "SpawnLine\":[true", "SpawnLineY\":[false"],
                ending => Assert.Contains(kind + ending, json));
            Assert.Equal(new SpawnQuota(1, 2, 3, 4), stage.GetSpawnQuota(kind));
            // With gravity of its own the stage heeds the rows: row 0 was switched off above,
            // while row 1 still has its default of true.
            Assert.Equal((false, true), (stage.IsOnSpawnLine(kind, 0, 0), stage.IsOnSpawnLine(kind, 0, 1)));

            stage.isUseGravity = false;
            // Without it the columns decide: column 0 was switched on, column 1 was not, and the
            // false in row 0 no longer counts.
            Assert.Equal((true, false), (stage.IsOnSpawnLine(kind, 0, 0), stage.IsOnSpawnLine(kind, 1, 0)));
        }
    }
}
