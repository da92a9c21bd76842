namespace Vudozadude.Game.Data;

/// <summary>A row of the text table: one text in every language.</summary>
public sealed class LocalizingT
{
    private static readonly int LanguageCount = Enum.GetValues<TableDataManager.Language>().Length;

    private readonly string[] texts = new string[LanguageCount];

    public LocalizingT(TableRow row)
    {
        index = row.Int();
        for (var i = 0; i < texts.Length; i++)
            texts[i] = row.Text();
    }

    public int index { get; }

    /// <summary>The language's own column.</summary>
    public string this[TableDataManager.Language language] => texts[(int)language];
}
