/*
 * Compares the text numbers in use with the localizing table, then tries each row in each
 * language. NumbersInUse gathers numbers from constants, from labels in templates and the current
 * world, and from the tutorial pages. RowProblems puts each text into a temporary label to find
 * missing glyphs. A game must be running, and its current language is changed along the way.
 */
using System.Text.RegularExpressions;
using Vudozadude.Scenes;
using Vudozadude.Scenes.Tutorial;
using Language = Vudozadude.Game.Data.TableDataManager.Language;

namespace Vudozadude.Dev.Lint;

/// <summary>Checks that each text number in use has a row, and that each row can be shown in every language.</summary>
public static partial class TextLint
{
    public static IEnumerable<string> Check()
    {
        var rows = TableDataManager.Instance.m_LocalizingData;
        return
        [
            .. NumbersInUse().Except(rows.Select(row => row.index)).Order().Select(number => $"text {number} is missing"),
            .. rows.CountBy(row => row.index).Where(count => count.Value > 1).Select(count => $"text {count.Key} is there twice"),
            .. Enum.GetValues<Language>().SelectMany(language => RowProblems(rows, language)),
        ];
    }

    /// <summary>The code names its text numbers by constants that end in Text, Title or Caption.</summary>
    private static IEnumerable<int> NumbersInUse()
    {
        var constants = new[] { typeof(GameManager), typeof(MainScene) }.SelectMany(type => type.Assembly.GetTypes())
            .SelectMany(Constants.Of<int>)
            .Where(constant => TextConstant().IsMatch(constant.Name));
        var labels = AssetLint.BuildAllTemplates().Append(World.Current.Root).SelectMany(obj => obj.AllInChildren<TextLocalization>());
        // Repeated numbers do no harm, because Except returns each missing number once.
        return [.. constants.Select(constant => constant.Value), .. labels.Select(label => label.TextIndex), .. TutorialPages.All.Select(page => page.Text)];
    }

    private static IEnumerable<string> RowProblems(List<LocalizingT> rows, Language language)
    {
        // This sets the shared language and does not restore it, so the last language checked
        // stays current after Check.
        TableDataManager.Instance.CurrentLanguage = language;
        var sample = World.Current.Root.AddChild("Sample");
        var label = sample.Add(new Label());
        sample.Add(new FontManager()).FontSetting();
        foreach (var row in rows)
        {
            label.Text = row[language];
            // One problem at most is reported for a row and language, an empty text before wrong
            // placeholders and those before a missing glyph.
            var problem = string.IsNullOrWhiteSpace(row[language]) ? "is empty"
                : !Placeholders(row[language]).SequenceEqual(Placeholders(row[Language.EN])) ? "has other placeholders than the English one"
                : label.Layout?.HasMissingGlyph == true ? "has a glyph that no font has"
                : null;
            if (problem is not null)
                yield return $"text {row.index} in {TableDataManager.CodeOf(language)} {problem}";
        }

        // This is reached only if the caller enumerates to the end, as Check's spread does.
        sample.Destroy();
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} of {0}" matches "{0} of {1}", but
    /// a repeated or dropped one does not.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex("(Text|Title|Caption)$")]
    private static partial Regex TextConstant();

    /// <summary>
    /// The match includes any format inside the braces, so "{0}" and "{0:N0}" count as different.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Placeholder();
}
