using Zingo.Mechanics.Runners;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class RunnerPaceTests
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
        boost.Fade(0.5f);
        boost.Cancel();
        Assert.Equal((false, 1f, false), (boost.IsOn, boost.Value, boost.TakeSound()));

        boost.Begin();
        Assert.Equal((2f, true), (boost.Value, boost.TakeSound()));
        Assert.False(boost.Fade(0.5f));
        Assert.Equal(1.5f, boost.Value);
    }

    [Fact]
    public void The_runners_figure_plays_at_the_boosts_pace_and_without_a_boost_keeps_its_own()
    {
        RigView figure = null!;
        using var play = Play.Start(stage => figure = stage.Add("Runner").Rig(Cast.Apple, "Idle", height: 200).Require<RigView>())
            .UntilReady();
        var boost = new RunnerBoost { Start = 2, Seconds = 1 };
        figure.TimeScale = 0;
        Assert.False(boost.Fade(0.5f, figure));
        Assert.Equal(0, figure.TimeScale);

        boost.Begin();
        boost.Fade(0.25f, figure);
        Assert.Equal(1.75f, figure.TimeScale);
        Assert.True(boost.Fade(1, figure));
        Assert.Equal(1, figure.TimeScale);
    }

    [Fact]
    public void Pieces_come_after_the_first_wait_then_at_drawn_gaps_with_the_extra_asked_and_a_hit_puts_the_next_off()
    {
        // The gaps are drawn from the game's random source.
        using var play = Play.Start(_ => { }).UntilReady();
        var spawns = new RunnerSpawns { Gap = new(1, 2), FirstDelay = 0.5f, HitExtension = 3 };
        spawns.Begin();
        Assert.Equal(0.5f, FramesTill(spawns, 0) * Frame, tolerance: Frame);

        for (var round = 0; round < 20; round++)
            Assert.InRange(FramesTill(spawns, 0) * Frame, 1 - Frame, 2 + Frame);

        // A hit during a wait adds to what is left; the extra lengthens the wait after; a hit once the wait is over starts
        // from nothing.
        spawns.PutOff();
        Assert.InRange(FramesTill(spawns, 4) * Frame, 1 + 3 - Frame, 2 + 3 + Frame);
        Assert.InRange(FramesTill(spawns, 0) * Frame, 1 + 4 - Frame, 2 + 4 + Frame);
        spawns.Left.SetCountDown(0);
        spawns.Left.Update(Frame);
        spawns.PutOff();
        Assert.Equal(3, spawns.Left.GetExistTime());
    }

    /// <summary>The frames until the next piece is due, the one after it then lengthened by <paramref name="extra"/>.</summary>
    static int FramesTill(RunnerSpawns spawns, float extra)
    {
        var frames = 1;
        while (!spawns.Due(Frame, extra))
            frames++;
        return frames;
    }
}
