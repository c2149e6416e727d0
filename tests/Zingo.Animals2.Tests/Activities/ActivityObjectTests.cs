/*
 * Checks how a tappable object pulses, wobbles, shakes and takes presses, and how decorations and
 * shadows behave beside it. Most tests build their object through one helper, start a motion
 * inside Play.Do, then step time by Wait and read the node. The decoration and shadow tests build
 * stages of their own.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ActivityObjectTests
{
    /// <summary>
    /// Builds an object at (100, 50) with a shadow as its child. The item and shadow are filled in
    /// while the stage is built, so they can be used only once Play.Start has returned. The caller
    /// owns the Play and must dispose it.
    /// </summary>
    static (Play Play, ActivityObject Item, Node Shadow) Object(Vector3 scale, float angle = 0)
    {
        Node shadow = null!;
        ActivityObject item = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var node = stage.Add("Thing").At(100, 50);
            node.LocalScale = scale;
            node.LocalAngle = angle;
            shadow = node.Add("Shadow").At(0, -10);
            item = new ActivityObject { shadow = shadow, bounds = new(new(-50, 0), new(50, 100)) };
            node.With(item);
        }).UntilReady();
        return (play, item, shadow);
    }

    /// <summary>
    /// From a scale of 2 the peak is 2 × 1.25 = 2.5. It is sampled every sixtieth of a second, as
    /// the end scale alone would not show it. The callback records the shadow's parent at the
    /// moment it runs, so the shadow must be back before the call, and the call must come just
    /// once.
    /// </summary>
    [Fact]
    public void A_tap_pulse_peaks_a_quarter_larger_and_ends_at_its_scale_with_the_shadow_back_under_it()
    {
        var (play, item, shadow) = Object(new(2, 2, 1));
        using var _ = play;
        var peak = 0f;
        var calls = 0;
        var shadowHome = false;
        play.Do(() => item.ScaleObjectOnClick(() => (calls, shadowHome) = (calls + 1, shadow.Parent == item.Node)));
        for (var i = 0; i < 40; i++)
            peak = Math.Max(peak, play.Wait(1 / 60f).Find("Thing").LocalScale.X);
        play.Wait(0.2f);
        Assert.Equal(2.5f, peak, 0.02f);
        Assert.Equal(new Vector3(2, 2, 1), item.Node.LocalScale);
        Assert.Equal((1, true), (calls, shadowHome));
    }

    /// <summary>
    /// The shadow leaves the object while the pulse runs, so stopping halfway has to restore both
    /// parent and scale. The wait of a second afterwards gives a late callback time to show itself.
    /// </summary>
    [Fact]
    public void Stopping_a_pulse_puts_the_object_back_and_never_calls_its_end()
    {
        var (play, item, shadow) = Object(new(2, 2, 1));
        using var _ = play;
        var called = false;
        play.Do(() => item.ScaleObjectOnClick(() => called = true)).Wait(0.2f);
        Assert.NotEqual(item.Node, shadow.Parent);
        play.Do(item.StopTween).Wait(1);
        Assert.False(called);
        Assert.Equal(new Vector3(2, 2, 1), item.Node.LocalScale);
        Assert.Equal(item.Node, shadow.Parent);
    }

    /// <summary>
    /// With a rest of 10 degrees and a swing of 3, the angle must reach about 7 and 13 and settle
    /// at 10 within the sampled second.
    /// </summary>
    [Fact]
    public void A_wobble_swings_either_way_of_the_resting_angle_and_a_shake_ends_where_it_began()
    {
        var (play, item, _) = Object(Vector3.One, angle: 10);
        using var __ = play;
        List<float> angles = [];
        play.Do(() => item.RotateObject(3));
        for (var i = 0; i < 60; i++)
            angles.Add(play.Wait(1 / 60f).Find("Thing").LocalAngle);
        Assert.InRange(angles.Min(), 6.9f, 7.1f);
        Assert.InRange(angles.Max(), 12.9f, 13.1f);
        Assert.Equal(10, item.Node.LocalAngle, 0.01f);

        play.Do(() => item.VibrateObject()).Wait(0.5f);
        Assert.Equal(100, item.Node.Position.X);
    }

    /// <summary>
    /// The bounds are relative to the node: from (-50, 0) to (50, 100) around (100, 50) gives 50 to
    /// 150 on both axes, so y = 150 counts and 151 does not.
    /// </summary>
    [Theory]
    [InlineData(100, 150, true)] // on the top edge
    [InlineData(50, 75, true)] // on the left edge
    [InlineData(100, 151, false)]
    [InlineData(100, 49, false)]
    public void A_press_counts_inside_the_bound_with_its_edges(float x, float y, bool inside)
    {
        var (play, item, _) = Object(Vector3.One);
        using var __ = play;
        Assert.Equal(inside, item.CheckPointInBound(new(x, y)));
    }

    [Fact]
    public void A_decoration_plays_every_one_of_its_sounds_and_holds_its_first_frame_at_speed_zero()
    {
        SpineObjectUtils utils = null!;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Sounds("Pop", "Bounce", "Whoosh");
            utils = new SpineObjectUtils { loopAnimName = "Hop", soundNames = ["Pop", "Bounce", "Whoosh"], timePerLoop = 0.1f };
            stage.Add("Deco").Rig(Cast.Bot, "Hop", height: 200).With(new SpineObject()).With(utils);
        }).UntilReady();
        // The sounds may come in any order; the test only needs all three heard within the limit.
        play.Until(() => play.Heard("Pop") && play.Heard("Bounce") && play.Heard("Whoosh"), 60);

        play.Do(() => utils.ResetAnim(-1));
        Assert.Equal(0, utils.spineObject.skeAnimation.TimeScale);
        // A positive speed of 2.5 still gives a time scale of 1, not 2.5.
        play.Do(() => utils.ResetAnim(2.5f));
        Assert.Equal(1, utils.spineObject.skeAnimation.TimeScale);
    }

    [Fact]
    public void A_shadow_shrinks_as_its_object_rises_between_the_two_heights()
    {
        ShadowControll shadow = null!;
        using var play = Play.Start(stage =>
        {
            var start = stage.Add("Start").At(0, 5);
            var end = stage.Add("End").At(0, 1);
            shadow = new ShadowControll { m_PosStart = start, m_PosEnd = end };
            stage.Add("Shadow").At(0, 3).With(shadow);
        }).UntilReady();
        // The size follows how far the shadow has come from the start height 5 to the end height
        // 1: at 3 it is (5 - 3) / 4 = half of (1.7, 2.6). Beyond either height it is held, at zero
        // for 6 and at full size for 0.
        foreach (var (y, size) in new[] { (3f, new Vector2(0.85f, 1.3f)), (6f, Vector2.Zero), (0f, new Vector2(1.7f, 2.6f)) })
        {
            play.Do(() =>
            {
                shadow.Node.Position = new(0, y, 0);
                shadow.Measure();
            });
            Assert.Equal(size.X, shadow.Node.LocalScale.X, 0.001f);
            Assert.Equal(size.Y, shadow.Node.LocalScale.Y, 0.001f);
        }
    }
}
