/*
 * Checks movement, facing, delays and prop clicks by calling the bear scene's components directly
 * instead of playing the game through. Each test starts its own scene and sets everything up
 * inside one `play.Do`, then lets frames pass and compares the result.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

/// <summary>The frame of the bear's and the elephant's games, tried on the bear's forest.</summary>
public class AnimalFrameTests
{
    const string Game = "PombyAnimal_MiniGame_Bear";

    /// <summary>
    /// With art drawn facing left, a target 300 to the right mirrors the figure to a negative X
    /// scale, while -300 or 0 leaves it positive.
    /// </summary>
    [Theory]
    [InlineData(300, true, false, -1)]
    [InlineData(-300, true, false, 1)]
    [InlineData(0, true, false, 1)]
    [InlineData(300, false, false, 1)]
    [InlineData(300, true, true, 1)]
    public void A_character_faces_where_it_goes_only_when_asked_and_not_for_a_point_straight_above(
        float dx, bool autoRotate, bool drawnFacingRight, int facing)
    {
        using var play = Play.Start(Game).UntilReady();
        var bear = play.Get<BearControl>();
        var arrived = false;
        var target = play.Find("BeeTarget");
        play.Do(() =>
        {
            bear.m_FlipX = !drawnFacingRight;
            // Called twice so that a turn which merely toggled the scale would show up in the
            // expected sign.
            bear.RotateRight();
            bear.RotateRight();
            target.Position = bear.Node.Position + new Vector3(dx, 40, 0);
            bear.MoveTargetLinear(target, 400, autoRotate, () => arrived = true);
            // Shifting the target after the call proves the destination is fixed when the move
            // starts; the final assertion takes the 500 off again.
            target.Position += new Vector3(500, 0, 0);
        });
        Assert.Equal(facing, MathF.Sign(bear.Node.LocalScale.X));
        play.Until(() => arrived, 3, "the arrival");
        Assert.Equal(target.Position - new Vector3(500, 0, 0), bear.Node.Position);
    }

    [Fact]
    public void A_delay_of_nothing_waits_for_the_next_frame_and_a_prop_calls_its_handlers_in_turn_on_the_lift_only()
    {
        using var play = Play.Start(Game).UntilReady();
        var calls = new List<string>();
        var hive = play.Get<BearItemControll>("Hives/Hive 2");
        play.Do(() =>
        {
            BearManager.ST_Instance!.WaitCallAction(0, () => calls.Add("delay"));
            calls.Add("after the call");
            hive.OnClickUp += () => calls.Add("first");
            hive.OnClickUp += () => calls.Add("second");
            hive.OnClickDown += () => calls.Add("down");
        });
        // A zero delay must not run inside the call, so "after the call" comes first.
        play.Frames(1);
        Assert.Equal(["after the call", "delay"], calls);
        calls.Clear();
        play.Press(hive.Node.XY + new Vector2(0, -120)).Frames(2);
        Assert.Equal(["down"], calls);
        play.Release().Frames(1);
        Assert.Equal(["down", "first", "second"], calls);
    }
}
