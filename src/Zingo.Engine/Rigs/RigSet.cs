using System.Reflection;

namespace Zingo.Engine;

/// <summary>
/// The rigs of one activity. The catalogue lists every public static field that holds a rig or a collection of rigs.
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
