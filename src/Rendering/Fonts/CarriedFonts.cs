using SkiaSharp;

namespace Vudozadude.Rendering.Fonts;

/// <summary>
/// The font files that a published game carries in its own folder, by family. They win over installed families of the same
/// name, so that the game looks the same on every system.
/// </summary>
internal sealed class CarriedFonts : IDisposable
{
    private static readonly string[] Extensions = [".ttf", ".otf", ".ttc"];

    private readonly Dictionary<string, SKTypeface> _byFamily = new(StringComparer.OrdinalIgnoreCase);

    /// <param name="folder">The folder of the files; none is an empty collection.</param>
    public CarriedFonts(string? folder)
    {
        if (folder is null || !Directory.Exists(folder))
            return;

        var files = Directory.EnumerateFiles(folder).Where(file => Extensions.Contains(Path.GetExtension(file).ToLowerInvariant()));
        foreach (var file in files.Order(StringComparer.Ordinal))
            Add(file);
    }

    public IEnumerable<SKTypeface> All => _byFamily.Values;

    /// <summary>The carried face of a family, the one nearest to bold when there are several.</summary>
    public SKTypeface? Find(string family) => _byFamily.GetValueOrDefault(family);

    public void Dispose()
    {
        foreach (var typeface in _byFamily.Values)
            typeface.Dispose();
    }

    private static int DistanceFromBold(SKTypeface typeface) => Math.Abs(typeface.FontWeight - (int)SKFontStyleWeight.Bold);

    /// <summary>Adds each face of a file: a collection holds several, one for each index.</summary>
    private void Add(string file)
    {
        for (var index = 0; SKTypeface.FromFile(file, index) is { } typeface; index++)
        {
            var family = typeface.FamilyName ?? "";
            if (_byFamily.TryGetValue(family, out var known) && DistanceFromBold(known) <= DistanceFromBold(typeface))
            {
                typeface.Dispose();
                continue;
            }

            known?.Dispose();
            _byFamily[family] = typeface;
        }
    }
}
