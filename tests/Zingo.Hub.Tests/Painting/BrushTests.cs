/*
 * Checks the arithmetic beneath the brushes, then the line input that uses it. The first tests
 * call the colour, wrapping and easing functions directly with known results. The later ones put a
 * brush of their own into the running board's line configuration and feed it positions, either by
 * calling the controller within one frame or by moving two fingers. A filter placed in the brush's
 * chain records the points that reach it.
 */
using Zingo.Hub.Painting;
using Zingo.Hub.Painting.Framing;
using static Zingo.Hub.Tests.Painting.Easel;
using CameraEase = Zingo.Hub.Painting.Framing.Tween;

namespace Zingo.Hub.Tests.Painting;

public class BrushTests
{
    /// <summary>
    /// Hue is a share of the colour circle: green stands at 120 of 360 degrees, so 1/3, and magenta
    /// at 300, so 5/6. Colours without saturation still need a defined hue, which is -1 for black
    /// and 0 for grey and white.
    /// </summary>
    [Theory]
    [InlineData("#000", -1, 0)]
    [InlineData("#888", 0, 0)]
    [InlineData("#fff", 0, 0)]
    [InlineData("#0f0", 1f / 3, 1)]
    [InlineData("#f0f", 5f / 6, 1)]
    public void Every_colour_has_a_hue(string color, float hue, float saturation)
    {
        var point = new CPointColor { Color = Color.Hex(color) };
        Assert.Equal((hue, saturation), (point.H, point.S));
    }

    /// <summary>
    /// Whole steps land on the upper end of the range: both -1 and 1 give 1, not 0.
    /// </summary>
    [Theory]
    [InlineData(1.05f, 0.05f)]
    [InlineData(-0.3f, 0.7f)]
    [InlineData(-1, 1)]
    [InlineData(1, 1)]
    public void Values_wrap_around(float value, float wrapped) => Assert.Equal(wrapped, CMathUtil.LoopValue(value, 0, 1), 4);

    [Theory]
    [InlineData(TweenType.EaseInQuad, 0.5f, 0.25f)]
    [InlineData(TweenType.EaseOutQuad, 0.5f, 0.75f)]
    [InlineData(TweenType.EaseOutInQuad, 0.25f, 0.375f)]
    [InlineData(TweenType.EaseOutInQuad, 0.75f, 0.625f)]
    [InlineData(TweenType.EaseInOutCubic, 0.25f, 0.0625f)]
    [InlineData(TweenType.EaseInSine, 0.5f, 0.29289f)]
    [InlineData(TweenType.EaseOutBounce, 0.5f, 0.765625f)]
    public void The_camera_eases_as_named(TweenType type, float share, float change)
    {
        // The arguments are elapsed time, start, change and duration. Half of 0.3 has passed, and
        // 0.5 squared times 10 is 2.5.
        Assert.Equal(2.5f, CameraEase.ChangeFloat(0.15f, 0, 10, 0.3f, TweenType.EaseInQuad), 4);
        Assert.Equal(change, CameraEase.ChangeFloat(share, 0, 1, 1, type), 4);
        // Whatever the curve, it must begin exactly at 3 and end exactly at 3 + 4 = 7, or the
        // camera would jump at either end.
        Assert.All(Enum.GetValues<TweenType>(), every =>
            Assert.Equal((3f, 7f), (CameraEase.ChangeFloat(0, 3, 4, 2, every), CameraEase.ChangeFloat(2, 3, 4, 2, every))));
    }

    [Fact]
    public void Swatches_keep_their_spacing_across_positions_and_their_speed_within_a_frame()
    {
        using var play = Start();
        var (input, seen) = (play.Get<CScreenCameraController>(), new Spy());
        // The spy stands after the interpolator, so it also receives the points that the
        // interpolator adds.
        input.LineConfig.Brush = new(
            "Spy", new SetLastPointReadyToApply(), new LinearInterpolator(new(10)), seen, new RenderSwatch(new()));
        play.Do(() => input.BeginLine(input.LineConfig, 7, Vector2.Zero, interactionAllowCheck: false)).Wait(0.2f).Do(() =>
        {
            input.ContinueLine(7, new(25, 0), checkCoordInRect: true);
            input.EndLine(7, new(41, 0));
        });
        // The spacing of 10 runs on across the position at 25: the 5 left over there put the next
        // swatch at 30, not at 35.
        Assert.Equal([0, 10, 20, 30, 40], seen.Points.Select(point => MathF.Round(point.X)).Order());
        // The last swatch lies on the second stretch, which took no time, so it keeps the speed of
        // the first: 25 / 0.05 = 500. The divisor is 0.05 although 0.2 seconds were waited.
        Assert.Equal(25 / 0.05f, seen.Points[^1].Velocity, 1);
    }

    [Fact]
    public void Two_positions_of_one_moment_keep_the_last_speed()
    {
        using var play = Start();
        var input = play.Get<CScreenCameraController>();
        play.Do(() => input.BeginLine(input.LineConfig, 7, Vector2.Zero, interactionAllowCheck: false)).Wait(0.2f).Do(() =>
        {
            input.ContinueLine(7, new(25, 0), checkCoordInRect: true);
            input.ContinueLine(7, new(90, 0), checkCoordInRect: true);
            var speeds = input.ContextByLineId[7].BasePoints.Select(point => point.Velocity).ToList();
            // No time passes between the two positions, so a speed worked out afresh for the
            // second would divide by zero.
            Assert.Equal(speeds[^2], speeds[^1]);
            Assert.Equal(25 / 0.05f, speeds[^1], 1);
            input.EndLine(7, new(90, 0));
        });
    }

    [Fact]
    public void A_camera_brush_zooms_with_two_fingers_and_eases_back_onto_the_page()
    {
        using var play = Start();
        var input = play.Get<CScreenCameraController>();
        input.LineConfig.Brush = new("Camera", new CameraControllFilter());
        play.Press(new Vector2(0, 50)).Press(new Vector2(0, -50), finger: 2)
            .MoveTogether(0.5f, (1, new Vector2(0, 600)), (2, new Vector2(0, -600))).Release(finger: 2).Release();
        Assert.Equal(130, input.Camera.HalfHeight, 1);

        play.Do(() => input.Node.X = 3000).Do(input.CameraSize.CheckBounds).Wait(0.4f);
        // The camera's middle plus half its width must come to 756.5, so the right edge of the
        // view rests at the same place whatever the zoom.
        Assert.Equal(1469 / 2f + 22 - input.Camera.HalfWidth, input.Node.X, 1);
    }

    sealed class Spy : PointFilter
    {
        public List<(float X, float Velocity)> Points { get; } = [];

        protected override void Change(CBrushContext context, CPoint point)
        {
            if (!point.IsBasePoint)
                Points.Add((point.Position.X, point.Velocity));
        }
    }
}
