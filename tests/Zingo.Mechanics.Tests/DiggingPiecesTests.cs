/*
 * Checks three calculations of the digging game against tables of inputs and expected results,
 * without starting a stage.
 */
using Zingo.Mechanics.Digging;

namespace Zingo.Mechanics.Tests;

public class DiggingPiecesTests
{
    /// <summary>
    /// The narrowing is the aspect beyond 16:9 times the half height: at 2.0 it is (2 - 1.7778) *
    /// 1000, about 222.2. The rows at 1.2 and 2.4 expect zero for both values, even though 2.4 is
    /// wider than 16:9.
    /// </summary>
    [Theory]
    [InlineData(4f / 3, 350, 0)]
    [InlineData(1.5f, 250, 0)]
    [InlineData(16f / 9, 250, 0)]
    [InlineData(2f, 250, 0.2222f * 1000)]
    [InlineData(39f / 18, 250, (39f / 18 - 16f / 9) * 1000)]
    [InlineData(1.2f, 0, 0)]
    [InlineData(2.4f, 0, 0)]
    public void The_follow_camera_holds_itself_below_by_the_screen_and_narrows_its_sides_on_screens_wider_than_16_9(
        float aspect, float offset, float narrowing)
    {
        var (below, narrower) = new CHeroBot_CameraControll().ForScreen(aspect, halfHeight: 1000);
        Assert.Equal(offset, below);
        Assert.Equal(narrowing, narrower, 0.5f);
    }

    /// <summary>
    /// From -10 downwards the answer is whatever wasOnLand was, which is why -10 appears with both
    /// values.
    /// </summary>
    [Theory]
    [InlineData(121, false, true)]
    [InlineData(120, true, false)]
    [InlineData(0, true, false)]
    [InlineData(-9, true, false)]
    [InlineData(-10, true, true)]
    [InlineData(-10, false, false)]
    [InlineData(-400, true, true)]
    public void A_digger_is_on_the_land_well_above_the_way_in_in_the_ground_just_under_it_and_unchanged_deeper_down(
        float height, bool wasOnLand, bool onLand) => Assert.Equal(onLand, Digger.OnLandAt(height, wasOnLand));

    /// <summary>
    /// The diagonals and the zero push settle ties: (1, 1) goes up, (1, -1) down, (-1, 1) left, and
    /// no push at all digs right.
    /// </summary>
    [Theory]
    [InlineData(1, 0, MN_DOG_DIRECTION.Right)]
    [InlineData(0, 0, MN_DOG_DIRECTION.Right)]
    [InlineData(1, 1, MN_DOG_DIRECTION.Up)]
    [InlineData(1, -1, MN_DOG_DIRECTION.Down)]
    [InlineData(-1, 1, MN_DOG_DIRECTION.Left)]
    [InlineData(0, 1, MN_DOG_DIRECTION.Up)]
    [InlineData(-1, 0, MN_DOG_DIRECTION.Left)]
    public void A_push_digs_the_nearest_of_the_four_ways(float x, float y, MN_DOG_DIRECTION way) =>
        Assert.Equal(way, Digger.DirectionOf(new(x, y)));
}
