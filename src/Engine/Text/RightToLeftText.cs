using System.Text;
using System.Text.RegularExpressions;

namespace Vudozadude.Engine.Text;

/// <summary>
/// Wraps label texts anew while Arabic is the language. The wrapping uses no font, so a label stores the same text with
/// and without a window; letters are joined and put in order later, by <see cref="TextLayout"/>.
/// </summary>
public static partial class RightToLeftText
{
    private const int LargestMeasuredFontSize = 35;

    /// <summary>Widths are measured as if the font had this size.</summary>
    private const float ElementFontSize = 12;

    private const float ElementCharacterWidth = 0.58f * ElementFontSize;

    private static readonly (string Split, string Whole)[] TagRepairs =
    [
        ("[/\r\n", "\r\n[/"), ("[\r\n", "\r\n["), ("\r\n]", "]\r\n"),
        ("[/\n", "\n[/"), ("[\n", "\n["), ("\n]", "]\n"),
    ];

    public static string Rewrap(string text, float labelWidth, int fontSize)
    {
        var elementWidth = labelWidth / Math.Min(fontSize, LargestMeasuredFontSize) * ElementFontSize;

        // A break leaves a space behind, or the words on either side of it would run together.
        var wrapped = Wrap(Breaks().Replace(text, " "), elementWidth);
        foreach (var (split, whole) in TagRepairs)
            wrapped = wrapped.Replace(split, whole, StringComparison.Ordinal);

        return wrapped;
    }

    private static string Wrap(string text, float elementWidth)
    {
        var result = new StringBuilder();
        var styles = new List<TextStyle>();
        var used = 0f;
        foreach (Match word in Words().Matches(text))
        {
            var width = Markup.Parse(word.Value, styles).Length * ElementCharacterWidth;
            if (result.Length > 0)
            {
                var startsLine = used + ElementCharacterWidth + width > elementWidth;
                result.Append(startsLine ? '\n' : ' ');
                used = startsLine ? 0 : used + ElementCharacterWidth;
            }

            result.Append(word.Value);
            used += width;
        }

        return result.ToString();
    }

    [GeneratedRegex(@"\\n|[\r\n]")]
    private static partial Regex Breaks();

    /// <summary>Runs without spaces. A link's target may hold spaces, and a tag standing alone goes with the next word.</summary>
    [GeneratedRegex(@"(\[[0-9A-Fa-f]{6,8}\] +)?(\[url=[^\]]*\]|[^ ])+")]
    private static partial Regex Words();
}
