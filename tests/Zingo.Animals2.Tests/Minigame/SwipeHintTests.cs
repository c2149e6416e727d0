/*
 * Plays two minigames from their scenes and reads the arrow node under the hand: the first must
 * show it at once, the second only once a swipe is wanted, and no longer after that swipe has
 * scored.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

/// <summary>A game that wants a swipe shows an arrow along the swipe beside its hand; one that wants a tap shows none.</summary>
public class SwipeHintTests
{
    [Fact]
    public void The_carrot_patch_lays_an_upward_arrow_along_the_pull_from_the_first_carrot()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Rabbit").UntilReady().Wait(1.5f);

        var carrot = Assert.Single(play.All<Zingo.Mechanics.Harvest.CCollectorBot_Item>());
        Assert.True(play.Has("Hand/Swipe"));
        var arrow = play.Find("Hand/Swipe");
        // Angles above 180 are brought below zero first, so an arrow leaning slightly the other
        // way, say 350, reads as -10 and passes; unwrapped it would fall outside the range.
        Assert.InRange(arrow.Angle is > 180 ? arrow.Angle - 360 : arrow.Angle, -30, 30);
        Assert.True(arrow.Y > carrot.Node.Y);
        Assert.InRange(arrow.X - carrot.Node.X, -100, 150);
    }

    [Fact]
    public void The_horse_race_shows_the_tap_without_an_arrow_and_the_jump_at_the_first_fence_with_one_that_goes_with_the_swipe()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Horse").UntilReady().Wait(1.5f);
        var game = play.Get<MNG_Horse_Bot_Controller>();
        Assert.True(game.clickGuide.IsActive);
        Assert.False(play.Has("SwipeHand/Swipe"));

        // The condition itself drives the game: each pass taps, lets a second go by, then checks
        // whether the drag hand has come up.
        play.Until(() => { play.Tap(Target.Fraction(0.6f, 0.6f)).Wait(1); return game.showingDragHand; }, 20).Wait(0.5f);
        Assert.True(play.Has("SwipeHand/Swipe"));
        var arrow = play.Find("SwipeHand/Swipe");
        Assert.InRange(arrow.Angle is > 180 ? arrow.Angle - 360 : arrow.Angle, -10, 10);

        play.Drag(Target.Fraction(0.6f, 0.75f), Target.Fraction(0.6f, 0.45f), 0.3f).Until(() => game.score == 1, 4);
        Assert.False(play.Has("SwipeHand/Swipe"));
    }
}
