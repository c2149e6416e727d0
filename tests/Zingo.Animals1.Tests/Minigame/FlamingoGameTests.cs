/*
 * Plays the flamingo's meals and checks their fixed order of snail, shellfish and shrimp. The
 * first test follows one meal closely through walk, pick-up, toss, shrinking and swallowing, using
 * the game's own timing constants, and then runs the other two to the end. The second leaves the
 * game alone to time the hand, then taps the standing bird.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class FlamingoGameTests
{
    const string Game = "PombyAnimal_MiniGame_Flamingo";

    [Fact]
    public void Only_the_next_food_takes_a_tap_and_each_is_walked_to_picked_up_tossed_shrunk_and_gone_before_the_next()
    {
        using var play = Play.Start(Game).UntilReady();
        var flamingo = play.Get<MNG_Flamingo>();
        // Both foods come later in the order, so neither tap may start a walk while the snail is
        // uneaten.
        play.Tap("Food/Shellfish").Tap("Food/Shrimp").Wait(0.5f);
        Assert.False(flamingo.isMoving);
        Assert.Equal(0, flamingo.Eaten);

        var snail = play.Find("Food/Snail");
        // The tap on the bird follows the snail's at once and must not replace the walk with the
        // tap reaction.
        play.Tap(snail).Tap("Flamingo");
        Assert.Equal(nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Walk), play.Get<RigView>("Flamingo/Figure").Animation);
        play.Until(() => play.Get<RigView>("Flamingo/Figure").Animation == nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Gap), 8, "the pick-up");
        Assert.True(Vector2.Distance(play.Find("Food/Snail Target").XY, play.Find("Flamingo").XY) <= Movement.defaultMoveDistance + 0.01f);
        Assert.Equal(play.Find("Beak/AttachSlot"), snail.Parent);
        // The wait stops 0.1 seconds short of the toss so that its sound falls inside the next
        // window. The wait after the sound ends 0.1 seconds past the end of the shrinking.
        play.Wait(MNG_Flamingo.TossAt - 0.1f);
        play.UntilSound(FlamingoGameRigs.TossSound, 0.3f).Wait(MNG_Flamingo.ShrinkAt - MNG_Flamingo.TossAt + MNG_Flamingo.ShrinkSeconds + 0.1f);
        Assert.Equal(MNG_Flamingo.Shrunk, snail.LocalScale.X, 3);
        play.Until(() => !flamingo.isMoving, 3, "the swallow");
        Assert.False(snail.IsActive);
        Assert.True(play.Get<MNG_Flamingo_Items>("Food/Shellfish").CanTouch);

        play.Tap("Food/Shellfish").Until(() => !flamingo.isMoving && flamingo.Eaten == 2, 12, "the shellfish");
        play.Tap("Food/Shrimp").Until(() => !flamingo.isMoving && flamingo.Eaten == 3, 12, "the shrimp");
        // The two waits straddle EndAfter: 0.3 seconds before it the game is still open, and 0.5
        // seconds later, 0.2 past it, the end must have come in spite of the tap between.
        play.Wait(MNG_Flamingo.EndAfter - 0.3f);
        Assert.False(flamingo.p_IsEndGame);
        play.Tap("Flamingo").Wait(0.5f);
        Assert.True(flamingo.p_IsEndGame);
    }

    [Fact]
    public void The_hand_shows_the_snail_after_five_seconds_then_every_seven_and_a_tap_on_the_standing_flamingo_plays_its_reaction()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        var times = new List<float>();
        play.Until(() =>
        {
            // Only the start of a showing is recorded. The hand stays active for many checks in a
            // row, and the two-second gap keeps those from being entered again.
            if (!hand.AnimDone && (times.Count == 0 || Time.SinceSceneLoad - times[^1] > 2))
                times.Add(Time.SinceSceneLoad);
            return times.Count == 2;
        }, 14, "two showings");
        Assert.InRange(times[0], 5, 5.3f);
        Assert.InRange(times[1] - times[0], 6.9f, 7.1f);

        var figure = play.Get<RigView>("Flamingo/Figure");
        play.Tap("Flamingo").UntilSound("Call-Flamingo", 1);
        Assert.Equal(nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Tap), figure.Animation);
        play.Until(() => figure.Animation == nameof(MNG_Flamingo.ANIM_NAME.PombyAnimal_ATV_Wait), 4, "the wait again");
    }
}
