/*
 * Checks the static Bezier functions against values worked out from four fixed control points,
 * then a BezierCurveInfo placed on a stage. Its second test reads the curve inside play.Do, once
 * the stage has started.
 */
using Zingo.Mechanics.Paths;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class BezierTests
{
    static readonly Vector3 A = new(0, 0, 0), B = new(1, 2, 0), C = new(3, 2, 0), D = new(4, 0, 0);

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Points_and_the_cubic_derivative_stay_at_the_ends_and_the_quadratic_derivative_goes_on(float outside, float end)
    {
        Assert.Equal(Bezier.GetPoint(A, B, C, D, end), Bezier.GetPoint(A, B, C, D, outside));
        Assert.Equal(Bezier.GetFirstDerivative(A, B, C, D, end), Bezier.GetFirstDerivative(A, B, C, D, outside));
        Assert.Equal(Bezier.GetPoint(A, B, C, end), Bezier.GetPoint(A, B, C, outside));
        // The quadratic derivative is not held at the ends: at -0.5 it is 3 * (B - A) - (C - B) =
        // (1, 6, 0), while at 0 it would be (2, 4, 0).
        Assert.Equal(2 * (1 - outside) * (B - A) + 2 * outside * (C - B), Bezier.GetFirstDerivative(A, B, C, outside));
        // The middle of the cubic is (A + 3B + 3C + D) / 8: x = (3 + 9 + 4) / 8 = 2 and y = (6 +
        // 6) / 8 = 1.5.
        Assert.Equal(new Vector3(2, 1.5f, 0), Bezier.GetPoint(A, B, C, D, 0.5f));
    }

    [Fact]
    public void A_curve_at_rest_is_a_straight_line_whose_velocity_ignores_where_its_node_stands()
    {
        BezierCurveInfo curve = null!;
        using var play = Play.Start(stage => curve = stage.Add("Curve").At(10, 0).With<BezierCurveInfo>().Require<BezierCurveInfo>());
        play.Do(() =>
        {
            Assert.Equal(new Vector3(3, 0, 0), curve.GetVelocity(0.3f));
            // The node's 10 is added to the curve's own first point at 1, but must not enter the
            // velocity above.
            Assert.Equal(new Vector3(11, 0, 0), curve.GetPoint(0));
            Assert.Equal(Vector3.UnitX, curve.GetDirection(0.7f));
        });
    }
}
