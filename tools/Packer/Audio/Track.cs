/*
 * Turns one score line into notes. The field initialisers read the settings, so the score can
 * reject leftovers once the track is built. Notes drops the bar lines, repeats the row and plays
 * it from each entry beat, asking the score for times and chords. The score collects the notes
 * while still reading its lines, so tempo, swing and chords must be set before.
 */
namespace Vudozadude.Packer.Audio;

/// <summary>One line of a score: a patch playing a row of equal steps.</summary>
internal sealed class Track(SourceLine line, Patch patch, Score score)
{
    public const string BarLine = "|";

    private const string Rest = ".";
    private const string Hold = "-";
    private const char SoftMark = '?';
    private const double SoftGain = 0.55;
    private const double Tolerance = 1e-6;

    private readonly double _step = line.Positive("step", 0.5);
    private readonly double[] _entries = [.. line.Text("at", "0").Split(',').Select(line.ParseNumber)];
    /// <summary>
    /// Rounded up to whole rows: 1.5 plays the row twice.
    /// </summary>
    private readonly int _times = (int)Math.Ceiling(line.Positive("times", 1));
    private readonly double _gain = line.Positive("gain", 1);
    private readonly double _fade = line.Positive("fade", 1);
    private readonly double _pan = Math.Clamp(line.Number("pan"), -1, 1);
    private readonly int _shift = (int)line.Number("shift");
    private readonly int _lowest = Pitch.Parse(line.Text("low", "C4"), line);

    public IEnumerable<Note> Notes()
    {
        // Words without an equals sign before the colon end up in the name, so a name here means
        // steps written without their colon.
        if (line.Name.Length > 0)
            throw line.Error($"expected a colon before '{line.Name}'");
        if (_entries.Min() < 0)
            throw line.Error("'at' must not be below 0");

        var once = StepsWithoutBarLines();
        string[] steps = [.. Enumerable.Repeat(once, _times).SelectMany(round => round)];
        return _entries.SelectMany(entry => Play(steps, entry));
    }

    private List<string> StepsWithoutBarLines()
    {
        var steps = new List<string>();
        foreach (var word in line.Body)
        {
            // With half-beat steps, eight make 8 × 0.5 / 4 = 1 bar and pass, while seven make
            // 0.875 and are refused.
            var bars = steps.Count * _step / Score.BeatsPerBar;
            if (word != BarLine)
                steps.Add(word);
            else if (Math.Abs(bars - Math.Round(bars)) > Tolerance)
                throw line.Error($"the bar line after step {steps.Count} does not end a bar of {Score.BeatsPerBar} beats");
        }

        return steps;
    }

    private IEnumerable<Note> Play(string[] steps, double entry)
    {
        // Indexed before filtering, so that rests and holds still take up their time.
        foreach (var (index, step) in steps.Index().Where(pair => pair.Item is not (Rest or Hold)))
        {
            var beat = entry + index * _step;
            // In "C4 - - ." with half-beat steps the note lasts 3 × 0.5 = 1.5 beats. Holds that
            // open a repeated row lengthen the last note of the round before.
            var beats = (1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count()) * _step;
            var start = score.Seconds(beat);

            // Rounded so that notes of one length compare equal and are synthesised once.
            var held = Math.Max(Math.Round(score.Seconds(beat + beats) - start, 4), Tolerance);
            // The fade spans all repeats and starts afresh at each entry: with fade 0.5, the fifth
            // of eight steps gets 0.5^(4/8), about 0.71.
            var gain = _gain * Math.Pow(_fade, (double)index / steps.Length) * (step.EndsWith(SoftMark) ? SoftGain : 1);
            // The soft mark stands at the end of the step and softens all its notes, so it is
            // trimmed before the split.
            foreach (var name in step.TrimEnd(SoftMark).Split('+'))
                yield return new Note(patch, PitchOf(name, beat) + _shift, start, held, gain, _pan);
        }
    }

    /// <summary>
    /// Digits count chord tones from 1, and go on an octave higher once the chord is used up: on a
    /// triad, 4 is tone 1 plus 12 semitones.
    /// </summary>
    private int PitchOf(string name, double beat) => name switch
    {
        "x" => _lowest,
        "r" => ChordAt(beat).Root(_lowest),
        "f" => ChordAt(beat).Fifth(_lowest),
        [>= '1' and <= '9' and var digit] => ChordAt(beat).Tone(_lowest, digit - '1'),
        _ => Pitch.Parse(name, line),
    };

    private Chord ChordAt(double beat) => score.ChordAt(beat) ?? throw line.Error("chord tones need a 'chords' line above them");
}
