using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

// A board that stands still in the world under a camera that pans, as a mine's earth under a digger, is laid down from its
// pixels; it must look as its shapes do, and show at once what changes in it.
public class PixelLayerTests
{
    const int Width = 512, Height = 288;

    /// <summary>
    /// How far the pixels may differ from the shapes, on average, out of 255: the soft edges of the shapes that overlap are
    /// laid over each other in the layer's pixels first, which rounds a few of them otherwise.
    /// </summary>
    const double Sharp = 0.1;

    /// <summary>As much, panning, where the pixels lie up to half a pixel from the shapes: most where they lie nearly half.</summary>
    const double WithinHalfAPixel = 1.2;

    /// <summary>
    /// Two rows of cows in a layer with a fly of its own order among them, and a small square outside it, both of which move
    /// in every step.
    /// </summary>
    static TestGame Board() => Scene(stage =>
    {
        var board = stage.Add("Board").AsPixelLayer();
        for (int i = 0; i < 8; i++)
            board.Add($"Cow {i}").Sprite("cast/cow", height: 380).At(-750 + 500 * (i % 4), -220 + 440 * (i / 4));
        board.Square(Blue, 30).At(0, 0).Order(1).With<Flutter>();
        stage.Square(Red, 40).At(-980, 540).Order(2).With<Flutter>();
    });

    sealed class Flutter : Component
    {
        float y;

        protected override void OnFirstFrame() => y = Node.Y;

        protected override void OnUpdate() => Node.Y = y + Time.Frame % 7;
    }

    static SKBitmap Shot()
    {
        var shot = new SKBitmap(Width, Height);
        using var frame = Renderer.Current.Record(Width, Height);
        frame.Play(shot.GetPixels(), shot.RowBytes, SKColorType.Bgra8888);
        return shot;
    }

    /// <summary>The same frame drawn as shapes, with no pixels kept for anything.</summary>
    static SKBitmap AsShapes()
    {
        var renderer = Renderer.Current;
        (renderer.KeepsPixelLayers, renderer.KeepsStillRuns) = (false, false);
        try
        {
            return Shot();
        }
        finally
        {
            (renderer.KeepsPixelLayers, renderer.KeepsStillRuns) = (true, true);
        }
    }

    /// <summary>The mean difference of every channel of every pixel, out of 255.</summary>
    static double Difference(SKBitmap a, SKBitmap b)
    {
        var one = a.GetPixelSpan();
        var other = b.GetPixelSpan();
        long sum = 0;
        for (int i = 0; i < one.Length; i++)
            sum += Math.Abs(one[i] - other[i]);
        return sum / (double)one.Length;
    }

    static double Seen()
    {
        using var kept = Shot();
        using var shapes = AsShapes();
        return Difference(kept, shapes);
    }

