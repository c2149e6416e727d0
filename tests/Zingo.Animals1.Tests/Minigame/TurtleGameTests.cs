/*
 * Plays the turtle game by touch: waking all four turtles, watching one walk between the edges,
 * and leaving a child idle until the hand appears. A tap starts a waking phase, and
 * IsTurtleRunning tells when the walk begins, so the tests wait for it before they judge movement
 * or the count.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class TurtleGameTests
{
    const string Game = "PombyAnimal_MiniGame_Turtle";

    [Fact]
    public void Each_tapped_turtle_wakes_and_walks_and_after_the_fourth_the_storyboard_follows()
    {
        using var play = Play.Start(Game).UntilReady();
        Assert.False(play.Has(PackBar.HomeButtonName));
        // The second tap hits a turtle that is already waking and must not raise Woken to 2.
        play.Tap("Turtle 1").UntilSound(TurtleGameScene.TapSound).Tap("Turtle 1");
        var first = play.Get<MNG_Turtle>("Turtle 1");
        play.Until(() => first.IsTurtleRunning, 5, "the first turtle walking");
        Assert.Equal(1, play.Get<MNG_Turtle_Control>().Woken);

        // The storyboard must hold off for 3.5 seconds after the last tap and then come within 3
        // more.
        play.Wait(4).Tap("Turtle 2").Tap("Turtle 3").Tap("Turtle 4").Wait(3.5f);
        Assert.Equal(Game, play.Scene);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 3);
    }

    [Fact]
    public void A_walking_turtle_turns_at_the_edges()
    {
        using var play = Play.Start(Game).UntilReady().Tap("Turtle 1");
        var turtle = play.Get<MNG_Turtle>("Turtle 1");
        play.Until(() => turtle.IsTurtleRunning, 5, "the walk").Until(() => turtle.Node.Position.X > 1000, 10, "the right edge").Wait(0.5f);
        Assert.True(turtle.IsFlipped);
        // Half a second after passing 1000 it is still short of 1014, so it has turned instead of
        // walking on.
        Assert.True(turtle.Node.Position.X < 1014);
        play.Until(() => turtle.Node.Position.X < -1000, 20, "the left edge").Wait(0.5f);
        Assert.False(turtle.IsFlipped);
    }

    [Fact]
    public void An_idle_child_is_shown_the_first_resting_turtle_and_back_returns_to_the_stored_menu()
    {
        // Nine seconds after the tap the hand is still at rest; by 10.2 seconds it must be moving.
        using var play = Play.Start(Game).UntilReady().Tap("Turtle 1").Wait(9);
        var hand = play.Get<Hand_Tutorial>();
        Assert.True(hand.AnimDone);
        play.Wait(1.2f);
        Assert.False(hand.AnimDone);
        // Turtle 1 is awake, so the hand goes to Turtle 2, within 11 units of a point 90 above it.
        Assert.True(Vector3.Distance(hand.Node.Position, play.Find("Turtle 2").Position + new Vector3(0, 90, 0)) < 11);

        // Stored before the tap, since the back button reads its destination from here.
        play.Do(() => Prefs.Set(UserCache.CURRENT_OLD_ANIMAL_GROUP, GlobalDefine.POMBYANIMAL_MENURIVER));
        play.Tap(PackBar.BackButtonName).UntilScene(GlobalDefine.POMBYANIMAL_MENURIVER);
    }
}
