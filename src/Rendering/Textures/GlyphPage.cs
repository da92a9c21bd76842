using SkiaSharp;

namespace Vudozadude.Rendering.Textures;

/// <summary>A texture that is drawn in memory as glyphs are needed.</summary>
public sealed class GlyphPage : Texture
{
    internal GlyphPage(int size)
        : base("glyphs", size, size)
    {
        Bitmap = Bitmaps.Create(size, size);
        Bitmap.Erase(SKColors.Transparent);
        GC.AddMemoryPressure(Width * Height * sizeof(uint));
    }

    ~GlyphPage() => GC.RemoveMemoryPressure(Width * Height * sizeof(uint));

    /// <summary>Rises with every glyph, so that a copy of the page can tell when it is stale.</summary>
    public int Version { get; internal set; }

    internal SKBitmap Bitmap { get; }
}
