namespace Vudozadude.Rendering.Fonts;

/// <summary>The "Fonts" section of the settings: which installed families stand for the game's fonts, best first.</summary>
public sealed class FontSettings
{
    private const string Rounded = "Quicksand, Comfortaa, Arial Rounded MT Bold, Nunito, Segoe UI, Noto Sans";

    /// <summary>Families by the name of the font resource, separated by commas. The first that has a character shows it.</summary>
    public Dictionary<string, string> Families { get; } = new()
    {
        [Font.Default.Name] = $"{Rounded}, NanumSquareRound, Noto Sans Arabic, Noto Sans Thai, Noto Sans Devanagari",
        [Font.Korean.Name] = $"NanumSquareRound, Apple SD Gothic Neo, Malgun Gothic, {Rounded}",
    };

    /// <summary>Families for Chinese and Japanese characters by language tag, since their forms differ by region.</summary>
    public Dictionary<string, string> Ideographs { get; } = new()
    {
        ["ja"] = "Noto Sans CJK JP, Hiragino Maru Gothic ProN, Yu Gothic UI, Meiryo",
        ["zh-CN"] = "Noto Sans CJK SC, Yuanti SC, PingFang SC, Microsoft YaHei UI",
        ["zh-TW"] = "Noto Sans CJK TC, Yuanti TC, PingFang TC, Microsoft JhengHei UI",
    };

    /// <summary>How much wider, in ems, the strokes of light families are made in headings.</summary>
    public Dictionary<string, float> Thickening { get; } = new()
    {
        ["Quicksand"] = 0.04f,
        ["Comfortaa"] = 0.055f,
        ["NanumSquareRound"] = 0.03f,
    };
}
