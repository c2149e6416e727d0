/*
 * Checks the signed angle in degrees that CustomVector.Angle gives between two directions,
 * including inputs of no length.
 */
using Zingo.Mechanics.OldPacks;

namespace Zingo.Mechanics.Tests;

public class CustomVectorTests
{
    /// <summary>
    /// From (0, 1) to (1, 0) is a clockwise quarter turn, hence -90. A zero vector on either side
    /// gives 0 rather than NaN.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, -90)]
    [InlineData(0, 1, 1, 0, 90)]
    [InlineData(2, 0, 5, 0, 0)]
    [InlineData(0, 0, 1, 0, 0)]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(1, 1, 1, 0, 45)]
    [InlineData(-1, -1, 1, 0, -135)]
    [InlineData(0.000001, 0, 1, 0, 0)]
    public void The_angle_turns_the_second_direction_onto_the_first_counter_clockwise_positive(
        float x1, float y1, float x2, float y2, float degrees)
    {
        Assert.Equal(degrees, CustomVector.Angle(new(x1, y1), new(x2, y2)), 3);
    }

    [Fact]
    public void Opposite_directions_are_half_a_turn_apart_and_lengths_do_not_matter()
    {
        // Half a turn may come out as 180 or -180, so only its size is compared.
        Assert.Equal(180, MathF.Abs(CustomVector.Angle(new(-3, 0), new(7, 0))), 3);
        Assert.Equal(CustomVector.Angle(new(0, 1), new(1, 0)), CustomVector.Angle(new(0, 40), new(0.5f, 0)), 4);
    }
}
