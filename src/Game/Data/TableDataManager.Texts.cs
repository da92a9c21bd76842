namespace Vudozadude.Game.Data;

// The display language and the texts in it.
public sealed partial class TableDataManager
{
    public const string LanguageKey = "CurrenLanguage";

    private const string TextTable = "Table/Text";

    /// <summary>The languages that show their own column; the others show the English one.</summary>
    private static readonly Language[] Translated =
    [
        Language.KO, Language.EN, Language.JA, Language.ZH_TW, Language.ZH_CN, Language.RU, Language.DE,
        Language.PL, Language.FR, Language.IT, Language.ES, Language.PT, Language.RO,
    ];

    public readonly List<LocalizingT> m_LocalizingData = [];

    private readonly Dictionary<int, LocalizingT> _textsByIndex = [];
    private Language m_currentLanguage = Language.EN;

    /// <summary>In the order of the text table's columns. A language's code is its name in lower case.</summary>
    public enum Language
    {
        KO, EN, JA, ZH_TW, ZH_CN, HI, AR, RU, DE, PL, FR, IT, ES, PT, TR, TH, VI, ID, MS, UK, RO, NL,
    }

    public Language CurrentLanguage
    {
        get => m_currentLanguage;
        set
        {
            m_currentLanguage = Enum.IsDefined(value) ? value : Language.EN;
            Typography.isArabic = m_currentLanguage == Language.AR;
            Typography.Language = m_currentLanguage switch
            {
                Language.JA => "ja",
                Language.ZH_CN => "zh-CN",
                Language.ZH_TW => "zh-TW",
                _ => "",
            };
        }
    }

    public static string CodeOf(Language language) => language.ToString().ToLowerInvariant();

    /// <summary>
    /// Changes to the language of a code such as "zh_tw", and stores the choice. An unknown code changes nothing.
    /// </summary>
    public void LocalTextSetting(string code)
    {
        CurrentLanguage = Enum.GetValues<Language>().FirstOrDefault(language => CodeOf(language) == code, CurrentLanguage);
        SecurityPlayerPrefs.SetInt(LanguageKey, (int)CurrentLanguage);
        SecurityPlayerPrefs.Save();
    }

    public void LoadStoredLanguage() => CurrentLanguage = (Language)SecurityPlayerPrefs.GetInt(LanguageKey, (int)Language.KO);

    public string GetLocalizeText(int n)
    {
        if (m_LocalizingData.Count == 0)
            return "NULL Not Load";

        if (_textsByIndex.TryGetValue(n, out var text))
            return text[Translated.Contains(CurrentLanguage) ? CurrentLanguage : Language.EN];

        Util.Debug.LogError(n + " : Localizing Data NULL");
        return "NULL Data";
    }

    /// <summary>Without its texts the game can still be played, so a table that fails is one error in the log, naming its file.</summary>
    public void Load_LocalizingTable()
    {
        m_LocalizingData.Clear();
        _textsByIndex.Clear();
        var problem = Read(TextTable, Complaint, row =>
        {
            var text = new LocalizingT(row);
            m_LocalizingData.Add(text);
            _textsByIndex.TryAdd(text.index, text);
        });
        if ((problem ?? (m_LocalizingData.Count == 0 ? "holds no texts" : null)) is { } reason)
        {
            var file = Path.Combine(World.Current.Resources.Folder, TextTable + ".zip");
            Log.Error($"The text table {file} {reason}, so the screens lack their texts.");
        }

        static string Complaint(TableRow row, Exception error) =>
            $"Error : {row.Number}Cnt : {row.FieldsTaken}  Load_LocalizingTable: {error.Message}{row.Line}";
    }
}
