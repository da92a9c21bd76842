namespace Vudozadude.Rendering.Software;

/// <summary>Someone else's memory to draw a picture into: rows of 0xAARRGGBB pixels, <see cref="Pitch"/> bytes apart.</summary>
public readonly record struct Surface(nint Pixels, int Width, int Height, int Pitch)
{
    public Surface Part(int x, int y, int width, int height) =>
        new(Pixels + y * Pitch + x * sizeof(uint), Math.Min(width, Width - x), Math.Min(height, Height - y), Pitch);

    internal unsafe Span<uint> Row(int y) => new((void*)(Pixels + y * Pitch), Width);
}
