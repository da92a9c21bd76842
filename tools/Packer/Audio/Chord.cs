namespace Vudozadude.Packer.Audio;

/// <summary>A chord of a progression, from which the accompanying tracks pick their notes.</summary>
internal sealed class Chord(int root, int[] intervals)
{
    private const int PerfectFifth = 7;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string name, SourceLine line) =>
        Pitch.SplitLetter(name) is var (semitone, quality) && Qualities.TryGetValue(quality, out var tones)
            ? new Chord(semitone, tones)
            : throw line.Error($"'{name}' is not a chord");

    public int Root(int lowest) => Above(lowest, 0);

    public int Fifth(int lowest) => Above(lowest, PerfectFifth);

    /// <summary>Counts the chord's tones upwards from a fixed pitch, so that voices move little from chord to chord.</summary>
    public int Tone(int lowest, int index) =>
        intervals.Select(interval => Above(lowest, interval)).Order().ElementAt(index % intervals.Length)
        + index / intervals.Length * Pitch.Octave;

    private int Above(int lowest, int interval) =>
        lowest + ((root + interval - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