    [Fact]
    public void A_layer_is_laid_down_from_its_pixels_as_the_camera_pans_and_drawn_afresh_where_it_stops()
    {
        using var game = Board();
        var renderer = Renderer.Current;
        for (int step = 0; step < 2; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        Assert.Equal(1, renderer.LayerPixelsMade);
        Assert.InRange(Seen(), 0, Sharp);

        // Panning by a part of a pixel at a time, the pixels drawn serve, within half a pixel of where the shapes fall.
        for (int step = 0; step < 6; step++)
        {
            Camera.Main.Node.X += 3.3f;
            game.Step();
            Assert.InRange(Seen(), 0, WithinHalfAPixel);
        }
        Assert.Equal(1, renderer.LayerPixelsMade);

        // Stopped, it is drawn again just where it stands, once.
        for (int step = 0; step < 4; step++)
        {
            game.Step();
            Shot().Dispose();
        }
        Assert.Equal(2, renderer.LayerPixelsMade);
        Assert.InRange(Seen(), 0, Sharp);
        Assert.InRange(renderer.KeptLayerPixels.Bytes, 1, 4L * Width * Height * 9 / 4);
    }

    [Fact]
    public void A_layer_under_an_opaque_bar_keeps_the_pixels_the_bar_hides_and_shows_them_at_once_when_it_goes()
    {
        // A shelf over the bottom half of the window, as a game's panel of choices hides the mine until play begins.
        using var game = Scene(stage =>
        {
            var board = stage.Add("Board").AsPixelLayer();
            for (int i = 0; i < 8; i++)
                board.Add($"Cow {i}").Sprite("cast/cow", height: 380).At(-750 + 500 * (i % 4), -220 + 440 * (i / 4));
            stage.Square(Red, 40).At(-980, 540).Order(2).With<Flutter>();
            stage.Canvas().Add("Shelf").Bar(Corner.Bottom, 576).Plate(new Color(0.6f, 0.4f, 0.2f));
        });
        var renderer = Renderer.Current;
        for (int step = 0; step < 4; step++)
        {
            Shot().Dispose();
            game.Step();
        }
        var made = renderer.LayerPixelsMade;
        Assert.Equal(1, made);

        game.Stage["Canvas/Shelf"].IsActive = false;
        for (int step = 0; step < 3; step++)
        {
            game.Step();
            Assert.InRange(Seen(), 0, Sharp);
        }
        Assert.Equal(made, renderer.LayerPixelsMade);
    }

    [Fact]
    public void A_camera_that_pans_along_a_long_layer_keeps_laying_it_from_pixels_and_draws_only_what_it_comes_to()
    {
        // A river bank of cows far longer than the view, some mirrored and some see-through, as a race's lanes are.
        using var game = Scene(stage =>
        {
            var board = stage.Add("Board").AsPixelLayer();
            for (int i = 0; i < 30; i++)
            {
                var cow = board.Add($"Cow {i}").Sprite("cast/cow", height: 380).At(-750 + 370 * i, -220 + 440 * (i % 2));
                cow.LocalScale = new(i % 3 == 0 ? -1 : 1, i % 4 == 0 ? -0.8f : 1, 1);
                if (i % 5 == 2)
                    cow.Require<Visual>().Color = Color.White.WithAlpha(0.5f);
            }
        });
        var renderer = Renderer.Current;
        List<int> made = [];
        for (int step = 0; step < 80; step++)
        {
            if (step >= 3)
                Camera.Main.Node.X += 61.3f;
            game.Step();
            Assert.InRange(Seen(), 0, WithinHalfAPixel);
            made.Add(renderer.LayerPixelsMade);
        }

        // Once made, the pixels serve while cows come into sight and go out of it, and as the camera nears their edge,
        // new ones are made from them with what it comes to: now and then, never in two steps running.
        var making = Enumerable.Range(1, made.Count - 1).Where(step => made[step] > made[step - 1]).ToList();
        Assert.InRange(making.Count, 3, 16);
        Assert.DoesNotContain(making, step => making.Contains(step + 1));
        Assert.InRange(renderer.KeptLayerPixels.Bytes, 1, 4L * Width * Height * 3);
    }

    [Fact]
    public void A_change_in_the_layer_shows_in_the_same_frame_and_a_zoom_draws_it_anew()
    {
        using var game = Board();
        for (int step = 0; step < 3; step++)
        {
            Shot().Dispose();
            game.Step();
        }

        // A cow taken away is gone from the very next frame, as a dug square is.
        game.Stage["Board"]["Cow 5"].IsActive = false;
        game.Step();
        Assert.InRange(Seen(), 0, Sharp);
        Expect(Color.White, -250, 220);
        game.Step();
        Assert.InRange(Seen(), 0, Sharp);

        var made = Renderer.Current.LayerPixelsMade;
        Camera.Main.Zoom = 1.2f;
        for (int step = 0; step < 2; step++)
        {
            game.Step();
            Assert.InRange(Seen(), 0, Sharp);
        }
        Assert.Equal(made + 1, Renderer.Current.LayerPixelsMade);
    }

    /// <summary>
    /// A canvas whose ground, a plate under a tiled pattern with a card on it, is a pixel layer, and a bar beside the card
    /// that turns in every step.
    /// </summary>
    static TestGame Panel() => Scene(stage =>
    {
        var canvas = stage.Canvas();
        var ground = canvas.Add("Ground").Stretch().Plate(Blue).AsPixelLayer();
        ground.Add("Pattern").Stretch().Image(Sprite.Disc(90), SpriteFill.Tile).Set<Image>(image => image.Color = Green.WithAlpha(0.6f));
        ground.Add("Card").Anchor(Corner.Center).Size(300, 300).Plate(Red, 40);
        canvas.Add("Bar").Anchor(Corner.Center, 600, 0).Size(300, 60).Plate(Color.White, 20).With<Turner>();
    });

    sealed class Turner : Component
    {
        protected override void OnUpdate() => Node.Angle += 7;
    }

    [Fact]
    public void A_timed_frame_tells_a_canvas_s_pixel_layer_and_own_visuals_apart_from_the_canvas_s_own_work()
    {
        using var game = Panel();
        using var into = new SKBitmap(Width, Height);
        Dictionary<string, double> pieces = [];
        for (int step = 0; step < 4; step++)
        {
            game.Step();
            pieces.Clear();
            Renderer.Current.DrawTimed(into, (piece, ms) => pieces[piece] = pieces.GetValueOrDefault(piece) + ms);
        }

        // The layer is one piece, with what lies in it; the bar beside it another; the canvas keeps what is left.
        Assert.Equal(["  in a canvas, Canvas/Bar (Image)", "  in a canvas, the pixel layer Canvas/Ground", "Canvas (Canvas)"],
            pieces.Keys.Order(StringComparer.Ordinal));
        Assert.All(pieces.Values, ms => Assert.InRange(ms, 0, 1000));
    }

    [Fact]
    public void A_canvas_branch_keeps_pixels_just_the_size_of_what_it_draws_and_looks_as_its_shapes_do()
    {
        using var game = Scene(stage =>
        {
            var canvas = stage.Canvas();
            canvas.Add("Disc").Anchor(Corner.Center).Size(200, 200).Image(Sprite.Disc(90)).AsPixelLayer();
            canvas.Add("Bar").Anchor(Corner.Center, 600, 0).Size(300, 60).Plate(Color.White, 20).With<Turner>();
        });
        var renderer = Renderer.Current;
        using var whole = new SKBitmap(Width, Height);
        using var kept = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: false);
        for (int step = 0; step < 5; step++)
        {
            game.Step();
            using (var full = renderer.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using (var partial = renderer.Record(Width, Height, last))
                partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Step {step}: the redrawn frame differs.");
        }

        // The disc, a fifth of the window's height across, keeps pixels of about its own square, not of the window.
        Assert.Equal(1, renderer.KeptBranchPixels.Count);
        var side = Height / 5 + 6;
        Assert.InRange(renderer.KeptBranchPixels.Bytes, 1, 4L * side * side);
    }

    [Fact]
    public void A_canvas_branch_is_laid_down_from_its_pixels_while_it_is_drawn_alike_and_shows_a_change_at_once()
    {
        using var game = Panel();
        var renderer = Renderer.Current;
        using var whole = new SKBitmap(Width, Height);
        using var kept = new SKBitmap(Width, Height);
        using var last = new LastFrame(keepsBackdrop: false);
        var made = new List<int>();
        for (int step = 0; step < 10; step++)
        {
            if (step == 5)
                game.Stage["Canvas/Ground/Card"].Require<Visual>().Color = Color.White;
            game.Step();
            using (var full = renderer.Record(Width, Height))
                full.Play(whole.GetPixels(), whole.RowBytes, SKColorType.Bgra8888);
            using (var partial = renderer.Record(Width, Height, last))
                partial.Play(kept.GetPixels(), kept.RowBytes, SKColorType.Bgra8888);

            // Drawn over the frame before, where it changed, it shows just what a whole frame shows: the step in which
            // the pixels are made or let go changes where the ground lies.
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"Step {step}: the redrawn frame differs.");
            Assert.InRange(Seen(), 0, Sharp);
            made.Add(renderer.BranchPixelsMade);
            if (step == 5)
                Expect(Color.White, 0, 0);
        }

        // Made once it stood for two steps, while the bar turns beside it; the card turned white is drawn as shapes at
        // once and kept again once it stands.
        Assert.Equal([0, 1, 1, 1, 1, 1, 2, 2, 2, 2], made);
        Assert.Equal(1, renderer.KeptBranchPixels.Count);
        Assert.InRange(renderer.KeptBranchPixels.Bytes, 1, 4L * Width * Height);
    }
}
