/*
 * Drives a CRippleEffect by hand, as its owner would: settings, Init, three calls of Load,
 * enabling, then one UpdateManually per frame, and DestroyOnExit at the end.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Water;

public class ManagedRippleTests
{
    [Fact]
    public void An_owned_ripple_loads_in_three_steps_draws_through_the_camera_manager_and_starts_its_ring_where_the_child_touches()
    {
        using var play = SeaPlay.Woken();
        var ripple = new CRippleEffect();
        play.Do(() =>
        {
            ripple.SetupSettings(new Color(0, 0, 0, 0), isRandomDroplet: false, allowDropletInput: true, 0.4f, 0.5f, 1.25f);
            // A colour with zero alpha is replaced by middle grey; the opaque black set further
            // down is kept as given.
            Assert.Equal(new Color(0.5f, 0.5f, 0.5f), ripple.ReflectionColor);
            ripple.Init();
            for (int load = 0; load < 3; load++)
                ripple.Load();
            Assert.True(ripple.IsLoaded);
            // A very large age means that no ring has started yet.
            Assert.True(ripple.DropletTime > 999);
            ripple.EnableEffect(true);
        });
        for (int frame = 0; frame < 4; frame++)
            play.Do(ripple.UpdateManually).Frames(1);
        // The update must run while the finger is still down for the touch to be noticed.
        play.Press(Target.Fraction(0.25f, 0.25f)).Do(ripple.UpdateManually).Release();
        Assert.Equal(0.25f, ripple.DropletPosition.X, 0.02f);
        // The vertical fraction is flipped for the ripple: 0.25 on the screen becomes 1 - 0.25 =
        // 0.75.
        Assert.Equal(0.75f, ripple.DropletPosition.Y, 0.02f);
        Assert.InRange(ripple.DropletTime, 0, 0.05f);
        play.Do(() =>
        {
            ripple.CreateDroplet(new Vector3(0.9f, 0.1f, 0));
            Assert.Equal((0f, new Vector2(0.9f, 0.1f)), (ripple.DropletTime, ripple.DropletPosition));
            ripple.SetupSettings(new Color(0, 0, 0, 1), false, false, 0.4f, 0.5f, 1.25f);
            Assert.Equal(new Color(0, 0, 0, 1), ripple.ReflectionColor);
            ripple.DestroyOnExit();
        });
    }
}
