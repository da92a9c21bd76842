namespace Vudozadude.Engine.Text;

/// <summary>What labels need to know about the language that the game is shown in.</summary>
public static class Typography
{
    private static readonly GameLocal<bool> Arabic = new();
    private static readonly GameLocal<string> LanguageTag = new(() => "");

    /// <summary>While set, labels wrap the texts they are given anew; see <see cref="RightToLeftText"/>.</summary>
    public static ref bool isArabic => ref Arabic.Value;

    /// <summary>"ja", "zh-CN" or "zh-TW" chooses among the regional forms of Chinese characters.</summary>
    public static ref string Language => ref LanguageTag.Value;
}
