using SkiaSharp;

namespace Vudozadude.Rendering.Fonts;

/// <summary>Finds the face for a character: among the configured families, else any installed one.</summary>
internal sealed class FaceLibrary(FontSettings settings) : IDisposable
{
    private const string UsualLanguage = "zh-CN";

    private readonly List<Face> _faces = [];
    private readonly Dictionary<string, Face?> _byFamily = [];
    private readonly Dictionary<(Font, string, int), Face> _byCharacter = [];

    public Face this[int number] => _faces[number];

    public Face Find(Font font, string language, int character)
    {
        if (!_byCharacter.TryGetValue((font, language, character), out var face))
            _byCharacter[(font, language, character)] = face = Search(font, language, character);

        return face;
    }

    public void Dispose() => _faces.ForEach(face => face.Dispose());

    private Face Search(Font font, string language, int character)
    {
        var families = settings.Families.GetValueOrDefault(font.Name, "");
        if (LineBreaks.IsIdeographic(character))
            families = $"{settings.Ideographs.GetValueOrDefault(language, settings.Ideographs[UsualLanguage])},{families}";

        return families.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(Installed)
                .FirstOrDefault(face => face?.Has(character) == true)
            ?? Open(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [], character) ?? SKTypeface.Default);
    }

    private Face? Installed(string family)
    {
        if (!_byFamily.TryGetValue(family, out var face))
        {
            // Asking for the family's styles, unlike asking for a typeface, never yields a substitute.
            using var styles = SKFontManager.Default.GetFontStyles(family);
            var bold = styles is { Count: > 0 } ? styles.CreateTypeface(SKFontStyle.Bold) : null;
            _byFamily[family] = face = bold is null ? null : Open(bold);
        }

        return face;
    }

    private Face Open(SKTypeface typeface)
    {
        if (_faces.Find(face => face.Typeface.FamilyName == typeface.FamilyName) is { } known)
            return known;

        _faces.Add(new Face(_faces.Count, typeface, settings.Thickening.GetValueOrDefault(typeface.FamilyName ?? "")));
        return _faces[^1];
    }
}
