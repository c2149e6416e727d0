using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class KeptPixelsTests
{
    const int Width = 512, Height = 288;

    /// <summary>
    /// How far pixels kept may differ from the shapes, on average, out of 255: Skia sets out soft edges from the corner of
    /// what it draws into, so a few edge pixels differ even where the pixels lie exactly on whole ones.
    /// </summary>
    const double Sharp = 0.05;

    /// <summary>The cow as its shapes draw it, standing at a place: what a game's first frame shows.</summary>
    static SKBitmap Shapes(Vector2 at, float angle = 0)
    {
        using var game = Cow(at, angle);
        return Shot();
    }

    /// <summary>The cow, and a small square far from it that moves in every step, as something on a screen always does.</summary>
    static TestGame Cow(Vector2 at, float angle = 0) => Scene(stage =>
    {
        stage.Add("Cow").Sprite("cast/cow", height: 700).At(at.X, at.Y).Turned(angle);
        stage.Square(Red, 40).At(-900, 500).With<Flutter>();
    });

    sealed class Flutter : Component
    {
        protected override void OnUpdate() => Node.Y = 500 + Time.Frame % 7;
    }

    static SKBitmap Shot()
    {
        var shot = new SKBitmap(Width, Height);
        using var frame = Renderer.Current.Record(Width, Height);
        frame.Play(shot.GetPixels(), shot.RowBytes, SKColorType.Bgra8888);
        return shot;
    }

    /// <summary>The largest difference of any channel of any pixel, and the mean, out of 255, right of the square.</summary>
    static (int Most, double Mean) Difference(SKBitmap a, SKBitmap b)
    {
        var one = a.GetPixelSpan();
        var other = b.GetPixelSpan();
        long sum = 0;
        int most = 0, count = 0;
        for (int i = 0; i < one.Length; i++)
        {
            if (i % (Width * 4) < Width)
                continue;
            int difference = Math.Abs(one[i] - other[i]);
            (most, sum, count) = (Math.Max(most, difference), sum + difference, count + 1);
        }
        return (most, sum / (double)count);
    }

    [Fact]
    public void A_drawing_that_stands_still_is_drawn_from_pixels_that_show_it_as_its_shapes_do()
    {
        var (here, there) = (new Vector2(100.3f, -40.2f), new Vector2(131.7f, -40.2f));
        using var shapesHere = Shapes(here);
        using var shapesThere = Shapes(there);
        using var game = Cow(here);
        for (int step = 0; step < 2; step++)
        {
            using (Shot())
                Assert.Equal(0, Renderer.Current.KeptPixels.Count);
            game.Step();
        }

        // Shown as it was in three steps in a row, it is kept.
        using (var kept = Shot())
        {
            Assert.Equal(1, Renderer.Current.KeptPixels.Count);
            Assert.InRange(Difference(shapesHere, kept).Mean, 0, Sharp);
        }

        // Sliding, it is drawn as shapes; come to rest, it is drawn into pixels afresh where it stands.
        for (int step = 1; step <= 6; step++)
        {
            game.Stage["Cow"].X = here.X + (there.X - here.X) * Math.Min(step, 4) / 4;
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        game.Step();
        using var rested = Shot();
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        Assert.InRange(Difference(shapesThere, rested).Mean, 0, Sharp);
    }

    [Fact]
    public void A_drawing_that_stands_still_while_its_scene_is_being_left_is_drawn_as_shapes()
    {
        var here = new Vector2(100.3f, -40.2f);
        using var shapesHere = Shapes(here);
        using var game = Cow(here);
        Scenes.MarkLeaving();
        for (int step = 0; step < 5; step++)
        {
            game.Step();
            using var shot = Shot();
            Assert.Equal(0, Renderer.Current.KeptPixels.Count);
            Assert.InRange(Difference(shapesHere, shot).Mean, 0, Sharp);
        }
        Scenes.MarkStaying();
        game.Step();
        Shot().Dispose();
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
    }

    [Fact]
    public void A_drawing_that_turns_is_drawn_as_shapes_until_it_holds_still()
    {
        using var game = Cow(Vector2.Zero);
        for (int step = 0; step < 5; step++)
        {
            game.Stage["Cow"].Angle += 3;
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(0, Renderer.Current.KeptPixels.Count);
        using var shapes = Shapes(Vector2.Zero, game.Stage["Cow"].Angle);
        game.Game.MakeCurrent();
        for (int step = 0; step < 2; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        game.Step();
        using var kept = Shot();
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        Assert.InRange(Difference(shapes, kept).Mean, 0, Sharp);
    }

    [Fact]
    public void A_single_shape_shaded_from_its_centre_is_kept_as_pixels_and_a_single_plain_or_upright_shaded_one_is_not()
    {
        static TestGame Patch(Sprite sprite) => Scene(stage =>
        {
            stage.Add("Patch").Sprite(sprite).Tint(Color.Hex("#fff0a0")).Faded(0.6f).At(120.4f, -30.3f);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>();
        });
        foreach (var (sprite, keeps) in new[]
        {
            (Sprite.SoftDisc(900, 700), true), (Sprite.Disc(900), false), (Sprite.Gradient(900, 700, Blue, Color.White), false),
        })
        {
            using var shapes = Patch(sprite);
            using var fromShapes = Shot();
            using var game = Patch(sprite);
            for (int step = 0; step < 3; step++)
            {
                Shot().Dispose();
                game.Step();
            }
            using var later = Shot();
            Assert.Equal(keeps ? 1 : 0, Renderer.Current.KeptPixels.Count);
            Assert.InRange(Difference(fromShapes, later).Mean, 0, Sharp);
        }
    }

    [Fact]
    public void Copies_of_a_drawing_side_by_side_that_fall_elsewhere_in_their_pixels_keep_pixels_each()
    {
        // As the tiles of a strip lie, each at a place of its own within a pixel: were they to share their pixels, each
        // would take them from the other in turn, and be drawn afresh every few steps.
        using var game = Scene(stage =>
        {
            for (int i = 0; i < 3; i++)
                stage.Add("Cow").Sprite("cast/cow", height: 300).At(-300 + 310.37f * i, 0);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>();
        });
        var kept = new List<int>();
        for (int step = 0; step < 12; step++)
        {
            Shot().Dispose();
            kept.Add(Renderer.Current.KeptPixels.Count);
            game.Step();
        }
        Assert.Equal([0, 0, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3], kept);
        using var shapes = Scene(stage =>
        {
            for (int i = 0; i < 3; i++)
                stage.Add("Cow").Sprite("cast/cow", height: 300).At(-300 + 310.37f * i, 0);
        });
        using var fromShapes = Shot();
        game.Game.MakeCurrent();
        using var fromPixels = Shot();
        Assert.InRange(Difference(fromShapes, fromPixels).Mean, 0, Sharp);
    }

    [Fact]
    public void What_is_kept_stays_within_its_limit_and_is_let_go_once_it_is_no_longer_drawn()
    {
        using var game = Scene(stage =>
        {
            for (int i = 0; i < 40; i++)
                stage.Add("Cow").Sprite("cast/cow", height: 1000 + 4 * i).At(-40 + 2 * i, 0);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>();
        });
        for (int frame = 0; frame < 3; frame++)
        {
            Renderer.Current.Record(1280, 720).Dispose();
            game.Step();
        }
        var (count, bytes) = Renderer.Current.KeptPixels;
        var limit = Math.Min(PixelKeeper.Budget, PixelBudget.Shared);
        Assert.InRange(bytes, limit / 2, limit);
        Assert.InRange(count, 2, 39);

        game.Stage.DestroyChildren();
        for (int frame = 0; frame < 240; frame++)
        {
            Renderer.Current.Record(1280, 720).Dispose();
            game.Step();
        }
        Assert.Equal((0, 0L), Renderer.Current.KeptPixels);
    }

    public enum Gone { Destroyed, Deactivated, CameraFaded, SeeThrough, Hidden }

    /// <summary>
    /// A page taken down within a scene, one faded out wholly, or a camera faded out, leaves nothing that draws its parts:
    /// their pixels go within two steps, where they once waited out three seconds. A part merely hidden may show again, and
    /// keeps them.
    /// </summary>
    [Theory]
    [InlineData(Gone.Destroyed, 0)]
    [InlineData(Gone.Deactivated, 0)]
    [InlineData(Gone.CameraFaded, 0)]
    [InlineData(Gone.SeeThrough, 0)]
    [InlineData(Gone.Hidden, 1)]
    public void The_pixels_of_parts_that_nothing_draws_any_more_go_at_once(Gone how, int keptAfter)
    {
        const int Page = 3, Corner = 4;
        using var game = Scene(stage =>
        {
            stage.Add("Cow").Sprite("cast/cow", height: 700).At(100.3f, -40.2f).OnLayer(Page);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>().OnLayer(Corner);
            stage.Camera(576, null, "Corner");
        });
        Camera.Main.Layers = LayerMask.Of(Page);
        var corner = game.Stage["Corner"].Require<Camera>();
        (corner.Layers, corner.Depth, corner.Background) = (LayerMask.Of(Corner), 1, null);
        for (int step = 0; step < 4; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        Shot().Dispose();
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);

        var cow = game.Stage["Cow"];
        switch (how)
        {
            case Gone.Destroyed: cow.Destroy(); break;
            case Gone.Deactivated: cow.IsActive = false; break;
            case Gone.CameraFaded: Camera.Main.Opacity = 0; break;
            case Gone.SeeThrough: cow.Require<SpriteView>().Color = Color.White.WithAlpha(0); break;
            case Gone.Hidden: cow.Require<SpriteView>().Hidden = true; break;
        }
        for (int step = 0; step < 2; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(keptAfter, Renderer.Current.KeptPixels.Count);
    }

    /// <summary>
    /// When the camera zooms, a part drawn at its new size is kept afresh once it stands, and its pixels at the old size go
    /// then, where they once waited out three seconds beside the new ones.
    /// </summary>
    [Fact]
    public void A_part_kept_afresh_at_a_new_size_lets_go_of_its_pixels_at_the_old_one()
    {
        using var game = Cow(new Vector2(100.3f, -40.2f));
        for (int step = 0; step < 4; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        var before = Renderer.Current.KeptPixels.Bytes;

        Camera.Main.Zoom = 1.2f;
        for (int step = 0; step < 5; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        Assert.True(Renderer.Current.KeptPixels.Bytes > before);
    }

    /// <summary>The same for a part drawn by a canvas in a group that fades out wholly, as a loading picture does.</summary>
    [Fact]
    public void The_pixels_of_parts_in_a_canvas_group_faded_out_wholly_go_at_once()
    {
        using var game = Scene(stage =>
        {
            stage.CameraCanvas().Add("Group").Group().Add("Cow").Sprite("cast/cow", height: 700).At(100.3f, -40.2f);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>();
        });
        for (int step = 0; step < 5; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        Shot().Dispose();
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);

        var group = game.Stage.Find("Canvas/Group")!.Require<UiGroup>();
        group.Alpha = 0.5f;
        for (int step = 0; step < 2; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(1, Renderer.Current.KeptPixels.Count);
        group.Alpha = 0;
        for (int step = 0; step < 2; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(0, Renderer.Current.KeptPixels.Count);
    }

    [Fact]
    public void A_scene_that_replaces_another_finds_none_of_the_left_ones_layers_kept_when_it_is_built_and_keeps_its_own()
    {
        using var game = Scene(stage =>
        {
            stage.Add("Sky").Sprite(Sprite.Gradient(2048, 1152, Blue, Color.White)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 700).At(-300, -100).Order(1);
            stage.Add("Calf").Sprite("cast/cow", height: 400).At(400, -100).Order(1);
            var board = stage.Add("Board").AsPixelLayer();
            board.Add("Cow").Sprite("cast/cow", height: 300).At(600, 300).Order(3);
            board.Add("Calf").Sprite("cast/cow", height: 200).At(800, 300).Order(3);
            stage.Square(Red, 40).At(-900, 500).Order(2).With<Flutter>();
        });
        for (int step = 0; step < 6; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        var renderer = Renderer.Current;
        Assert.NotEqual(0, renderer.KeptPixels.Count);
        Assert.NotEqual(0, renderer.KeptLayers.Count);
        Assert.NotEqual(0, renderer.KeptLayerPixels.Count);

        // What the renderer keeps while the next scene builds lies beside all that the build makes.
        var keptAtBuild = new List<long>();
        Scenes.Load(new InlineScene("Next", stage =>
        {
            keptAtBuild.AddRange([renderer.KeptLayerPixels.Bytes, renderer.KeptBranchPixels.Bytes]);
            stage.Camera(halfHeight: 576);
            stage.Add("Cow").Sprite("cast/cow", height: 500).At(100, 0);
            stage.Square(Red, 40).At(-900, 500).With<Flutter>();
        }));
        game.Step();
        Assert.Equal([0, 0], keptAtBuild);

        // The parts and runs that the new scene's first frame does not draw go after it.
        using var shapes = Shot();
        Assert.Equal((0, 0L), renderer.KeptPixels);
        Assert.Equal((0, 0L), renderer.KeptLayers);
        for (int step = 0; step < 3; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        game.Step();
        using var kept = Shot();
        Assert.Equal(1, renderer.KeptPixels.Count);
        Assert.InRange(Difference(shapes, kept).Mean, 0, Sharp);
    }

    [Fact]
    public void A_scene_opened_again_draws_its_first_frame_from_the_pixels_that_it_kept_before()
    {
        static void Build(Stage stage)
        {
            stage.Camera(halfHeight: 576);
            stage.Add("Sky").Sprite(Sprite.Gradient(2048, 1152, Blue, Color.White)).Order(-10);
            stage.Add("Cow").Sprite("cast/cow", height: 700).At(-300, -100).Order(1);
            stage.Add("Calf").Sprite("cast/cow", height: 400).At(400, -100).Order(1);
            stage.Square(Red, 40).At(-900, 500).Order(2).With<Flutter>();
        }
        using var game = new TestGame(Build);
        for (int step = 0; step < 6; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        var renderer = Renderer.Current;
        var before = renderer.KeptPixels;
        Assert.Equal(2, before.Count);

        // The cows are drawn from their pixels at once; the runs of still visuals, which are new, wait to stand.
        Scenes.Load(new InlineScene("Again", Build));
        game.Step();
        Shot().Dispose();
        Assert.Equal(before, renderer.KeptPixels);
    }
}
