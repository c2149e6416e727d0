/*
 * Checks the two lookups of DigGrid, nearest square and neighbour, on a grid of three by two.
 * Indexes run along the rows, 0 to 2 above and 3 to 5 below, with y falling by 100 a row.
 */
using Zingo.Mechanics.Digging;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class DigGridTests
{
    /// <summary>A grid of three columns and two rows, a hundred apart, its first square at the origin.</summary>
    static List<CHeroBot_SquareGround> Grid(Stage stage) => [.. Enumerable.Range(0, 6).Select(index =>
        stage.Add($"Square{index}").At(index % 3 * 100, -(index / 3) * 100).Attach(new CHeroBot_SquareGround
        {
            p_Index = index, p_Index_X = index % 3, p_Index_Y = index / 3,
        }))];

    /// <summary>
    /// The point (210, -90) is nearest to square 5 at (200, -100), but among the first three it is
    /// square 2. The point (50, 0) lies midway between 0 and 1 and gives 0. A count of 0 searches
    /// the whole list, and 7, more than the six squares, finds none, written here as -1.
    /// </summary>
    [Theory]
    [InlineData(210, -90, 0, 5)]
    [InlineData(210, -90, 3, 2)]
    [InlineData(50, 0, 0, 0)]
    [InlineData(-500, 500, 0, 0)]
    [InlineData(210, -90, 7, -1)]
    public void The_nearest_square_is_sought_among_the_first_ones_and_the_lower_index_wins_a_tie(float x, float y, int count, int nearest)
    {
        List<CHeroBot_SquareGround> squares = [];
        using var play = Play.Start(stage => squares = Grid(stage)).UntilReady();
        Assert.Equal(nearest, DigGrid.Nearest(squares, new(x, y), count)?.p_Index ?? -1);
        Assert.Null(DigGrid.Nearest([], Vector2.Zero));
    }

    /// <summary>
    /// Up and down step by the three columns, 4 to 1 and back. Left from 3 stays at 3 and does not
    /// wrap to 2.
    /// </summary>
    [Theory]
    [InlineData(4, MN_DOG_DIRECTION.Up, 1)]
    [InlineData(1, MN_DOG_DIRECTION.Up, 1)]
    [InlineData(1, MN_DOG_DIRECTION.Down, 4)]
    [InlineData(4, MN_DOG_DIRECTION.Down, 4)]
    [InlineData(3, MN_DOG_DIRECTION.Left, 3)]
    [InlineData(3, MN_DOG_DIRECTION.Right, 4)]
    [InlineData(5, MN_DOG_DIRECTION.Right, 5)]
    public void A_neighbour_one_way_stays_inside_the_grid_and_is_the_square_itself_at_its_edge(int index, MN_DOG_DIRECTION way, int neighbour)
    {
        List<CHeroBot_SquareGround> squares = [];
        using var play = Play.Start(stage => squares = Grid(stage)).UntilReady();
        Assert.Equal(neighbour, DigGrid.NeighbourIndex(squares[index], way, columns: 3, rows: 2));
    }
}
