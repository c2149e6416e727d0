/*
 * Checks the small movements of the sea's scenery: fish, floating things, wind-blown plants and
 * the title's grass. Most tests build a tiny stage with just the pieces they need, while the title
 * test starts the real menu scene. Because the movement is periodic or random, the tests sample
 * many frames and judge extremes or ranges, not single positions.
 */
using Zingo.Testing;
using Zingo.Undersea.Tests.Effects;

namespace Zingo.Undersea.Tests.Scenery;

public class AmbientSceneryTests
{
    [Fact]
    public void A_fish_swims_its_way_rocking_and_one_facing_right_is_mirrored_while_one_that_keeps_its_x_only_rocks()
    {
        using var play = Play.Start(new SeaTest(stage =>
        {
            stage.Add("Left").At(0, 0).With(new CFishEntity());
            stage.Add("Right").At(0, 5).With(new CFishEntity { _faceDirection = FaceDirection.Right });
            stage.Add("Still").At(3, -5).With(new CFishEntity { _isIgnorePosX = true });
        }));
        var fishes = play.All<CFishEntity>();
        play.Do(() => fishes.ForEach(fish =>
        {
            fish.Init();
            fish.Load();
            fish.Load();
        }));
        // The fish are stepped by hand, one manual update for each frame, so the distance swum
        // depends on the count of 60.
        for (int frame = 0; frame < 60; frame++)
            play.Do(() => fishes.ForEach(static fish => fish.UpdateManually())).Frames(1);
        var (left, right, still) = (play.Find("Left"), play.Find("Right"), play.Find("Still"));
        Assert.InRange(left.X, -2.1f, -1.8f);
        Assert.InRange(right.X, 1.8f, 2.1f);
        Assert.True(right.LocalScale.X < 0 && left.LocalScale.X > 0);
        Assert.Equal(3, still.X, 0.001f);
        // The angle is folded to a signed one first, so a fish tilted to 357 degrees counts as 3
        // degrees off level.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(0, left.Angle)), 0.5f, 8);
    }

    [Fact]
    public void A_floating_thing_bobs_and_swings_then_swings_the_other_way_at_its_interval()
    {
        using var play = Play.Start(new SeaTest(stage => stage.Add("Ball").At(0, 2)
            .With(new CObjectFloatingGubbly { m_Amplitude = 0.5f, m_Frequency = 1, _isReverseAtIntervals = true })));
        var ball = play.Find("Ball");
        // The starting extremes lie outside the ball's reach, so the first frame replaces both
        // heights.
        float highest = -9, lowest = 9, most = 0;
        for (int frame = 0; frame < 110; frame++)
        {
            play.Frames(1);
            (highest, lowest) = (Math.Max(highest, ball.Y), Math.Min(lowest, ball.Y));
            most = Math.Max(most, Maths.DeltaAngle(0, ball.LocalAngle));
        }
        // The ball rests at 2 with an amplitude of 0.5, hence 2.5 and 1.5; sampling frame by frame
        // can miss the exact peaks, which the tolerance of 0.03 allows for.
        Assert.Equal((2.5f, 1.5f), (highest, lowest), new Near(0.03f));
        Assert.InRange(most, 11, 12.01f);
        play.Wait(1.5f);
        float least = 0;
        for (int frame = 0; frame < 50; frame++)
        {
            play.Frames(1);
            least = Math.Min(least, Maths.DeltaAngle(0, ball.LocalAngle));
        }
        Assert.True(least < -6, $"{least}");
    }

    [Fact]
    public void Without_wind_a_plant_only_shakes_and_with_a_wind_to_the_left_it_leans_left_within_its_limit()
    {
        using var calm = Play.Start(new SeaTest(stage => stage.Add("Weed").With<FoliageWaver>().Add("Picture")));
        calm.Wait(2);
        var still = calm.Get<FoliageWaver>();
        Assert.Equal((0f, 0f), (still.FoliageShake.Y, still.FoliageRotation.Z));
        // After 2 seconds this component holds the elapsed time divided by 20, that is 0.1.
        Assert.Equal(2 / 20f, still.FoliageZoneApplicationAndTime.Z, 0.01f);

        using var windy = Play.Start(new SeaTest(stage =>
        {
            stage.Add("Weather").With(new WeatherData { activateWind = true, minVelocity = new(-2, 0), maxVelocity = new(-1, 0) });
            stage.Add("Weed").With(new FoliageWaver { rotationPivot = new(0.5f, 0) }).Add("Picture");
        }));
        windy.Wait(3);
        var leaning = windy.Get<FoliageWaver>();
        Assert.True(leaning.FoliageShake.Y < 0, $"{leaning.FoliageShake}");
        // The wind is drawn between -2 and -1, yet one exact lean is expected, since the plant
        // stops at its limit whatever the draw.
        Assert.Equal(-0.04f, leaning.FoliageRotation.Z, 0.0001f);
        Assert.Equal(-0.5f, leaning.FoliageRotation.X, 0.001f);

        var wind = new WindProperties(new(1, 2), new(0, 0), new(1, 1));
        // Resetting with the same ranges must keep the velocity already drawn and not draw
        // another.
        var drawn = wind.randomVelocity;
        wind.ResetProperties(new(1, 2), new(0, 0), new(1, 1));
        Assert.Equal(drawn, wind.randomVelocity);
    }

    [Fact]
    public void The_title_steps_its_grass_by_hand_so_that_it_sways()
    {
        using var play = Play.Start(GlobalDefine.GUBBLY_MENU).UntilReady();
        var decor = play.Get<CMenuPlantDecor>();
        Assert.All(decor.Entities, entity => Assert.IsType<CGrassEntity>(entity));
        var blade = (CGrassEntity)decor.Entities[0]!;
        float least = 9, most = -9;
        for (int frame = 0; frame < 200; frame++)
        {
            play.Frames(1);
            (least, most) = (Math.Min(least, blade.Bend), Math.Max(most, blade.Bend));
        }
        Assert.True(most - least > 0.05f, $"{least} to {most}");
    }

    sealed class Near(float tolerance) : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values need equal hashes, so a
        /// constant is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;
    }
}
