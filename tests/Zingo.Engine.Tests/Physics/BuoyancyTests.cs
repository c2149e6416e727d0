/*
 * Checks how a trigger with a BuoyancyArea acts on dynamic bodies: it lifts them to its surface
 * and carries them with its flow. Both tests take the same pool from Water and let bodies sink,
 * rise or drift in it.
 */
namespace Zingo.Engine.Tests;

public sealed class BuoyancyTests
{
    /// <summary>
    /// The box reaches from -10 to 0, so a surface level of 5 above its middle puts the water line
    /// at height 0.
    /// </summary>
    static Node Water(Stage stage) => stage.Add("Water").At(0, -5).Box(40, 10).AsTrigger()
        .With(new BuoyancyArea { SurfaceLevel = 5, Density = 2, LinearDrag = 2 });

    [Fact]
    public void A_light_body_floats_at_the_surface_and_a_body_outside_the_water_falls()
    {
        using var game = new TestGame(stage => stage.Camera(10));
        Water(game.Stage);
        var barrel = game.Stage.Add("Barrel").At(0, -6).Box(1, 1).Body().Require<Body>();
        // At x = 30 it is outside the pool, which ends at 20, and serves as the control.
        var stone = game.Stage.Add("Stone").At(30, -6).Box(1, 1).Body().Require<Body>();
        game.Wait(6);
        Assert.Equal(0, barrel.Node.Y, 0.25f);
        Assert.True(stone.Node.Y < -60);
    }

    [Fact]
    public void The_flow_can_be_changed_while_it_carries_a_body()
    {
        using var game = new TestGame(stage => stage.Camera(10));
        var water = Water(game.Stage).Require<BuoyancyArea>();
        var barrel = game.Stage.Add("Barrel").At(0, -3).Box(1, 1).Body().Require<Body>();
        water.FlowMagnitude = 4;
        game.Wait(1);
        Assert.True(barrel.Velocity.X > 0.5f, $"{barrel.Velocity}");
        water.FlowMagnitude = -4;
        game.Wait(2);
        Assert.True(barrel.Velocity.X < -0.5f, $"{barrel.Velocity}");
    }
}
