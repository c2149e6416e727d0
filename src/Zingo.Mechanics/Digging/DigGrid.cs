namespace Zingo.Mechanics.Digging;

/// <summary>Finding one's way about a grid of squares of earth, laid out a row after another from the top left.</summary>
public static class DigGrid
{
    /// <summary>The nearest of the first squares, dug or not, the lower index on a tie; a count of 0 means all, and none
    /// is found when there are fewer than the count.</summary>
    public static CHeroBot_SquareGround? Nearest(IReadOnlyList<CHeroBot_SquareGround> squares, Vector2 point, int count = 0)
    {
        if (squares.Count == 0 || squares.Count < count)
            return null;
        var best = squares[0];
        for (var i = 1; i < (count == 0 ? squares.Count : count); i++)
        {
            if (Vector2.DistanceSquared(squares[i].Node.XY, point) < Vector2.DistanceSquared(best.Node.XY, point))
                best = squares[i];
        }
        return best;
    }

    /// <summary>The index of the square's neighbour one way; at the grid's edge, the square's own.</summary>
    public static int NeighbourIndex(CHeroBot_SquareGround square, MN_DOG_DIRECTION direction, int columns, int rows)
    {
        var x = Math.Clamp(square.p_Index_X + direction.Step.X, 0, columns - 1);
        var y = Math.Clamp(square.p_Index_Y + direction.Step.Y, 0, rows - 1);
        return x + y * columns;
    }
}
