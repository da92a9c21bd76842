using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Vudozadude.Packer.Archives;

/// <summary>Puts each text file of a folder into a password-protected zip of its own, which any zip tool can open.</summary>
internal static class ArchivePacker
{
    public static string[] SourcesIn(string folder) => Files.Under(folder, "*.txt");

    public static void Pack(string sourceFolder, string outputFolder, string password) =>
        Parallel.ForEach(SourcesIn(sourceFolder), source =>
        {
            var archive = Path.Combine(outputFolder, Path.ChangeExtension(Path.GetRelativePath(sourceFolder, source), ".zip"));
            Directory.CreateDirectory(Path.GetDirectoryName(archive)!);
            Zip(source, archive, password);
        });

    private static void Zip(string source, string archive, string password)
    {
        var content = File.ReadAllBytes(source);
        var checksum = new Crc32();
        checksum.Update(content);

        // With size and checksum known beforehand the entry gets the plainest header: no 64-bit sizes, no trailer.
        using var zip = new ZipOutputStream(File.Create(archive)) { Password = password };
        zip.PutNextEntry(new ZipEntry(Path.GetFileName(source))
        {
            Size = content.Length,
            Crc = checksum.Value,
            DateTime = File.GetLastWriteTime(source),
        });
        zip.Write(content);
    }
}
