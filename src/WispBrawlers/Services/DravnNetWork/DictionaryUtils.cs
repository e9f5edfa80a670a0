/*
 * Copies loosely typed data into typed objects by reflection. Decode walks the target's public
 * instance fields, and ConvertTo shapes each value to the field's type, calling Decode again for
 * nested dictionaries and itself for list items. A failed conversion throws, leaving the fields
 * already set as they are.
 */
using System.Collections;
using System.Globalization;

namespace WispBrawlers.Services.DravnNetWork;

/// <summary>Fills objects from nested dictionaries and lists.</summary>
public static class DictionaryUtils
{
    /// <summary>Sets each public field of the target that has an entry of its name.</summary>
    public static void Decode(object target, IReadOnlyDictionary<string, object?> values)
    {
        foreach (var field in target.GetType().GetFields())
        {
            // A field without an entry keeps its present value, so defaults set by the target
            // survive.
            if (!field.IsStatic && values.TryGetValue(field.Name, out var value))
                field.SetValue(target, ConvertTo(field.FieldType, value));
        }
    }

    static object? ConvertTo(Type type, object? value)
    {
        switch (value)
        {
            case null:
                // Reflection stores null in a value-type field as its default, such as 0 for an
                // int.
                return null;
            case IReadOnlyDictionary<string, object?> members:
                // A fresh object replaces the old one, so members without an entry take the new
                // object's defaults, not earlier values. The type needs a public parameterless
                // constructor.
                var nested = Activator.CreateInstance(type)!;
                Decode(nested, members);
                return nested;
            case IList items when type.IsArray:
                var array = Array.CreateInstanceFromArrayType(type, items.Count);
                for (var i = 0; i < items.Count; i++)
                    array.SetValue(ConvertTo(type.GetElementType()!, items[i]), i);
                return array;
            case IList items when type.IsGenericList():
                // Builds a typed array first, then copies it into the list: long values 1 and 2
                // for a List<int> become an int[] and then the list.
                return Activator.CreateInstance(type, [ConvertTo(type.GenericTypeArguments[0].MakeArrayType(), items)]);
            default:
                // The invariant culture makes the text "1.5" read the same on every device.
                return Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
        }
    }
}

/// <summary>What <see cref="DictionaryUtils"/> asks of a type.</summary>
public static class Extension
{
    /// <summary>
    /// True for List&lt;T&gt; itself only; IList&lt;T&gt; and classes derived from List&lt;T&gt;
    /// give false.
    /// </summary>
    public static bool IsGenericList(this Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);
}
