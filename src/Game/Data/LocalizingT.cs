/*
 * Turns one row of the text table into an object with a read-only string for each language.
 * Construction reads the whole row at once through the field initialisers, and afterwards the
 * indexer only picks the field that matches a Language value. A value without an arm in that
 * switch throws ArgumentOutOfRangeException, so a new language needs a field, a column and an arm.
 */
using Language = Vudozadude.Game.Data.TableDataManager.Language;

namespace Vudozadude.Game.Data;

/// <summary>A row of the text table: one text in every language.</summary>
public sealed class LocalizingT(TableRow row)
{
    /// <summary>
    /// Initialisers run in the order the fields are declared, and no call names its column, so this
    /// order must match the table's: moving a field would load it with another language's text.
    /// </summary>
    public readonly int index = row.Int();
    public readonly string ko = row.Text();
    public readonly string en = row.Text();
    public readonly string ja = row.Text();
    public readonly string zh_tw = row.Text();
    public readonly string zh_cn = row.Text();
    public readonly string hi = row.Text();
    public readonly string ar = row.Text();
    public readonly string ru = row.Text();
    public readonly string de = row.Text();
    public readonly string pl = row.Text();
    public readonly string fr = row.Text();
    public readonly string it = row.Text();
    public readonly string es = row.Text();
    public readonly string pt = row.Text();
    public readonly string tr = row.Text();
    public readonly string th = row.Text();
    public readonly string vi = row.Text();
    /// <summary>
    /// The text for Language.ID, not the row's number, which is index.
    /// </summary>
    public readonly string id = row.Text();
    public readonly string ms = row.Text();
    public readonly string uk = row.Text();
    public readonly string ro = row.Text();
    public readonly string nl = row.Text();

    /// <summary>The language's own column.</summary>
    public string this[Language language] => language switch
    {
        Language.KO => ko,
        Language.EN => en,
        Language.JA => ja,
        Language.ZH_TW => zh_tw,
        Language.ZH_CN => zh_cn,
        Language.HI => hi,
        Language.AR => ar,
        Language.RU => ru,
        Language.DE => de,
        Language.PL => pl,
        Language.FR => fr,
        Language.IT => it,
        Language.ES => es,
        Language.PT => pt,
        Language.TR => tr,
        Language.TH => th,
        Language.VI => vi,
        Language.ID => id,
        Language.MS => ms,
        Language.UK => uk,
        Language.RO => ro,
        Language.NL => nl,
        _ => throw new ArgumentOutOfRangeException(nameof(language)),
    };
}
