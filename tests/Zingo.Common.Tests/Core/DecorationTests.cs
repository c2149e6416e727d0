/*
 * Checks small components that move, reveal, pulse or delay scene objects. Each test builds a
 * stage, lets simulated time pass and compares positions, scales or visibility at chosen moments.
 * Waits within a test add up, so the expected values belong to the total time since the start and
 * not to the last wait.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public class DecorationTests
{
    [Fact]
    public void Swimmers_started_together_swing_out_of_phase_and_a_swing_along_the_way_holds_them()
    {
        PingPongMove Swimmer(Stage stage, string name, PingPongMove.DIRECTION way, PingPongMove.PINGPONG_DIRECTION axis) =>
            stage.Add(name)
                .Attach(new PingPongMove { moveDirection = way, pingPongType = axis, moveSpeed = 3, pingPongSpeed = 16 });
        PingPongMove ahead = null!, late = null!, held = null!;
        using var play = Play.Start(stage =>
        {
            ahead = Swimmer(stage, "Ahead", PingPongMove.DIRECTION.RIGHT, PingPongMove.PINGPONG_DIRECTION.UP_DOWN);
            late = Swimmer(stage, "Late", PingPongMove.DIRECTION.RIGHT, PingPongMove.PINGPONG_DIRECTION.UP_DOWN);
            // The swing axis of this one lies along its travel, unlike the other two, whose swing
            // is across it.
            held = Swimmer(stage, "Held", PingPongMove.DIRECTION.RIGHT, PingPongMove.PINGPONG_DIRECTION.LEFT_RIGHT);
        });
        play.Do(() =>
        {
            foreach (var swimmer in new[] { ahead, late, held })
                swimmer.BeginMove();
            ahead.BeginPingPong(0);
            late.BeginPingPong(1.3f);
            held.BeginPingPong(0);
        }).Wait(1);

        Assert.Equal(ahead.Node.X, late.Node.X, 0.01f);
        // Speed 3 for one second gives about 3 units, so 2.5 leaves room for the first frames.
        Assert.True(ahead.Node.X > 2.5f);
        Assert.NotEqual(ahead.Node.Y, late.Node.Y, 0.1f);
        // Travel would have carried it to about 3, but X equals the bare swing value: the swing
        // replaces the movement on a shared axis.
        Assert.Equal(PingPongMove.Swing(held.timeLive, 16, 2), held.Node.X, 0.01f);

        play.Do(late.Pause).Wait(0.5f);
        var paused = late.Node.Position;
        Assert.Equal(paused, play.Wait(0.5f).Find("Late").Position);
    }

    [Fact]
    public void Effects_come_one_by_one_past_a_missing_one_and_stay()
    {
        List<Node> effects = [];
        using var play = Play.Start(stage =>
        {
            effects = [.. Enumerable.Range(0, 6).Select(i => stage.Add($"Effect {i}"))];
            // The null sits third among seven entries. The third real effect must still show by
            // 0.5 seconds.
            stage.Add("Show").Attach(new ControllEffectActive { m_ListEffect = [.. effects[..2], null, .. effects[2..]] });
        });
        string Shown() => string.Concat(effects.Select(effect => effect.IsActive ? '1' : '0'));

        // Checks fall at 0.1, 0.3, 0.5 and 4.5 seconds in total, and the last also shows that no
        // effect is switched off again.
        foreach (var (seconds, shown) in new[] { (0.1f, "100000"), (0.2f, "110000"), (0.2f, "111000"), (4, "111111") })
        {
            play.Wait(seconds);
            Assert.Equal(shown, Shown());
        }
    }

    [Fact]
    public void A_pulse_stops_at_the_scale_that_was_saved_last()
    {
        AnimScaleControl pulse = null!;
        using var play = Play.Start(stage =>
            pulse = stage.Add("Item").Scaled(2)
                .Attach(new AnimScaleControl { m_IsScale = true, m_ValueScale = 1.5f, m_SpeedScale = 0.5f }));
        play.Wait(0.25f);
        // The range lies between the resting scale 2 and 2 × 1.5 = 3, so the pulse is caught under
        // way.
        Assert.InRange(pulse.Node.LocalScale.X, 2.2f, 2.8f);

        play.Do(pulse.StopScaleLoop).Wait(0.3f);
        Assert.Equal(new Vector3(2, 2, 1), pulse.Node.LocalScale);

        // Saving has to come before stopping, since stopping returns to the value saved last: 3 on
        // all axes here, where the earlier stop gave back the original 2, 2, 1.
        play.Do(() => { pulse.SaveLocalScaleValue(new Vector3(3)); pulse.StopScaleLoop(); });
        Assert.Equal(new Vector3(3), pulse.Node.LocalScale);
    }

    [Fact]
    public void A_delayed_figure_stays_hidden_then_starts_its_animation_afresh()
    {
        using var play =
            Play.Start(stage => stage.Add("Jeep").Rig(Cast.Jeep, "Jump").With(new DelayActiveSpine { delayTime = 1 }));
        var view = play.Get<RigView>();
        play.Wait(0.8f);
        Assert.False(view.IsEnabled);
        play.Wait(0.3f);
        Assert.True(view.IsEnabled);
        // At 1.1 seconds in total, a time below 0.2 fits a start at the 1 second delay and not one
        // at the beginning of the scene.
        Assert.True(view.Current!.Time < 0.2f);
    }
}
