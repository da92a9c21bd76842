namespace Vudozadude.Engine.Text;

/// <summary>Knows where a line may end: after spaces and hyphens, and between Chinese or Japanese characters.</summary>
public static class LineBreaks
{
    private const string NeverFirst = ",.!?:;)]}%…’”、。，．！？：；）」』】》〉・ー～〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ";
    private const string NeverLast = "([{‘“（「『【《〈";

    /// <summary>Whether a character is Chinese or Japanese, punctuation included. Korean, with its spaces, is not.</summary>
    public static bool IsIdeographic(int character) => character
        is (>= 0x2E80 and <= 0x312F) or (>= 0x3190 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F);

    public static bool IsSpace(char character) => character is ' ' or '\u3000' or '\u200B';

    /// <summary>Whether a new line may start with the character at an index.</summary>
    public static bool IsAllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;

        char before = text[index - 1], after = text[index];
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;

        var followsHyphen = before == '-' && index > 1 && char.IsLetter(text[index - 2]) && char.IsLetter(after);
        return IsSpace(before) || followsHyphen || IsIdeographic(before) || IsIdeographic(after);
    }
}
