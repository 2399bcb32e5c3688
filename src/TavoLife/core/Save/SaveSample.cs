/*
 * Builds a sample object graph by reflection for SaveFile.WarmUp to encode and decode. Fill picks
 * a value by type and recurses through public instance fields, handing arrays and lists to ListOf,
 * which calls Fill for the single entry. Both share one set of the types being filled, which ends
 * cycles.
 */
using System.Reflection;

namespace TavoLife.Core.Save;

/// <summary>A record with one entry in each of its lists and one record in each record field, down every kind once.</summary>
internal static class SaveSample
{
    public static T Of<T>() where T : class, new() => (T)Fill(typeof(T), [])!;

    private static object? Fill(Type type, HashSet<Type> filling)
    {
        if (type.IsArray)
            return ListOf(type.GetElementType()!, filling, asArray: true);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return ListOf(type.GetGenericArguments()[0], filling, asArray: false);
        if (type == typeof(string))
            return "sample";
        if (type.IsValueType)
            return Activator.CreateInstance(type);
        // A type already being filled higher up yields null, so a PersonData inside a PersonData
        // stops there instead of recursing forever.
        if (type.GetConstructor(Type.EmptyTypes) is null || !filling.Add(type))
            return null;
        var value = Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.IsInitOnly)
                field.SetValue(value, Fill(field.FieldType, filling));
        }
        // Leaving the set lets a sibling field of the same type be filled too; only nesting is
        // cut.
        filling.Remove(type);
        return value;
    }

    private static object? ListOf(Type element, HashSet<Type> filling, bool asArray)
    {
        var item = Fill(element, filling);
        if (asArray)
        {
            // A null item gives an empty array, not one holding a null.
            var array = Array.CreateInstance(element, item is null ? 0 : 1);
            if (item is not null)
                array.SetValue(item, 0);
            return array;
        }
        var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        if (item is not null)
            list.Add(item);
        return list;
    }
}
