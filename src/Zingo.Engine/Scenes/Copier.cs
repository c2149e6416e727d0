/*
 * Copies a node with its children and components so that references within the tree lead to the
 * copies, while those leading out of it stay as they are. Copy first builds the nodes, then
 * attaches a blank component for each one in the source, and only then copies members, because a
 * member may refer to any node or component in the tree. The table of copies links these steps:
 * Map looks a value up there before deciding whether to copy or share it. Map, Fill and
 * CopyMembers call one another to follow nested values.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zingo.Engine;

/// <summary>Makes the deep copy that <see cref="AuthoredAttribute"/> describes: the tree first, then its components, then their members.</summary>
sealed class Copier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Reflection is slow, so the members of a type are worked out once and kept for later copies.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Member[]> membersByType = new();

    /// <summary>
    /// Keyed by identity: two lists or records with equal contents are still two objects and need
    /// two copies.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node source)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source).Named(source.Name + "(Clone)");
        // Attaching in wake order hands out rising serials in that order, so components that tie
        // on WakeOrder wake in the copy as they do in the source.
        var components = Component.InWakeOrder(source.AllInChildren<Component>(includeInactive: true));
        foreach (var component in components)
            copier.copies[component] = ((Node)copier.copies[component.Node]).Attach((Component)Blank(component));
        foreach (var component in components)
            copier.CopyMembers(component, copier.copies[component]);
        return copy;
    }

    /// <summary>
    /// Needs a constructor without parameters, which may be private; without one this throws.
    /// </summary>
    static object Blank(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    /// <summary>
    /// Goes up the base types one by one, because reflection on a derived type does not show the
    /// private fields of its bases. A readonly field gets no writer, so its contents are filled
    /// instead.
    /// </summary>
    static Member[] MembersOf(Type type) => membersByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } above ? MembersOf(above) : [],
        .. type.GetFields(Declared)
            .Where(field => IsAuthored(field, field.FieldType, field.IsPublic))
            .Select(field => new Member(field.GetValue, field.IsInitOnly ? null : field.SetValue)),
        .. type.GetProperties(Declared)
            .Where(property => property.GetMethod is { } get && get.GetParameters() is [] && IsAuthored(property, property.PropertyType, get.IsPublic))
            .Select(MemberFor).OfType<Member>(),
    ]);

    /// <summary>
    /// A property with a setter counts if the setter is public or the property is marked. Without a
    /// setter, only an automatic property of a reference type counts, for the object it holds can
    /// be filled; a computed one is left out.
    /// </summary>
    static Member? MemberFor(PropertyInfo property)
    {
        if (property.SetMethod is { } set)
            return set.IsPublic || property.IsDefined(typeof(AuthoredAttribute)) ? new(property.GetValue, property.SetValue) : null;
        var isStored = property.GetMethod!.IsDefined(typeof(CompilerGeneratedAttribute));
        return isStored && !property.PropertyType.IsValueType ? new(property.GetValue, null) : null;
    }

    static bool IsAuthored(MemberInfo member, Type type, bool isPublic) =>
        (isPublic || member.IsDefined(typeof(AuthoredAttribute)))
        && !member.IsDefined(typeof(RuntimeAttribute))
        && !type.IsDefined(typeof(RuntimeAttribute))
        && !type.IsAssignableTo(typeof(Delegate));

    Node CopyTree(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            IsActive = source.IsActive,
            LocalPosition = source.LocalPosition,
            LocalEulerAngles = source.LocalEulerAngles,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var child in source.Children)
            copy.Add(CopyTree(child));
        return copy;
    }

    void CopyMembers(object source, object copy)
    {
        foreach (var member in MembersOf(source.GetType()))
        {
            var value = member.Read(source);
            // A signal is filled even where it could be written, so that the copy keeps its own
            // signal object.
            if (member.Write is { } write && value is not SignalBase)
                write(copy, Map(value));
            else if (value is not null && member.Read(copy) is { } own && own != value)
                Fill(own, value);
        }
    }

    /// <summary>The value that stands in the copy where the given one stands in the source.</summary>
    object? Map(object? value)
    {
        if (value is null or string || value.GetType().IsPrimitive)
            return value;
        // Two members that share one list in the source therefore share one list in the copy.
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        if (value is Array { Rank: 1 } array)
        {
            var items = (Array)array.Clone();
            for (var i = 0; i < items.Length; i++)
                items.SetValue(Map(items.GetValue(i)), i);
            return items;
        }
        if (type.IsValueType)
            return MapStruct(value);
        // A node or component that reaches this point lies outside the copied tree and is shared,
        // as is an object of a class not marked for copying.
        if (value is Component or Node || !(IsCollection(type) || type.IsDefined(typeof(AuthoredAttribute))))
            return value;
        // Entered before it is filled, so that an object that leads back to itself finds its copy
        // instead of recursing without end.
        var copy = copies[value] = Blank(value);
        Fill(copy, value);
        return copy;
    }

    /// <summary>
    /// Exact types only: a class derived from List is not taken for one.
    /// </summary>
    static bool IsCollection(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind && (kind == typeof(List<>) || kind == typeof(Dictionary<,>));

    /// <summary>A tuple or record struct may hold references too.</summary>
    object MapStruct(object boxed)
    {
        // A fresh box, because setting a field by reflection changes the box it is given, which
        // would otherwise be the source's value. In a pair of a node and a number, the node is
        // mapped and the number is already there.
        var copy = RuntimeHelpers.GetObjectValue(boxed);
        foreach (var field in boxed.GetType().GetFields(Declared))
        {
            if (!field.FieldType.IsPrimitive)
                field.SetValue(copy, Map(field.GetValue(boxed)));
        }
        return copy;
    }

    /// <summary>
    /// Collections are cleared first, as a constructor may have put defaults in: two defaults and
    /// three source items must give three, not five. Keys are mapped too, since a key may be a node
    /// of the tree. An object of another kind keeps what its constructor gave it.
    /// </summary>
    void Fill(object copy, object source)
    {
        switch (copy)
        {
            case SignalBase signal:
                signal.CopyBoundCalls((SignalBase)source, Map);
                break;
            case IDictionary table when IsCollection(copy.GetType()):
                table.Clear();
                foreach (DictionaryEntry entry in (IDictionary)source)
                    table[Map(entry.Key)!] = Map(entry.Value);
                break;
            case IList list when IsCollection(copy.GetType()):
                list.Clear();
                foreach (var item in (IList)source)
                    list.Add(Map(item));
                break;
            case not Component when copy.GetType().IsDefined(typeof(AuthoredAttribute)):
                CopyMembers(source, copy);
                break;
        }
    }

    /// <summary>How one public member of a component is read and written when a node is copied.</summary>
    sealed record Member(Func<object, object?> Read, Action<object, object?>? Write);
}
