namespace Zingo.Engine;

/// <summary>
/// The colliders and bodies in play. A step, which follows the components' own, moves the bodies, finds the triggers'
/// overlaps and then reports all contacts. Without bodies there is no solver, and without triggers no search.
/// </summary>
sealed class PhysicsWorld
{
    readonly List<Body> bodies = [];
    readonly List<(Collider Collider, Body? Body, Rect Reach)> parties = [];
    readonly ContactBook contacts = new();

    /// <summary>The pairs found to meet in a search, each as trigger and other by their places among the parties.</summary>
    readonly List<long> meetings = [];
    readonly List<long> frozenMeetings = [];

    /// <summary>The parties' left edges in order, and beside each the party's place.</summary>
    float[] lefts = [];
    int[] order = [];

    /// <summary>
    /// Beside each left edge, what the sweep needs to pass over a pair that can never meet without looking at the parties.
    /// </summary>
    (float Right, float Bottom, float Top, Sweeping Kind, int Kin)[] sweeping = [];

    [Flags]
    enum Sweeping : byte
    {
        None = 0,
        Trigger = 1,
        Carried = 2,
        MeetsOnlyBodies = 4,

        /// <summary>Carried by a dynamic body with all its motion frozen, which the solver no longer moves or meets.</summary>
        Frozen = 8,

        /// <summary>Carried by a body that the solver moves and meets: dynamic and not wholly frozen.</summary>
        Solid = 16,
    }

    Solver? solver;

    public List<Collider> Colliders { get; } = [];

    public List<Body> Bodies => bodies;

    public List<Hinge> Hinges { get; } = [];

    public List<WheelJoint> Wheels { get; } = [];

    public List<FixedJoint> Welds { get; } = [];

    public void Add(FixedJoint weld) => Welds.Add(weld);

    public void Remove(FixedJoint weld)
    {
        Welds.Remove(weld);
        solver?.Remove(weld);
    }

    public void Add(Hinge hinge) => Hinges.Add(hinge);

    public void Add(WheelJoint wheel) => Wheels.Add(wheel);

    public void Remove(WheelJoint wheel)
    {
        Wheels.Remove(wheel);
        solver?.Remove(wheel);
    }

    public void Remove(Hinge hinge)
    {
        Hinges.Remove(hinge);
        solver?.Remove(hinge);
    }

    public void Add(Collider collider) => Colliders.Add(collider);

    public void Remove(Collider collider, bool silently)
    {
        Colliders.Remove(collider);
        solver?.Remove(collider);
        contacts.Drop(collider, silently);
    }

    public void Add(Body body) => bodies.Add(body);

    public void Remove(Body body)
    {
        bodies.Remove(body);
        solver?.Remove(body);
        if (bodies.Count == 0)
            solver = null;
    }

    /// <summary>A body that physics moves fast enough to be seen is on its way, not resting.</summary>
    public bool IsMoving
    {
        get
        {
            for (var i = 0; i < bodies.Count; i++)
            {
                if (bodies[i] is { Kind: not BodyKind.Static, Simulated: true } body && body.IsRunning
                    && (solver?.IsMoving(body) ?? (body.Velocity != Vector2.Zero || body.Spin != 0)))
                    return true;
            }
            return false;
        }
    }

    public void Step(float seconds)
    {
        if (bodies.Count > 0)
        {
            (solver ??= new()).Step(seconds, bodies, Colliders, Hinges, Wheels, Welds, contacts);
            foreach (var hinge in solver.Broken.ToArray())
                Game.Guard(hinge, static broken => broken.Break());
        }
        if (Colliders.Exists(static collider => collider.IsTrigger) || bodies.Exists(static body => body.IsWhollyFrozen))
            FindOverlaps();
        contacts.Report();
    }

    public static bool CanMeet(Collider a, Collider b) =>
        a.Node != b.Node && (a.Kin == 0 || a.Kin != b.Kin) && a.Meets.Has(b.Node.Layer) && b.Meets.Has(a.Node.Layer);

