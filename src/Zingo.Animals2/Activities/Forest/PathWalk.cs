namespace Zingo.Animals2;

/// <summary>
/// Walks a forest visitor point by point along a way of scene points, forward or back, on its <see cref="Movement"/>: the
/// lioness out of her cave and in again, the jungle creature, the elephant's mouse and the banana thief.
/// </summary>
/// <remarks>
/// Order of events for each leg: <see cref="Facing"/> with the walker's position and the point (when the walk turns), the
/// move to the point at the movement's own speed, <see cref="Index"/> stepped on, <c>arrived</c> with the new index, then the
/// next leg, or <c>done</c> once the index has left the way (the point count going forward, -1 going back). A walk whose
/// index is already off the way, at either end, calls <c>done</c> at once and reads no point. <see cref="Stop"/> ends a walk
/// and calls nothing; so does a move that someone else gives the movement meanwhile. Walking again goes on from
/// <see cref="Index"/>. Legs keep the walker's own z, which orders its drawing.
/// </remarks>
public sealed class PathWalk(Movement movement, IReadOnlyList<Node> points)
{
    int walk;

    /// <summary>The way's points, in order.</summary>
    public IReadOnlyList<Node> Points => points;

    /// <summary>The point walked to next.</summary>
    public int Index { get; set; }

    /// <summary>Turns the walker before a leg, given where it stands and the point it is about to walk to.</summary>
    public Action<Vector3, Vector3>? Facing { get; set; }

    /// <summary>A walk along the way is under way.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Whether the index has left the way, at either end: nothing is left to walk.</summary>
    public bool AtEnd => Index < 0 || Index >= points.Count;

    /// <summary>Puts the walker on a point of the way and makes the next point the one after it.</summary>
    public void PlaceOn(int index)
    {
        var at = points[index].Position;
        movement.Node.Position = at with { Z = movement.Node.Position.Z };
        Index = index;
    }

    /// <summary>Walks on toward the last point from <see cref="Index"/>.</summary>
    public void Forward(Action? done = null, Action<int>? arrived = null, bool turn = true) => Walk(1, done, arrived, turn);

    /// <summary>Walks back toward the first point from <see cref="Index"/>.</summary>
    public void Back(Action? done = null, Action<int>? arrived = null, bool turn = true) => Walk(-1, done, arrived, turn);

    /// <summary>Ends the walk where the walker is; nothing is called.</summary>
    public void Stop()
    {
        if (!IsWalking)
            return;
        walk++;
        IsWalking = false;
        movement.Stop();
    }

    void Walk(int step, Action? done, Action<int>? arrived, bool turn)
    {
        var serial = ++walk;
        IsWalking = true;
        Leg(serial, step, done, arrived, turn);
    }

    void Leg(int serial, int step, Action? done, Action<int>? arrived, bool turn)
    {
        if (serial != walk)
            return;
        if (AtEnd)
        {
            IsWalking = false;
            done?.Invoke();
            return;
        }
        var from = movement.Node.Position;
        var to = points[Index].Position with { Z = from.Z };
        if (turn)
            Facing?.Invoke(from, to);
        movement.SetDestination(to, () =>
        {
            if (serial != walk)
                return;
            Index += step;
            arrived?.Invoke(Index);
            Leg(serial, step, done, arrived, turn);
        });
    }
}
