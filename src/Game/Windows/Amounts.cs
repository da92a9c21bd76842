using System.Globalization;

namespace Vudozadude.Game.Windows;

/// <summary>The ways in which windows write a number, the same in every language.</summary>
public static class Amounts
{
    public static string Plain(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>With thousands separators.</summary>
    public static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Times(int count) => "x" + Plain(count);

    public static string Plus(int count) => "+" + Plain(count);
}
