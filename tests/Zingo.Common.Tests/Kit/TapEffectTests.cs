/*
 * Checks the pooled effects that a touch shows, on a stage set up by Start with one effect set.
 * The tests ask for effects through the pool, through a tap or through the manager, and then count
 * the elements alive in the play.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class TapEffectTests
{
    [Theory]
    [InlineData(TapEffect.Sparkles)]
    [InlineData(TapEffect.Bubbles)]
    [InlineData(TapEffect.Stars)]
    [InlineData(TapEffect.Fireworks)]
    public void A_pool_runs_dry_and_gets_every_effect_back(TapEffect set)
    {
        using var play = Start(set);
        var pool = play.Get<EffectTapScreenManager>().currentManager;

        for (int round = 0; round < 2; round++)
        {
            // Because of the <=, this asks for one effect more than the pool holds, and the
            // surplus request must add none.
            for (int i = 0; i <= pool.poolSize; i++)
                pool.ShowEffect(Vector3.Zero, Vector3.One);
            Assert.Equal(pool.poolSize, play.Wait(0.3f).All<PoolEffectElement>().Count);
            Assert.Empty(play.Wait(2).All<PoolEffectElement>());
        }
    }

    [Fact]
    public void A_touch_shows_a_silent_effect_unless_the_scene_shows_its_own()
    {
        using var play = Start(TapEffect.Sparkles);
        var taps = play.Get<EffectTapScreenManager>();

        play.Tap(new Vector2(300, -200));
        Assert.True(Vector2.Distance(new(300, -200), play.Get<PoolEffectElement>().Node.XY) < 1);
        Assert.Empty(play.Sounds);

        // The wait lets the first effect end, so one found after this tap could only be new.
        play.Wait(2).Do(taps.TurnOffAutoInit).Do(taps.PrevEffect).Tap(Vector2.Zero);
        Assert.Empty(play.All<PoolEffectElement>());
        play.Do(() => taps.ShowEffect(Vector3.Zero, Vector3.One)).UntilSound("Take");
        Assert.Equal(EFFECT_MAKER.CUSTOME, play.Get<PoolEffectElement>().makerType);
    }

    static Play Start(TapEffect set) => Play.Start(stage =>
    {
        stage.FittedCamera();
        stage.TapEffects(set);
    }).Frames(3);
}
