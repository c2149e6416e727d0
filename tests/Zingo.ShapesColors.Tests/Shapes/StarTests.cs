/*
 * Plays the star's scenes through a scripted Play and checks what is seen and heard in its tracing
 * film, its bucket minigame and its closing story. The minigame tests share one order: start the
 * scene, trace the star, and then fetch the game, whose pieces are told apart by RightTag and
 * WrongTag. The two picture tests wait for the scene to be ready and then compare bounds, in world
 * units for the story and in screen points for the sea. Every test starts its own Play and
 * disposes it, so the tests share no running scene.
 */
using Zingo.ShapesColors.Shapes.Minigames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

public sealed class StarTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_hedgehogs_house_stands_dark_until_the_stars_are_back_then_its_windows_light_and_it_stops_beside_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Storyboard:Star", Ratio = ratio }).UntilReady();
        // The film is known by its rig's name. The wait needs an active view, but Single then
        // looks at every view, so a second view with the same rig would fail here even if
        // inactive.
        var name = Mechanics.Films.Story.FilmNameOf("StarFinal");
        var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == name && view.Node.IsActiveInScene), 8)
            .All<RigView>().Single(view => view.Rig?.Name == name);
        var camera = play.Find("Main Camera").Require<Camera>();
        var panes = Enumerable.Range(1, 3).Select(i => $"pane-{i}").ToList();

        // Current may be null, which does not match the pattern, so the wait goes on until the
        // film runs and has reached 4 seconds.
        play.Until(() => film.Current is { Time: >= 4 }, 8);
        var house = film.Bone("house").Bounds;
        // A dark pane is one with almost no height, under one unit; the later look asks for over a
        // twentieth of the house's height.
        Assert.All(panes, pane => Assert.True(film.Bone(pane).Bounds.Height < 1, $"{ratio}: {pane} is lit while the night is dark"));
        // The house is of a hedgehog's size: lower than one and a half hedgehogs, and wider than it is tall.
        var lost = film.Bone("hedgehog").Bounds;
        Assert.True(house.Height < 1.6f * lost.Height && house.Width > house.Height, $"{ratio}: the house {house} is not of the size of the hedgehog {lost}");
        // The night field has depth: rows of knolls roll away behind, a path runs under the hedgehog's feet to its door,
        // and fireflies glow over the grass.
        var field = play.All<SpriteView>().Where(view => view.Node.IsActiveInScene).ToList();
        Assert.True(field.Count(view => view.Node.Name.StartsWith("Knolls")) >= 2, $"{ratio}: no rows of knolls");
        var path = field.Single(view => view.Node.Name == "Path").Bounds;
        // Y grows upwards, so the line of the feet must lie between the path's lower and upper
        // edges.
        Assert.True(path.Bottom < lost.Bottom && path.Top > lost.Bottom, $"{ratio}: the path {path} does not run under the hedgehog's feet {lost}");
        // The right end may miss the middle of the house by a fifth of its width, 100 for a house
        // 500 wide, and the middle of the left end must lie outside the camera's view.
        Assert.True(Math.Abs(path.Right - house.Center.X) < 0.2f * house.Width && camera.View.Contains(new Vector2(path.Left, path.Center.Y)) is false,
            $"{ratio}: the path {path} does not run from the screen's edge to the door of {house}");
        var fireflies = field.Where(view => view.Node.Name == "Light" && view.Node.Parent!.Name.StartsWith("Firefly")).ToList();
        // Fireflies out of view are not counted towards the four, though the message gives the
        // number of all that are active.
        Assert.True(fireflies.Count(fly => camera.View.Contains(fly.Bounds.Center)) >= 4, $"{ratio}: {fireflies.Count} fireflies");

        // The hedgehog and the panes are measured again at this later time, while the house keeps
        // the box taken at 4 seconds, so these checks rely on it standing still between the two.
        play.Until(() => film.Current is { Time: >= 14.6f }, 14);
        var hedgehog = film.Bone("hedgehog").Bounds;
        foreach (var pane in panes)
        {
            var lit = film.Bone(pane).Bounds;
            Assert.True(lit.Height > 0.05f * house.Height && house.Contains(lit.Min) && house.Contains(lit.Max), $"{ratio}: {pane} {lit} is not a lit window of {house}");
        }
        // The house's walls are the middle of its drawing, which is wider for its shadow on the grass.
        Assert.True(hedgehog.Right < house.Center.X - 0.4f * house.Width, $"{ratio}: the hedgehog {hedgehog} stands in its house {house}");
        // The hedgehog stands to the left, so its lower left corner and the house's upper right
        // one bound the pair on both sides.
        Assert.True(camera.View.Contains(hedgehog.Min) && camera.View.Contains(house.Max), $"{ratio}: the hedgehog {hedgehog} or its house {house} is cut");
    }

    [Fact]
    public void The_star_is_traced_then_puts_the_fallen_stars_back_in_the_sky_through_the_bucket_and_leads_to_its_story()
    {
        using var play = Play.Start("PombyShape_Star");
        play.Trace().UntilSound("Victory-Trumpet", 10);
        var game = play.PieceGame<M4_MatchStarPos>();
        // Holds the twins lit in the sky: one child after the first star, five once all are
        // gathered.
        var lit = game.AttachmentParent;

        // A tapped star says its name and flies into the bucket; its twin lights its place in the sky.
        var star = game.Node.Children.First(piece => piece.Tag == game.RightTag);
        play.Tap(star.Position.XY).UntilSound("Shape-Star", 1).UntilSound(M3_TouchSelect.FlightSound, 2);
        play.Until(() => game.currentIndex == 1, 5);
        Assert.Single(lit.Children);
        // The number after the underscore in a star's name is its index in DummyList, so a star
        // ending in _3 must light exactly at DummyList[3]. Renaming the stars breaks this.
        Assert.Equal(game.DummyList[int.Parse(star.Name.Split('_')[1])].Position.XY, lit.Children[0].Position.XY);

        play.GatherStars().UntilSound("Victory-Trumpet", 10);
        Assert.Equal(5, lit.Children.Count);
        Assert.True(game.bucketGreating.IsActive);
        play.UntilScene("PombyShape_Storyboard", 15).UntilReady().UntilSound("Story-StarFinal-4", 20);
        play.UntilScene("PombyShape_Menu", 20);
    }

    /// <summary>
    /// Each row gives the picture rate and the seconds between the two presses, so the second tap
    /// is tried early and late, at a quick and a slow rate.
    /// </summary>
    [Theory]
    [InlineData(60, 0.3)]
    [InlineData(15, 1.2)]
    [InlineData(15, 2.0)]
    /// <summary>Through the window's mouse: a second star tapped as the first is named, or while it flies, follows it in.</summary>
    public void A_star_tapped_while_another_flies_to_the_bucket_flies_there_after_it(int picturesPerSecond, double after)
    {
        using var play = Play.Start("PombyShape_Star");
        play.Trace();
        var game = play.PieceGame<M4_MatchStarPos>();
        var stars = game.Node.Children.Where(piece => piece.Tag == game.RightTag).Take(2).ToList();
        var window = play.AsWindow(picturesPerSecond);
        var at = window.Now;
        // The index sets the times: with 0.3 the first press lasts from 0 to 0.12 seconds and the
        // second from 0.3 to 0.42. Both are queued before the window runs, so the second does not
        // wait for the first star to land.
        foreach (var (i, star) in stars.Index())
        {
            var point = play.Read(star.ScreenPoint);
            var down = at + TimeSpan.FromSeconds(after * i);
            window.Press(down, point);
            window.Release(down + TimeSpan.FromSeconds(0.12), point);
        }
        window.RunFor(TimeSpan.FromSeconds(6));
        // The index goes up by one for a star brought home, so 2 means that the second tap was not
        // lost.
        Assert.Equal(2, game.currentIndex);
    }

    [Fact]
    public void Wrong_shapes_brought_three_times_make_a_star_swell_as_a_hint_and_a_tapped_hedgehog_jumps()
    {
        using var play = Play.Start("PombyShape_Star");
        play.Trace();
        var game = play.PieceGame<M4_MatchStarPos>();
        var wrong = game.Node.Children.First(piece => piece.Tag == game.WrongTag);
        for (int i = 0; i < 3; i++)
            play.Tap(wrong.Position.XY).UntilSound(PieceGame.WrongSound, 1).Wait(0.8f);
        // Wrong tries are counted in NumWrongCur, and the third one sets it back to zero as the
        // hint is given.
        Assert.Equal(0, game.NumWrongCur);
        play.Until(() => game.Node.Children.Any(piece => piece.Tag == game.RightTag && piece.LocalScale.X > 1.1f), 3);

        var hedgehog = game.Node["Hedgehog"].Require<M4_MoveRandom>();
        // The tap lands 70 above the hedgehog's own position. It must be standing still when the
        // giggle sounds, and moving again within 3 seconds.
        play.Tap(hedgehog.Node.Position.XY + new Vector2(0, 70)).UntilSound("Giggle-Cute-B", 1);
        Assert.False(hedgehog.isMoving);
        play.Until(() => hedgehog.isMoving, 3);
    }

    /// <summary>
    /// Taken from the enum itself, so a ratio added there is tested without a change here.
    /// </summary>
    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_star_falls_into_a_sea_under_the_moon_whose_light_lies_in_a_path_down_the_water(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Star", Ratio = ratio, Draw = () => { } }).UntilReady().Wait(1);
        play.Do(() =>
        {
            var size = Screen.SizeOf(ratio);
            var path = play.Find("Moon path");
            // The sea is found three levels above the moon's path, and the moon and the horizon
            // are looked up from it, so moving the path in the tree breaks this test.
            var sea = path.Parent!.Parent!.Parent!;
            var moon = ScreenBox(sea["Above/moon"].AllInChildren<SpriteView>().First().Bounds);
            Assert.True(sea["Above/moon"].IsActiveInScene && moon.Left > 0 && moon.Right < size.X && moon.Top < size.Y, $"the moon is not whole on the screen: {moon}");
            var horizon = Camera.Main.WorldToScreen(sea["Middle"].Position.WithZ(0)).Y;
            var shimmers = path.Children.Select(shimmer => ScreenBox(shimmer.Require<SpriteView>().Bounds)).ToList();
            Assert.True(shimmers.Count >= 5, $"{shimmers.Count} shimmers");
            foreach (var shimmer in shimmers)
            {
                // The whole shimmer must fit between the foot of the screen and the horizon, since
                // screen Y grows upwards too.
                Assert.True(shimmer.Top < horizon && shimmer.Bottom > 0, $"a shimmer at {shimmer} is off the water below the horizon at {horizon:0}");
                // A centre may stray by less than one moon's width: a moon 120 wide at 900 allows
                // 780 to 1020.
                Assert.True(Math.Abs(shimmer.Center.X - moon.Center.X) < moon.Width, $"a shimmer at {shimmer} is not under the moon {moon}");
            }
            // The path widens towards the viewer.
            var byDepth = shimmers.OrderByDescending(shimmer => shimmer.Center.Y).ToList();
            // Sorted from the highest on the screen, the first shimmer is the farthest and the
            // last the nearest, which must be over twice as wide.
            Assert.True(byDepth[^1].Width > 2 * byDepth[0].Width, $"the path runs from {byDepth[0].Width:0} to {byDepth[^1].Width:0} wide");
        });
    }

    /// <summary>
    /// Projects two opposite corners at depth zero, which gives the true box as long as the camera
    /// is not rolled.
    /// </summary>
    static Rect ScreenBox(Rect world) =>
        Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));
}
