using System.Globalization;

namespace Vudozadude.Dev.Stages;

/// <summary>
/// The values that the words of a design file stand for. Each throws <see cref="FormatException"/> on any other word.
/// </summary>
internal static class Words
{
    public static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>"3", or "1-3".</summary>
    public static (int First, int Last) Range(string word) => word.Split('-') switch
    {
        [var only] => (Number(only), Number(only)),
        [var first, var last] => (Number(first), Number(last)),
        _ => throw new FormatException($"\"{word}\" is not a range."),
    };

    /// <summary>"column,row".</summary>
    public static int Cell(string word) => word.Split(',') is [var x, var y] && CellGrid.Offset(0, Number(x), Number(y)) is { } cell
        ? cell
        : throw new FormatException($"\"{word}\" is not a cell.");

    public static T Name<T>(string word) where T : struct, Enum =>
        Enum.TryParse<T>(word, out var value) ? value : throw new FormatException($"\"{word}\" is not a {typeof(T).Name}.");
}
