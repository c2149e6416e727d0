/*
 * Drives three looping emitters through one EffectManager and checks that its calls reach the live
 * ones, while a null entry and a destroyed emitter in the same list do no harm.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class EffectManagerTests
{
    [Fact]
    public void The_group_starts_stops_and_clears_its_effects_together_passing_over_gaps_and_gone_ones()
    {
        using var play = Play.Start(stage =>
        {
            stage.Add("Splash").Particles(new() { Rate = 20, Loops = true, Lifetime = 4 });
            stage.Add("Gone").Particles(new() { Rate = 20, Loops = true, Lifetime = 4 });
            stage.Add("Bubbles").Particles(new() { Rate = 20, Loops = true, Lifetime = 4 });
        });
        var (splash, gone, bubbles) = (play.Find("Splash").Require<Emitter>(), play.Find("Gone").Require<Emitter>(),
            play.Find("Bubbles").Require<Emitter>());
        var group = new EffectManager { p_ListEffect = [splash, null, gone, bubbles] };
        play.Do(() =>
        {
            gone.Node.Destroy();
            group.StopEffect();
            group.ClearEffect();
        }).Wait(0.5f);
        Assert.False(splash.IsPlaying || bubbles.IsPlaying);

        play.Do(group.StartEffect).Wait(0.5f);
        // At 20 particles a second, half a second gives about 10, so more than 5 leaves room for a
        // late start.
        Assert.True(splash.Particles.Length > 5 && bubbles.Particles.Length > 5);
        // No stop is called here: emission has to end through the loop flag alone.
        play.Do(() => group.SetLoop(false)).Wait(1.2f);
        Assert.False(splash.IsEmitting || bubbles.IsEmitting);
        play.Do(group.SetPause).Do(() => group.SetLoop(true)).Do(group.StartEffect).Wait(1.5f);
        Assert.True(splash.IsEmitting && bubbles.IsEmitting);

        // No assertion follows, since an exception from the empty or all-null list would itself
        // fail the test.
        new EffectManager().StartEffect();
        new EffectManager { p_ListEffect = [null] }.SetLoop(true);
    }
}
