using System.Reflection;

namespace Zingo.Engine;

/// <summary>
/// The rigs of one activity. The catalogue lists every public static field that holds a rig or a collection of rigs; a
/// table whose names its assembly writes down (<see cref="FamilyNamesAttribute"/>) is set up only when one of its rigs is
/// first found or shown.
/// </summary>
public abstract class RigSet : IFamily<Rig>
{
    public IEnumerable<Rig> Members => GetType()
        .GetFields(BindingFlags.Static | BindingFlags.Public)
        .SelectMany(member => member.GetValue(null) switch
        {
            Rig rig => [rig],
            IEnumerable<Rig> rigs => rigs,
            _ => [],
        })
        .Distinct();
}
