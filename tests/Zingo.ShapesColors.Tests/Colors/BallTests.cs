/*
 * Plays the colours' ball game by touch: the deal, the spoken colour, a wrong and a right choice,
 * and the way back to the menu. Each test starts the scene afresh and reads the balls from the
 * BallGame component, finding them by colour and not by place, since the seed may change the deal.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Ball;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class BallTests
{
    [Fact]
    public void Six_balls_are_dealt_with_exactly_one_of_the_asked_colour()
    {
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            // The asked colour is static state, so it is set before the scene starts and deals its
            // balls.
            using var play = Play.Start("PombyColor_Ball", seed, before: () => ControlColor.m_currentColor = GAMECOLOR.WHITE);
            var game = play.UntilReady().Get<BallGame>();
            // Counting distinct entries catches one ball listed twice, which a plain count of six
            // would miss.
            Assert.Equal(6, game.m_listObject.Distinct().Count());
            Assert.Single(game.m_listObject, ball => ball.m_Color == GAMECOLOR.WHITE);
            Assert.Equal(6, play.Find("Balls").Children.Count(ball => ball.IsActive));
        }
    }

    [Fact]
    public void The_asked_colour_is_named_while_the_child_looks_and_again_after_a_touch()
    {
        using var play = Play.Start("PombyColor_Ball");
        play.UntilReady().UntilSound("Red", 2.5f);
        play.Wait(0.3f).Tap(new Vector3(0, -560, 0)).Wait(4.5f);
        // The colour was already named before the tap, so Heard must leave that one out. With the
        // next wait, this places the repeat between about 4.5 and 5.5 s after the touch.
        Assert.False(play.Heard("Red"));
        play.UntilSound("Red", 1);
    }

    [Fact]
    public void A_wrong_ball_looks_sad_and_waits_and_the_right_one_celebrates_in_the_middle_and_leads_back_to_the_menu()
    {
        using var play = Play.Start("PombyColor_Ball");
        var game = play.UntilReady().Get<BallGame>();
        // No colour is set in this test, so it relies on red being the one asked for.
        var wrong = game.m_listObject.First(ball => ball.m_Color != GAMECOLOR.RED).Require<TouchBall>();
        var right = game.m_listObject.Single(ball => ball.m_Color == GAMECOLOR.RED).Require<TouchBall>();

        // The wrong ball goes first because the right one hides the others, as the single active
        // child below shows.
        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(nameof(BALL_HOOP_ANIM.Ball_Wrong), wrong.m_AnimationHoop.Animation);
        Assert.False(wrong.m_isTouchable);
        play.Wait(2);
        Assert.EndsWith("_Sad", wrong.m_AnimationAnimal.Animation);
        // The wrong ball refuses touches only for a while and must take them again within five
        // seconds.
        play.Until(() => wrong.m_isTouchable, 5);

        play.Tap(right).UntilSound(TouchBall.RightSound, 0.2f);
        Assert.Single(play.Find("Balls").Children, ball => ball.IsActive);
        // The position is compared exactly, so the ball has to end on the origin itself and not
        // merely near it.
        play.Until(() => right.Node.Position == Vector3.Zero, 5).Wait(0.1f);
        Assert.True(right.Node.LocalScale.X >= 0.8f);
        Assert.Equal("Head_Red_Happy", right.m_AnimationAnimal.Animation);
        Assert.True(play.Find("Balls/Ball RED/Firework").IsActive);
        play.Until(() => game.isEndGame, 10).UntilSound(TouchBall.CheerSound, 3);
        // A time scale of 0 means the hoop's animation stands still by the time the cheer sounds.
        Assert.Equal(0, right.m_AnimationHoop.TimeScale);
        play.UntilScene("PombyColor_Menu", 5);
    }

    [Fact]
    public void The_back_button_returns_to_the_colour_menu()
    {
        using var play = Play.Start("PombyColor_Ball");
        play.UntilReady().Leave().UntilScene("PombyColor_Menu");
    }
}
