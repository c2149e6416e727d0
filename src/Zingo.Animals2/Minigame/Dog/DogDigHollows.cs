namespace Zingo.Animals2;

/// <summary>
/// The hollows of the dig game's earth: a square dug away shows a dark hollow, set in from its edges so that a soft,
/// outlined rim of earth stays round it, and open towards each neighbour that is dug too, so that the hollows join into
/// tunnels. A square filled in again closes its hollow.
/// </summary>
/// <remarks>
/// Each late frame it reads which squares are open; only a square that changed, and its neighbours, change their look. A
/// hollow is made the first time its square opens.
/// </remarks>
sealed class DogDigHollows(IReadOnlyList<CHeroBot_SquareGround> squares, int columns, int order) : Component
{
    const string Art = DogDigRigs.Art;

    /// <summary>The four ways out of a square, with the turn of the drawing of the way through, which opens to the right.</summary>
    static readonly (int X, int Y, float Turn)[] Sides = [(1, 0, 0), (0, -1, 90), (-1, 0, 180), (0, 1, -90)];

    readonly Node?[] hollows = new Node?[squares.Count];
    readonly bool[] open = new bool[squares.Count];

    int Rows => squares.Count / columns;

    /// <summary>Whether the square at this place is open, and shows its hollow.</summary>
    public bool IsOpen(int index) => open[index];

    /// <summary>Whether the hollow of this square shows the way through to its neighbour on that side (0 right, 1 up, 2 left, 3 down).</summary>
    public bool IsJoined(int index, int side) => hollows[index] is { IsActive: true } hollow && hollow.Children[side].IsActive;

    protected override void OnLateUpdate()
    {
        for (var i = 0; i < squares.Count; i++)
        {
            var isOpen = !squares[i].Node.IsActive;
            if (isOpen == open[i])
                continue;
            open[i] = isOpen;
            Refresh(i);
            foreach (var (x, y, _) in Sides)
                if (Neighbour(i, x, y) is { } next)
                    Refresh(next);
        }
    }

    int? Neighbour(int index, int x, int y)
    {
        var (column, row) = (index % columns + x, index / columns + y);
        return column >= 0 && column < columns && row >= 0 && row < Rows ? column + row * columns : null;
    }

    void Refresh(int index)
    {
        if (!open[index])
        {
            hollows[index]?.IsActive = false;
            return;
        }
        var hollow = hollows[index] ??= Make(index);
        hollow.IsActive = true;
        for (var side = 0; side < Sides.Length; side++)
        {
            var (x, y, _) = Sides[side];
            hollow.Children[side].IsActive = Neighbour(index, x, y) is { } next && open[next];
        }
    }

    Node Make(int index)
    {
        var hollow = Node.Add($"Hollow {index}").At(squares[index].Node.XY);
        // The walls of every way through lie under the dark of all of them, so that where two ways meet no wall crosses the dark.
        foreach (var (_, _, turn) in Sides)
            hollow.Add("Way").Do(way => way.LocalAngle = turn).Inactive()
                .Do(way => way.Add("Walls").Sprite(Art + "hollow-rim").Order(order + 1))
                .Do(way => way.Add("Dark").Sprite(Art + "hollow-side").Order(order + 2));
        hollow.Add("Hollow").Sprite(Art + "hollow").Order(order);
        return hollow;
    }
}
