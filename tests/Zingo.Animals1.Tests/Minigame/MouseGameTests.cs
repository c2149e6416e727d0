/*
 * Plays the scene in which a mouse walks to tapped heaps of rice and eats them. The tests tap
 * heaps by their node path and follow the mouse through IsMoving, which stays true through walk
 * and meal, and Eaten, which goes up on arrival. During a meal the mouse's own figure is hidden
 * and a second rig, the Eater, stands in its place.
 */
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class MouseGameTests
{
    const string Game = "PombyAnimal_MiniGame_Mouse";

    [Fact]
    public void A_heap_ahead_is_reached_at_its_point_and_one_behind_turns_the_mouse_about_and_stops_it_50_short()
    {
        using var play = Play.Start(Game).UntilReady();
        var mouse = play.Get<MNG_Mouse>();
        var second = play.Get<MNG_Mouse_Thoc>("Rice/Heap 2");
        // The second tap comes while the mouse is walking and must be dropped, leaving heap 1
        // untouched for later.
        play.Tap("Rice/Heap 2").Wait(0.3f).Tap("Rice/Heap 1");
        Assert.True(mouse.IsMoving);
        Assert.False(play.Get<MNG_Mouse_Thoc>("Rice/Heap 1").IsTouched);

        play.Until(() => mouse.Eaten == 1, 8, "the walk to heap 2");
        Assert.True(Vector2.Distance(mouse.Node.XY, second.pickupPosition.XY) < MNG_Mouse.Near);
        Assert.False(play.Find("Rice/Heap 2").Require<SpriteView>().IsEnabled);
        Assert.False(play.Find("Mouse/Figure").Require<RigView>().IsEnabled);
        // Away from a meal the Eater is parked below y -1000, so its height tells whether it is in
        // use.
        Assert.True(play.Find("Eater").Y > -1000, "the double eats in its place");
        play.Until(() => !mouse.IsMoving, 6, "the meal");
        Assert.True(play.Find("Eater").Y < -1000);
        Assert.True(mouse.Node.Right.X > 0);

        var first = play.Get<MNG_Mouse_Thoc>("Rice/Heap 1");
        play.Tap("Rice/Heap 1").Wait(0.1f);
        Assert.True(mouse.Node.Right.X < 0, "the mouse turned about");
        play.Until(() => mouse.Eaten == 2, 8, "the walk back to heap 1");
        // Heap 1 lies to the left, so the mouse comes from the right and stops TurnShort to the
        // right of the pickup point, give or take Near.
        Assert.Equal(first.pickupPosition.X + MNG_Mouse.TurnShort, mouse.Node.X, MNG_Mouse.Near);
    }

    [Fact]
    public void The_first_heap_pulses_after_two_seconds_and_after_a_meal_the_first_left_after_five_and_five_meals_end_in_a_cheer()
    {
        using var play = Play.Start(Game).UntilReady();
        var mouse = play.Get<MNG_Mouse>();
        var pulse = play.Get<ElasticObject>("Rice/Heap 1");
        float started = 0;
        play.Until(() => pulse.IsElastic, 3, "the first pulse").Do(() => started = Time.SinceSceneLoad);
        Assert.InRange(started, 2, 2.2f);

        // A tap on the mouse itself only makes it call; it must not start a walk.
        play.Tap(play.Find("Mouse").XY + new Vector2(0, 120)).UntilSound("Call-Mouse", 1);
        Assert.False(mouse.IsMoving);

        play.Tap("Rice/Heap 1");
        Assert.False(pulse.IsElastic);
        play.Until(() => !mouse.IsMoving, 10, "the first meal");
        var next = play.Get<ElasticObject>("Rice/Heap 2");
        // Nothing may pulse at 4.8 s after the meal, but heap 2 must at 5.2 s, which pins the
        // delay to five seconds.
        play.Wait(4.8f);
        Assert.False(next.IsElastic);
        play.Wait(0.4f);
        Assert.True(next.IsElastic);

        // Each meal has to end before the next tap, because a tap on a busy mouse is lost. With
        // heap 1 already eaten these four make five.
        foreach (var heap in new[] { 2, 3, 4, 5 })
            play.Tap($"Rice/Heap {heap}").Until(() => !mouse.IsMoving, 10, $"heap {heap}");
        Assert.True(mouse.IsDone);
        Assert.Equal(nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_VuiMung), play.Get<RigView>("Mouse/Figure").Animation);
        play.Tap(play.Find("Mouse").XY + new Vector2(0, 120));
        Assert.Equal(nameof(MNG_Mouse.MOUSE_ANIM_NAME.PombyAnimal_ATV_VuiMung), play.Get<RigView>("Mouse/Figure").Animation);
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 8);
    }

    /// <summary>The basket in the near corner stands whole on the floor, clear of every heap and of the mouse eating the heap nearest it.</summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_basket_stands_whole_in_the_near_corner_clear_of_the_heaps_and_the_eating_mouse(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var mouse = play.Get<MNG_Mouse>();
        var basket = ("the basket", play.Get<SpriteView>("Kitchen/Basket").Bounds);
        var heaps = Enumerable.Range(1, 5).Select(n => ($"heap {n}", play.Get<SpriteView>($"Rice/Heap {n}").Bounds)).ToList();
        Standing.AssertApartOnScreen([basket, .. heaps], ratio);
        // Eaten changes on arrival, so half a second more lets the meal get under way before the
        // Eater's bounds are measured.
        play.Tap("Rice/Heap 3").Until(() => mouse.Eaten == 1, 8, "the walk to heap 3").Wait(0.5f);
        Assert.True(play.Find("Eater").Y > -1000, "the mouse eats at heap 3");
        Standing.AssertApartOnScreen([basket, ("the eating mouse", play.Get<RigView>("Eater").Bounds)], ratio);
    }
}
