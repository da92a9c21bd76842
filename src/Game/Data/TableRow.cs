using System.Globalization;

namespace Vudozadude.Game.Data;

/// <summary>One row of a data table, read field by field from the left.</summary>
public sealed class TableRow(int number, string line)
{
    private readonly string[] fields = line.Split('|');

    /// <summary>The row's place in its table, from 0.</summary>
    public int Number => number;

    public string Line => line;

    public int FieldsTaken { get; private set; }

    /// <summary>The rows of a table's text, up to the first empty one.</summary>
    public static IEnumerable<TableRow> Split(string table) =>
        table.Split('\n').TakeWhile(line => line.Length > 0).Select((line, number) => new TableRow(number, line));

    /// <exception cref="FormatException">The row has no more fields.</exception>
    public string Text() => FieldsTaken < fields.Length ? fields[FieldsTaken++] : throw new FormatException("A field is missing.");

    /// <exception cref="FormatException">The field is missing or is not a number.</exception>
    public int Int() => int.TryParse(Text(), CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new FormatException($"Field {FieldsTaken} is not a number.");
}
