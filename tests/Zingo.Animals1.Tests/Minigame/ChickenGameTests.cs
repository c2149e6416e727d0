/*
 * Checks the hen's minigame: one tap gives one egg, an egg hatches by taps or by itself, and the
 * hand shows only while the hen waits. MNG_Chicken's State tells when she can lay again, and each
 * MNG_Chicken_Egg tells when it has landed and hatched, so the tests wait on these before they
 * tap.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class ChickenGameTests
{
    const string Game = "PombyAnimal_MiniGame_Chicken";

    [Fact]
    public void Each_tap_after_a_laying_lays_one_egg_that_rolls_into_its_place_and_taps_or_time_hatch_it()
    {
        using var play = Play.Start(Game).UntilReady();
        var hen = play.Get<MNG_Chicken>();
        play.Tap("Hen").Wait(0.2f).Tap("Hen");
        // The second tap comes 0.2 s into the laying and must add no egg, so Laid stays at 1.
        Assert.Equal((1, MNG_Chicken.STATE.SPAWN_EGG), (hen.Laid, hen.State));
        play.Until(() => hen.State == MNG_Chicken.STATE.WAIT02, 5, "the laying's end");

        // The first egg lands on its place, and its third tap hatches it; taps in a wobble do not count.
        var egg = play.Get<MNG_Chicken_Egg>("Eggs/Egg 1");
        play.Until(() => egg.spawnCompleted, 6, "the landing");
        Assert.Equal(play.Find("Places/Place 1").XY, egg.Node.XY);
        // The taps go 60 above the egg's own point, to hit its body.
        play.Tap(egg.Node.XY + new Vector2(0, 60)).Tap(egg.Node.XY + new Vector2(0, 60)).Wait(0.3f);
        Assert.Equal(2, egg.numTap);
        play.Tap(egg.Node.XY + new Vector2(0, 60)).Wait(0.3f).Tap(egg.Node.XY + new Vector2(0, 60));
        play.Until(() => egg.IsHatched, 3, "the chick");

        // The second egg is left alone, and hatches by itself.
        play.Tap("Hen");
        var second = play.Get<MNG_Chicken_Egg>("Eggs/Egg 2");
        play.Until(() => second.IsHatched, 15, "the second chick by itself");
    }

    [Fact]
    public void An_idle_child_is_shown_the_tap_on_the_hen_only_while_she_waits()
    {
        using var play = Play.Start(Game).UntilReady();
        var hand = play.Get<Hand_Tutorial>();
        float shown = 0;
        play.Until(() => !hand.AnimDone, 7, "the hand").Do(() => shown = Time.SinceSceneLoad);
        Assert.InRange(shown, 5, 6.5f);
        play.Tap("Hen");
        Assert.True(hand.AnimDone);
        // Four seconds on, the hand must still be away, as the hen is no longer waiting for a
        // first tap.
        play.Wait(4);
        Assert.True(hand.AnimDone);
    }
}
