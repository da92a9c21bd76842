namespace Vudozadude.Scenes.Skin;

/// <summary>The colours of the interface.</summary>
public static class Ink
{
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Biscuit = Color.Hex(0xD9964A);
    public static readonly Color Raspberry = Color.Hex(0xF2558C);
    public static readonly Color Cocoa = Color.Hex(0x5B3320);
    public static readonly Color Lemon = Color.Hex(0xFFE45C);

    /// <summary>What dims the screen behind windows and tutorial pages.</summary>
    public static readonly Color Plum = Color.Hex(0x24102E);
}
