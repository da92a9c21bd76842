/*
 * Sets the label's font shortly after the object is enabled, or whenever FontSetting is called.
 * The current language decides the family, and Load takes the font from a cache shared by the
 * components of one game, filling it on first use.
 */
namespace Vudozadude.Game.Core;

/// <summary>Gives the label on its object the font of the current language.</summary>
public sealed class FontManager : Component
{
    public const string FontName_Ko_Regular = "ONE Mobile POP";
    public const string FontName_FredokaOne_Regular = "Fredoka One";

    private static readonly Dictionary<string, string> FontResources = new()
    {
        [FontName_Ko_Regular] = "New_Font/ONE Mobile POP",
        [FontName_FredokaOne_Regular] = "New_Font/FredokaOne-Regular",
    };

    private static readonly GameLocal<Dictionary<string, Font>> Fonts = new(() => []);

    public void FontSetting()
    {
        var isKorean = TableDataManager.Instance.CurrentLanguage == TableDataManager.Language.KO;
        var family = isKorean ? FontName_Ko_Regular : FontName_FredokaOne_Regular;
        // The name is compared before Load runs, so a label that already has the family costs no
        // lookup. When loading fails, the label keeps its font.
        if (Owner.Find<Label>() is { } label && label.Font.Name != family && Load(family) is { } font)
            label.Font = font;
    }

    protected override void OnEnable() => Delay(GameTime.Delta, FontSetting);

    private static Font? Load(string family)
    {
        // Only a font that did load is cached, so a failed load is tried again at the next call.
        if (!Fonts.Value.TryGetValue(family, out var font) && (font = Font.Load(FontResources[family])) is not null)
        {
            Fonts.Value.Add(family, font);
            World.Current.Fonts?.Request(font, "A");
        }

        return font;
    }
}
