/*
 * Checks how BackgroundAnimation times its hints, on a small stage that Glade builds with three
 * items and a chosen interval. Each test lets play time run, then reads the items' transforms
 * through Hinting or the time left through runTime. The log stays inactive throughout, so it must
 * never be picked.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ForestHintsTests
{
    /// <summary>A glade with a bouncing stump, a wobbling bush and a bouncing log that is put away.</summary>
    static (Play Play, BackgroundAnimation Hints, ActivityObject Stump, ActivityObject Bush, ActivityObject Log) Glade(float seconds = 2)
    {
        // The stage callback fills these locals, so the tuple is put together only after
        // Play.Start has run it. The caller owns the returned Play and disposes it.
        BackgroundAnimation hints = null!;
        ActivityObject stump = null!, bush = null!, log = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            ActivityObject Thing(string name, float x)
            {
                var node = stage.Add(name).At(x, 0);
                var item = new ActivityObject { shadow = node.Add("Shadow") };
                node.With(item);
                return item;
            }
            (stump, bush, log) = (Thing("Stump", -300), Thing("Bush", 0), Thing("Log", 300));
            log.Node.IsActive = false;
            hints = new BackgroundAnimation { scaleItems = [stump, log], rotateItems = [bush], timePerPlay = seconds };
            stage.Add("Hints").With(hints);
        }).UntilReady();
        return (play, hints, stump, bush, log);
    }

    /// <summary>
    /// A bounce shows as a scale above 1 and a wobble as a turn either way. The small margins keep
    /// rounding at rest from counting as a hint.
    /// </summary>
    static bool Hinting(ActivityObject item) => item.Node.LocalScale.X > 1.001f || MathF.Abs(item.Node.LocalAngle) > 0.01f;

    [Fact]
    public void Hints_come_one_at_a_time_every_interval_on_what_shows_and_both_kinds_play()
    {
        var (play, _, stump, bush, log) = Glade();
        using var _ = play;
        // Stops 0.1 s short of the 2 s interval, so nothing may have moved yet.
        play.Wait(1.9f);
        Assert.False(Hinting(stump) || Hinting(bush));
        var (bounced, wobbled, together) = (false, false, false);
        // 1800 steps of 1/60 s make 30 s, about fifteen intervals, which leaves room for both
        // kinds to come up. Looking after every step catches even a short overlap.
        for (var i = 0; i < 60 * 30; i++)
        {
            play.Wait(1 / 60f);
            bounced |= Hinting(stump);
            wobbled |= Hinting(bush);
            together |= Hinting(stump) && Hinting(bush);
            Assert.False(Hinting(log));
        }
        Assert.True(bounced && wobbled);
        Assert.False(together);
    }

    [Fact]
    public void A_paused_countdown_holds_its_value_and_a_reset_waits_a_whole_interval()
    {
        var (play, hints, stump, bush, _) = Glade(seconds: 3);
        using var _ = play;
        play.Wait(1).Do(hints.Pause);
        var held = hints.runTime.GetExistTime();
        play.Wait(5);
        Assert.Equal(held, hints.runTime.GetExistTime());
        // The pause held about 2 s of the 3. Had the reset kept that value, a hint would have come
        // within these 2.9 s; instead about 0.1 s is left, inside the range below.
        play.Do(hints.Resume).Do(hints.ResetTime).Wait(2.9f);
        Assert.False(Hinting(stump) || Hinting(bush));
        Assert.InRange(hints.runTime.GetExistTime(), 0, 0.2f);
    }

    [Fact]
    public void With_nothing_showing_a_due_hint_plays_nothing_and_the_countdown_starts_again()
    {
        var (play, hints, stump, bush, _) = Glade(seconds: 1);
        using var _ = play;
        play.Do(() => (stump.Node.IsActive, bush.Node.IsActive) = (false, false)).Wait(1.1f);
        // The countdown ran out at 1 s and began again at 1, so after 1.1 s about 0.9 remains. A
        // countdown stuck at zero would fail here.
        Assert.InRange(hints.runTime.GetExistTime(), 0.8f, 1);
        Assert.Equal(Vector3.One, stump.Node.LocalScale);
    }

    [Fact]
    public void Stopping_every_hint_snaps_a_bounce_back_with_its_shadow()
    {
        var (play, hints, stump, _, _) = Glade();
        using var _ = play;
        play.Do(stump.ScaleObjectOnWait).Wait(0.1f);
        Assert.True(Hinting(stump));
        play.Do(hints.StopAllTween).Wait(0.5f);
        Assert.Equal(Vector3.One, stump.Node.LocalScale);
        Assert.Equal(stump.Node, stump.shadow!.Parent);
    }
}
