/*
 * Expands a drawing's variable ranges into every combination and fills placeholders from one of
 * them. All checks the ranges at once but creates the variants only as they are enumerated.
 * Filling an element copies it and passes each attribute holding a brace to the string overload,
 * which evaluates placeholders until none are left. Malformed ranges and placeholders end in a
 * PackException naming the file.
 */
using System.Collections.Immutable;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Vudozadude.Packer.Art;

/// <summary>One combination of a drawing's <c>data-for</c> variables, which fills the drawing's placeholders.</summary>
internal sealed partial class Variant(string file, Palette palette, ImmutableDictionary<string, Variant.Variable> variables)
{
    /// <summary>A variable's value, and its place in its range counting from zero.</summary>
    internal readonly record struct Variable(int Value, int Index);

    /// <summary>Every combination of ranges such as <c>c=1..6 f=1..4</c>. With no ranges there is one.</summary>
    public static IEnumerable<Variant> All(string file, string ranges, Palette palette)
    {
        // Starts from one empty combination, which each range multiplies: c=1..6 f=1..4 gives 6 ×
        // 4 = 24, with f changing fastest.
        IEnumerable<ImmutableDictionary<string, Variable>> combinations = [ImmutableDictionary<string, Variable>.Empty];
        foreach (var text in ranges.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var range = RangePattern().Match(text);
            // Success is tested first because Number cannot parse the empty groups of a failed
            // match. Equal ends pass and give one value.
            if (!range.Success || Number(range, "first") > Number(range, "last"))
                throw new PackException(file, $"data-for: \"{text}\" is not a rising range like c=1..6");

            var values = Enumerable.Range(Number(range, "first"), Number(range, "last") - Number(range, "first") + 1);
            combinations = combinations.SelectMany(others =>
                values.Select((value, index) => others.SetItem(range.Groups["name"].Value, new Variable(value, index))));
        }

        return combinations.Select(combination => new Variant(file, palette, combination));
    }

    /// <summary>A copy of the element with the placeholders of all its attributes, at any depth, filled.</summary>
    public XElement Fill(XElement template)
    {
        // Copied so that the template keeps its placeholders for the next variant.
        var copy = new XElement(template);
        foreach (var attribute in copy.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('{')))
            attribute.Value = Fill(attribute.Value);

        return copy;
    }

    /// <summary>Works from the inside out, so that a choice may hold placeholders: <c>{f|{c.body}|white}</c>.</summary>
    public string Fill(string text)
    {
        // With f at index 0, the first pass turns {c.body} into, say, red, and the second turns
        // {f|red|white} into red. Unchosen placeholders are evaluated too, so they must also be
        // valid.
        while (InnermostBraces().IsMatch(text))
            text = InnermostBraces().Replace(text, braces => Evaluate(braces.Value));

        return text.Contains('{') ? throw new PackException(file, $"unclosed placeholder in \"{text}\"") : text;
    }

    private string Evaluate(string placeholder)
    {
        var parts = PlaceholderPattern().Match(placeholder);
        if (!parts.Success || !variables.TryGetValue(parts.Groups["name"].Value, out var variable))
            throw new PackException(file, $"unknown placeholder {placeholder}");

        var argument = parts.Groups["argument"].Value;
        // A choice goes by index, a palette entry by value: in c=3..5 the value 4 takes the second
        // choice but palette entry 4. Both {c} and {c:000} reach the last arm, where 7 becomes 7
        // and 007.
        return parts.Groups["kind"].Value switch
        {
            "|" => argument.Split('|').ElementAtOrDefault(variable.Index)
                ?? throw new PackException(file, $"{placeholder} has no choice for {variable.Value}"),
            "." => palette.Find(variable.Value, argument)
                ?? throw new PackException(file, $"{placeholder}: palette entry {variable.Value} has no \"{argument}\""),
            _ => variable.Value.ToString(argument, CultureInfo.InvariantCulture),
        };
    }

    private static int Number(Match match, string group) => int.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Each end has at most four digits, so int.Parse cannot overflow.
    /// </summary>
    [GeneratedRegex(@"^(?<name>\w+)=(?<first>-?[0-9]{1,4})\.\.(?<last>-?[0-9]{1,4})$")]
    private static partial Regex RangePattern();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex InnermostBraces();

    [GeneratedRegex(@"^\{(?<name>\w+)((?<kind>[|.])(?<argument>.*)|:(?<argument>0+))?\}$")]
    private static partial Regex PlaceholderPattern();
}
