using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class CircleTests
{
    [Fact]
    public void The_circle_is_traced_then_catches_ten_circles_in_its_basket_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        play.CatchCircles().UntilSound(M1_CatchShapes.CatchSound, 1);
        var game = play.Find("Minigame").Require<M1_CatchShapes>();
        Assert.Equal(10, game.currentCatchedShape);
        Assert.Equal(10, game.DummyLineList.Count(place => place.Children.Count == 1));
        play.UntilScene("PombyShape_Storyboard", 15);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_circle_and_its_whole_basket_stand_on_the_sand_clear_of_the_screens_bottom_edge(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Circle", Ratio = ratio });
        play.Trace().UntilSound("Victory-Trumpet", 10).UntilObject("Minigame/Character/Basket/Front", 10).Wait(0.5f);
        var view = play.Find("Main Camera").Require<Camera>().View;
        foreach (var part in new[] { "Back", "Front" })
        {
            var basket = play.Find($"Minigame/Character/Basket/{part}").Require<SpriteView>().Bounds;
            Assert.True(basket.Min.Y >= view.Min.Y + 40, $"the basket's {part} stands {basket.Min.Y - view.Min.Y:0} above the screen's bottom edge");
        }
    }

    /// <summary>
    /// A young child looks at a circle for most of a second once it comes into sight at the top, and takes most of a second
    /// more to carry the basket under it: the circle falls slowly enough for that, and the circle is caught.
    /// </summary>
    [Fact]
    public void A_child_slow_to_see_and_move_still_catches_the_circles()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.Node.IsActive, 20);
        var top = Camera.Main.SeenHalfHeight;
        var seen = new HashSet<Node>();
        for (var tries = 0; tries < 4; tries++)
        {
            // The next circle to come into sight, caught as it does.
            bool Fresh(Node shape) => shape.Tag == M1_CatchShapes.CircleTag && !seen.Contains(shape) && shape.Position.Y < top && shape.Position.Y > top - 60;
            play.Until(() => game.FallingShapes.Any(Fresh), 30);
            var circle = game.FallingShapes.First(Fresh);
            seen.Add(circle);
            int caught = game.currentCatchedShape;
            play.Wait(0.8f);
            var start = game.Character.Position.XY + new Vector2(0, 100);
            play.Press(start).Move(start with { X = circle.Position.X }, 0.8f).Release();
            play.Until(() => !circle.IsAlive() || circle.Tag != M1_CatchShapes.CircleTag, 5);
            Assert.True(game.currentCatchedShape > caught, $"circle {tries + 1} fell past the basket");
        }
    }

    /// <summary>
    /// A child who has long stopped moving is shown the catch of the next circle as it comes into sight, with the whole of
    /// its fall left to follow the hand: the wait between circles counts as idle time too.
    /// </summary>
    [Fact]
    public void A_child_who_waits_between_circles_is_shown_the_next_catch_as_soon_as_the_circle_comes()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        // Circles a few seconds apart, so that one comes alone now and then.
        play.Until(() => game.Node.IsActive, 20).Do(() => (game.minTime, game.maxTime) = (3, 4.5f));
        bool Circle(Node shape) => shape.Tag == M1_CatchShapes.CircleTag;
        var watched = 0;
        for (var circle = 1; watched < 3 && circle <= 8; circle++)
        {
            // A circle that comes alone, after a while with none in the sky.
            play.Until(() => !game.FallingShapes.Any(Circle), 12 * game.maxTime).Wait(1.5f);
            if (game.FallingShapes.Any(Circle))
                continue;
            play.Until(() => game.FallingShapes.Any(Circle), 12 * game.maxTime, $"circle {circle}");
            var (falling, came) = (game.FallingShapes.First(Circle), play.Hint?.At ?? -1);
            var under = play.Locate(falling.XY).X;
            play.Wait(0.8f);
            watched++;
            Assert.True(play.Hint is { } hint && hint.At > came && Math.Abs(hint.To.X - under) < 80,
                $"circle {circle} has fallen for most of a second with no hand to carry the basket under it");
        }
        Assert.Equal(3, watched);
    }

    /// <summary>
    /// A circle falls for some three seconds: the hand that shows its catch carries the basket the moment it shows, so that a
    /// child who copies it a second late still brings the basket there in time.
    /// </summary>
    [Fact]
    public void The_hand_carries_the_basket_the_moment_it_shows()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.Node.IsActive, 20).Until(() => game.Hand!.Showing is not null, 10, "the hand");
        var shown = play.Read(() => Time.UnscaledNow);
        play.Frames(3);
        Assert.True(play.Hint is { Gesture: HintGesture.Drag } hint && hint.At >= shown - 0.02f && play.HandsShown.Count > 0,
            $"the hand shows without carrying the basket, the last hint {play.Hint}");
    }

    /// <summary>
    /// Circles that come under two seconds apart overlap in their fall: a child who stands still is shown the catch of each in
    /// turn, the hand going on to the next while it can still be caught.
    /// </summary>
    [Fact]
    public void When_circles_overlap_in_their_fall_the_hand_shows_the_catch_of_each_in_turn()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.Node.IsActive, 20).Do(() => (game.minTime, game.maxTime, game.Percentage) = (1.5f, 1.9f, [1, 0]));
        var hinted = new Dictionary<Node, bool>();
        play.Until(() =>
        {
            foreach (var circle in game.FallingShapes.Where(shape => shape.Tag == M1_CatchShapes.CircleTag && (hinted.Count < 12 || hinted.ContainsKey(shape))))
            {
                var shown = play.Hint is { } hint && Math.Abs(hint.To.X - play.Locate(circle.XY).X) < 60;
                hinted[circle] = hinted.GetValueOrDefault(circle) || shown;
            }
            play.Frames(1);
            return hinted.Count >= 12 && hinted.Keys.All(circle => !game.FallingShapes.Contains(circle));
        }, 40);
        // Two circles one above the other are caught by one carry; every circle is shown.
        var apart = hinted.Keys.Count(circle => hinted[circle]);
        Assert.True(apart >= hinted.Count - 1, $"{hinted.Count - apart} of {hinted.Count} overlapping circles fell with no hand to show their catch: {string.Join(" ", hinted.Values.Select(v => v ? 1 : 0))}");
    }

    /// <summary>
    /// Where circles overlap in their fall, a child who copies the hand most of a second late, and carries the basket for over a
    /// second, still brings it under the circle the hand showed: the hand shows the circle with the most of its fall left.
    /// </summary>
    [Fact]
    public void A_child_who_copies_the_hand_late_catches_the_circle_it_shows()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.Node.IsActive, 20).Do(() => (game.minTime, game.maxTime, game.Percentage) = (1.2f, 2f, [1, 0]));
        var (missed, lifted) = (new List<int>(), 0f);
        for (var copy = 1; copy <= 6; copy++)
        {
            play.Until(() => play.Hint is { Gesture: HintGesture.Drag } hint && hint.At > lifted && Math.Abs(hint.To.X - hint.From.X) > 150, 20, $"hand {copy}");
            var (hint, caught) = (play.Hint!.Value, game.currentCatchedShape);
            play.Wait(0.8f).Press(Target.Pixel(hint.From)).Move(Target.Pixel(hint.To), 1.3f).Release();
            lifted = play.Read(() => Time.UnscaledNow);
            play.TryUntil(() => game.currentCatchedShape > caught, 1.5f);
            if (game.currentCatchedShape == caught)
                missed.Add(copy);
        }
        Assert.True(missed.Count == 0, $"copies {string.Join(", ", missed)} of the hand came too late for the circle it showed");
    }

    [Fact]
    public void A_shape_that_is_no_circle_bounces_off_the_basket_with_a_fall_or_an_uh_oh_and_the_circle_winces()
    {
        using var play = Play.Start("PombyShape_Circle");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.UntilObject("Minigame", 20).Get<M1_CatchShapes>();
        play.Until(() => game.FallingShapes.Any(shape => shape.Tag == M1_CatchShapes.OtherTag), 40);
        var other = game.FallingShapes.First(shape => shape.Tag == M1_CatchShapes.OtherTag);
        var start = game.Character.Position.XY + new Vector2(0, 100);
        play.Press(start).Move(start with { X = other.Position.X }, 0.2f);
        play.Until(() => play.Heard("fall") || play.Heard("Ah-Oh-Cute-B"), 5).Release();
        Assert.EndsWith("_MNG_Wrong", game.Character.GetInChildren<RigView>()!.Animation);
    }
}
