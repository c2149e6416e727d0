/*
 * Checks the timing of a tutorial hand on a bare stage, without a game scene. Start builds the
 * stage and returns the Play with the hand, and the tests then compare the hand's position with
 * Rest and Shown as time passes.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class MinigameTutorialTests
{
    static readonly Vector3 Rest = new(553, -878, 0), Shown = new(553, 3, 0);

    static (Play Play, MinigameTutorial Hand) Start()
    {
        // Filled in by the stage callback, which has to run before Start returns; the caller owns
        // the Play and disposes it.
        MinigameTutorial hand = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            hand = stage.SelfTimedHand(Rest, Shown);
        }).Frames(2);
        return (play, hand);
    }

    [Fact]
    public void The_hand_waits_two_seconds_climbs_taps_holds_and_comes_back_to_wait_four()
    {
        var (play, hand) = Start();
        using var _ = play;
        // The waits add up: at rest at 1.9 s, climbing at 2.9, up at 4.3, back by 5.5, still
        // resting at 8.6, climbing again by 9.2.
        play.Wait(1.9f);
        Assert.Equal(Rest, hand.Node.Position);
        play.Wait(1.0f);
        Assert.True(hand.Node.Position.Y > Rest.Y + 300 && hand.Node.Position.Y < Shown.Y);
        play.Wait(1.4f);
        Assert.Equal(Shown, hand.Node.Position);
        play.Wait(1.2f);
        Assert.Equal(Rest, hand.Node.Position);
        play.Wait(3.1f);
        Assert.Equal(Rest, hand.Node.Position);
        play.Wait(0.6f);
        Assert.True(hand.Node.Position.Y > Rest.Y);
    }

    [Fact]
    public void Switched_off_while_climbing_it_goes_back_to_rest_and_switched_on_it_waits_two_seconds_afresh()
    {
        var (play, hand) = Start();
        using var _ = play;
        play.Wait(2.8f).Do(() => hand.EnableTutorial(false)).Wait(3);
        Assert.Equal(Rest, hand.Node.Position);
        play.Do(() => hand.EnableTutorial(true)).Wait(1.9f);
        Assert.Equal(Rest, hand.Node.Position);
        play.Wait(0.5f);
        Assert.True(hand.Node.Position.Y > Rest.Y);
    }
}
