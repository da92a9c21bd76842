using System.Globalization;
using System.Text;

namespace Vudozadude.Engine.Text;

/// <summary>
/// Reads label mark-up: <c>[RRGGBB]</c> or <c>[RRGGBBAA]</c> up to <c>[-]</c>, <c>[s]</c>, <c>[u]</c> and
/// <c>[url=target]</c> up to their closing tags. Anything else in brackets is ordinary text.
/// </summary>
public static class Markup
{
    private const string LinkTag = "url=";

    /// <summary>Returns the text without its tags, and fills <paramref name="styles"/> with an entry for each character.</summary>
    public static string Parse(string text, List<TextStyle> styles)
    {
        styles.Clear();
        var plain = new StringBuilder(text.Length);
        var outerColors = new Stack<Color?>();
        var style = default(TextStyle);
        for (var i = 0; i < text.Length; i++)
        {
            var close = text[i] == '[' ? text.IndexOf(']', i) : -1;
            if (close > 0 && Apply(text.AsSpan()[(i + 1)..close], style, outerColors) is { } changed)
            {
                style = changed;
                i = close;
            }
            else if (text[i] != '\r')
            {
                plain.Append(text[i] == '\t' ? ' ' : text[i]);
                styles.Add(style);
            }
        }

        return plain.ToString();
    }

    private static TextStyle? Apply(ReadOnlySpan<char> tag, TextStyle style, Stack<Color?> outerColors)
    {
        if (tag.Length is 6 or 8 && uint.TryParse(tag, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var hex))
        {
            outerColors.Push(style.Color);
            return style with { Color = tag.Length == 6 ? Color.Hex((int)hex) : Color.Hex((int)(hex >> 8), (byte)hex / 255f) };
        }

        return tag switch
        {
            "-" => style with { Color = outerColors.TryPop(out var outer) ? outer : null },
            "s" or "/s" => style with { IsStruck = tag is "s" },
            "u" or "/u" => style with { IsUnderlined = tag is "u" },
            "/url" => style with { Link = null },
            _ when tag.StartsWith(LinkTag) => style with { Link = tag[LinkTag.Length..].ToString() },
            _ => null,
        };
    }
}
