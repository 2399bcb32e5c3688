using System.Reflection;

namespace TavoLife.Core.Save;

/// <summary>
/// Copies fields between a saved record and the live object it mirrors, by field name. Fields
/// that hold other records (person links, a job's company, the lists of jobs and homes) are never
/// copied here: the record's owner converts those itself, through the shared processed-people list.
/// </summary>
public static class DefaultDataConverter
{
    /// <summary>Fills <paramref name="data"/> from the same-named fields of <paramref name="obj"/>, all but <paramref name="skip"/>; returns it.</summary>
    public static TData ToData<TData, TLive>(TData data, TLive obj, string? skip)
        where TData : class
    {
        object live = obj ?? throw new ArgumentNullException(nameof(obj));
        foreach (var link in FieldMap<TData, TLive>.Links)
        {
            if (link.Kind == FieldKind.Copy && link.Name != skip)
                link.Data.SetValue(data, link.Live!.GetValue(live));
        }
        return data;
    }

    /// <summary>Writes every record field but <paramref name="skip"/> into the same-named field of the live object.</summary>
    public static void FromData<TData, TLive>(TData data, TLive obj, string? skip)
        where TData : class
        where TLive : class
    {
        foreach (var link in FieldMap<TData, TLive>.Links)
        {
            if (link.Kind == FieldKind.Copy && link.Name != skip)
                link.Live!.SetValue(obj, link.Data.GetValue(data));
        }
    }

    /// <summary>A copy of the value <paramref name="obj"/> with every record field but <paramref name="skip"/> written into it.</summary>
    public static TLive FromDataStruct<TData, TLive>(TData data, TLive obj, string? skip)
        where TData : class
        where TLive : struct
    {
        // One box for the whole copy: field setters on a boxed value write into the box.
        object boxed = obj;
        foreach (var link in FieldMap<TData, TLive>.Links)
        {
            if (link.Kind == FieldKind.Copy && link.Name != skip)
                link.Live!.SetValue(boxed, link.Data.GetValue(data));
        }
        return (TLive)boxed;
    }

    /// <summary>The fields of a record type and how each meets the live type, in declared order (base type first).</summary>
    internal static IReadOnlyList<FieldLink> Links<TData, TLive>() => FieldMap<TData, TLive>.Links;

    /// <summary>True for the saved record types and lists or arrays of them.</summary>
    internal static bool IsRecordType(Type t)
    {
        if (t.IsArray)
            return IsRecordType(t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            return IsRecordType(t.GetGenericArguments()[0]);
        return t.IsClass && t.Namespace == typeof(PersonData).Namespace && t.Name.EndsWith("Data", StringComparison.Ordinal);
    }

    // PERF: the field pairs are found by reflection once per record and live type, not on every copy.
    private static class FieldMap<TData, TLive>
    {
        public static readonly FieldLink[] Links = Build(typeof(TData), typeof(TLive));
    }

    private static FieldLink[] Build(Type dataType, Type liveType)
    {
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var links = new List<FieldLink>();
        foreach (var field in dataType.GetFields(Public).OrderBy(f => Depth(f.DeclaringType!)).ThenBy(f => f.MetadataToken))
        {
            if (field.IsDefined(typeof(OwnerConvertedAttribute)))
            {
                links.Add(new FieldLink(field.Name, field, null, FieldKind.Owner));
                continue;
            }
            var live = liveType.GetField(field.Name, Public)
                ?? throw new InvalidOperationException($"{dataType.Name}.{field.Name} has no field of that name in {liveType.Name}.");
            if (live.FieldType == field.FieldType)
                links.Add(new FieldLink(field.Name, field, live, FieldKind.Copy));
            else if (IsRecordType(field.FieldType))
                links.Add(new FieldLink(field.Name, field, live, KindOfRecord(field.FieldType)));
            else
                throw new InvalidOperationException($"{dataType.Name}.{field.Name} ({field.FieldType.Name}) does not fit {liveType.Name}.{live.Name} ({live.FieldType.Name}).");
        }
        return [.. links];
    }

    private static FieldKind KindOfRecord(Type t) =>
        t == typeof(PersonData) ? FieldKind.Person
        : t == typeof(List<PersonData>) ? FieldKind.PersonList
        : FieldKind.Owner;

    private static int Depth(Type t)
    {
        var depth = 0;
        for (var b = t.BaseType; b != null; b = b.BaseType)
            depth++;
        return depth;
    }
}

/// <summary>How a record field is converted.</summary>
internal enum FieldKind
{
    /// <summary>The same type on both sides: copied unchanged.</summary>
    Copy,

    /// <summary>A link to one person, held as that person's record.</summary>
    Person,

    /// <summary>A list of person links.</summary>
    PersonList,

    /// <summary>Converted by the record's owner (a job, the lists of jobs, homes and pregnancies, the weddings, the countries).</summary>
    Owner,
}

/// <summary>One record field with the live field of its name (none for a field the owner fills alone).</summary>
internal sealed record FieldLink(string Name, FieldInfo Data, FieldInfo? Live, FieldKind Kind);
