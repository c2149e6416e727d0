/*
 * Measures what the opening films of three shapes show, at every ScreenRatio. Each test starts a
 * scene, waits until the RigView that bears the story's film name is active, and then looks
 * several times as the film runs, since figures and camera may move between looks. Bones give
 * world rectangles, which are held against the camera's view, against one another, or against the
 * buttons once these are brought from screen to world space.
 */
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The first seconds of a shape's story: the one it will help stands large, whole and clear of the way back.</summary>
public sealed class OpeningTests
{
    /// <summary>
    /// One yardstick for all ratios: heights are compared with the wide screen's, whatever screen
    /// the test runs on.
    /// </summary>
    static readonly float Wide = Screen.SizeOf(ScreenRatio.Wide).Y;

    /// <summary>
    /// Crosses every ratio with two stories. A row holds the scene, the story that names the film,
    /// the bone to measure, the least height as a share of Wide, and the ratio; 0.27 asks for a
    /// duckling at least 27% of a wide screen high.
    /// </summary>
    public static TheoryData<string, string, string, float, ScreenRatio> Openings()
    {
        var data = new TheoryData<string, string, string, float, ScreenRatio>();
        foreach (var ratio in Enum.GetValues<ScreenRatio>())
        {
            data.Add("PombyShape_Arrow", "Arrow", "duckling", 0.27f, ratio);
            data.Add("PombyShape_Heart", "Heart", "puppy", 0.41f, ratio);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Openings))]
    public void The_one_in_need_comes_in_large_and_whole_clear_of_the_way_back(string scene, string story, string actor, float share, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }).UntilReady();
        var name = Mechanics.Films.Story.FilmNameOf(story);
        // Waits up to 8 s for the film to be active; Single then fails if two views carry the same
        // name.
        var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == name && view.Node.IsActiveInScene), 8)
            .All<RigView>().Single(view => view.Rig?.Name == name);
        // The pattern is false while Current is null, so this also waits for an animation to
        // begin.
        play.Until(() => film.Current is { Time: >= 1.8f }, 5);
        var camera = play.Find("Main Camera").Require<Camera>();
        // The wait sits in the loop's step, so five looks half a second apart cover about 2 s of
        // film, from 1.8 s to 3.8 s.
        for (var look = 0; look < 5; look++, play.Wait(0.5f))
            play.Do(() =>
            {
                var (view, box) = (camera.View, film.Bone(actor).Bounds);
                // With both opposite corners inside, the whole box is inside; growing the view by
                // 1 leaves a small tolerance at its edges.
                Assert.True(view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max), $"{ratio}: the {actor} at {box} is cut by {view}");
                // The film is drawn the same on every screen, a taller one showing more sky and floor: the figure is measured
                // against a wide screen's height.
                Assert.True(box.Height >= share * Wide, $"{ratio}: the {actor} is {box.Height / Wide:0.00} of a wide screen's height");
                // Takes in every active button that has a UiRect, not the way back alone.
                foreach (var button in World.AllNodes().Where(node => node.IsActiveInScene && node.Get<Button>() is not null && node.Get<UiRect>() is not null))
                {
                    var screen = button.Require<UiRect>().Bounds;
                    // Two opposite corners are enough to rebuild the rectangle in world space,
                    // where the bone's box lives. It is worked out anew at each look because it
                    // depends on where the camera stands.
                    var world = Rect.Between(camera.ScreenToWorld(screen.Min).XY, camera.ScreenToWorld(screen.Max).XY);
                    Assert.False(world.Overlaps(box), $"{ratio}: the {actor} at {box} stands under {button.Name} {world}");
                }
            });
    }

    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    /// <summary>The triangle's rain clouds come and go clear of the way back, at every shape of screen.</summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_triangles_rain_clouds_never_pass_under_the_way_back(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Triangle", Ratio = ratio }).UntilReady();
        var name = Mechanics.Films.Story.FilmNameOf("Triangle");
        var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == name && view.Node.IsActiveInScene), 8)
            .All<RigView>().Single(view => view.Rig?.Name == name);
        var camera = play.Find("Main Camera").Require<Camera>();
        // Ends at whichever comes first: the film's node goes inactive, no animation is current,
        // or 14 s is reached.
        while (film.Node.IsActiveInScene && film.Current is { Time: < 14 })
        {
            play.Wait(0.1f);
            play.Do(() =>
            {
                foreach (var button in World.AllNodes().Where(node => node.IsActiveInScene && node.Get<Button>() is not null && node.Get<UiRect>() is not null))
                {
                    var screen = button.Require<UiRect>().Bounds;
                    var world = Rect.Between(camera.ScreenToWorld(screen.Min).XY, camera.ScreenToWorld(screen.Max).XY);
                    // Both clouds are tested against each button, at steps of a tenth of a second.
                    foreach (var cloud in new[] { "cloud0", "cloud1" })
                        Assert.False(world.Overlaps(film.Bone(cloud).Bounds), $"{ratio}: {cloud} at {film.Bone(cloud).Bounds} passes under {button.Name} {world} at {film.Current?.Time:0.0} s");
                }
            });
        }
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_puppys_room_has_the_sun_from_its_window_across_the_floor_and_its_teddy_in_sight_beside_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyShape_Heart", Ratio = ratio }).UntilReady();
        var name = Mechanics.Films.Story.FilmNameOf("Heart");
        var film = play.Until(() => play.All<RigView>().Any(view => view.Rig?.Name == name && view.Node.IsActiveInScene), 8)
            .All<RigView>().Single(view => view.Rig?.Name == name);
        play.Until(() => film.Current is { Time: >= 1.5f }, 5);
        var camera = play.Find("Main Camera").Require<Camera>();
        // Eight looks 1.2 s apart span 8.4 s, from about 1.5 s to 9.9 s of the film.
        for (var look = 0; look < 8; look++, play.Wait(1.2f))
            play.Do(() =>
            {
                var view = camera.View;
                var window = World.AllNodes().Single(node => node.Name == "window" && node.IsActiveInScene).Require<SpriteView>().Bounds;
                // A missing light becomes a default rectangle, so the IsEmpty check below can fail
                // with a message that names the window; two active lights would throw here.
                var light = World.AllNodes().SingleOrDefault(node => node.Name == "window-light" && node.IsActiveInScene)?.Require<SpriteView>().Bounds ?? default;
                var (puppy, teddy) = (film.Bone("puppy").Bounds, film.Bone("teddy").Bounds);
                // The light falls from the window's sill to the floor the puppy sits on.
                Assert.True(!light.IsEmpty && light.Top < window.Center.Y && light.Top > window.Bottom && light.Left > window.Left - 1
                    && light.Left < window.Right, $"{ratio}: the window {window} throws no light {light}");
                // The light must come down to the lowest fifth of the puppy: with its bottom at -3
                // and a height of 5, the light's lower edge must lie below -2.
                Assert.True(light.Bottom < puppy.Bottom + 0.2f * puppy.Height && light.Overlaps(puppy), $"{ratio}: the light {light} does not reach the puppy {puppy}");
                Assert.True(view.Grown(1).Contains(teddy.Min) && view.Grown(1).Contains(teddy.Max), $"{ratio}: the teddy {teddy} is cut by {view}");
                Assert.True(teddy.Height > 0.15f * Wide, $"{ratio}: the teddy is {teddy.Height / Wide:0.00} of a wide screen's height");
                Assert.False(teddy.Overlaps(puppy), $"{ratio}: the teddy {teddy} sits under the puppy {puppy}");
            });
    }
}
