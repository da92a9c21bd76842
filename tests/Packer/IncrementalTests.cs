/*
 * Starts from a small repository that has been packed once, changes something and packs again.
 * Pack returns the names of the groups it has redone, which shows how far a change spreads, while
 * Outputs shows which result files are left.
 */
namespace Vudozadude.Packer.Tests;

/// <summary>A second run packs what has changed, and leaves the same resources as a run from nothing.</summary>
public sealed class IncrementalTests : IDisposable
{
    private readonly TestRepository _repository = new();

    public IncrementalTests()
    {
        _repository.Draw("Board/piece", "");
        _repository.Draw("Hud/button", "");
        _repository.Draw("Shared/library", "");
        _repository.Write("Art/palette.json", "{}");
        _repository.Write("Data/Stage/A/1.txt", "one");
        _repository.Write("Data/Stage/A/2.txt", "two");
        _repository.Write("Table/Text.txt", "text");
        _repository.Pack();
    }

    public void Dispose() => _repository.Dispose();

    /// <summary>
    /// The shared library and the palette are read by both art groups, so a change there redoes
    /// both. The settings hold the code for the zip archives, so they affect stages and tables but
    /// no art.
    /// </summary>
    [Theory]
    [InlineData("Art/Board/piece.svg", "art-Board")]
    [InlineData("Art/Shared/library.svg", "art-Board art-Hud")]
    [InlineData("Art/palette.json", "art-Board art-Hud")]
    [InlineData("Data/Stage/A/2.txt", "stages")]
    [InlineData("Table/Text.txt", "tables")]
    [InlineData("../src/Desktop/settings.json", "stages tables")]
    public void AChangeRepacksOnlyTheGroupsThatReadTheFile(string file, string groups)
    {
        // A trailing space changes the file but leaves its JSON or SVG valid.
        File.AppendAllText(_repository.Asset(file), " ");

        Assert.Equal(groups.Split(' '), _repository.Pack());
        Assert.Empty(_repository.Pack());
    }

    [Fact]
    public void ResultsOfDeletedSourcesGoAndDeletedResultsComeBack()
    {
        File.Delete(_repository.Asset("Art/Hud/button.svg"));
        // Renaming 2 to 3 must remove 2.zip as well as add 3.zip.
        File.Move(_repository.Asset("Data/Stage/A/2.txt"), _repository.Asset("Data/Stage/A/3.txt"));
        // Here the source is unchanged, so the missing result alone must cause the repacking.
        File.Delete(_repository.Output("Table/Text.zip"));

        _repository.Pack();

        Assert.Equal(
            ["Art/board_0.png", "Art/sprites.json", "Data/Stage/1.zip", "Data/Stage/3.zip", "Table/Text.zip"],
            _repository.Outputs);
        Assert.Equal("piece", Assert.Single(_repository.Index.Sprites).Name);
    }

    [Fact]
    public void AFailedRunKeepsTheLastResourcesAndIsNotTakenForDone()
    {
        // Outputs is read lazily from the folder; without the copy, both sides of the later
        // comparison would show the folder as it is then.
        var before = _repository.Outputs.ToList();
        _repository.Draw("Board/piece", "<broken");

        _repository.PackError();
        // If the first failure had been recorded as done, this run would find nothing to do, and
        // PackError would fail for want of an exception.
        _repository.PackError();
        Assert.Equal(before, _repository.Outputs);

        _repository.Draw("Board/piece", "");
        Assert.Equal(["art-Board"], _repository.Pack());
        Assert.Equal(before, _repository.Outputs);
    }
}
