using InnerJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using InnerWorld = nkast.Aether.Physics2D.Dynamics.World;

namespace Zingo.Engine;

/// <summary>
/// The rigid-body library's joints made for the scene's joints of one kind, each with the version of the scene's joint and
/// the two twins that it was made between, so that a step can tell whether it still fits or must be made anew.
/// </summary>
sealed class MadeJoints<TKey, TJoint>(InnerWorld world) where TKey : notnull where TJoint : InnerJoint
{
    readonly Dictionary<TKey, (TJoint Joint, int Version, SolverBody Own, SolverBody? Other)> made = [];

    /// <summary>Every scene's joint with what was made for it; a step goes through them without allocating.</summary>
    public Dictionary<TKey, (TJoint Joint, int Version, SolverBody Own, SolverBody? Other)>.Enumerator GetEnumerator() => made.GetEnumerator();

    /// <summary>Takes out the joint made for <paramref name="key"/>, if there is one.</summary>
    public void Remove(TKey key)
    {
        if (made.Remove(key, out var joint) && joint.Joint.World is not null)
            world.Remove(joint.Joint);
    }

    /// <summary>Takes out every joint made to or from <paramref name="twin"/>.</summary>
    public void RemoveWith(SolverBody twin)
    {
        foreach (var key in made.Where(entry => entry.Value.Own == twin || entry.Value.Other == twin).Select(entry => entry.Key).ToList())
            Remove(key);
    }

    /// <summary>
    /// The joint made for <paramref name="key"/>, if it was made at this version between these twins; one made otherwise is
    /// taken out, and then, as when none was made, there is none.
    /// </summary>
    public TJoint? Kept(TKey key, int version, SolverBody own, SolverBody? other)
    {
        if (!made.TryGetValue(key, out var joint))
            return null;
        if (joint.Version == version && joint.Own == own && joint.Other == other)
            return joint.Joint;
        Remove(key);
        return null;
    }

    /// <summary>Puts a newly made joint into the world, wakes what it holds and notes it for <paramref name="key"/>.</summary>
    public void Add(TKey key, TJoint joint, int version, SolverBody own, SolverBody? other)
    {
        world.Add(joint);
        own.WakeWithNeighbours();
        made[key] = (joint, version, own, other);
    }
}
