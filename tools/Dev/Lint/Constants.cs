/*
 * Lists a class's own constants of exactly one type by reflection, as pairs of name and value;
 * static readonly fields are not literals and are skipped.
 */
using System.Reflection;

namespace Vudozadude.Dev.Lint;

/// <summary>Reads the constants that name content.</summary>
internal static class Constants
{
    public static IEnumerable<(string Name, T Value)> Of<T>(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => (field.Name, (T)field.GetRawConstantValue()!));
}
