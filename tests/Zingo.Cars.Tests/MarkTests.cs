/*
 * Checks the marks drawn over the choice buttons, by playing the police car's choice scene and
 * reading the points of the drawn lines, and tries a few small components on bare stages. The
 * marks are drawn over time, so the flags and points are read only after a sound and a wait have
 * let a stroke start or finish. The wrong vehicle is tapped before the right one, so that both
 * marks come from a single run.
 */
using Zingo.Testing;
using CAR_TYPE = Zingo.Cars.ENumCollection.CAR_TYPE;

namespace Zingo.Cars.Tests;

public class MarkTests
{
    /// <summary>
    /// Button names count from 1, so the range gives Button_1 to Button_3; Require demands the
    /// component on each.
    /// </summary>
    static ButtonChooseCar[] Buttons(Play play) =>
        [.. Enumerable.Range(1, 3).Select(i => play.Find($"Panel/Button_{i}").Require<ButtonChooseCar>())];

    [Fact]
    public void A_wrong_vehicle_leaves_a_red_cross_drawn_over_its_pad_and_the_right_one_a_green_tick_above_it()
    {
        using var play = Play.Start("Choose_Police").UntilReady().UntilObject(ChooseScene.PanelName, 40).UntilSound("Choose-car");
        var buttons = Buttons(play);
        var wrong = buttons.First(button => button.p_carType != CAR_TYPE.POLICE_CAR);
        play.Tap(wrong.p_car).UntilSound("fall").Wait(0.2f);
        var cross = play.Get<Drawing1line>($"Panel/{ChooseCarPanel.MarkOf(wrong.Node)}");
        var first = cross.p_LineObj1!.Require<LineView>();
        // Only 0.2 seconds after the fall the first stroke has begun and the second has not; the
        // longer wait below lets the second follow.
        Assert.True(cross.m_IsDrawing1 && !cross.m_IsDrawing2);
        play.Wait(1.5f);
        Assert.True(cross.m_IsDrawing2);
        var second = cross.p_LineObj2!.Require<LineView>();
        // Lower left to upper right, then upper left to lower right, as wide as high.
        var (a, b) = (first.Points[1] - first.Points[0], second.Points[1] - second.Points[0]);
        Assert.True(a.X > 0 && a.Y > 0 && b.X > 0 && b.Y < 0);
        Assert.Equal(a.X, a.Y, 1f);
        Assert.Equal(a.Length(), b.Length(), 1f);

        var right = buttons.Single(button => button.p_carType == CAR_TYPE.POLICE_CAR);
        play.Tap(right.p_car).UntilSound("Success-Cute").Wait(1.2f);
        var tick = play.Get<Drawing2line>($"Panel/{ChooseCarPanel.MarkOf(right.Node)}");
        var line = tick.p_LineObj!.Require<LineView>();
        var (down, up) = (line.Points[1] - line.Points[0], line.Points[2] - line.Points[1]);
        Assert.True(down.X > 0 && down.Y < 0 && up.X > 0 && up.Y > 0);
        // The upward stroke has to be 120 / 50 = 2.4 times as long as the downward one, within
        // 0.05.
        Assert.Equal(120f / 50, up.Length() / down.Length(), 0.05f);
        Assert.Equal(Drawing1line.Layer, line.SortingLayer);
    }

    [Fact]
    public void A_tick_on_a_line_of_two_points_draws_nothing()
    {
        using var play = Play.Start(stage =>
        {
            var mark = stage.Add("Mark");
            // A tick bends at a middle point and so needs three; this pen has two, and its points
            // must come through untouched.
            mark.Attach(new Drawing2line { p_LineObj = mark.Add("Pen").Line(10, Vector2.Zero, Vector2.One) });
        }).Wait(1.5f);
        Assert.Equal([Vector2.Zero, Vector2.One], play.Get<LineView>("Mark/Pen").Points);
        Assert.False(play.Get<Drawing2line>("Mark").m_IsDrawing1);
    }

    [Fact]
    public void An_object_kept_upright_stays_so_under_a_turning_parent_and_a_rain_comes_after_its_delay_each_time_it_is_switched_on()
    {
        Stormbringer storm = null!;
        using var play = Play.Start(stage =>
        {
            // The turns add up to 45 degrees in the world, which the locker has to bring back to 0
            // while the parent stays turned.
            stage.Add("Arm").Turned(30).Add("Load").Turned(15).Attach<RotationLocker>();
            var rain = stage.Add("Rain");
            storm = stage.Add("Sky").Attach(new Stormbringer { rain = rain, delayTime = 1 });
        }).Frames(2);
        Assert.False(play.Has("Rain"));
        play.Wait(1.1f);
        Assert.True(play.Has("Rain"));
        Assert.Equal(0, play.Find("Arm/Load").EulerAngles.Z, 0.01f);
        // Switching off and on hides the rain again and starts a full new delay, so it must be
        // absent a frame later and back after 1.1 seconds.
        play.Do(() => storm.IsEnabled = false).Do(() => storm.IsEnabled = true).Frames(1);
        Assert.False(play.Has("Rain"));
        play.Wait(1.1f);
        Assert.True(play.Has("Rain"));
    }
}
