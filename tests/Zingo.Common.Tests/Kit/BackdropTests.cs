/*
 * Runs small scenes through Play and checks how backdrops, props, parallax layers and effects look
 * and move. A test builds its scene in the callback given to Play.Start, lets game time pass with
 * Wait or Frames, and then reads nodes, bounds or pixels, so what it judges is a running scene.
 * The class has no fields: a test opens its own plays and disposes them with using, and those that
 * compare variants open one per variant. Expected places are worked out from the numbers the scene
 * was built with, while swaying or twinkling values are sampled over time and held to a range.
 */
using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class BackdropTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet, 6f, 0.5f)]
    [InlineData(ScreenRatio.Wide, 768f, -0.7f)]
    [InlineData(ScreenRatio.Phone, 1100f, 0f)]
    public void Every_backdrop_covers_the_screen_of_any_camera(ScreenRatio ratio, float halfHeight, float horizonShare)
    {
        // The camera below is centred at a height of halfHeight, so its view runs from 0 up to
        // twice that. A share of -1 would put the horizon on the bottom edge, 0 in the middle and
        // 1 on the top edge: 768 with -0.7 gives about 230, and 6 with 0.5 gives 9.
        float horizon = (1 + horizonShare) * halfHeight;
        Func<Stage, Node>[] backdrops =
        [
            stage => stage.Sky(Daytime.Night), stage => stage.Meadow(horizon), stage => stage.Farm(horizon),
            stage =>
                stage.Forest(horizon), stage => stage.RiverBank(horizon), stage => stage.Sea(horizon), stage => stage.Beach(horizon),
            stage => stage.Underwater(horizon), stage => stage.Room(horizon),
        ];
        foreach (var backdrop in backdrops)
        {
            // Filled in by the scene callback, as the backdrop's node exists only there; the
            // failure message needs it to say which of the backdrops broke.
            string name = "";
            using var play = Play.Start(stage =>
            {
                name = backdrop(stage).Name;
                // The camera clears to magenta, so ground that no backdrop covers shows in that
                // colour. It also stands off to the left, which catches a backdrop that covers the
                // view only when centred on the origin.
                stage.Camera(halfHeight, new Color(1, 0, 1)).At(-halfHeight, halfHeight, -10);
            }, new() { Ratio = ratio });

            var pixels = play.Wait(1).Picture(240).GetPixels();
            // The limits leave room for slight changes of colour in the picture, so a pixel near
            // pure magenta counts as a gap as well.
            Assert.False(pixels.Any(pixel => pixel is { Red: > 220, Green: < 50, Blue: > 220 }), $"{name} has a gap.");
        }
    }

    [Fact]
    public void Butterflies_flit_over_the_land_by_day_and_not_at_night()
    {
        // Opens a play of its own for the backdrop and counts the butterflies a child could see:
        // active, running and not hidden. One that exists but is switched off for the night is
        // therefore not counted.
        int Butterflies(Func<Stage, Node> backdrop)
        {
            using var play = Play.Start(stage => backdrop(stage));
            return play.Frames(1).Read(() => World.AllNodes().Count(node => node.Name == "butterfly" && node.IsActiveInScene
                && node.Get<Visual>() is { IsRunning: true, Hidden: false }));
        }

        foreach (var (name, land) in new (string, Func<Stage, Daytime, Node>)[]
        {
            ("meadow", (stage, time) => stage.Meadow(time: time)), ("farm", (stage, time) => stage.Farm(time: time)),
            ("forest", (stage, time) => stage.Forest(time: time)), ("river bank", (stage, time) => stage.RiverBank(time: time)),
        })
        {
            Assert.True(Butterflies(stage => land(stage, Daytime.Day)) > 0, $"no butterfly over the {name} by day");
            Assert.Equal(0, Butterflies(stage => land(stage, Daytime.Night)));
        }
    }

    [Fact]
    public void A_farms_barn_stands_right_of_the_middle_unless_the_scene_puts_it_elsewhere()
    {
        // Measures the middle of the barn's drawn bounds rather than its node's position, so the
        // answer holds wherever the node's origin lies within the picture.
        float BarnX(Func<Stage, Node> farm)
        {
            using var play = Play.Start(stage => farm(stage));
            return play.Frames(1).Find("Farm/Middle/barn").Require<Visual>().Bounds.Center.X;
        }

        var (usual, moved) = (BarnX(stage => stage.Farm()), BarnX(stage => stage.Farm(barn: -150)));
        Assert.True(usual > 0 && moved < 0, $"the barn stands at {usual:0} as usual, at {moved:0} when put left");
    }

    [Fact]
    public void A_deepened_forest_stands_its_great_trunks_behind_the_hedge_and_strews_its_floor_before_its_trees()
    {
        using var play = Play.Start(stage => stage.Forest().Deepened());
        // The names stand in child order, and the checks below compare places in this list. A
        // piece found at the place of another plus one comes directly after it.
        var pieces = play.Frames(1).Find("Forest/Middle").Children.Select(piece => piece.Name).ToList();

        Assert.Equal(pieces.IndexOf("treeline") + 1, pieces.IndexOf("light-shafts"));
        Assert.Equal(pieces.IndexOf("trunks") + 1, pieces.IndexOf("forest-trunks"));
        Assert.Equal(pieces.IndexOf("forest-trunks") + 1, pieces.IndexOf("forest-trunks-upper"));
        Assert.True(pieces.IndexOf("forest-trunks-upper") < pieces.IndexOf("hedge"));
        // This pins both number and place: exactly two floor pieces, right after the last patch.
        // With the last patch at 7 they must be at 8 and 9.
        Assert.Equal([pieces.LastIndexOf("Patch") + 1, pieces.LastIndexOf("Patch") + 2],
            pieces.Index().Where(piece => piece.Item == "forest-floor").Select(piece => piece.Index));
        Assert.True(pieces.LastIndexOf("forest-floor") < pieces.IndexOf("pine"));
        Assert.All(play.Find("Forest/Middle").AllInChildren<Visual>(true), visual => Assert.Equal(Backdrop.SortingLayer, visual.SortingLayer));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_sunlit_room_lays_the_sun_from_its_window_across_its_floor_and_a_plain_one_has_none(ScreenRatio ratio)
    {
        using var play = Play.Start(stage => stage.Room(sunlit: true), new PlayOptions { Ratio = ratio, Draw = () => { } });
        play.Frames(1).Do(() =>
        {
            var (window, light) = (play.Find("window").Require<SpriteView>().Bounds, play.Find("window-light").Require<SpriteView>().Bounds);
            // The light has to begin below the window's middle, with its left edge within the
            // window's width; the next check has it reach down past -200 and out beyond the
            // window's right side.
            Assert.True(light.Top < window.Center.Y && light.Left > window.Left && light.Left < window.Right, $"the light {light} does not come from the window {window}");
            Assert.True(light.Bottom < -200 && light.Right > window.Right, $"the light {light} does not fall across the floor");
        });
        using var plain = Play.Start(stage => stage.Room(), new PlayOptions { Ratio = ratio });
        Assert.False(plain.Frames(1).Has("window-light"));
    }

    [Fact]
    public void A_lively_prop_keeps_to_wherever_it_is_put()
    {
        using var play = Play.Start(stage => stage.Prop("tree", 0, 0, 2).Sway(5).Bob(10).Pulse(0.1f));
        // Letting 1.3 seconds pass first means the tree is moved while it is swaying, bobbing and
        // pulsing, not from its pose at rest.
        var tree = play.Wait(1.3f).Find("tree");

        // The move is added to wherever the bob has the tree at this moment. The motion must still
        // centre on 500 afterwards, and two minutes of play give a small drift time to add up.
        tree.LocalXY += new Vector2(300, 500);
        play.Wait(120);

        // The ranges are the amplitudes from the scene with a little slack: 500 give or take 10,
        // an angle of 5 to either side, and a scale of 2 give or take a tenth, so 1.8 to 2.2.
        Assert.InRange(tree.Y, 489.9f, 510.1f);
        Assert.InRange(Maths.DeltaAngle(0, tree.Angle), -5.1f, 5.1f);
        Assert.InRange(tree.LocalScale.X, 1.79f, 2.21f);
    }

    [Fact]
    public void A_shaft_of_light_hangs_from_its_top_and_sways_about_its_slant()
    {
        using var play = Play.Start(stage => stage.Underwater());
        var shaft = play.Frames(1).Find("Underwater/Above/ray");
        var quad = shaft.Require<MeshView>().Mesh!;
        var slants = new List<float>();
        // A hundred steps of 0.1 seconds make ten seconds, a little more than one whole sway of
        // nine, so both turning points fall within the samples.
        for (var step = 0; step < 100; step++)
        {
            play.Wait(0.1f);
            // Corner 0 belongs to the foot, corners 2 and 3 to the top edge. That edge must stay
            // level at height 0, the node's origin, while the foot swings.
            var (foot, top) = (quad.Place(0), quad.Place(2));
            Assert.Equal(quad.Place(2).Y, quad.Place(3).Y);
            Assert.Equal(0, top.Y);
            // The slant is the angle whose tangent is the sideways offset over the drop: a foot 25
            // aside and 100 below its top gives about 14 degrees.
            slants.Add(float.RadiansToDegrees(MathF.Atan((foot.X - top.X) / (top.Y - foot.Y))));
        }

        // The sea's shafts slant 14 degrees, and sway 2.5 to each side over nine seconds.
        Assert.InRange(slants.Min(), 11.4f, 12);
        // The turning points are 11.5 and 16.5. The ranges allow 0.1 beyond them and about half a
        // degree short, since a sample may just miss the turn.
        Assert.InRange(slants.Max(), 16, 16.6f);
    }

    [Fact]
    public void A_twinkling_star_dims_and_brightens_within_its_own_opacity()
    {
        using var play = Play.Start(stage => stage.Prop("moon", 0, 0).Faded(0.8f).Twinkle(0.5f, 2));
        var seen = new List<float>();
        for (var step = 0; step < 60; step++)
            seen.Add(play.Wait(0.05f).Find("moon").Require<Visual>().Alpha);

        // The twinkle works on the prop's own opacity: half of 0.8 is 0.4 at the dimmest, and the
        // brightest is 0.8 itself, not 1.
        Assert.InRange(seen.Min(), 0.39f, 0.5f);
        Assert.InRange(seen.Max(), 0.7f, 0.801f);
    }

    [Fact]
    public void A_distant_strip_stays_in_view_and_rolls_by_slower_than_the_camera_travels()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Strip("fence", 0, scale: 2).Parallax(0.25f);
        });

        Camera.Main.Node.X = 8000;
        var fence = play.Frames(2).Get<SpriteView>();

        // The strip's node follows the camera the whole way, so it cannot run out of view.
        Assert.Equal(8000, fence.Bounds.Center.X, 0.1f);
        // The tile offset counts in widths of the sprite, so it is multiplied by that width and by
        // the scale of 2 to give a distance in the world: a quarter of 8000, which is 2000.
        Assert.Equal(2000, fence.TileOffset.X * 2 * fence.Sprite!.Size.X, 0.1f);
    }

    [Fact]
    public void A_layer_lags_a_climbing_camera_by_its_rising_nearness_and_one_that_does_not_rise_keeps_its_height()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            stage.Add("Far Trees").At(100, 500).With(new ParallaxLayer { Nearness = 0.5f, RisingNearness = 0.25f });
            stage.Add("Hills").At(0, 300).With(new ParallaxLayer { Nearness = 0.5f });
        });

        Camera.Main.Node.XY = new Vector2(400, 2000);
        play.Frames(2);

        // A layer moves with the camera by one minus its nearness. Across, 100 + 400 × 0.5 is 300;
        // upwards, 500 + 2000 × 0.75 is 2000. The hills have no rising nearness, so they move to
        // 200 across but stay at 300 high.
        Assert.Equal(new Vector2(300, 2000), play.Find("Far Trees").XY);
        Assert.Equal(new Vector2(200, 300), play.Find("Hills").XY);
    }

    [Fact]
    public void A_layer_with_a_span_brings_each_prop_that_falls_behind_round_again_ahead_and_keeps_their_spacing()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            var trees = stage.Add("Trees").With(new ParallaxLayer { Nearness = 0.5f, Span = 3000 });
            trees.Add("Oak").At(-1000, 0);
            trees.Add("Pine").At(500, 0);
        });
        var (oak, pine) = (play.Find("Trees/Oak"), play.Find("Trees/Pine"));

        // Each prop stays within half a span of the camera, on its own beat, however far the camera goes.
        foreach (var (camera, oakAt, pineAt) in new[] { (0f, -1000f, 500f), (2000, 1000, -500), (3000, 500, -1000), (30000, -1000, 500) })
        {
            Camera.Main.Node.X = camera;
            play.Frames(2);
            // With the camera at 2000 the layer has moved 1000, which leaves the oak at 0, 2000
            // behind the camera. That is more than half the span, so it is brought forward by 3000
            // and stands 1000 ahead.
            Assert.Equal(oakAt, oak.X - camera, 0.1f);
            Assert.Equal(pineAt, pine.X - camera, 0.1f);
        }
    }

    [Fact]
    public void An_effect_fits_a_small_camera_sounds_unregistered_and_clears_itself_away()
    {
        using var play = Play.Start(stage => stage.Camera(6));

        play.Do(() => Effect.Splash.Play(Vector2.Zero)).Wait(0.3f);
        // A half height of 6 makes the view 12 units high, and the splash may not be wider than
        // that.
        Assert.InRange(play.Get<Emitter>().Bounds.Size.X, 1, 12);
        play.UntilSound("Splash").UntilGone("Splash", seconds: 3);
    }
}
