namespace Zingo.Engine;

/// <summary>
/// Copies of one thing kept ready on a node, lent oldest first and given back when they are done. It knows which copies it
/// has lent and not had back, and the game's census counts those for each pool by its node's name: a user that never gives
/// its copies back shows as a count that keeps rising over a long play, where the copies themselves, made once and kept,
/// would not.
/// </summary>
public sealed class Pool : Component
{
    readonly Queue<Node> ready = new();
    readonly HashSet<Node> lent = new(ReferenceEqualityComparer.Instance);

    /// <summary>The copies waiting to be lent.</summary>
    public int Ready => ready.Count;

    /// <summary>The copies lent and not given back, leaving out those destroyed since.</summary>
    public int Lent
    {
        get
        {
            lent.RemoveWhere(static copy => copy.IsDestroyed);
            return lent.Count;
        }
    }

    /// <summary>Whether the copy waits among the ready ones.</summary>
    public bool Holds(Node copy) => ready.Contains(copy);

    /// <summary>Puts a new copy at the back of the ready ones.</summary>
    public void Add(Node copy) => ready.Enqueue(copy);

    /// <summary>The oldest ready copy that still exists, from now on lent; null when none is ready.</summary>
    public Node? Lend()
    {
        while (ready.TryDequeue(out var copy))
        {
            if (copy.IsDestroyed)
                continue;
            lent.Add(copy);
            return copy;
        }
        return null;
    }

    /// <summary>Takes a copy back, at the back of the ready ones; false, changing nothing, when it is ready already.</summary>
    public bool GiveBack(Node copy)
    {
        if (ready.Contains(copy))
            return false;
        lent.Remove(copy);
        ready.Enqueue(copy);
        return true;
    }

    /// <summary>Forgets every copy, ready or lent; the copies themselves stay where they are.</summary>
    public void Clear()
    {
        ready.Clear();
        lent.Clear();
    }
}
