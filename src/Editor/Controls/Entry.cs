using System.Globalization;

namespace Vudozadude.Editor.Controls;

/// <summary>The value behind a <see cref="TextField"/>, and what may be typed for it.</summary>
/// <param name="MaxLength">In a full field, a further key replaces the last one.</param>
/// <param name="Step">Takes a notch of the wheel: 1 or -1.</param>
public sealed record Entry(
    Func<string> Read, Action<string> Write, Func<char, bool> Accepts, int MaxLength, Action<int>? Step = null)
{
    private const int LongestText = 24;

    public static Entry Text(Func<string?> get, Action<string> set) => new(() => get() ?? "", set, char.IsAscii, LongestText);

    /// <summary>A whole number of at most so many digits. An empty field stands for the least.</summary>
    public static Entry Number(Func<long> get, Action<int> set, int digits = 3, int least = 0, int step = 1)
    {
        var most = (long)Math.Pow(10, digits) - 1;
        return new Entry(
            () => get().ToString(CultureInfo.InvariantCulture),
            text => Store(text == "" ? least : long.Parse(text, CultureInfo.InvariantCulture)),
            char.IsAsciiDigit,
            digits,
            notch => Store(get() + notch * step));

        void Store(long number) => set((int)Math.Clamp(number, least, most));
    }

    /// <summary>A number that is shown as a letter, with A for 0.</summary>
    public static Entry Letter(Func<int> get, Action<int> set) => new(
        () => $"{(char)('A' + get())}",
        text => set(text is [var letter] ? char.ToUpperInvariant(letter) - 'A' : 0),
        char.IsAsciiLetter,
        MaxLength: 1,
        notch => set(Math.Clamp(get() + notch, 0, 'Z' - 'A')));
}
