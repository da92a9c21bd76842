using SkiaSharp;

namespace Vudozadude.Rendering.Fonts;

/// <summary>
/// Finds the face for a character: among the configured families, carried ones first, else any installed face. The last
/// resort is a face that draws Latin letters, so that text never vanishes while any such font is at hand.
/// </summary>
internal sealed class FaceLibrary(FontSettings settings, CarriedFonts carried, InstalledFonts installed, Action<string> report)
    : IDisposable
{
    private const string UsualLanguage = "zh-CN";

    /// <summary>The letter by which a font tells whether its own families are at hand.</summary>
    private const int Letter = 'A';

    private readonly List<Face> _faces = [];
    private readonly Dictionary<string, Face?> _byFamily = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<(Font, string, int), Face> _byCharacter = [];
    private readonly HashSet<Font> _checked = [];
    private Face? _lastResort;

    public Face this[int number] => _faces[number];

    public Face Find(Font font, string language, int character)
    {
        if (!_byCharacter.TryGetValue((font, language, character), out var face))
        {
            if (_checked.Add(font))
                ReportMissingFamilies(font);

            _byCharacter[(font, language, character)] = face = Search(font, language, character).Face;
        }

        return face;
    }

    public void Dispose()
    {
        _faces.ForEach(face => face.Dispose());
        carried.Dispose();
    }

    /// <summary>The face and the configured families passed over because they are neither carried nor installed.</summary>
    private (Face Face, List<string> Missing) Search(Font font, string language, int character)
    {
        var families = settings.Families.GetValueOrDefault(font.Name, "");
        if (LineBreaks.IsIdeographic(character))
            families = $"{settings.Ideographs.GetValueOrDefault(language, settings.Ideographs[UsualLanguage])},{families}";

        var missing = new List<string>();
        foreach (var family in families.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (Family(family) is not { } face)
                missing.Add(family);
            else if (face.Has(character))
                return (face, missing);
        }

        var standIn = installed.ForCharacter(character) is { } typeface ? Open(typeface) : null;
        return (standIn is not null && standIn.Has(character) ? standIn : LastResort(), missing);
    }

    /// <summary>Says once which of a font's families are missing, when that changes the face of its letters.</summary>
    private void ReportMissingFamilies(Font font)
    {
        var (face, missing) = Search(font, "", Letter);
        if (missing.Count == 0)
            return;

        // The families are named as the settings name them: the game's own name for the font is known to nobody else.
        var standIn = face.Has(Letter) ? $"{face.Typeface.FamilyName} stands in" : "no font at hand draws their letters";
        var families = missing.Count == 1
            ? $"The font family {missing[0]} is"
            : $"The font families {string.Join(", ", missing[..^1])} and {missing[^1]} are";
        report($"{families} neither carried nor installed; {standIn}.");
    }

    private Face? Family(string family)
    {
        if (!_byFamily.TryGetValue(family, out var face))
            _byFamily[family] = face = (carried.Find(family) ?? installed.Bold(family)) is { } typeface ? Open(typeface) : null;

        return face;
    }

    /// <summary>A carried face with Latin letters, else an installed one; an empty face only when there is no such font.</summary>
    private Face LastResort() => _lastResort ??= Open(
        carried.All.FirstOrDefault(InstalledFonts.DrawsLatinLetters) ?? installed.WithLatinLetters() ?? SKTypeface.Default);

    private Face Open(SKTypeface typeface)
    {
        if (_faces.Find(face => face.Typeface.FamilyName == typeface.FamilyName) is { } known)
            return known;

        _faces.Add(new Face(_faces.Count, typeface, settings.Thickening.GetValueOrDefault(typeface.FamilyName ?? "")));
        return _faces[^1];
    }
}
