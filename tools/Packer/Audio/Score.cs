namespace Vudozadude.Packer.Audio;

/// <summary>A clip as it is written: its notes, and how it is to be mixed.</summary>
internal sealed class Score
{
    public const int BeatsPerBar = 4;

    private readonly double _secondsPerBeat;
    private readonly double _swing;
    private readonly List<Chord[]> _bars = [];
    private readonly List<Note> _notes = [];

    private Score(SourceLine heading, List<SourceLine> lines, Dictionary<string, Patch> patches)
    {
        Name = heading.Name;
        _secondsPerBeat = 60 / heading.Positive("tempo", 60);
        _swing = heading.Number("swing");
        LoopSeconds = heading.Positive("loop", 0) * _secondsPerBeat;
        Level = heading.Number("level");
        Reverb = heading.Number("reverb", 0.15);
        heading.RejectUnreadSettings();

        foreach (var line in lines)
        {
            if (line.Keyword == "chords")
                _bars.AddRange(line.Body.Where(word => word != Track.BarLine).Select(bar => ParseBar(bar, line)));
            else if (patches.TryGetValue(line.Keyword, out var patch))
                _notes.AddRange(new Track(line, patch, this).Notes());
            else
                throw line.Error($"unknown patch '{line.Keyword}'");

            line.RejectUnreadSettings();
        }

        if (_notes.Count == 0)
            throw heading.Error("the clip has no notes");
    }

    public string Name { get; }

    /// <summary>The length of a looping clip; 0 for one that rings out.</summary>
    public double LoopSeconds { get; }

    /// <summary>Decibels above the loudness common to all clips.</summary>
    public double Level { get; }

    public double Reverb { get; }

    public IReadOnlyList<Note> Notes => _notes;

    public static List<Score> ReadAll(IEnumerable<SourceLine> lines, Dictionary<string, Patch> patches) =>
        [.. SourceLine.Blocks(lines, "clip").Select(block => new Score(block.Heading, block.Lines, patches))];

    /// <summary>When a beat falls. Swing stretches the first half of each beat at the cost of the second.</summary>
    public double Seconds(double beat) => (beat + _swing * (1 - Math.Abs(2 * (beat % 1) - 1))) * _secondsPerBeat;

    public Chord? ChordAt(double beat)
    {
        if (_bars.Count == 0)
            return null;

        var position = beat / BeatsPerBar;
        var bar = _bars[(int)position % _bars.Count];
        return bar[(int)(position % 1 * bar.Length)];
    }

    private static Chord[] ParseBar(string bar, SourceLine line) => [.. bar.Split(',').Select(name => Chord.Parse(name, line))];
}
