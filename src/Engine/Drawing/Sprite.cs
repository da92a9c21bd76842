namespace Vudozadude.Engine.Drawing;

/// <summary>
/// A picture on a texture. Its size and its nine-slice borders (left, top, right, bottom) are in HUD units. Wherever a
/// sprite is wanted its name will do.
/// </summary>
public sealed class Sprite(string name, Texture? texture, Rect uv, Vector2 size, Vector4 slice = default)
{
    /// <summary>A plain white square, to be sized and tinted.</summary>
    public static readonly Sprite Solid = new("solid", null, Rect.Unit, Vector2.One);

    public string Name { get; } = name;
    public Texture? Texture { get; } = texture;
    public Rect Uv { get; } = uv;
    public Vector2 Size { get; } = size;
    public Vector4 Slice { get; } = slice;

    public static implicit operator Sprite(string name) => Named(name);

    public static bool Exists(string name) => World.Current.Resources.Sprites.ContainsKey(name);

    /// <summary>The packed sprite of that name. An unknown name is noted in <see cref="World.MissingSprites"/> and shows nothing.</summary>
    public static Sprite Named(string name)
    {
        if (World.Current.Resources.Sprites.TryGetValue(name, out var sprite))
            return sprite;

        if (World.Current.MissingSprites.Add(name))
            Log.Warning($"There is no sprite \"{name}\".");

        return new Sprite(name, null, default, Vector2.Zero);
    }

    /// <summary>The sprites whose names are made from the numbers 1 to <paramref name="count"/>.</summary>
    public static Sprite[] Series(int count, Func<int, string> name) => [.. Enumerable.Range(1, count).Select(n => Named(name(n)))];

    /// <summary>The texture coordinate of a point given in shares of the picture, from its top left.</summary>
    public Vector2 UvAt(Vector2 share) => Uv.Min + share * Uv.Size;

    public Rect UvOf(Rect shares) => Rect.Between(UvAt(shares.Min), UvAt(shares.Max));

    /// <summary>One tile of the picture, when it is cut into so many columns and rows.</summary>
    public Sprite Part(int column, int row, int columns, int rows)
    {
        var share = Vector2.One / new Vector2(columns, rows);
        return new Sprite(Name, Texture, UvOf(new Rect(column * share.X, row * share.Y, share.X, share.Y)), Size * share);
    }
}
