/*
 * Tests the arrow shape's rocket game: its fairground layout, the full path from tracing to the
 * story, the rocket's aim, and the hint for a child who stops. The tests fire by dragging or
 * tapping, then wait on the controller's state, because a new shot is possible only once
 * isReadyToFire is true again. Positions are taken relative to the rocket, so the shots do not
 * depend on where it stands.
 */
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class ArrowTests
{
    /// <summary>
    /// Height of the wide screen, used as one yardstick for every ratio, so that a picture must be
    /// equally large on all of them and not merely in proportion to its own screen.
    /// </summary>
    static readonly float Wide = Screen.SizeOf(ScreenRatio.Wide).Y;

    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void At_the_fair_the_arrow_and_its_balloons_stand_large_low_and_in_the_rockets_reach_and_it_plays_to_its_end(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_ArrowMinigame", Ratio = ratio }).UntilReady().Wait(1);
        var game = play.Find("Game").Require<MinigameArrowController>();
        var camera = play.Find("Main Camera").Require<Camera>();
        // The scene is measured four times, 0.7 seconds apart, so that anything that moves or
        // floats is checked at several points of its path and not just at the start.
        for (var look = 0; look < 4; look++, play.Wait(0.7f))
            play.Do(() =>
            {
                var view = camera.View;
                // The view is grown by 1 so that a box lying exactly on the edge does not fail
                // through rounding.
                bool Whole(Rect box) => view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max);
                var arrow = game.skeAnimCharacter.Bounds;
                Assert.True(Whole(arrow) && arrow.Height > 0.3f * Wide, $"{ratio}: the arrow {arrow} is {arrow.Height / Wide:0.00} of a wide screen or cut by {view}");
                var rocket = game.mainRocket.Node.Position.XY;
                foreach (var balloon in game.fruits)
                {
                    var picture = balloon.Node.Find("Picture")!.Require<SpriteView>().Bounds;
                    Assert.True(Whole(picture) && picture.Height > 0.18f * Wide, $"{ratio}: {balloon.Node.Name} {picture} is {picture.Height / Wide:0.00} of a wide screen or cut");
                    // Low enough to reach, above the launcher, and where the rocket can lean to.
                    Assert.True(picture.Center.Y < 0.3f * Wide && picture.Center.Y > rocket.Y, $"{ratio}: {balloon.Node.Name} floats at {picture.Center.Y / Wide:0.00} of a wide screen");
                    // The arguments are x before y, so the angle is measured from upright and is
                    // positive to the right: a balloon 100 right and 100 above gives 45. The bound
                    // of 68 stays just inside the 70 degrees at which the rocket stops leaning.
                    var lean = MathF.Atan2(picture.Center.X - rocket.X, picture.Center.Y - rocket.Y) * 180 / MathF.PI;
                    Assert.True(MathF.Abs(lean) < 68, $"{ratio}: {balloon.Node.Name} lies {lean:0} degrees from upright, beyond the rocket's lean");
                }
                // The lawn is a fair: tents whole on the screen behind a fence, under bunting.
                var tents = World.AllNodes().Where(node => node.Name == "Tent" && node.IsActiveInScene).Select(node => node.Require<SpriteView>().Bounds).ToList();
                Assert.True(tents.Count >= 2 && tents.All(Whole) && tents.Max(tent => tent.Height) > 0.2f * Wide, $"{ratio}: the tents {string.Join(", ", tents)}");
                foreach (var piece in new[] { "fence", "bunting" })
                {
                    // A missing piece leaves a default rectangle, which has no width and so cannot
                    // span the view; two active nodes of the same name make SingleOrDefault throw.
                    var strip = World.AllNodes().SingleOrDefault(node => node.Name == piece && node.IsActiveInScene)?.Require<SpriteView>().Bounds ?? default;
                    Assert.True(strip.Left <= view.Left && strip.Right >= view.Right && strip.Overlaps(view), $"{ratio}: the {piece} {strip} does not run across {view}");
                }
            });

        play.ShootBalloons().UntilSound(MinigameArrowController.CheerSound, 2);
        Assert.Equal(0, game.numFruit);
        play.UntilScene("PombyShape_Storyboard", 15);
    }

    [Fact]
    public void The_arrow_is_traced_then_bursts_every_balloon_with_its_rockets_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Arrow");
        play.Trace().UntilScene("PombyShape_ArrowMinigame", 20).UntilReady();
        var game = play.Find("Game").Require<MinigameArrowController>();

        // A shot away from every balloon is a miss, after which the arrow reloads.
        var rocket = game.mainRocket.Node;
        // The finger lifts 80 left of and 340 above the rocket, a lean of about 13 degrees to the
        // left, which passes between the balloons.
        play.Drag(rocket.Position.XY + new Vector2(-60, 330), rocket.Position.XY + new Vector2(-80, 340), 0.2f).UntilSound(Rocket.FuseSound, 1);
        // While the rocket flies a tap cannot fire another, and it is heard.
        play.Tap(rocket.Position.XY + new Vector2(200, 300)).Wait(0.1f);
        Assert.True(play.Heard(EffectTapScreenManager.TapSound), "a tap while the rocket flies sparkles");
        play.Until(() => game.mainRocket.isDestroy, 3);
        // numFruit counts the balloons still left, so a miss leaves it at five.
        Assert.Equal(5, game.numFruit);
        // The reload has to finish before the next shots, as a tap before then fires nothing.
        play.Until(() => game.isReadyToFire, 8);

        play.ShootBalloons().UntilSound(MinigameArrowController.CheerSound, 2);
        Assert.Equal(0, game.numFruit);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-ArrowFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 1, 45)]
    [InlineData(1, 1, -45)]
    [InlineData(1, -1, -70)]
    [InlineData(-1, -1, 70)]
    public void The_rocket_leans_toward_the_finger_as_far_as_its_limits(float dx, float dy, float angle)
    {
        using var play = Play.Start("PombyShape_ArrowMinigame");
        var game = play.UntilReady().Find("Game").Require<MinigameArrowController>();
        // The press begins 50 above the rocket, and the 0.5 taken from dy below makes up for it,
        // so the finger ends at exactly (dx, dy) * 100 from the rocket. For (-1, 1) that is 100
        // left and 100 up, hence 45; for (1, -1) the direction would be -135, which the limit
        // holds at -70.
        var from = game.mainRocket.Node.Position.XY + new Vector2(0, 50);
        play.Press(from).Move(from + new Vector2(dx, dy - 0.5f) * 100, 0.2f).Wait(0.1f);
        // An angle above 180 is brought into the signed range, so 315 is compared as -45.
        Assert.Equal(angle, game.mainRocket.Node.LocalAngle is var a && a > 180 ? a - 360 : a, 0.01f);
    }

    [Fact]
    public void After_a_shot_a_child_who_stops_is_shown_a_balloon_soon_after_the_reload_and_a_tap_there_bursts_it()
    {
        using var play = Play.Start("PombyShape_ArrowMinigame").UntilReady();
        var game = play.Find("Game").Require<MinigameArrowController>();
        var rocket = game.mainRocket.Node;
        play.Drag(rocket.Position.XY + new Vector2(-60, 330), rocket.Position.XY + new Vector2(-80, 340), 0.2f).UntilSound(Rocket.FuseSound, 1);
        play.Until(() => game.isReadyToFire, 10);
        // Only a hint given since the last touch counts, and it must come within two seconds of
        // the reload.
        play.Until(() => play.HintedSinceTouch, 2);
        // The tap goes to the hint's own starting point, turned into a pixel, so the test proves
        // that the place shown really leads to a burst.
        play.Tap(Target.Pixel(play.Hint!.Value.From)).UntilSound(Rocket.FuseSound, 1);
        play.Until(() => game.numFruit < game.fruits.Count, 5);
    }
}
