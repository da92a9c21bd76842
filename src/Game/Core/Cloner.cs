/*
 * Copies an object graph by reflection. DeepCopy refuses null and hands over to Copy, which
 * chooses by runtime type: strings and value types go back as they are, while arrays and class
 * instances are rebuilt by CopyArray and CopyFields, which call Copy again for what they hold. No
 * record is kept of objects already copied, so one reached by two paths becomes two copies.
 */
using System.Reflection;

namespace Vudozadude.Game.Core;

/// <summary>Deep copies of plain records, made field by field.</summary>
public static class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T DeepCopy<T>(T obj) =>
        obj is null ? throw new ArgumentNullException(nameof(obj), "Object cannot be null") : (T)Copy(obj)!;

    private static object? Copy(object? source) => source switch
    {
        null or string or ValueType => source,
        Array array => CopyArray(array),
        _ when source.GetType().IsClass => CopyFields(source),
        _ => throw new ArgumentException("Unknown type"),
    };

    private static Array CopyArray(Array source)
    {
        var copy = Array.CreateInstance(source.GetType().GetElementType()!, source.Length);
        for (var i = 0; i < source.Length; i++)
            copy.SetValue(Copy(source.GetValue(i)), i);

        return copy;
    }

    /// <summary>A field that is null in the source keeps what the constructor gave it.</summary>
    private static object CopyFields(object source)
    {
        // This needs a public parameterless constructor on the runtime type; without one
        // CreateInstance throws.
        var copy = Activator.CreateInstance(source.GetType())!;
        // OwnFields includes DeclaredOnly, so each pass sees one type's fields, and the walk up is
        // what reaches private fields of base types.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (field.GetValue(source) is { } value)
                    field.SetValue(copy, Copy(value));
            }
        }

        return copy;
    }
}
