/*
 * Plays a FlyMovement in a started scene and checks its up and down bob apart from its sideways
 * drift. The first test steers by play time: it waits for the turn flags to flip, then compares
 * positions, so its steps only hold in the order given. The second calls the random draw directly
 * and checks the radius it leaves.
 */
using Zingo.Testing;
using DIRECTION = Zingo.Animals2.FlyMovement.DIRECTION;

namespace Zingo.Animals2.Tests;

public class FlyMovementTests
{
    [Fact]
    public void The_bob_rests_at_each_turn_while_the_drift_goes_on_and_a_rest_cut_short_by_deactivation_leaves_it_off()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Chameleon").UntilReady();
        var flier = new FlyMovement
        {
            moveDir = DIRECTION.RIGHT,
            speed = 60,
            autoMode = true,
            pingPong = true,
            randomPingPong = true,
            pingPongSpeed = 100,
            pingPongRadius = new(-20, 20),
            minMaxPingPongRadius = new(30, 40),
        };
        Node node = null!;
        play.Do(() => node = play.Find("Zones").Add("Flier").With(flier)).Frames(1);

        play.Until(() => !flier.pingPongUp, 1);
        Assert.False(flier.pingPong);
        var (x, y) = (node.X, node.Y);
        // Half of TurnPause keeps the next two checks inside the rest, where Y must stand still
        // while X still grows to the right.
        play.Wait(FlyMovement.TurnPause / 2);
        Assert.Equal(y, node.Y);
        Assert.True(node.X > x);
        play.Until(() => flier.pingPongUp, 1);
        // Turned at the bottom, it has drawn a new radius for the way up.
        Assert.InRange(flier.pingPongRadius.Y, 30, 40);
        Assert.Equal(-flier.pingPongRadius.Y, flier.pingPongRadius.X);

        // The bob has just turned, so it is resting when the node goes inactive. Twice the pause
        // is longer than the rest would have lasted, yet pingPong must still be false on return.
        play.Do(() => node.IsActive = false).Wait(FlyMovement.TurnPause * 2).Do(() => node.IsActive = true);
        Assert.False(flier.pingPong);
        y = node.Y;
        play.Wait(0.5f);
        Assert.Equal(y, node.Y);
    }

    [Fact]
    public void A_draw_gives_a_bob_as_deep_as_it_is_high_within_its_range()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Chameleon").UntilReady();
        var flier = new FlyMovement { minMaxPingPongRadius = new(10, 50) };
        play.Do(() =>
        {
            for (var draw = 0; draw < 20; draw++)
            {
                flier.RandomValue();
                Assert.InRange(flier.pingPongRadius.Y, 10, 50);
                Assert.Equal(-flier.pingPongRadius.Y, flier.pingPongRadius.X);
            }
        });
    }
}
