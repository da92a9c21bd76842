/*
 * Turns enum values into labels: special cases first, then a general rule that splits the enum's
 * own name into words.
 */
using System.Text.RegularExpressions;

namespace Vudozadude.Scenes.EditorScreen;

/// <summary>Readable names for the values of the stage file.</summary>
internal static partial class Names
{
    /// <summary>
    /// The first match wins, so single values must stand above the arms for their whole type. Foods
    /// borrow the mission's name by offset, so both enums must list them in the same order.
    /// </summary>
    public static string Of(Enum value) => value switch
    {
        SpawnKind.Default => "Ordinary",
        ColorType.Rnd => "Random",
        ColorType => Sentence(value.ToString()),
        MissionType.OrderN => "Collect",
        MissionType.OrderS => "Specials",
        MissionKind.S_Tree => "Candy tree",
        MissionKind kind when kind.Family == MissionType.OrderS => Spaced(kind).Replace("_", " + ", StringComparison.Ordinal),
        MysterySettingType => Spaced(value)["Mystery_".Length..],
        ItemType.Line_X => "Row",
        ItemType.Line_Y => "Column",
        ItemType.Line_C => "Cross",
        ItemType food and >= ItemType.Misson_Food1 => Of(MissionKind.StrawberryCake + (food - ItemType.Misson_Food1)),
        _ => Spaced(value).Replace('_', ' '),
    };

    /// <summary>
    /// Makes "TimeBomb" into "Time bomb"; underscores are left to the caller.
    /// </summary>
    private static string Spaced(Enum value) => WordStart().Replace(value.ToString(), start => $" {start.Value.ToLowerInvariant()}");

    [GeneratedRegex("(?<=[a-z])[A-Z]")]
    private static partial Regex WordStart();

    /// <summary>
    /// Makes "RED" into "Red".
    /// </summary>
    private static string Sentence(string name) => name[..1] + name[1..].ToLowerInvariant();
}
