/*
 * Finds the value's position in the array from Enum.GetValues, which is sorted by unsigned value,
 * and moves one place; a type that is not an enumeration throws.
 */
namespace Vudozadude.Game.Core;

/// <summary>Steps through an enumeration's values, wrapping at both ends.</summary>
public static class Extensions
{
    public static T Next<T>(this T src) where T : struct
    {
        var values = ValuesOf<T>();
        // With three values, index 2 gives 3 % 3 = 0, the first. An undefined value has index -1
        // and also gives the first.
        return values[(Array.IndexOf(values, src) + 1) % values.Length];
    }

    public static T Before<T>(this T src) where T : struct
    {
        var values = ValuesOf<T>();
        var index = Array.IndexOf(values, src);
        return index > 0 ? values[index - 1] : values[^1];
    }

    private static T[] ValuesOf<T>() =>
        typeof(T).IsEnum
            ? (T[])Enum.GetValues(typeof(T))
            : throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
}
