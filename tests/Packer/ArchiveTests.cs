/*
 * Packs a small test repository and opens the result with the `unzip` command, so the archives are
 * judged by a program that shares no code with the packer. `Unzip` returns the entry's text, or
 * null when the tool fails, which lets one helper serve both the right and the wrong password. The
 * tool must be installed where the tests run.
 */
using System.Diagnostics;
using System.Text;

namespace Vudozadude.Packer.Tests;

/// <summary>Packed stages and tables, as an ordinary zip tool sees them.</summary>
public sealed class ArchiveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees files that another one wrote.
    /// </summary>
    private readonly TestRepository _repository = new();

    public void Dispose() => _repository.Dispose();

    [Theory]
    [InlineData("Data/Stage/A/12.txt", "Data/Stage/12.zip")]
    [InlineData("Data/Stage/A/Item/MysteryData.txt", "Data/Stage/Item/MysteryData.zip")]
    [InlineData("Table/Text.txt", "Table/Text.zip")]
    public void UnzipOpensAnArchiveWithTheConfiguredPasswordOnly(string source, string archive)
    {
        const string Content = "Sweet\t달콤한\tСладкий\n";
        _repository.Write(source, Content);
        // Neither this backup nor the stage of set B may yield an archive: the packed zip files
        // must be exactly the one expected.
        _repository.Write(source + ".bak", "an editor's backup");
        _repository.Write("Data/Stage/B/5.txt", "another set");

        _repository.Pack();

        Assert.Equal([archive], _repository.Outputs.Where(file => file.EndsWith(".zip", StringComparison.Ordinal)));
        Assert.Equal(Content, Unzip(archive, Path.GetFileName(source), TestRepository.Password));
        Assert.Null(Unzip(archive, Path.GetFileName(source), "wrong"));
    }

    /// <summary>
    /// `hunter22` contains letters that are not hexadecimal, and `680075` has six digits, which is
    /// not a multiple of four.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hunter22")]
    [InlineData("680075")]
    public void AnUnusablePasswordIsReportedWithoutBeingShown(string zipCode)
    {
        _repository.SetZipCode(zipCode);

        // Comparing the whole message also proves that the rejected value is not quoted in it.
        Assert.Equal(
            $"{_repository.Paths.Settings} : error : expected JSON with Archive:ZipCode, four hexadecimal digits a character",
            _repository.PackError());
    }

    private string? Unzip(string archive, string entry, string password)
    {
        using var unzip = Process.Start(new ProcessStartInfo("unzip", ["-p", "-P", password, _repository.Output(archive), entry])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
        })!;
        // Read to the end before waiting: a tool blocked on a full pipe would never exit.
        var text = unzip.StandardOutput.ReadToEnd();
        unzip.WaitForExit();
        return unzip.ExitCode == 0 ? text : null;
    }
}
