namespace Zingo.Cars;

/// <summary>
/// The two tiles of a road that scrolls past a vehicle standing on the screen. The entering tile moves toward the first
/// tile's starting place by a step that lands on it exactly; the other keeps one tile width further on. When the entering
/// tile is on the start, the one behind jumps back to where the second began, and the two swap roles.
/// </summary>
/// <remarks>
/// The tests of <see cref="Test"/> compare places for equality, which holds because <see cref="Move"/> lands on the start
/// exactly: the tiles never leave a gap and never overlap.
/// </remarks>
public sealed class RoadTiles
{
    /// <summary>What <see cref="Test"/> found.</summary>
    public enum Arrival
    {
        None,

        /// <summary>The second tile is on the start; the first has gone back to enter next.</summary>
        Second,

        /// <summary>The first tile is on the start; the second has gone back to enter next.</summary>
        First,
    }

    public RoadTiles(Node first, Node second)
    {
        (First, Second) = (first, second);
        Start = first.Position;
        End = second.Position;
        Width = End.X - Start.X;
        SecondEnters = true;
    }

    public Node First { get; }

    public Node Second { get; }

    /// <summary>The first tile's starting place, which the entering tile moves to.</summary>
    public Vector3 Start { get; }

    /// <summary>The second tile's starting place, where a tile re-enters.</summary>
    public Vector3 End { get; }

    /// <summary>How far apart the tiles started: the width of a tile.</summary>
    public float Width { get; }

    /// <summary>Whether the second tile is the one entering.</summary>
    public bool SecondEnters { get; private set; }

    public Node Entering => SecondEnters ? Second : First;

    public Node Leaving => SecondEnters ? First : Second;

    /// <summary>Swaps the roles when the second tile has arrived on the start, or the first one.</summary>
    public Arrival Test()
    {
        if (Second.Position.X == Start.X)
        {
            First.Position = End;
            SecondEnters = false;
            return Arrival.Second;
        }
        if (Second.Position.X == Start.X - Width)
        {
            Second.Position = End;
            SecondEnters = true;
            return Arrival.First;
        }
        return Arrival.None;
    }

    /// <summary>Moves the entering tile toward the start by at most <paramref name="step"/>, and the other one tile behind it.</summary>
    public void Move(float step)
    {
        var entering = Entering;
        var position = entering.Position;
        var gap = Vector3.Distance(position, Start);
        entering.Position = gap <= step ? Start : position + (Start - position) / gap * step;
        Leaving.Position = new(entering.Position.X - Width, Start.Y, Start.Z);
    }
}
