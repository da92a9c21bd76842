namespace Vudozadude.Packer.Audio;

/// <summary>Note names and their frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const double ConcertHertz = 440;

    public static double Hertz(int pitch) => ConcertHertz * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    /// <summary>Reads a name such as <c>C4</c> or <c>F#5</c>.</summary>
    public static int Parse(string name, SourceLine line) =>
        SplitLetter(name) is (var semitone, [>= '0' and <= '8' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : throw line.Error($"'{name}' is not a note");

    /// <summary>The semitones above C of the letter and sharp that start a name, and the rest of the name.</summary>
    public static (int Semitone, string Suffix)? SplitLetter(string name) => name switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Letters.IndexOf(name[0]) + 1, name[2..]),
        [>= 'A' and <= 'G', ..] => (Letters.IndexOf(name[0]), name[1..]),
        _ => null,
    };
}
