namespace Vudozadude.Engine.Drawing;

/// <summary>Names a picture that a renderer can load: a page of packed art, or a page of glyphs.</summary>
public class Texture(string name, int width, int height, bool isOpaque = false)
{
    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsOpaque { get; } = isOpaque;
}
