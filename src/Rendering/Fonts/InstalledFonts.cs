using SkiaSharp;

namespace Vudozadude.Rendering.Fonts;

/// <summary>The fonts installed on this system, as the font system asks for them.</summary>
internal class InstalledFonts
{
    private static readonly int[] LatinLetters = ['A', 'a'];

    /// <summary>The bold face of a family, or null when the family is not installed.</summary>
    public virtual SKTypeface? Bold(string family)
    {
        // Asking for the family's styles, unlike asking for a typeface, never yields a substitute.
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles is { Count: > 0 } ? styles.CreateTypeface(SKFontStyle.Bold) : null;
    }

    /// <summary>Whichever installed face the system thinks best for a character, or null.</summary>
    public virtual SKTypeface? ForCharacter(int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [], character);

    /// <summary>Any installed face that draws Latin letters, or null when none does.</summary>
    public virtual SKTypeface? WithLatinLetters()
    {
        if (ForCharacter('A') is { } matched && DrawsLatinLetters(matched))
            return matched;

        foreach (var family in SKFontManager.Default.GetFontFamilies())
        {
            if (Bold(family) is { } typeface && DrawsLatinLetters(typeface))
                return typeface;
        }

        return null;
    }

    public static bool DrawsLatinLetters(SKTypeface typeface)
    {
        using var font = new SKFont(typeface);
        return LatinLetters.All(letter => font.ContainsGlyph(letter));
    }
}
