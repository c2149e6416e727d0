namespace Zingo.Engine;

/// <summary>
/// Copies kept ready on a node, lent oldest first and given back when they are done. A pool may hold copies of several
/// kinds, such as fish of several shapes, and lend the oldest ready one of a kind. It knows which copies it has lent and not
/// had back, and the game's census counts those for each pool by its node's name: a user that never gives its copies back
/// shows as a count that keeps rising over a long play, where the copies themselves, made once and kept, would not. A pool
/// that grows on demand, a copy at a time when none of the kind asked for is ready, holds no more of a kind than it has
/// ever lent at once, so that its copies level however long the play; it also counts the copies added while one of their
/// kind was waiting, past its first stock, which a user that makes a copy for every use in place of lending one keeps
/// raising.
/// </summary>
public sealed class Pool : Component
{
    readonly List<Node> ready = [];
    readonly HashSet<Node> lent = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<Node, int> kinds = new(ReferenceEqualityComparer.Instance);
    bool hasLent;
    int? filledIn;

    /// <summary>The copies waiting to be lent.</summary>
    public int Ready => ready.Count;

    /// <summary>The copies lent and not given back, leaving out those destroyed since.</summary>
    public int Lent
    {
        get
        {
            Prune();
            return lent.Count;
        }
    }

    /// <summary>
    /// The copies added while a ready copy of their kind was waiting, once the pool had lent or after the frame of its first
    /// copy: those made up front, before anything is lent, in one go, are its stock.
    /// </summary>
    public int Spare { get; private set; }

    /// <summary>Every copy that the pool holds, ready or lent, leaving out those destroyed.</summary>
    public IReadOnlyCollection<Node> Copies
    {
        get
        {
            Prune();
            return kinds.Keys;
        }
    }

    /// <summary>Whether the copy waits among the ready ones.</summary>
    public bool Holds(Node copy) => ready.Contains(copy);

    /// <summary>Puts a new copy of a kind at the back of the ready ones.</summary>
    public void Add(Node copy, int kind = 0)
    {
        filledIn ??= Time.Frame;
        if ((hasLent || filledIn != Time.Frame) && Next(kind) is not null)
            Spare++;
        kinds[copy] = kind;
        ready.Add(copy);
    }

    /// <summary>Takes in a copy that is out already, such as one placed in the scene at the start, as lent.</summary>
    public void AddLent(Node copy, int kind = 0)
    {
        kinds[copy] = kind;
        lent.Add(copy);
    }

    /// <summary>The oldest ready copy that still exists, from now on lent; null when none is ready.</summary>
    public Node? Lend() => LendAt(Prune() > 0 ? 0 : -1);

    /// <summary>The oldest ready copy of a kind that still exists, from now on lent; null when none of it is ready.</summary>
    public Node? Lend(int kind) => LendAt(IndexOf(kind));

    /// <summary>The oldest ready copy of a kind that still exists, left ready; null when none of it is ready.</summary>
    public Node? Next(int kind) => IndexOf(kind) is >= 0 and var index ? ready[index] : null;

    int IndexOf(int kind)
    {
        Prune();
        return ready.FindIndex(copy => kinds[copy] == kind);
    }

    Node? LendAt(int index)
    {
        if (index < 0)
            return null;
        var copy = ready[index];
        ready.RemoveAt(index);
        lent.Add(copy);
        hasLent = true;
        return copy;
    }

    /// <summary>Forgets the copies destroyed since; the number of ready ones left.</summary>
    int Prune()
    {
        if (ready.RemoveAll(static copy => copy.IsDestroyed) + lent.RemoveWhere(static copy => copy.IsDestroyed) > 0)
        {
            foreach (var copy in kinds.Keys.Where(static copy => copy.IsDestroyed).ToList())
                kinds.Remove(copy);
        }
        return ready.Count;
    }

    /// <summary>
    /// Takes a copy back, at the back of the ready ones; false, changing nothing, when it is ready already. A copy that the
    /// pool did not hold is taken in as a new one of the first kind.
    /// </summary>
    public bool GiveBack(Node copy)
    {
        if (ready.Contains(copy))
            return false;
        if (!lent.Remove(copy))
        {
            Add(copy);
            return true;
        }
        ready.Add(copy);
        return true;
    }

    /// <summary>Forgets every copy, ready or lent; the copies themselves stay where they are.</summary>
    public void Clear()
    {
        ready.Clear();
        lent.Clear();
        kinds.Clear();
    }
}
