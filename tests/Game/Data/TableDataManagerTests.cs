/*
 * Checks how TableDataManager reads its bar-separated tables and picks texts by language. Each
 * test packs a table into its Bench, calls the matching Load method on the shared Instance and
 * looks at the lists, the texts or the log. Broken or missing tables must leave a log line and
 * empty data, not an exception. The last test follows a language change through to the labels on
 * screen.
 */
using Vudozadude.Game.Tests.Core;
using static Vudozadude.Game.Data.TableDataManager;

namespace Vudozadude.Game.Tests.Data;

public sealed class TableDataManagerTests : IDisposable
{
    /// <summary>
    /// In the order of the table's columns. Used as a row, it gives each column its own code as
    /// text, so a shown text tells which column it came from.
    /// </summary>
    private const string Codes = "ko|en|ja|zh_tw|zh_cn|hi|ar|ru|de|pl|fr|it|es|pt|tr|th|vi|id|ms|uk|ro|nl";

    private readonly Bench _bench = new();

    /// <summary>
    /// A property, so Instance is asked for at each use, after the bench has been built.
    /// </summary>
    private static TableDataManager Tables => TableDataManager.Instance;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void EachLanguageShowsItsColumnOrTheEnglishOne()
    {
        // Both rows have the number 5, the second in capitals. The lower-case texts expected below
        // show that the first row wins.
        LoadTexts($"5|{Codes}\n5|{Codes.ToUpperInvariant()}\n");

        // Select is lazy: the language is switched and checked code by code only while Join below
        // runs through the sequence.
        var shown = Codes.Split('|').Select(code =>
        {
            Tables.LocalTextSetting(code);
            Assert.Equal(code == "ar", Typography.isArabic);
            return Tables.GetLocalizeText(5);
        });

        // The codes hi, ar, tr, th, vi, id, ms, uk and nl show the English text. Arabic still sets
        // isArabic, although its text is English.
        Assert.Equal("ko|en|ja|zh_tw|zh_cn|en|en|ru|de|pl|fr|it|es|pt|en|en|en|en|en|en|ro|en", string.Join('|', shown));
    }

    [Fact]
    public void AnUnknownCodeChangesNothingAndAnUnknownStoredNumberReadsAsEnglish()
    {
        Tables.LocalTextSetting("pl");
        Tables.LocalTextSetting("xx");
        // Reads back what the "pl" call stored, so the unknown code has not overwritten it either.
        Tables.LoadStoredLanguage();
        Assert.Equal(Language.PL, Tables.CurrentLanguage);

        // No language has the number 22.
        SecurityPlayerPrefs.SetInt("CurrenLanguage", 22);
        Tables.LoadStoredLanguage();
        Assert.Equal(Language.EN, Tables.CurrentLanguage);
    }

    /// <summary>
    /// A short row or a row number that is no number ends the table with one log line, and an empty
    /// line ends it silently. Rows before the break stay in use. If the first line is already empty
    /// nothing is loaded, and that is logged.
    /// </summary>
    [Theory]
    [InlineData($"1|{Codes}\n2|too|short\n3|{Codes}", "en", "NULL Data", 1)]
    [InlineData($"1|{Codes}\nx|{Codes}\n3|{Codes}", "en", "NULL Data", 1)]
    [InlineData($"1|{Codes}\n\n3|{Codes}", "en", "NULL Data", 0)]
    [InlineData($"\n1|{Codes}", "NULL Not Load", "NULL Not Load", 1)]
    public void ATableEndsAtItsFirstEmptyOrBrokenRow(string table, string first, string third, int logged)
    {
        LoadTexts(table);

        Assert.Equal((first, third, logged), (Tables.GetLocalizeText(1), Tables.GetLocalizeText(3), _bench.Logged.Count));
    }

    [Theory]
    [InlineData(null, "is missing")]
    [InlineData("not an archive", "cannot be used from line 1 on")]
    [InlineData($"\n1|{Codes}", "holds no texts")]
    public void ATextTableThatLoadsNothingIsOneErrorNamingItsFile(string? content, string reason)
    {
        if (content is not null)
        {
            var archive = _bench.Pack("Table/Text", content);
            // Pack always makes a proper archive, so the case that is to be none has its file
            // overwritten with bare text. The absence of a bar tells it apart.
            if (!content.Contains('|'))
                File.WriteAllText(archive, content);
        }

        Tables.Load_LocalizingTable();

        Assert.Equal("NULL Not Load", Tables.GetLocalizeText(1));
        var file = Path.Combine(_bench.Folder, "Table", "Text.zip");
        Assert.StartsWith($"The text table {file} {reason}", Assert.Single(_bench.Logged));
    }

    [Fact]
    public void MissingAndDamagedTablesAreNamedInTheLogAndStayEmpty()
    {
        // The first table is damaged in this way, and the second is never packed, so it is
        // missing.
        File.WriteAllText(_bench.Pack("Table/01_store", ""), "not an archive");

        Tables.Load_Shop();
        Tables.Load_BuyGold();

        Assert.Equal((0, 0), (Tables.m_ShopList.Count, Tables.m_buyprice.Count));
        Assert.Equal(["Table/01_store", "Table/04_buyprice"], _bench.Logged.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void RowsAreReadColumnByColumnAndARepeatedKeyEndsTheConfigs()
    {
        // Apart from FREE, each column holds its own position, so an expected value such as 8 for
        // item3 names the column it is read from.
        _bench.Pack("Table/01_store", "1|2|FREE|4|5|6|7|8|9|10|11|12|13\r\n");
        // The two rows of key 2 are gathered in file order, 5 then 8, though another key stands
        // between them.
        _bench.Pack("Table/02_gpgs", "2|5\n0|20\n2|8\n");
        // The second "a" stops the reading: the first value stays and "b" is never reached.
        _bench.Pack("Table/06_configs", "a|1\na|2\nb|3\n");

        Tables.Load_Shop();
        Tables.Load_Achivement();
        Tables.Load_Configs();

        var row = Assert.Single(Tables.m_ShopList);
        Assert.Equal(
            (2, "FREE", 4, 5, 8, 9, 12),
            (row.saletype, row.price, row.gold, row.salegold, row.item3, row.saleitem1, row.display));
        Assert.Equal([5, 8], Tables.GetAchivements(2)!.Select(step => step.value));
        Assert.Equal(("1", null), (Tables.GetConfigs("a"), Tables.GetConfigs("b")));
    }

    [Fact]
    public void LabelsFollowTheLanguageAtOnceOrWhenNextShown()
    {
        LoadTexts($"1|{Codes}");
        var (shown, hidden) = (AddLabel(), AddLabel());
        // An inactive label misses the change call and keeps its old text until it is active again
        // and a frame has run.
        hidden.Owner.SetActive(false);

        Tables.LocalTextSetting("ko");
        TextLocalization.ChangeCall?.Invoke();
        Assert.Equal(("ko", Font.Korean, "en"), (shown.Text, shown.Font, hidden.Text));

        hidden.Owner.SetActive(true);
        Bench.Run(GameTime.Delta);
        Assert.Equal(("ko", Font.Korean), (hidden.Text, hidden.Font));

        Label AddLabel()
        {
            var label = _bench.Root.AddChild("Label").Add(new Label());
            label.Owner.Add(new FontManager());
            label.Owner.Add(new TextLocalization { TextIndex = 1 });
            return label;
        }
    }

    private void LoadTexts(string table)
    {
        // The archive has to exist before the load, which reads it at once.
        _bench.Pack("Table/Text", table);
        Tables.Load_LocalizingTable();
    }
}
