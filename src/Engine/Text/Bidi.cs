using System.Globalization;

namespace Vudozadude.Engine.Text;

/// <summary>
/// Orders text that mixes directions. Each character gets a level, odd for right to left: a paragraph runs as its first
/// letter does, numbers always read left to right, and punctuation follows its neighbours when they agree.
/// </summary>
internal static class Bidi
{
    private enum Kind
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Fills in the levels of one paragraph.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
            kinds[i] = KindAt(text, i);

        var baseIsRight = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right;
        var leftLevel = (byte)(baseIsRight ? 2 : 0);
        var afterRight = baseIsRight;
        for (var i = 0; i < text.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                afterRight = kinds[i] == Kind.Right;

            levels[i] = kinds[i] switch
            {
                Kind.Left => leftLevel,
                Kind.Right => 1,
                Kind.Number => afterRight ? (byte)2 : leftLevel,
                _ => (afterRight == IsRightAhead(kinds.AsSpan(i), afterRight, baseIsRight) ? afterRight : baseIsRight)
                    ? (byte)1
                    : leftLevel,
            };
        }
    }

    /// <summary>Rearranges a line from reading order to the order it is seen in, left to right.</summary>
    public static void Reorder(Span<ShapedGlyph> line, byte[] levels)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && levels[line[end].Character] >= level)
                    end++;

                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static bool IsRightAhead(ReadOnlySpan<Kind> rest, bool afterRight, bool baseIsRight)
    {
        foreach (var kind in rest)
        {
            if (kind != Kind.Neutral)
                return kind == Kind.Number ? afterRight : kind == Kind.Right;
        }

        return baseIsRight;
    }

    private static Kind KindAt(ReadOnlySpan<char> text, int i) => text[i] switch
    {
        var c when char.IsDigit(c) => Kind.Number,
        ',' or '.' or ':' or '/' when i > 0 && i + 1 < text.Length && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1])
            => Kind.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.Right,
        var c when char.IsLetter(c) || char.IsSurrogate(c) || char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark
            => Kind.Left,
        _ => Kind.Neutral,
    };
}
