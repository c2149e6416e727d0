/*
 * Checks how a strip of water answers a splash, from the velocities and vertex heights that it
 * holds afterwards. Each test gets a play of its own from the shared helper, which stages one
 * strip, applies the test's changes and runs the strip's setup. The test then splashes or steps
 * the strip inside the play and reads the entity directly.
 */
using Zingo.Testing;
using Zingo.Undersea.Tests.Effects;

namespace Zingo.Undersea.Tests.Water;

public class WaterSimulationTests
{
    /// <summary>
    /// The play comes back running, so the caller disposes it.
    /// </summary>
    static (Play Play, CWaterSimulationEntity Water) Water(int quality = 11, Action<CWaterSimulationEntity>? adjust = null)
    {
        var play = Play.Start(new SeaTest(stage =>
        {
            var water = new CWaterSimulationEntity
            {
                bound = new(0, 10, -2, -10),
                quality = quality,
                heightScale = 0,
                constHeight = 0,
                collisionVelocityFactor = 0.1f,
                splash = Template.Load(EffectLooks.SplashPath),
            };
            // Runs after the defaults and before the strip is staged, so a test's values replace
            // them ahead of setup.
            adjust?.Invoke(water);
            var strip = stage.Add("WaterSimulation").With(water);
            strip.Add(CWaterSimulationEntity.WaterMaskName).Sprite(Sprite.Box(20, 10));
        }));
        var entity = play.Get<CWaterSimulationEntity>();
        play.Do(entity.SetupWaterManually);
        return (play, entity);
    }

    /// <summary>
    /// The first half of the vertices is the surface, the second half the bottom: quality 11 gives
    /// 0 to 10 on top and 11 to 21 at -2.
    /// </summary>
    static float[] Heights(CWaterSimulationEntity water) =>
        [.. water.Vertices.Take(water.Vertices.Count / 2).Select(static vertex => vertex.Y)];

    [Fact]
    public void The_strip_has_a_thin_surface_trigger_and_a_splash_bounces_the_columns_near_it_but_never_the_ends()
    {
        var (play, water) = Water();
        using var _ = play;
        Assert.Equal(CWaterSimulationEntity.LoadingState.Complete, water.Loading_State);
        var trigger = water.SurfaceTrigger!;
        Assert.Equal(0, trigger.Bounds.Top, 0.001f);
        Assert.Equal(2.1f / 4, trigger.Bounds.Size.Y, 0.001f);
        Assert.Equal(20, trigger.Bounds.Size.X, 0.001f);
        Assert.Equal([-2f, -2f], [water.Vertices[11].Y, water.Vertices[21].Y]);

        play.Do(() => water.Splash(Rect.Around(new(-9, 0), new(1.5f, 1)), 1.4f, enableEffect: true));
        Assert.Equal([0, 1.4f, 0], water.Velocities.Take(3));
        Assert.True(play.Has("splash"));
        // A second equal splash leaves 1.4, not 2.8, so velocities do not add up.
        play.Do(() => water.Splash(Rect.Around(new(-9, 0), new(1.5f, 1)), 1.4f, enableEffect: false));
        Assert.Equal(1.4f, water.Velocities[1]);

        play.Do(() =>
        {
            for (int step = 0; step < 6; step++)
                water.FixedUpdateManually();
        });
        var heights = Heights(water);
        Assert.Equal((0f, 0f), (heights[0], heights[^1]));
        // Column 5 must be exactly 0: six steps are too few for the wave to reach it.
        Assert.True(heights[1] > 1 && heights[2] > 0.05f && heights[5] == 0, string.Join(", ", heights));
        play.Wait(2.1f);
        Assert.False(play.Has("splash"));
    }

    [Fact]
    public void Without_inner_columns_or_a_splash_template_the_surface_stays_flat_and_waves_settle_where_the_spring_holds_them()
    {
        // Two columns are both ends, which a splash never moves, even one as wide as this.
        var (flatPlay, flat) = Water(quality: 2);
        using (flatPlay)
        {
            flatPlay.Do(() => flat.Splash(Rect.Around(Vector2.Zero, new(40)), 1, true));
            Assert.Equal([0f, 0f], Heights(flat));
        }

        var (play, water) = Water(adjust: water => (water.splash, water.heightScale, water.waterSimulationMode) =
            (null, 0.01f, CWaterSimulationEntity.WaterSimulationMode.SineWithoutHeightReduction));
        using var _ = play;
        // Without a template even the inner columns get no velocity, so movement after this comes
        // from the wave mode alone.
        play.Do(() => water.Splash(Rect.Around(Vector2.Zero, new(40)), 1, true));
        Assert.All(water.Velocities, velocity => Assert.Equal(0, velocity));
        play.Wait(20);
        Assert.All(Heights(water), height => Assert.InRange(height, -0.6f, 0.6f));
    }
}
