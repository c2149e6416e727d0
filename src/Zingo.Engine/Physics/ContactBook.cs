using System.Runtime.CompilerServices;

namespace Zingo.Engine;

/// <summary>
/// The pairs of colliders that touch. After each physics step it reports, oldest pair first, those that parted, stayed
/// and met: to the components of both colliders' objects, and of their bodies' objects.
/// </summary>
sealed class ContactBook
{
    readonly List<Contact> contacts = [];
    readonly Dictionary<(Collider, Collider), Contact> byPair = new(PairComparer.Instance);
    readonly List<Contact> reporting = [];

    public bool Holds(Collider a, Collider b) => Find(a, b) is not null;

    /// <summary>
    /// Notes that two colliders touch in this step; a solid contact comes with the bump as <paramref name="a"/> sees it.
    /// </summary>
    public void Note(Collider a, Collider b, Bump? bump = null)
    {
        if (Find(a, b) is not { } contact)
            contacts.Add(byPair[(a, b)] = contact = new(a, b));
        contact.Touches = true;
        if (bump is { } seen)
            contact.Bump = contact.A == a ? seen : Reversed(seen, a);
        else
            contact.Bump = null;
    }

    public void Report()
    {
        reporting.AddRange(contacts);
        foreach (var contact in reporting)
        {
            if (contact.IsOver)
                continue;
            if (!contact.Touches)
            {
                End(contact, silently: false);
                continue;
            }
            var phase = contact.IsReported ? ContactPhase.Stay : ContactPhase.Enter;
            (contact.Touches, contact.IsReported) = (false, true);
            Tell(contact, phase);
        }
        reporting.Clear();
    }

    public void Drop(Collider collider, bool silently)
    {
        if (contacts.Count == 0)
            return;
        foreach (var contact in contacts.FindAll(contact => contact.A == collider || contact.B == collider))
        {
            if (!contact.IsOver)
                End(contact, silently);
        }
    }

    Contact? Find(Collider a, Collider b) => byPair.GetValueOrDefault((a, b)) ?? byPair.GetValueOrDefault((b, a));

    void End(Contact contact, bool silently)
    {
        contact.IsOver = true;
        contacts.Remove(contact);
        byPair.Remove((contact.A, contact.B));
        if (contact.IsReported && !silently)
            Tell(contact, ContactPhase.Exit);
    }

    /// <summary>The second party hears of a meeting even if the first has just switched itself off over it.</summary>
    static void Tell(Contact contact, ContactPhase phase)
    {
        var (a, b, bump) = (contact.A, contact.B, contact.Bump);
        Tell(a, b, phase, bump);
        Tell(b, a, phase, bump is { } seen ? Reversed(seen, a) : null);
    }

    static void Tell(Collider party, Collider other, ContactPhase phase, Bump? bump)
    {
        if (!party.IsAlive())
            return;
        var (node, carrier) = (party.Node, party.Body?.Node);
        Tell(node, other, phase, bump);
        if (carrier is not null && carrier != node)
            Tell(carrier, other, phase, bump);
    }

    /// <summary>Tells the components of one object that listen for such news, from its own list, which a destroyed object empties.</summary>
    static void Tell(Node node, Collider other, ContactPhase phase, Bump? bump)
    {
        if (!node.MayHear(phase, bump is not null))
            return;
        var components = node.OwnComponents;
        for (var i = 0; !node.IsDestroyed && !other.IsDestroyed && node.IsActiveInScene && i < components.Count; i++)
        {
            if (!components[i].Hears(phase, bump is not null))
                continue;
            Game.Guard(
                (Listener: components[i], other, phase, bump),
                static news => news.Listener.HearOfContact(news.other, news.phase, news.bump));
        }
    }

    static Bump Reversed(Bump bump, Collider other) => new(other, bump.Point, -bump.Normal, -bump.RelativeVelocity);

    /// <summary>Tells pairs of colliders apart by the objects themselves, which is what the tuple's own comparer does the long way.</summary>
    sealed class PairComparer : IEqualityComparer<(Collider, Collider)>
    {
        public static readonly PairComparer Instance = new();

        public bool Equals((Collider, Collider) x, (Collider, Collider) y) =>
            ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);

        public int GetHashCode((Collider, Collider) pair) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(pair.Item1), RuntimeHelpers.GetHashCode(pair.Item2));
    }

    /// <summary>Two colliders that touched or overlapped in the last step, and how.</summary>
    sealed class Contact(Collider a, Collider b)
    {
        public Collider A => a;

        public Collider B => b;

        public Bump? Bump { get; set; }

        public bool Touches { get; set; }

        public bool IsReported { get; set; }

        public bool IsOver { get; set; }
    }
}
