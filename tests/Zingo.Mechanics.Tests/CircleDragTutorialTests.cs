/*
 * Follows the drag tutorial, a circle and a hand that show a drag from StartPos to EndPos, along
 * its timeline. The first test checks each step and the final End, the second Hide and a new Show.
 * The waits add up from Show, so a change to one step's length shifts every later check.
 */
using Zingo.Mechanics.Minigames;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class CircleDragTutorialTests
{
    [Fact]
    public void The_circle_closes_in_the_hand_drags_from_start_to_end_and_goes_and_after_its_rest_it_begins_again_until_ended()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Game").DragTutorial(new(-200, -300), new(-200, -600), 300, 10);
        }).UntilReady();
        var tutorial = play.Get<CircleDragTutorial>();
        var (circle, hand) = (tutorial.Circle!, tutorial.Hand!);
        var (dragged, released) = (0, 0);
        play.Do(() =>
        {
            (tutorial.Scale, tutorial.Dragging, tutorial.Released) = (Vector3.One * 1.5f, () => dragged++, () => released++);
            tutorial.Show();
        });

        play.Wait(1.1f);
        // At 1.1 the circle is at the start and the hand still hidden; by 1.4 the hand has
        // appeared there too.
        Assert.Equal((tutorial.StartPos, false), (circle.XY, hand.IsActive));
        Assert.Equal(1.5f, circle.LocalScale.X, 2);
        play.Wait(0.3f);
        Assert.Equal((true, tutorial.StartPos), (hand.IsActive, hand.XY));
        play.Wait(0.5f + 0.8f);
        // At 2.7 the hand has carried the circle to the end, and Dragging has been called once for
        // the whole drag.
        Assert.Equal((tutorial.EndPos, tutorial.EndPos, 1), (hand.XY, circle.XY, dragged));
        play.Wait(0.5f + 0.4f);
        // At 3.6 the hand is gone and Released has been called once.
        Assert.Equal((false, 1), (hand.IsActive, released));
        play.Wait(1 + 3);
        // Either sign will do, since the check may fall before or after the hand reappears.
        Assert.True(hand.IsActive || circle.XY != tutorial.EndPos, "the next demonstration has begun");

        // Ended in the middle of a step, it hides at once and shows no more, even when asked again.
        play.Do(tutorial.End).Do(tutorial.Show).Wait(5);
        Assert.False(play.Has("TutorialGuide") || tutorial.IsShowing);
        Assert.True(tutorial.IsEnded);
    }

    [Fact]
    public void Hidden_mid_drag_it_shows_nothing_until_shown_again_and_then_begins_from_its_new_start()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Game").DragTutorial(new(-200, -300), new(-200, -600), 300, 10);
        }).UntilReady();
        var tutorial = play.Get<CircleDragTutorial>();
        var (circle, hand) = (tutorial.Circle!, tutorial.Hand!);
        // 2.2 lies between the hand's appearance and the end of the drag at 2.7.
        play.Do(tutorial.Show).Wait(2.2f);
        Assert.True(hand.IsActive);

        play.Do(tutorial.Hide).Wait(6);
        // The long wait shows that no step left over from the hidden run brings anything back.
        // IsEnded stays false, which is what lets Show work again, unlike after End.
        Assert.False(hand.IsActive || circle.IsActive || tutorial.IsShowing || tutorial.IsEnded);

        play.Do(() => (tutorial.StartPos, tutorial.EndPos) = (new(300, 100), new(0, 0))).Do(tutorial.Show).Wait(1.3f);
        Assert.Equal((true, new Vector2(300, 100)), (hand.IsActive, hand.XY));
    }
}
