using System.Reflection;

namespace Zingo.Engine;

/// <summary>
/// The rigs of one activity. The catalogue lists every public static field that holds a rig or a collection of rigs, and
/// every public static property that reads one from the table's own <see cref="Remade{T}"/> of its name (<c>Barn</c> from
/// <c>barn</c> or <c>barnMade</c>), which goes with the scenes that showed it; a table whose names its assembly writes down
/// (<see cref="FamilyNamesAttribute"/>) is set up only when one of its rigs is first found or shown.
/// </summary>
/// <remarks>Other properties, such as one that names a rig of another table, are not listed.</remarks>
public abstract class RigSet : IFamily<Rig>
{
    public IEnumerable<Rig> Members => GetType()
        .GetMembers(BindingFlags.Static | BindingFlags.Public)
        .Select(member => member switch
        {
            FieldInfo stored => stored.GetValue(null),
            PropertyInfo { CanRead: true } property when IsRemade(property) => property.GetValue(null),
            _ => null,
        })
        .SelectMany(value => value switch
        {
            Rig rig => [rig],
            IEnumerable<Rig> rigs => rigs,
            _ => [],
        })
        .Distinct();

    bool IsRemade(PropertyInfo property)
    {
        var own = char.ToLowerInvariant(property.Name[0]) + property.Name[1..];
        return property.GetIndexParameters().Length == 0 && ((string[])[own, own + "Made"]).Any(name =>
            GetType().GetField(name, BindingFlags.Static | BindingFlags.NonPublic) is { FieldType.IsGenericType: true } field
            && field.FieldType.GetGenericTypeDefinition() == typeof(Remade<>));
    }
}
