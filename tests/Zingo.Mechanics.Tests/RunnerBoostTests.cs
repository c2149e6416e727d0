/*
 * Checks a runner's speed boost by feeding it time by hand, with no scene. Begin sets the multiple
 * and readies one sound, Fade lowers the multiple by the time passed and returns true only in the
 * step that ends the boost, and Cancel drops both at once.
 */
using Zingo.Mechanics.Runners;

namespace Zingo.Mechanics.Tests;

public class RunnerBoostTests
{
    const float Frame = 1f / 60;

    [Fact]
    public void A_boost_starts_at_its_multiple_fades_evenly_to_the_plain_pace_and_ends_once_with_one_sound()
    {
        var boost = new RunnerBoost { Start = 1.6f, Seconds = 2.5f };
        Assert.False(boost.Fade(Frame));
        Assert.Equal((false, 1f, false), (boost.IsOn, boost.Value, boost.TakeSound()));

        boost.Begin();
        Assert.Equal((true, 1.6f), (boost.IsOn, boost.Value));
        Assert.True(boost.TakeSound());
        Assert.False(boost.TakeSound());

        // The step that ends the boost is not counted, so 2.5 s at 60 frames give 149 or 150.
        // After 75 frames half the time is gone, and 1.6 has fallen to 1 + 0.6 / 2 = 1.3.
        var frames = 0;
        var last = boost.Value;
        while (!boost.Fade(Frame))
        {
            frames++;
            Assert.True(boost.Value > 1 && boost.Value < last, $"{boost.Value} after {last}");
            last = boost.Value;
            if (frames == 75)
                Assert.Equal(1.3f, boost.Value, tolerance: 1e-5f);
        }

        // It runs out once its seconds are spent, give or take a frame of rounding, at exactly the plain pace.
        Assert.InRange(frames, 2.5f * 60 - 1, 2.5f * 60);
        Assert.Equal((false, 1f), (boost.IsOn, boost.Value));
        Assert.False(boost.Fade(Frame));
    }

    [Fact]
    public void A_hit_ends_a_boost_at_once_and_its_sound_with_it_while_a_new_boost_starts_afresh()
    {
        var boost = new RunnerBoost { Start = 2, Seconds = 1 };
        boost.Begin();
        // The sound is left untaken on purpose, so that Cancel has one to drop.
        boost.Fade(0.5f);
        boost.Cancel();
        Assert.Equal((false, 1f, false), (boost.IsOn, boost.Value, boost.TakeSound()));

        boost.Begin();
        Assert.Equal((2f, true), (boost.Value, boost.TakeSound()));
        Assert.False(boost.Fade(0.5f));
        Assert.Equal(1.5f, boost.Value);
    }
}
