/*
 * Follows the age and position of the camera's ripple through timed drops, touches and switching
 * off. Each test builds a small stage with Build, choosing whether random drops and touches are
 * allowed.
 */
using Zingo.Testing;

namespace Zingo.Undersea.Tests.Water;

public class RippleEffectTests
{
    static CCustomRippleEffect Effect(Play play) => play.Find("Main Camera").Require<CCustomRippleEffect>();

    [Fact]
    public void No_ring_shows_before_the_first_drop_which_comes_after_a_second_and_a_half_and_then_every_four()
    {
        using var play = Play.Start(Build(random: true, touch: false));
        var ripple = Effect(play);
        Assert.True(ripple.DropletTime > 999);
        Assert.False(ripple.Pass!.Shows);
        play.Wait(1.4f);
        Assert.True(ripple.DropletTime > 999);
        play.Wait(0.2f);
        // 1.6 s have passed and the drop fell at 1.5, so its age is about 0.1.
        Assert.InRange(ripple.DropletTime, 0, 0.2f);
        Assert.True(ripple.Pass.Shows);
        play.Wait(3.7f);
        // At 5.3 s the first ring is about 3.8 s old; the next drop, due at 5.5, then brings the
        // age back near zero by 5.7.
        Assert.True(ripple.DropletTime > 3.6f);
        play.Wait(0.4f);
        Assert.InRange(ripple.DropletTime, 0, 0.4f);
    }

    [Fact]
    public void A_touch_starts_the_ring_where_it_falls_and_puts_the_next_random_drop_off_a_whole_interval()
    {
        using var play = Play.Start(Build(random: true, touch: true)).Wait(1);
        var ripple = Effect(play);
        play.Tap(Target.Fraction(0.25f, 0.25f));
        Assert.Equal(0.25f, ripple.DropletPosition.X, 0.02f);
        Assert.Equal(0.75f, ripple.DropletPosition.Y, 0.02f);
        play.Wait(3.5f);
        // The touch at about 1 s moves the next random drop to about 5 s, so at 4.5 the touch's
        // ring is still the latest.
        Assert.True(ripple.DropletTime > 3.4f, "the random drop due at 1.5 s waited for the touch's interval");
        ripple.CreateDroplet(new Vector3(0.9f, 0.1f, 0));
        Assert.Equal(0, ripple.DropletTime);
        // CreateDroplet takes the position as it is given, without the vertical flip that a touch
        // gets.
        Assert.Equal(new Vector2(0.9f, 0.1f), ripple.DropletPosition);
    }

    [Fact]
    public void Switching_the_effect_off_takes_its_pass_off_the_camera()
    {
        using var play = Play.Start(Build(random: false, touch: false));
        var ripple = Effect(play);
        Assert.Same(ripple.Pass, Camera.Main.Pass);
        play.Do(() => ripple.IsEnabled = false).Frames(1);
        // One frame after the switch the camera holds no pass at all, not merely one that shows
        // nothing.
        Assert.Null(Camera.Main.Pass);
    }

    /// <summary>
    /// Returns the action that Play.Start runs on its stage; both flags are set as the effect is
    /// created, before it joins the camera.
    /// </summary>
    static Action<Stage> Build(bool random, bool touch) => stage =>
    {
        stage.Camera(576).With(new CCustomRippleEffect { _isRandomDroplet = random, _allowDropletTouch = touch });
        stage.Add("Curtain").With<CurtainOpener>();
    };
}
