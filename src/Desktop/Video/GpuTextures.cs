/*
 * Keeps one texture per bitmap and refreshes its pixels when the version differs. CopyOf stamps
 * each copy with the current picture's number; EndPicture, called once after each picture,
 * advances that number and drops stale copies. A returned texture stays owned here.
 */
using SDL;
using SkiaSharp;
using Vudozadude.Rendering.Textures;
using static SDL.SDL3;

namespace Vudozadude.Desktop.Video;

/// <summary>The graphics card's copies of bitmaps, made on first use and given up when long unused.</summary>
internal sealed unsafe class GpuTextures(SDL_Renderer* renderer) : IDisposable
{
    private const int IdlePicturesBeforeDrop = 600;

    private readonly Dictionary<SKBitmap, Copy> _copies = [];
    private long _picture;

    public SDL_Texture* CopyOf(Texture texture, SKBitmap bitmap)
    {
        if (!_copies.TryGetValue(bitmap, out var copy))
        {
            var created = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
            _copies[bitmap] = copy = new Copy { Texture = SdlException.Check(created, "Cannot create a texture") };
        }

        // Anything but a glyph page counts as version 0, and a new copy starts at -1, so it is
        // uploaded once.
        var version = (texture as GlyphPage)?.Version ?? 0;
        if (copy.Version != version)
            SDL_UpdateTexture(copy.Texture, null, bitmap.GetPixels(), bitmap.RowBytes);

        (copy.Version, copy.LastUse) = (version, _picture);
        return copy.Texture;
    }

    /// <summary>
    /// When the count reaches 1000, copies last used before picture 400 go.
    /// </summary>
    public void EndPicture() => DropUnusedSince(++_picture - IdlePicturesBeforeDrop);

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long picture)
    {
        // A Dictionary allows Remove during its own enumeration.
        foreach (var (bitmap, copy) in _copies)
        {
            if (copy.LastUse >= picture)
                continue;

            SDL_DestroyTexture(copy.Texture);
            _copies.Remove(bitmap);
        }
    }

    private sealed class Copy
    {
        public SDL_Texture* Texture { get; init; }
        public int Version { get; set; } = -1;
        public long LastUse { get; set; }
    }
}
