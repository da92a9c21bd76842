/*
 * Turns text such as 1-20,35 into an array of stage numbers for a command-line option; Parse
 * answers null for malformed text, which the option reports as an error.
 */
using System.CommandLine;
using System.Globalization;

namespace Vudozadude.Dev;

/// <summary>The option that names stages as numbers and ranges, such as 1-20,35.</summary>
public static class StageNumbers
{
    public static Option<int[]> Option() => new("--stages")
    {
        Description = "Stage numbers and ranges, such as 1-20,35.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = result =>
        {
            var numbers = Parse(result.Tokens[0].Value);
            if (numbers is null)
                result.AddError("Name stages as numbers and ranges, such as 1-20,35.");

            return numbers;
        },
    };

    public static int[]? Parse(string text)
    {
        List<int> numbers = [];
        foreach (var ends in text.Split(',').Select(range => range.Split('-')))
        {
            // A lone number is both ends of its range, so 35 gives one entry. Reading ushorts
            // bounds the size of a range; -5, 1-2-3 and 20-1 all give null.
            if (ends.Length > 2 || !TryRead(ends[0], out var first) || !TryRead(ends[^1], out var last) || last < first)
                return null;

            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        }

        return [.. numbers];

        static bool TryRead(string digits, out ushort number) => ushort.TryParse(digits, CultureInfo.InvariantCulture, out number);
    }
}
