/*
 * Checks the tutorial hand by itself on a small built stage with a camera, a disc named Food and
 * the hand. Each test asks the hand for a gesture, lets play time pass, then compares its idle
 * flag, its visibility and how often OnDone was raised.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class HandTutorialTests
{
    static (Play Play, Hand_Tutorial Hand, Node Food) Start()
    {
        Hand_Tutorial hand = null!;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            stage.Add("Food").At(-300, -200).Sprite(Sprite.Disc(80));
            stage.TutorialHand(out hand);
        }).Frames(2);
        return (play, hand, play.Find("Food"));
    }

    [Fact]
    public void A_tap_where_the_hand_stands_presses_a_second_and_hides_half_a_second_later_and_a_second_request_runs_beside_it()
    {
        var (play, hand, _) = Start();
        using var _play = play;
        var done = 0;
        hand.OnDone += () => done++;
        play.Do(() => hand.Touch(new(100, 0, 0), new(100, 0, 0))).Wait(0.9f);
        // Checked at 0.9 s the press still runs; at 1.4 s it is over but the hand is still
        // visible; at 1.6 s it is hidden and OnDone has been raised once.
        Assert.Equal((false, 0), (hand.AnimDone, done));
        play.Wait(0.5f);
        Assert.Equal((true, true, 0), (hand.AnimDone, hand.m_Renderer.IsEnabled, done));
        play.Wait(0.2f);
        Assert.Equal(1, done);
        Assert.False(hand.m_Renderer.IsEnabled);

        // Two taps asked for at once both run to their ends: the hand is done twice.
        play.Do(() => hand.Touch(new(100, 0, 0), new(100, 0, 0))).Do(() => hand.Touch(new(100, 0, 0), new(100, 0, 0))).Wait(1.7f);
        Assert.Equal(3, done);
    }

    [Fact]
    public void Stopped_during_a_drag_the_hand_hides_is_not_done_and_puts_the_pulled_food_back_where_the_drag_found_it()
    {
        var (play, hand, food) = Start();
        using var _play = play;
        var done = 0;
        hand.OnDone += () => done++;
        var origin = food.Position;
        play.Do(() => hand.DragnDrop(origin, origin + new Vector3(500, 500, 0), food, isMoveToStart: false)).Wait(1.5f);
        Assert.True(food.Position.Y > origin.Y + 50, "the food is pulled along");
        // The two seconds let a late OnDone show itself, so a count of zero means that stopping
        // cancels it.
        play.Do(hand.ForceStop).Wait(2);
        Assert.Equal((origin, true, 0, false), (food.Position, hand.AnimDone, done, hand.m_Renderer.IsEnabled));
    }
}
