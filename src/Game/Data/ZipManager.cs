using System.Text;
using ICSharpCode.SharpZipLib;
using ICSharpCode.SharpZipLib.Zip;
using Vudozadude.Platform.Storage;

namespace Vudozadude.Game.Data;

/// <summary>Password-protected archives that hold one text file.</summary>
public static class ZipManager
{
    private const int BlockSize = 2048;

    /// <summary>The first entry as UTF-8 text, or null when the archive has no entry.</summary>
    /// <param name="stream">The archive.</param>
    /// <param name="password">The hexadecimal digits of the password's UTF-16 little-endian bytes.</param>
    /// <exception cref="InvalidDataException">The archive is damaged or the password is wrong.</exception>
    public static string? UnZipText(Stream stream, string password)
    {
        try
        {
            using var archive =
                new ZipInputStream(stream) { Password = Encoding.Unicode.GetString(Convert.FromHexString(password)) };
            if (archive.GetNextEntry() is null)
                return null;

            using var text = new StreamReader(archive, Encoding.UTF8, detectEncodingFromByteOrderMarks: false, BlockSize);
            return text.ReadToEnd();
        }
        catch (Exception error) when (error is SharpZipBaseException or SystemException)
        {
            // The reader has no one exception for damage: a wrong byte in a header can surface as almost anything.
            throw new InvalidDataException($"The archive cannot be read: {error.Message}", error);
        }
    }

    /// <summary>Writes a new archive with the file under its own name; false when there is no such file.</summary>
    public static bool Zip(string sourceFileName, string zipFileName, string password)
    {
        if (!File.Exists(sourceFileName))
            return false;

        var content = File.ReadAllBytes(sourceFileName);
        using var zipped = new MemoryStream();
        using (var archive = new ZipOutputStream(zipped) { Password = password })
        {
            archive.PutNextEntry(new ZipEntry(Path.GetFileName(sourceFileName)) { Size = content.Length });
            archive.Write(content);
        }

        AtomicFile.Write(zipFileName, zipped.ToArray());
        return true;
    }
}
