/*
 * Checks which font a face library picks for a letter when families come from a folder of files,
 * from the system or from neither. A test first copies fonts with Carry into its temporary folder
 * and only then builds CarriedFonts on that folder and asks a FaceLibrary for a face. The
 * library's messages are collected in _reports and compared as a whole list. Carry takes its files
 * from the system, so the families it is given must be installed where the tests run.
 */
using SkiaSharp;
using Vudozadude.Rendering.Fonts;

namespace Vudozadude.Rendering.Tests;

/// <summary>The font files a published game carries, on a system without the game's fonts or without any at all.</summary>
public sealed class CarriedFontTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly List<string> _reports = [];

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData("Quicksand, Comfortaa", "Quicksand", "Quicksand", null)]
    [InlineData("Quicksand, Comfortaa", "Comfortaa", "Comfortaa", "The font family Quicksand is neither carried nor installed; Comfortaa stands in.")]
    [InlineData(
        "No Such Family, Nor This, Quicksand", "Comfortaa", "Comfortaa",
        "The font families No Such Family, Nor This and Quicksand are neither carried nor installed; Comfortaa stands in.")]
    public void Carried_files_draw_the_letters_when_nothing_is_installed(
        string families, string carriedFamilies, string drawnBy, string? report)
    {
        foreach (var family in carriedFamilies.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Carry(family);

        using var faces = Faces(families, new NothingInstalled());
        var faceOfA = faces.Find(Font.Default, "", 'A');
        // A second letter from the same families must not report again: the comparison below
        // expects one message at most.
        faces.Find(Font.Default, "", 'B');

        Assert.True(faceOfA.Has('A'));
        Assert.Equal(drawnBy, faceOfA.Typeface.FamilyName);

        Assert.Equal(report is null ? [] : [report], _reports);
    }

    [Fact]
    public void A_carried_family_wins_over_the_installed_one()
    {
        Carry("Comfortaa");
        using var carried = new CarriedFonts(_folder.FullName);
        using var faces = new FaceLibrary(Settings("Comfortaa"), carried, new InstalledFonts(), _reports.Add);

        // The installed Comfortaa bears the same family name, so only the identity of the typeface
        // shows that the carried one was chosen.
        Assert.Same(carried.Find("Comfortaa"), faces.Find(Font.Default, "", 'A').Typeface);
        Assert.Empty(_reports);
    }

    private static FontSettings Settings(string families) => new() { Families = { [Font.Default.Name] = families } };

    private FaceLibrary Faces(string families, InstalledFonts installed) =>
        new(Settings(families), new CarriedFonts(_folder.FullName), installed, _reports.Add);

    /// <summary>Copies an installed family's bold file into the folder, as publishing does.</summary>
    private void Carry(string family)
    {
        using var typeface = SKTypeface.FromFamilyName(family, SKFontStyle.Bold);
        // Skia may answer an unknown family with a substitute, which would otherwise be written
        // under the wanted family's name and mislead the tests.
        Assert.Equal(family, typeface.FamilyName);
        using var stream = typeface.OpenStream();
        using var data = SKData.Create(stream);
        using var file = File.Create(Path.Combine(_folder.FullName, $"{family}-Bold.ttf"));
        data.SaveTo(file);
    }

    /// <summary>
    /// Answers null to each lookup, so a letter can come only from the carried files, whatever the
    /// machine has installed.
    /// </summary>
    private sealed class NothingInstalled : InstalledFonts
    {
        public override SKTypeface? Bold(string family) => null;

        public override SKTypeface? ForCharacter(int character) => null;

        public override SKTypeface? WithLatinLetters() => null;
    }
}
