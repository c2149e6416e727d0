/*
 * Builds a wide river scene, checks where its water and banks lie, then pans the camera to tell
 * what travels with the view from what stays in the world.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class GameSceneryTests
{
    [Fact]
    public void A_wide_river_keeps_its_sky_and_far_shore_with_the_panning_camera_and_lays_its_water_edge_and_banks_in_the_world()
    {
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.WideRiver(waterLine: -350, bankTop: -150, near: (-300, 1200), far: (1600, 1500), waterOrder: 35, bankOrder: 40);
        }).UntilReady();
        var fronts = play.Find("Water").Children;
        // Five water fronts stand 1200 apart, from -1800 to 3000.
        Assert.Equal([-1800f, -600, 600, 1800, 3000], fronts.Select(front => front.X));
        Assert.All(fronts, front => Assert.Equal((-350f, 35), (front.Y, front.Require<SpriteView>().Order)));
        Assert.All(fronts, front => Assert.Equal(GameScenery.WaterFrontWidth, front.Require<SpriteView>().Bounds.Width, 1f));

        var (near, far) = (play.Find("Banks/Near"), play.Find("Banks/Far"));
        Assert.Equal((new Vector2(-300, -150), 1200f, 1f), (near.XY, near.Require<SpriteView>().Bounds.Width, near.LocalScale.X));
        // The far bank is mirrored by a scale of -1, so that it faces the near one.
        Assert.Equal((new Vector2(1600, -150), 1500f, -1f), (far.XY, far.Require<SpriteView>().Bounds.Width, far.LocalScale.X));
        Assert.True(near.Require<SpriteView>().IsVisible);

        // The backdrop's own ground and near layer give way to the banks; its sky stays in view as the camera pans right.
        var river = play.Find("RiverBank");
        // The two names form one pattern, so the activity test applies to both: such nodes may
        // exist as long as they are inactive.
        Assert.DoesNotContain(river.Descendants(), node => node.Name is "Ground" or "Near" && node.IsActiveInScene);
        var sky = play.Get<SpriteView>("RiverBank/Far/Sky");
        // At 1700 the camera is near the far bank at 1600. The near bank must leave the view while
        // the sky remains, which shows that only the sky follows.
        play.Do(() => Camera.Main.Node.X = 1700).Frames(2);
        Assert.True(sky.IsVisible);
        Assert.False(near.Require<SpriteView>().IsVisible);
    }
}