    /// <summary>
    /// Notes each trigger's overlaps, in order of the colliders' list, trigger first. A sweep along x over the boxes that the
    /// colliders reached in this step spares the exact tests for pairs that lie apart.
    /// </summary>
    void FindOverlaps()
    {
        foreach (var collider in Colliders)
        {
            var body = bodies.Count > 0 ? collider.Body : null;
            if (!collider.IsPresent || body?.Simulated == false)
            {
                collider.Trail.Forget();
                continue;
            }
            collider.Trail.Follow(collider.Outline.Bounds);
            var (now, travel) = (collider.Trail.Bounds, collider.Trail.Travel);
            parties.Add((collider, body, now.Union(now.Moved(-travel))));
        }

        var count = parties.Count;
        if (lefts.Length < count)
        {
            (lefts, order) = (new float[count * 2], new int[count * 2]);
            sweeping = new (float, float, float, Sweeping, int)[count * 2];
        }
        for (var i = 0; i < count; i++)
            (lefts[i], order[i]) = (parties[i].Reach.Left, i);
        Array.Sort(lefts, order, 0, count);
        for (var i = 0; i < count; i++)
        {
            var (collider, body, reach) = parties[order[i]];
            var kind = (collider.IsTrigger ? Sweeping.Trigger : 0) | (body is not null ? Sweeping.Carried : 0)
                | (collider.MeetsOnlyBodies ? Sweeping.MeetsOnlyBodies : 0)
                | (body is { Kind: BodyKind.Dynamic } ? body.IsWhollyFrozen ? Sweeping.Frozen : Sweeping.Solid : 0);
            sweeping[i] = (reach.Right, reach.Bottom, reach.Top, kind, collider.Kin);
        }

        for (var a = 0; a < count; a++)
        {
            var (right, bottom, top, kind, kin) = sweeping[a];
            for (var b = a + 1; b < count && lefts[b] <= right; b++)
            {
                ref readonly var next = ref sweeping[b];
                if (next.Bottom > top || bottom > next.Top || !MayMeet(kind, kin, next.Kind, next.Kin))
                    continue;

                // Of two triggers, the one earlier in the list is the one told.
                var (first, second) = (Math.Min(order[a], order[b]), Math.Max(order[a], order[b]));
                var firstKind = first == order[a] ? kind : next.Kind;
                if (((kind | next.Kind) & Sweeping.Trigger) == 0)
                    ConsiderFrozen(first, second);
                else if ((firstKind & Sweeping.Trigger) != 0)
                    Consider(first, second);
                else
                    Consider(second, first);
            }
        }

        meetings.Sort();
        foreach (var meeting in meetings)
            contacts.Note(parties[(int)(meeting / count)].Collider, parties[(int)(meeting % count)].Collider);
        meetings.Clear();
        frozenMeetings.Sort();
        foreach (var meeting in frozenMeetings)
        {
            var (a, b) = (parties[(int)(meeting / count)].Collider, parties[(int)(meeting % count)].Collider);
            var (here, there) = (a.Outline.Bounds, b.Outline.Bounds);
            var overlap = here.Intersection(there);
            var normal = here.Center - there.Center;
            contacts.Note(a, b, new Bump(b, overlap.Center, normal == default ? Vector2.UnitY : Vector2.Normalize(normal), Vector2.Zero));
        }
        frozenMeetings.Clear();
        parties.Clear();

        // A frozen body touches solid colliders as a body would, though the solver has let it go: it is told of a bump.
        void ConsiderFrozen(int i, int j)
        {
            var (one, other) = (parties[i], parties[j]);
            if (one.Reach.Overlaps(other.Reach) && (one.Body is null || one.Body != other.Body)
                && CanMeet(one.Collider, other.Collider) && Touch(one.Collider, other.Collider))
                frozenMeetings.Add((long)i * count + j);
        }

        void Consider(int i, int j)
        {
            var (trigger, body, reach) = parties[i];
            var other = parties[j];
            if (reach.Overlaps(other.Reach)
                && (body is null || body != other.Body) && CanMeet(trigger, other.Collider)
                && Touch(trigger, other.Collider))
                meetings.Add((long)i * count + j);
        }
    }

    /// <summary>
    /// A frozen party meets a solid one that the solver does not: a collider of no body, or of a body that is static,
    /// kinematic or frozen itself. A moving dynamic body meets it through the solver.
    /// </summary>
    static bool IsFrozenMeeting(Sweeping a, Sweeping b) =>
        ((a | b) & Sweeping.Frozen) != 0 && ((a | b) & Sweeping.Solid) == 0;

    /// <summary>
    /// Whether two parties may meet as far as their kinds tell, before their places are looked at: one of them is a trigger,
    /// they are not kin, and neither meets only bodies unless the other moves by one.
    /// </summary>
    static bool MayMeet(Sweeping a, int aKin, Sweeping b, int bKin) =>
        (((a | b) & Sweeping.Trigger) != 0 || IsFrozenMeeting(a, b)) && (aKin == 0 || aKin != bKin)
        && ((a & Sweeping.MeetsOnlyBodies) == 0 || (b & Sweeping.Carried) != 0)
        && ((b & Sweeping.MeetsOnlyBodies) == 0 || (a & Sweeping.Carried) != 0);

    /// <summary>Whether two parties of this search touch, or one passed through the other; their outlines are this step's.</summary>
    bool Touch(Collider a, Collider b)
    {
        var first = a.LastOutline;
        var second = b.LastOutline;
        var travel = a.Trail.Travel - b.Trail.Travel;
        return first.Overlaps(second) || travel != default && !contacts.Holds(a, b) && first.PassedThrough(second, travel);
    }
}
