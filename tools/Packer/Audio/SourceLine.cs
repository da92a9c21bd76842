using System.Globalization;

namespace Vudozadude.Packer.Audio;

/// <summary>One statement of a patch or score file: <c>keyword name key=value ... : body</c>.</summary>
internal sealed class SourceLine
{
    private readonly string _place;
    private readonly Dictionary<string, string> _unread = [];
    private readonly List<string> _body = [];

    private SourceLine(string place, string text)
    {
        _place = place;
        var halves = text.Split(':', 2);
        var head = Words(halves[0]);
        if (head.Length == 0)
            throw Error("nothing stands before the colon");

        Keyword = head[0];
        Name = string.Join(' ', head.Skip(1).Where(word => !word.Contains('=')));
        foreach (var pair in head.Skip(1).Where(word => word.Contains('=')).Select(word => word.Split('=', 2)))
        {
            if (!_unread.TryAdd(pair[0], pair[1]))
                throw Error($"'{pair[0]}' is set twice");
        }

        if (halves.Length > 1)
            _body.AddRange(Words(halves[1]));
    }

    public string Keyword { get; }

    public string Name { get; }

    public IReadOnlyList<string> Body => _body;

    /// <summary>Drops comments and blank lines, and joins a line that starts with a bar line to the one before.</summary>
    public static List<SourceLine> ReadFile(string path)
    {
        var lines = new List<SourceLine>();
        foreach (var (index, raw) in File.ReadLines(path).Index())
        {
            var text = raw.Split("//")[0].Trim();
            if (text.StartsWith('|') && lines.Count > 0)
                lines[^1]._body.AddRange(Words(text));
            else if (text.Length > 0)
                lines.Add(new SourceLine($"{path}({index + 1})", text));
        }

        return lines;
    }

    /// <summary>Splits lines into blocks, each a uniquely named heading with the given keyword and what follows it.</summary>
    public static List<(SourceLine Heading, List<SourceLine> Lines)> Blocks(IEnumerable<SourceLine> lines, string keyword)
    {
        var blocks = new List<(SourceLine Heading, List<SourceLine> Lines)>();
        var names = new HashSet<string>();
        foreach (var line in lines)
        {
            if (line.Keyword == keyword && line.Name.Length > 0)
                blocks.Add(names.Add(line.Name) ? (line, []) : throw line.Error($"{keyword} '{line.Name}' is defined twice"));
            else if (line.Keyword == keyword || blocks.Count == 0)
                throw line.Error($"expected '{keyword} NAME'");
            else
                blocks[^1].Lines.Add(line);
        }

        return blocks;
    }

    /// <summary>Reads a setting, which can be done once.</summary>
    public string Text(string key, string fallback) => _unread.Remove(key, out var value) ? value : fallback;

    public double Number(string key, double fallback = 0) => _unread.Remove(key, out var value) ? ParseNumber(value) : fallback;

    public double Positive(string key, double fallback)
    {
        var value = Number(key, fallback);
        return value > 0 || value == fallback ? value : throw Error($"'{key}' must be above 0");
    }

    public double ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw Error($"'{text}' is not a number");

    /// <summary>Call after reading every known setting: whatever is left is a typing mistake.</summary>
    public void RejectUnreadSettings()
    {
        if (_unread.Count > 0)
            throw Error($"unknown setting '{_unread.Keys.First()}'");
    }

    public PackException Error(string message) => new(_place, message);

    private static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
}
