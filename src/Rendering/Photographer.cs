using SkiaSharp;
using Vudozadude.Rendering.Software;
using Vudozadude.Rendering.Textures;

namespace Vudozadude.Rendering;

/// <summary>Takes pictures of draw lists, exactly as a window without a graphics card shows them.</summary>
public sealed class Photographer : IDisposable
{
    private readonly TextureStore _textures;
    private readonly SoftwareRenderer _renderer;

    /// <param name="artFolder">Where the packed pages are; by default beside the running program.</param>
    public Photographer(string? artFolder = null)
    {
        _textures = new TextureStore(artFolder ?? TextureStore.ShippedArtFolder);
        _renderer = new SoftwareRenderer(_textures);
    }

    public SKBitmap Draw(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Bgra8888, SKAlphaType.Opaque);
        _renderer.Draw(list, new Surface(bitmap.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes));
        return bitmap;
    }

    public void SavePng(DrawList list, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var bitmap = Draw(list);
        using var file = File.Create(path);
        if (!bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100))
            throw new IOException($"Could not write {path}.");
    }

    public void Dispose() => _textures.Dispose();
}
