using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vudozadude.Packer.Art;

/// <summary>One sprite before it is drawn: a drawing together with one variant of its variables.</summary>
internal sealed class SpriteSource
{
    public const float DefaultScale = 2;

    private readonly XElement _template;
    private readonly Variant _variant;
    private readonly SharedDefinitions _shared;

    public SpriteSource(string file, XElement template, Variant variant, SharedDefinitions shared)
    {
        (File, _template, _variant, _shared) = (file, template, variant, shared);
        Name = Attribute("data-name") ?? Path.GetFileNameWithoutExtension(file);
        Width = Positive("width");
        Height = Positive("height");
        Scale = Attribute("data-scale") is null ? DefaultScale : Positive("data-scale");
        Slice = Numbers("data-slice") switch
        {
            [] => [0, 0, 0, 0],
            [>= 0, >= 0, >= 0, >= 0] sides when sides[0] + sides[2] <= Width && sides[1] + sides[3] <= Height => sides,
            _ => throw new PackException(file, "data-slice must be four borders (left top right bottom) that fit the sprite"),
        };
    }

    public string File { get; }

    public string Name { get; }

    /// <summary>The width shown, in units.</summary>
    public float Width { get; }

    /// <summary>The height shown, in units.</summary>
    public float Height { get; }

    /// <summary>Pixels a unit in the atlas.</summary>
    public float Scale { get; }

    /// <summary>The left, top, right and bottom borders that do not stretch, in units.</summary>
    public float[] Slice { get; }

    public SKSizeI PixelSize(float scale) =>
        new(Math.Max(1, (int)MathF.Round(Width * scale)), Math.Max(1, (int)MathF.Round(Height * scale)));

    public SKBitmap Render(float scale)
    {
        var drawing = _variant.Fill(_template);
        _shared.Complete(drawing, _variant, File);

        using var svg = new SKSvg();
        var picture = Record(svg, drawing);
        var size = PixelSize(scale);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(size.Width / Width, size.Height / Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private SKPicture Record(SKSvg svg, XElement drawing)
    {
        try
        {
            return svg.FromSvg(drawing.ToString(SaveOptions.DisableFormatting)) ?? throw new FormatException("it gives no picture");
        }
        catch (Exception failure)
        {
            // The renderer has no exception type of its own, and its messages do not say which drawing they are about.
            throw new PackException(File, $"{Name} cannot be drawn: {failure.Message}");
        }
    }

    private string? Attribute(string name) => _template.Attribute(name) is { } attribute ? _variant.Fill(attribute.Value) : null;

    private float Positive(string attribute) => Numbers(attribute) is [> 0 and var number]
        ? number
        : throw new PackException(File, $"the root's {attribute} must be a plain positive number");

    private float[] Numbers(string attribute) =>
    [
        .. (Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN),
    ];
}
