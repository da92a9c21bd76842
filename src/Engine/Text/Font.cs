namespace Vudozadude.Engine.Text;

/// <summary>One of the game's font resources. The font system decides which installed families stand for it.</summary>
public sealed class Font
{
    public static readonly Font Default = new("Fredoka One", "New_Font/FredokaOne-Regular");
    public static readonly Font Korean = new("ONE Mobile POP", "New_Font/ONE Mobile POP");

    private static readonly Font[] All = [Default, Korean];

    private Font(string name, string resource) => (Name, Resource) = (name, resource);

    /// <summary>The family name that the game knows this font by.</summary>
    public string Name { get; }

    public string Resource { get; }

    /// <summary>The font stored under a resource path, or null when there is none.</summary>
    public static Font? Load(string resource) => Array.Find(All, font => font.Resource == resource);
}
