/*
 * Damages a temporary copy of the shipped archives and indexes, with losses in several kinds of
 * content, then checks that the linter names them all. The folder is made with the test object and
 * deleted on disposal, and the shipped files are only read.
 */
using System.Text;
using System.Text.Json.Nodes;
using Vudozadude.Dev.Lint;
using Vudozadude.Dev.Stages;
using Vudozadude.Platform.Settings;

namespace Vudozadude.Game.Tests;

public sealed class LintTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private static string Password => Encoding.Unicode.GetString(Convert.FromHexString(GameSettings.Shipped.Archive.ZipCode));

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Each_kind_of_missing_content_is_reported()
    {
        var shipped = ResourceLibrary.Shipped.Folder;
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories).Where(file => Path.GetExtension(file) is ".zip" or ".json"))
            File.Copy(file, PathOf(Path.GetRelativePath(shipped, file)));

        File.Delete(PathOf("Data/Stage/77.zip"));
        File.Delete(PathOf("Table/05_freeBox.zip"));
        Drop("Audio/clips.json", index => index.AsArray(), "w_crush");
        Drop("Art/sprites.json", index => index["sprites"]!.AsArray(), "fx_sweep_03", "Mission_RR", "pic_24");
        // The separator in each prefix keeps 42| from matching a row such as 420. Rows 316 and 400
        // vanish, while row 42 stays and gains a private-use character at its end, which must be
        // reported for nl.
        var texts = File.ReadLines(Path.Combine(DesignFolder.Find().Root, "Assets/Table/Text.txt"))
            .Where(row => !row.StartsWith("316|") && !row.StartsWith("400|"))
            .Select(row => row.StartsWith("42|") ? row + "\U0010FFFD" : row);
        File.WriteAllLines(PathOf("Text.txt"), texts);
        ZipManager.Zip(PathOf("Text.txt"), PathOf("Table/Text.zip"), Password);

        var problems = LintCommand.Check(new ResourceLibrary(_folder.FullName));

        string[] expected = ["stage 77", "05_freeBox", "w_crush", "fx_sweep_03", "Mission_RR", "pic_24", "text 316", "text 400", "text 42 in nl"];
        // Each fragment must occur in some problem; further problems do not fail the test.
        Assert.All(expected, part => Assert.Contains(problems, problem => problem.Contains(part)));
    }

    private string PathOf(string name)
    {
        var path = Path.Combine(_folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    private void Drop(string file, Func<JsonNode, JsonArray> entries, params string[] names)
    {
        var index = JsonNode.Parse(File.ReadAllText(PathOf(file)))!;
        // Removes from the array inside the parsed tree, so entries must return that array and not
        // a copy, or the file would be written back unchanged.
        entries(index).RemoveAll(entry => names.Contains((string?)entry!["name"]));
        File.WriteAllText(PathOf(file), index.ToJsonString());
    }
}
