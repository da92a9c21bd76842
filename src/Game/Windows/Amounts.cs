using System.Globalization;

namespace Vudozadude.Game.Windows;

/// <summary>The ways in which windows write a number, the same in every language.</summary>
public static class Amounts
{
    /// <summary>What stands for a price that is not known.</summary>
    public const string Unpriced = "-";

    /// <summary>A price that no purse reaches, for what cannot be sold because its price is not known.</summary>
    public const int Unaffordable = int.MaxValue;

    public static string Plain(int amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>With thousands separators.</summary>
    public static string Grouped(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Times(int count) => "x" + Plain(count);

    public static string Plus(int count) => "+" + Plain(count);
}
