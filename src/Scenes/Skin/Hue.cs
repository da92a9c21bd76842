namespace Vudozadude.Scenes.Skin;

/// <summary>A colour of button: the end of its sprites' names, and the dark tone that outlines white text on it.</summary>
public sealed record Hue(string Name, Color Edge)
{
    /// <summary>Goes on.</summary>
    public static readonly Hue Green = new("green", Color.Hex(0x1F7A2A));

    /// <summary>The second choice.</summary>
    public static readonly Hue Blue = new("blue", Color.Hex(0x14599E));

    /// <summary>Leaves.</summary>
    public static readonly Hue Red = new("red", Color.Hex(0x9E1B32));

    /// <summary>Costs or gives coins.</summary>
    public static readonly Hue Gold = new("gold", Color.Hex(0xA85A00));

    /// <summary>Not available.</summary>
    public static readonly Hue Grey = new("grey", Color.Hex(0x6B6480));

    /// <summary>Round buttons and ribbons only.</summary>
    public static readonly Hue Pink = new("pink", Color.Hex(0xA01E55));

    /// <summary>Banners and tags only.</summary>
    public static readonly Hue Purple = new("purple", Color.Hex(0x53209A));
}
