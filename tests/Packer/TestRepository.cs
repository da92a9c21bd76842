/*
 * Gives a test its own folder tree with settings already written, and wraps the packer's entry
 * points. A test adds sources with Write or Draw, calls Pack or PackError, and reads the results
 * through Index, Outputs and Pixel. Disposing deletes the tree.
 */
using System.Text;
using SkiaSharp;
using Vudozadude.Packer.Art;
using Vudozadude.Packer.Packing;

namespace Vudozadude.Packer.Tests;

/// <summary>A temporary folder of sources to pack.</summary>
internal sealed class TestRepository : IDisposable
{
    public const string Password = "open sesame";

    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("packer-");

    public TestRepository()
    {
        Paths = PackPaths.Under(_root.FullName);
        // The code is the password's UTF-16 bytes in hexadecimal, low byte first, so 'o' becomes
        // 6F00.
        SetZipCode(Convert.ToHexString(Encoding.Unicode.GetBytes(Password)));
    }

    public PackPaths Paths { get; }

    /// <summary>
    /// Read from the file at each access, so it reflects the latest run and fails before the first.
    /// </summary>
    public AtlasIndex Index => AtlasIndex.Read(Output("Art/sprites.json"));

    public IEnumerable<string> Outputs =>
        Files.Under(Paths.Output).Select(file => Path.GetRelativePath(Paths.Output, file).Replace('\\', '/'));

    /// <summary>
    /// A full path comes back unchanged, which lets SetZipCode pass Paths.Settings through Write.
    /// </summary>
    public string Asset(string path) => Path.GetFullPath(path, Paths.Assets);

    public string Output(string path) => Path.GetFullPath(path, Paths.Output);

    public void Write(string path, string text) => Files.Write(Asset(path), Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Content and root go in unescaped, so a test can produce broken XML.
    /// </summary>
    public void Draw(string path, string content, string root = "", int width = 8, int height = 8) => Write(
        $"Art/{path}.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" {root}>{content}</svg>""");

    public void SetZipCode(string code) => Write(Paths.Settings, $$"""{ "Archive": { "ZipCode": "{{code}}" } }""");

    public IReadOnlyList<string> Pack() => ResourcePacker.Pack(Paths);

    public string PackError()
    {
        var failure = Assert.ThrowsAny<Exception>(Pack);
        // The failure may arrive wrapped in an AggregateException; Flatten brings nested ones to
        // the top, and the first is taken.
        return Assert.IsType<PackException>(failure is AggregateException all ? all.Flatten().InnerException : failure).Message;
    }

    /// <summary>A pixel as its page's file stores it, counted from the sprite's top left corner.</summary>
    public SKColor Pixel(string name, int x = 4, int y = 4)
    {
        var sprite = Index.Sprites.Single(sprite => sprite.Name == name);
        using var codec = SKCodec.Create(Output($"Art/{sprite.Page}.png"));
        using var page = SKBitmap.Decode(codec, codec.Info.WithAlphaType(SKAlphaType.Unpremul));
        return page.GetPixel(sprite.X + x, sprite.Y + y);
    }

    public void Dispose() => _root.Delete(recursive: true);
}
