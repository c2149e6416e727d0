/*
 * Checks the hint hand's two demos, a repeating drag and a looping tap, on the hand that the pig
 * minigame's manager owns. Each test activates the hand's node, lets a frame pass, starts a demo
 * and samples position, scale and visibility at chosen times, so the waits are tied to the demo's
 * own timing.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class DemoHandTests
{
    [Fact]
    public void The_drag_demo_starts_at_once_repeats_on_its_timer_follows_its_start_and_ends_after_the_current_demo()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Pig").UntilReady();
        var hand = play.Find("GameManager").Require<MN_Pig_Manager>().m_HandControll!;
        var start = play.Find("Tutorial End");
        var end = new Vector2(-300, 100);
        play.Do(() => hand.Node.IsActive = true).Frames(1).Do(() => hand.InitDragHand(start, end, 150)).Frames(2);
        Assert.Equal(start.XY, hand.Node.XY);
        Assert.False(hand.m_Render.Hidden);
        Assert.Equal(3.7f, hand.DemoSeconds, 3);

        // It reaches the end and swings there, until the next demo cuts it short three seconds after it began.
        play.Wait(0.3f + 0.7f);
        Assert.Equal(end.Y, hand.Node.Y, 0);
        Assert.InRange(hand.Node.X, end.X, end.X + 150);
        // X must pass -100, while the swing at the end reaches only -150, so only a new demo from
        // the moved start can satisfy this.
        play.Do(() => start.Position = new Vector3(400, -100, 0)).Until(() => hand.Node.X > end.X + 200, 2.2f);
        Assert.Equal(new Vector2(400, -100), hand.Node.XY, new Vector2Comparer(1));

        // Stopped, it finishes this demo, hides and shows no other.
        play.Do(hand.Stop).Wait(3.8f);
        // The 3.8 seconds outlast a whole demo of 3.7, even one that had just begun at the stop.
        Assert.True(hand.m_Render.Hidden);
        // Longer than the three second repeat, so a timer still running would have shown the hand
        // again.
        play.Wait(3.5f);
        Assert.True(hand.m_Render.Hidden);
    }

    [Fact]
    public void The_tap_loop_presses_and_rises_again_and_again_and_a_hand_shown_anew_starts_still()
    {
        using var play = Play.Start("FennimoAnimal2_Minigame_Pig").UntilReady();
        var hand = play.Find("GameManager").Require<MN_Pig_Manager>().m_HandControll!;
        play.Do(() => hand.Node.IsActive = true).Frames(1).Do(hand.ClickHand).Wait(0.2f);
        // Samples one cycle: pressed at 0.2 seconds, back at rest at 0.55 and off again at 0.8,
        // which shows that the tap loops.
        Assert.Equal(new Vector2(-30, 30), hand.Node.LocalPosition.XY);
        Assert.Equal(0.7f * hand.m_SizeHand.Y, hand.Node.LocalScale.Y, 3);
        play.Wait(0.35f);
        Assert.Equal(Vector2.Zero, hand.Node.LocalPosition.XY);
        play.Wait(0.25f);
        Assert.NotEqual(Vector2.Zero, hand.Node.LocalPosition.XY);
        Assert.False(hand.m_IsActiveHand);

        play.Do(() => hand.Node.IsActive = false).Frames(1).Do(() => hand.Node.IsActive = true).Frames(1);
        Assert.False(hand.Node.IsTweening());
    }
}

sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash, which only a constant
    /// ensures.
    /// </summary>
    public int GetHashCode(Vector2 value) => 0;
}
