/*
 * Checks what the renderer draws by reading pixels back. Scene tests build a small stage, change
 * or step it, and compare colours at points in world units or in a screenshot; the texture tests
 * write, read and stamp pixels with no scene at all. The screen is 2048 by 1152 units with the
 * origin in its middle, so a screenshot 576 high shows half a pixel to a unit. Renderer.Current
 * and Camera.Main are read after the game is made, and the game is disposed at the end of its
 * test. Two small components, Dabber and Ticking, are attached to nodes where a scene has to draw
 * or move by itself during a step.
 */
using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class RendererTests
{
    [Fact]
    public void Layer_then_order_then_z_then_creation_decide_what_is_on_top()
    {
        using var game = Scene(_ => { });
        var first = game.Stage.Square(Red);
        var second = game.Stage.Square(Blue);
        // Switching the first square off and on must not count as creating it anew: the second,
        // made later, still lies on top.
        first.IsActive = false;
        first.IsActive = true;
        Expect(Blue, 0, 0);
        // From here each change overrules the one before: a lower z beats later creation, a higher
        // order beats z, and the layer "Back" beats the higher order.
        first.At(0, 0, -1);
        Expect(Red, 0, 0);
        second.Order(1);
        Expect(Blue, 0, 0);
        second.Order(1, "Back");
        Expect(Red, 0, 0);
        Assert.Equal("Back", second.Copy().Require<Visual>().SortingLayer);
    }

    /// <summary>What a camera sees is asked by every figure in every frame, so it is kept; each change must still show in it.</summary>
    [Fact]
    public void A_cameras_view_follows_its_rig_its_turn_its_zoom_its_half_height_and_its_viewport()
    {
        using var game = Scene(_ => { });
        var camera = Camera.Main;
        var rig = game.Stage.Add("Rig");
        camera.Node.SetParent(rig);
        // Read before any change, because the last step halves the viewport's width and the
        // expected view is then worked out as half of this first value.
        var aspect = camera.Aspect;
        Rect Seen(float x, float y, float halfHeight, float aspect, bool isTurned = false) =>
            Rect.Around(new(x, y), 2 * halfHeight * (isTurned ? new Vector2(1, aspect) : new Vector2(aspect, 1)));
        (Action Change, Rect View)[] changes =
        [
            (() => { }, Seen(0, 0, 576, aspect)),
            (() => rig.XY = new(100, 50), Seen(100, 50, 576, aspect)),
            (() => camera.Node.X += 10, Seen(110, 50, 576, aspect)),
            (() => camera.Zoom = 2, Seen(110, 50, 288, aspect)),
            (() => camera.HalfHeight = 100, Seen(110, 50, 50, aspect)),
            (() => rig.Angle = 90, Seen(100, 60, 50, aspect, isTurned: true)),
            (() => camera.Viewport = new(Vector2.Zero, new(0.5f, 1)), Seen(100, 60, 50, aspect / 2, isTurned: true)),
        ];
        foreach (var (change, view) in changes)
        {
            change();
            Assert.Equal(view.Min.X, camera.View.Min.X, 0.01f);
            Assert.Equal(view.Min.Y, camera.View.Min.Y, 0.01f);
            Assert.Equal(view.Max.X, camera.View.Max.X, 0.01f);
            Assert.Equal(view.Max.Y, camera.View.Max.Y, 0.01f);
        }
    }

    [Fact]
    public void Cameras_keep_to_their_layers_and_viewports()
    {
        using var game = Scene(stage =>
        {
            // Layer 3 is seen by the inset alone once the main camera drops it below. The inset
            // draws into the upper right quarter of the screen, and its depth of 1 puts it over
            // the main picture.
            stage.Square(Red).OnLayer(3);
            stage.Camera(100, Green, "Inset").At(100, 0).Set<Camera>(inset =>
                (inset.Viewport, inset.Layers, inset.Depth) = (new(new(0.5f), Vector2.One), LayerMask.Of(3), 1));
        });
        Camera.Main.Layers = LayerMask.All.Without(3);
        Expect(Color.White, -20, -20);
        // The inset's quarter has its middle at (512, 288) and shows 200 units over 576, or 2.88
        // to a unit. So (300, 300) is about (26, 4) in its world, on the square, and (700, 300)
        // about (165, 4), beside it on the green.
        Expect(Red, 300, 300);
        Expect(Green, 700, 300);

        var square = game.Stage["Square"];
        Assert.True(square.Require<Visual>().IsVisible);
        // At -400 the square is within the main camera's view, but that camera leaves out layer 3.
        // The inset sees x from about -78 to 278, so no camera shows the square and IsVisible
        // turns false.
        square.X = -400;
        Assert.False(square.Require<Visual>().IsVisible);
    }

    [Fact]
    public void Screen_and_world_points_convert_both_ways()
    {
        // The camera is turned by 90, so the top middle of the screen, (1024, 1152), lies 6 units
        // to its left: 3 - 6 is -3, with y still 1. Its node is scaled to 0, which must not
        // flatten the conversion or make it divide by zero.
        using var game = new TestGame(stage => stage.Camera(halfHeight: 6).At(3, 1, -10).Turned(90).Scaled(0));
        var top = Camera.Main.ScreenToWorld(new(1024, 1152));
        Assert.True(Vector3.Distance(new(-3, 1, -10), top) < 1e-4f, $"{top}");
        Assert.True(Vector2.Distance(new(1024, 1152), Camera.Main.WorldToScreen(top)) < 0.01f);
    }

    [Fact]
    public void Bands_give_the_same_letterboxed_picture_as_one_canvas()
    {
        using var game = Scene(stage => stage.Square(Red, 700).Add("Inner").Sprite(Sprite.Box(90, 3000)).Tint(Blue));
        // A wide picture in 320 by 301 pixels takes 320 by 180 and leaves black bars of 60.5 rows
        // above and below. Row 50 is therefore in the bar and row 70 in the picture, although the
        // inner box is far taller than the screen.
        using var frame = Renderer.Current.Record(320, 301);
        using var banded = frame.ToTexture();
        using var whole = new SKBitmap(320, 301);
        using var canvas = new SKCanvas(whole);
        frame.Play(canvas);
        for (int y = 0; y < 301; y++)
            Expect(whole.GetPixel(160, y).ToColor(), banded.GetPixel(160, 300 - y));
        Expect(Color.Black, banded.GetPixel(160, 50));
        Expect(Blue, banded.GetPixel(160, 70));
    }

    [Theory]
    [InlineData(Masking.Inside, 1)]
    [InlineData(Masking.Inside, 2)]
    [InlineData(Masking.Outside, 1)]
    [InlineData(Masking.Outside, 2)]
    public void Masks_over_one_range_unite_and_leave_other_orders_alone(Masking masking, int masks)
    {
        using var game = Scene(stage =>
        {
            stage.Square(Red, 1000).Order(5).Masked(masking);
            // A mask acts on orders above its back and up to its front. The square's order 5 is
            // outside the range 5 to 9 and inside 4 to 5, so this disc must neither show nor hide
            // anything of it at x -300.
            stage.Add("Other range").At(-300, 0).Mask(Sprite.Disc(200), back: 5, front: 9);
            for (int i = 0; i < masks; i++)
                stage.Add("Mask").At(i * 150, 0).Mirrored().Mask(Sprite.Disc(200), back: 4, front: 5);
        });
        var (covered, bare) = masking == Masking.Inside ? (Red, Color.White) : (Color.White, Red);
        Expect(covered, 0, 0);
        // With two masks, at 0 and 150, both discs of radius 100 reach x 75. It must count as
        // covered there, so overlapping masks have to add up and not cancel out. At 200 just the
        // second one reaches.
        Expect(covered, 75, 0);
        Expect(masks == 2 ? covered : bare, 200, 0);
        Expect(bare, -300, 0);
    }

    [Fact]
    public void A_soft_mask_fades_out_towards_its_rim_and_its_window_moves_with_its_node()
    {
        // Filled in while the scene is built, so that the test can move and change the mask
        // afterwards.
        Node window = null!;
        using var game = Scene(stage =>
        {
            stage.Square(Red, 1000).Masked();
            // The disc has a radius of 200 and a hardness of 0.5, so it is full up to 100 from its
            // middle and fades from there to the rim. At 150 half is left, and at 220 nothing.
            window = stage.Add("Window").Mask(Sprite.SoftDisc(400, 400, hardness: 0.5f)).Set<Mask>(mask => mask.IsSoft = true);
        });
        Expect(Red, 0, 0);
        Expect(Red, 90, 0);
        Expect(Color.Lerp(Color.White, Red, 0.5f), 150, 0);
        Expect(Color.White, 220, 0);

        window.X = 300;
        game.Step();
        Expect(Color.White, 0, 0);
        Expect(Red, 300, 0);

        // A hard mask of the same oval ends in an edge.
        window.Get<Mask>()!.IsSoft = false;
        game.Step();
        // 440 is 140 from the window's middle, which lies in the fading part while the mask is
        // soft; full red there shows that the hard mask ignores the fade.
        Expect(Red, 440, 0);
    }

    [Fact]
    public void Masks_scoped_one_inside_another_nest_three_deep_and_a_visual_shows_only_where_every_level_covers_it()
    {
        using var game = Scene(stage =>
        {
            var outer = stage.Add("Outer");
            // Three discs of radius 200 stand at -100, 0 and 100, each bound to its own level
            // through scope. The red square lies under all of them and so shows just where they
            // overlap on this axis, from -100 to 100.
            outer.Add("Outer Mask").At(-100, 0).Mask(Sprite.Disc(400), scope: outer);
            var middle = outer.Add("Middle");
            middle.Add("Middle Mask").Mask(Sprite.Disc(400), scope: middle);
            var inner = middle.Add("Inner");
            inner.Add("Inner Mask").At(100, 0).Mask(Sprite.Disc(400), scope: inner);
            inner.Square(Red, 1000).Masked();
            outer.Add("Beside").Square(Blue, 200).At(-150, -150).Masked();
        });
        Expect(Red, 0, 0);
        // Each point is missed by at least one level: -250 is inside the outer disc alone, -150
        // inside outer and middle, 150 inside middle and inner, 250 inside the inner one alone. A
        // mask that replaced its parent's instead of narrowing it would show red at one of them.
        foreach (var x in new[] { -250, -150, 150, 250 })
            Expect(Color.White, x, 0);

        // What lies below the outer mask alone shows wherever that one covers it.
        Expect(Blue, -150, -120);
        // This corner is still on the blue square, which spans -250 to -50 both ways, but about
        // 269 from the outer disc's middle, so it is the mask that hides it.
        Expect(Color.White, -240, -230);
    }

    [Fact]
    public void A_sketch_lasts_one_frame_but_stays_in_a_texture_that_is_never_cleared()
    {
        using var canvas = new Texture(100, 100);
        using var game = Scene(stage =>
        {
            // A background of null means the camera does not clear its target, so whatever was
            // drawn into the canvas in an earlier frame stays there.
            stage.Camera(50, name: "Easel").Set<Camera>(easel => (easel.Target, easel.Background) = (canvas, null));
            stage.Add("Brush").With<Sketch>().With<Dabber>();
        });
        game.Step();
        Expect(Red, 25, 25);
        game.Step(2);
        Expect(Color.White, 25, 25);
        // The easel sees 100 units over 100 pixels around the origin, so world (25, 25) is pixel
        // (75, 75). Pixel (75, 25) is world (25, -25), below the dab, and stays clear.
        Expect(Red, canvas.GetPixel(75, 75));
        Expect(Color.Clear, canvas.GetPixel(75, 25));
    }

    [Fact]
    public void A_cached_picture_looks_the_same_and_is_drawn_afresh_only_at_another_size()
    {
        var picture = Sprite.Stack(
            Sprite.Box(400, 300).Pivoted(0.5f, 0.5f).Tinted(Red), Sprite.Disc(180).Pivoted(0.5f, 0.5f).Moved(100, 80).Tinted(Blue));
        var cached = (CachedSprite)picture.Cached();
        using var game = Scene(stage =>
        {
            // The half opacity has to apply to the picture as a whole. Where the blue disc lies
            // over the red box, the asserts want blue mixed with the white page and no red shining
            // through.
            stage.Add("Drawn").Sprite(picture).At(-500, 0).Tint(Color.White.WithAlpha(0.5f));
            stage.Add("Cached").Sprite(cached).At(500, 0).Tint(Color.White.WithAlpha(0.5f));
        });

        // Half a pixel to a unit, with the middle of the screen at (512, 288), y upward.
        using (var shot = Renderer.Current.Screenshot(576))
        {
            // The points are in units from each picture's middle and are halved into pixels. (250,
            // 0) is beyond the box, whose half width is 200, so there both show the bare page.
            foreach (var (x, y) in new[] { (0, 0), (-150, -100), (100, 80), (100, -80), (-100, 80), (250, 0) })
                Expect(shot.GetPixel(262 + x / 2, 288 + y / 2), shot.GetPixel(762 + x / 2, 288 + y / 2));
            Expect(Blue with { R = 0.5f, G = 0.5f }, shot.GetPixel(762 + 50, 288 + 40));
            Expect(Red with { G = 0.5f, B = 0.5f }, shot.GetPixel(762 + 50, 288 - 40));
        }
        var pixels = cached.Pixels!;
        // A slightly smaller showing reuses the pixels, as the same texture afterwards proves,
        // while three times the scale forces larger ones.
        Renderer.Current.Screenshot(540).Dispose();
        Assert.Same(pixels, cached.Pixels);

        game.Stage["Cached"].Scaled(3);
        Renderer.Current.Screenshot(576).Dispose();
        Assert.True(cached.Pixels!.Width > 2 * pixels.Width);
        Assert.Same(cached, cached.Cached());
    }

    /// <summary>
    /// A scrolling strip of a cached picture lays each tile down from pixels of just its size, a pixel wider on every side
    /// and cut to the tile as its shapes are drawn, so that it shows what a strip of the shapes shows, seam for seam.
    /// </summary>
    [Fact]
    public void A_scrolling_strip_of_a_cached_picture_shows_what_the_strip_of_its_shapes_shows()
    {
        // The disc reaches from 35 to 125 and the tile ends at 115, so it has to be cut at the
        // tile's edge. The green bar fills the left edge, from -115 to -101, and makes a gap or an
        // overlap between tiles easy to see.
        var picture = Sprite.Stack(
            Sprite.Box(230, 120).Pivoted(0.5f, 0.5f).Tinted(Red), Sprite.Disc(90).Pivoted(0.5f, 0.5f).Moved(80, 20).Tinted(Blue),
            Sprite.Box(14, 120).Pivoted(0.5f, 0.5f).Moved(-108, 0).Tinted(Green));
        var cached = (CachedSprite)picture.Cached();
        using var game = Scene(stage =>
        {
            // The strips stand exactly 300 units apart, which is 150 whole pixels, so both fall at
            // the same place within a pixel and can be compared row by row.
            stage.Add("Drawn").Sprite(picture).At(13.3f, 150.4f).Tiled(1900, 120).Tint(Color.White.WithAlpha(0.8f));
            stage.Add("Cached").Sprite(cached).At(13.3f, -149.6f).Tiled(1900, 120).Tint(Color.White.WithAlpha(0.8f));
        });
        for (int step = 0; step < 8; step++)
        {
            // Scrolled on by a part of a tile, which falls at another place within a pixel each step.
            foreach (var name in new[] { "Drawn", "Cached" })
                game.Stage[name].Get<SpriteView>()!.TileOffset = new(0.137f * step, 0);
            using var shot = Renderer.Current.Screenshot(576);
            // The first four steps are drawn but not compared, which gives the cached strip time
            // to settle on pixels of just its size.
            if (step >= 4)
            {
                // Half a pixel to a unit: the strips' rows lie 150 pixels apart, the tiles 115.
                double sum = 0;
                // 56 of the strip's 60 rows are compared, leaving out two at the top and two at
                // the bottom, where edges are blended with the page.
                for (int y = 288 - 75 - 28; y < 288 - 75 + 28; y++)
                {
                    for (int x = 40; x < 984; x++)
                    {
                        var (drawn, kept) = (shot.GetPixel(x, y), shot.GetPixel(x, y + 150));
                        sum += Math.Abs(drawn.R - kept.R) + Math.Abs(drawn.G - kept.G) + Math.Abs(drawn.B - kept.B);
                    }
                }
                // Laid at the nearest whole pixel, the hard edges of these boxes differ a little; a seam differs far more.
                Assert.InRange(sum / (56 * 944), 0, 0.015);
            }
            game.Step();
        }
        // A tiled strip leaves no pixels in the Pixels property, which belongs to the picture
        // shown as a whole.
        Assert.Null(cached.Pixels);
    }

    /// <summary>
    /// A cached picture shown smaller than its pixels is shrunk smoothly, which blurs it; shown at one size for a few steps
    /// it is drawn at just that size and laid down pixel for pixel, as sharp as its shapes.
    /// </summary>
    [Fact]
    public void A_cached_picture_shown_at_one_size_comes_to_be_drawn_at_just_that_size_and_as_sharp_as_its_shapes()
    {
        var picture = Sprite.Stack(
            Sprite.Box(400, 300).Pivoted(0.5f, 0.5f).Tinted(Red), Sprite.Disc(180).Pivoted(0.5f, 0.5f).Moved(100, 80).Tinted(Blue),
            Sprite.Box(30, 200).Pivoted(0.5f, 0.5f).Moved(-120, 0).Tinted(Green));
        var cached = (CachedSprite)picture.Cached();
        using var game = Scene(stage =>
        {
            stage.Add("Drawn").Sprite(picture).At(-500, 0);
            stage.Add("Cached").Sprite(cached).At(500, 0).Scaled(1.2f);
            // This box moves in every step, so no two frames in a row are the same scene. At y
            // -500 it stays well below the rows that Blur compares.
            stage.Add("Ticking").Sprite(Sprite.Box(10, 10)).At(0, -500).With<Ticking>();
        });

        // Half a pixel to a unit, with the middle of the screen at (512, 288): the picture's 400 units are 200 pixels.
        double Blur()
        {
            using var shot = Renderer.Current.Screenshot(576);
            double sum = 0;
            for (int y = 288 - 80; y < 288 + 80; y++)
            {
                for (int x = -105; x < 105; x++)
                {
                    var (drawn, kept) = (shot.GetPixel(262 + x, y), shot.GetPixel(762 + x, y));
                    sum += Math.Abs(drawn.R - kept.R) + Math.Abs(drawn.G - kept.G) + Math.Abs(drawn.B - kept.B);
                }
            }
            return sum / (160 * 210);
        }
        // First shown larger, it is drawn at just that size; shown smaller, it is shrunk from those pixels for a while.
        Blur();
        // 400 units at a scale of 1.2 and half a pixel to a unit are 240 pixels; at a scale of 1
        // they are 200.
        Assert.Equal(240, cached.Pixels!.Width);
        game.Stage["Cached"].Scaled(1);
        double first = Blur();
        Assert.Equal(240, cached.Pixels!.Width);
        for (int step = 0; step < 3; step++)
        {
            game.Step();
            Blur();
        }
        Assert.Equal(200, cached.Pixels!.Width);
        var exact = cached.Pixels;
        double sharp = Blur();
        // The comparison with the first value proves that the shrunk picture really was blurred;
        // without it the fixed limit could pass with nothing having improved.
        Assert.True(sharp < first / 4 && sharp < 0.005, $"{sharp} apart from the shapes, {first} before");

        // Shown larger for a moment, as in a pulse, it goes back to its steps, and then to just its size again.
        game.Stage["Cached"].Scaled(1.15f);
        game.Step();
        Blur();
        // At a scale of 1.15 the picture takes 230 pixels, and more than that means it was not
        // drawn at just its size but at a larger step.
        Assert.True(cached.Pixels!.Width > 230);
        game.Stage["Cached"].Scaled(1);
        for (int step = 0; step < 3; step++)
        {
            game.Step();
            Blur();
        }
        Assert.Equal(200, cached.Pixels!.Width);
        // The exact pixels from before the pulse are not kept: the picture is drawn again at the
        // same 200.
        Assert.NotSame(exact, cached.Pixels);
        game.Step();
        Blur();
        Assert.Equal(200, cached.Pixels!.Width);
    }

    sealed class Ticking : Component
    {
        /// <summary>
        /// Runs through 0 to 4 and back to 0, replacing whatever x the node was placed at.
        /// </summary>
        protected override void OnUpdate() => Node.X = Time.Frame % 5;
    }

    [Fact]
    public void Bands_drawn_as_one_shading_keep_their_place_and_their_colours_where_they_overlap()
    {
        // Three see-through bands, wide and low, the middle one over the edges of the others.
        var bands = Sprite.Stack(
            Sprite.Box(1600, 200).Moved(0, 250).Tinted(Red.WithAlpha(0.5f)),
            Sprite.Gradient(1600, 300, Blue.WithAlpha(0), Blue.WithAlpha(0.6f), Blue.WithAlpha(0)).Moved(0, 100),
            Sprite.Box(1600, 200).Moved(0, -50).Tinted(Green.WithAlpha(0.4f)));
        var shading = bands.AsShading();
        Assert.Equal(bands.Bounds, shading.Bounds);
        using var game = Scene(stage =>
        {
            stage.Add("Bands").Sprite(bands).At(-100, -100);
            // Starts switched off, so that the first screenshot holds the shapes alone and the
            // second the shading alone.
            stage.Add("Shading").Sprite(shading).At(-100, -100).Order(1).Do(node => node.IsActive = false);
        });
        using var drawn = Renderer.Current.Screenshot(576);
        game.Stage["Bands"].IsActive = false;
        game.Stage["Shading"].IsActive = true;
        using var shaded = Renderer.Current.Screenshot(576);

        // Half a pixel to a unit, with the middle of the screen at (512, 288), y upward; a sharp edge may fall a pixel apart.
        int[] edges = [.. new[] { 250, 50, 150, -150, -50, -250 }.Select(static y => 288 + y / 2)];
        for (int y = 0; y < 576; y += 3)
        {
            if (!edges.Any(edge => Math.Abs(edge - y) <= 1))
                Expect(drawn.GetPixel(400, y), shaded.GetPixel(400, y));
        }
        // Equal pixels alone would also pass on two empty pages. These two lines pin the shading
        // down: nothing at 300, above the top edge of 250, and colour at 150, within the upper
        // box.
        Expect(Color.White, shaded.GetPixel(400, 288 + (-100 + 400) / 2));
        Assert.NotEqual(Color.White, shaded.GetPixel(400, 288 + (-100 + 250) / 2));
    }

    [Fact]
    public void Pixels_survive_a_file_also_read_into_a_texture_of_their_size_and_a_damaged_file_gives_none()
    {
        using var texture = new Texture(1, 2);
        texture.SetPixels([SKColors.Red, SKColors.Blue]);
        Expect(Red, texture.GetPixel(0, 0));
        byte[] file = texture.ToPng();
        Assert.Equal([SKColors.Red, SKColors.Blue], Texture.Decode(file)!.GetPixels());
        Assert.Null(Texture.Decode(file.AsSpan(0, file.Length / 2)));
        Assert.Null(Texture.Decode([]));

        using var same = new Texture(1, 2);
        Assert.True(same.Load(file));
        Assert.Equal([SKColors.Red, SKColors.Blue], same.GetPixels());
        using var other = new Texture(2, 1);
        // Both loads must refuse: the first because 1 by 2 pixels do not fit a texture of 2 by 1,
        // the second because the file is cut short. The second is tried just when the first
        // returns false.
        Assert.False(other.Load(file) || same.Load(file.AsSpan(0, file.Length / 2)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(5)]
    public void A_texture_tells_its_sole_colour_only_while_no_pixel_differs(int other)
    {
        using var texture = new Texture(3, 2);
        texture.Clear(Color.White);
        var colors = Enumerable.Repeat(SKColors.White, 6).ToArray();
        // One step less of blue is the smallest difference a pixel can have. The cases put it
        // nowhere, in the first pixel and in the last, so a search that skips either end fails.
        if (other >= 0)
            colors[other] = new SKColor(255, 255, 254);
        texture.SetPixels(colors);
        Assert.Equal(other < 0 ? Color.White : null, texture.SoleColor());
    }

    [Fact]
    public void A_copy_of_the_pixels_in_the_drawing_librarys_memory_holds_them_as_the_array_does()
    {
        using var texture = new Texture(2, 3);
        texture.SetPixels([SKColors.Red, SKColors.Blue, SKColors.Green, SKColors.White, SKColors.Black, new SKColor(10, 20, 30, 128)]);
        using var copy = texture.CopyPixels();
        // The bytes are read as colours, four to each, with no conversion. Equality therefore
        // needs the copy to have the same byte order and row order as the array and no padding
        // between rows.
        Assert.Equal(texture.GetPixels(), System.Runtime.InteropServices.MemoryMarshal.Cast<byte, SKColor>(copy.GetPixelSpan()).ToArray());
    }

    [Fact]
    public void A_band_of_rows_is_replaced_alone_and_one_beyond_the_edges_only_where_it_overlaps()
    {
        using var texture = new Texture(2, 4);
        texture.Clear(Color.White);
        var colors = Enumerable.Repeat(SKColors.Blue, 8).ToArray();
        // Takes a first row and a number of rows. The array still covers the whole texture, each
        // row being taken from its own place in it.
        texture.SetPixels(colors, 1, 2);
        Assert.Equal([SKColors.White, SKColors.Blue, SKColors.Blue, SKColors.White], Enumerable.Range(0, 4).Select(y => texture.GetPixels()[y * 2]));
        // Rows 3 to 7 overlap the texture in row 3 alone, and rows -3 and -2 not at all, so just
        // the top row turns red and the second call changes nothing.
        texture.SetPixels(Enumerable.Repeat(SKColors.Red, 8).ToArray(), 3, 5);
        texture.SetPixels(colors, -3, 2);
        Assert.Equal([SKColors.White, SKColors.Blue, SKColors.Blue, SKColors.Red], Enumerable.Range(0, 4).Select(y => texture.GetPixels()[y * 2 + 1]));
    }

    [Fact]
    public void Rows_written_into_a_texture_already_shown_give_it_a_new_picture_with_them()
    {
        using var texture = new Texture(2, 4);
        texture.Clear(Color.White);
        // Asking for the image before writing matters: an image already handed out must not be
        // given again once the pixels have changed.
        var shown = texture.Image.UniqueId;
        texture.SetPixels(Enumerable.Repeat(SKColors.Blue, 8).ToArray(), 1, 2);
        Assert.NotEqual(shown, texture.Image.UniqueId);
        // The image counts rows from the top, so its row 2 of 4 is the texture's row 1, the first
        // of the two written.
        Expect(Blue, texture.Image.PeekPixels().GetPixelColor(0, 2).ToColor());
        shown = texture.Image.UniqueId;
        texture.SetPixels(Enumerable.Repeat(SKColors.Red, 8).ToArray());
        Assert.NotEqual(shown, texture.Image.UniqueId);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(5, 60)]
    [InlineData(31, 2)]
    [InlineData(90, 40)]
    public void Pixels_are_written_and_read_a_few_rows_at_a_time_each_row_in_its_place(int fromRow, int rows)
    {
        // Taller than the rows written at once, and of an odd height, so that a band, the middle row and the last rows each
        // have a chance to land in the wrong place.
        const int Width = 3, Height = 97;
        using var texture = new Texture(Width, Height);
        // Each pixel carries its row in red and its column in green, so one that lands in the
        // wrong place shows where it came from. The 97 rows fit a byte.
        var before = Enumerable.Range(0, Width * Height).Select(at => new SKColor((byte)(at / Width), (byte)(at % Width), 200)).ToArray();
        texture.SetPixels(before);
        Assert.Equal(before, texture.GetPixels());
        Expect(new SKColor(0, 0, 200).ToColor(), texture.GetPixel(0, 0));
        Expect(new SKColor(96, 2, 200).ToColor(), texture.GetPixel(2, 96));

        var after = before.Select(color => new SKColor(color.Red, color.Green, 10)).ToArray();
        texture.SetPixels(after, fromRow, rows);
        var written = Enumerable.Range(0, Height).Where(row => texture.GetPixels()[row * Width].Blue == 10).ToArray();
        // The band is cut at the top edge: from row 90, 40 rows become min(97, 130) - 90, which is
        // 7. The cases also cover the whole height and two rows in the middle.
        Assert.Equal(Enumerable.Range(fromRow, Math.Min(Height, fromRow + rows) - fromRow), written);
        Assert.Equal(Enumerable.Range(0, Width * Height).Select(at => written.Contains(at / Width) ? after[at] : before[at]), texture.GetPixels());
    }

    [Fact]
    public void A_texture_of_opacity_keeps_what_is_drawn_and_rubbed_out_along_a_line_and_shows_in_its_tint()
    {
        using var opacity = Texture.OfOpacity(20, 10);
        var painter = opacity.Paint();
        // The red is lost on purpose of the test: just the opacity of 0.5 is kept, and the colour
        // comes from the blue given when it is drawn.
        painter.Fill(new Rect(Vector2.Zero, opacity.Size), Red.WithAlpha(0.5f));
        using var line = new SKPathBuilder();
        line.MoveTo(10, 4);
        line.LineTo(10, 6);
        using var across = line.Detach();
        painter.Erase(across, 4);
        using var shown = new Texture(20, 10);
        shown.Paint().Draw(opacity, new Rect(Vector2.Zero, shown.Size), Blue);
        Expect(Blue.WithAlpha(0.5f), shown.GetPixel(3, 5));
        // The line runs from y 4 to 6 with a width of 4, so its ends reach about 2 further and
        // clear (10, 3) too, while (10, 0) is out of reach. Rounding is needed because a half is
        // not exact in a byte.
        Assert.Equal([0, 0, 0.5f], new[] { (10, 5), (10, 3), (10, 0) }.Select(at => MathF.Round(shown.GetPixel(at.Item1, at.Item2).A, 1)));
    }

    [Fact]
    public void Stamping_opacity_paints_exactly_the_pixels_that_reach_the_least_value_in_the_opaque_colour_at_their_place()
    {
        // Rows from the bottom, a step of opacity each column: 0, 64, 127, 128, 200, 255.
        using var opacity = Texture.OfOpacity(6, 2);
        byte[] steps = [0, 64, 127, 128, 200, 255];
        var painter = opacity.Paint();
        foreach (var (column, alpha) in steps.Index())
            painter.Fill(new Rect(new(column, 0), new(column + 1, 2)), Color.White.WithAlpha(alpha / 255f));
        using var page = new Texture(8, 4);
        page.Clear(Color.White);
        page.StampOpaque(opacity, new(1, 1), 128, new SKColor(244, 103, 95).ToColor());

        var red = new SKColor(244, 103, 95);
        var pixels = page.GetPixels();
        // Turns each place on the page into one on the stamp, which lies one pixel in from the
        // left and the bottom. Place 12 gives (3, 0), whose 128 just reaches the least value and
        // is red; place 11 gives (2, 0), whose 127 stays white.
        var expected = Enumerable.Range(0, 32).Select(at => (X: at % 8 - 1, Y: at / 8 - 1) is var (x, y)
            && x is >= 0 and < 6 && y is >= 0 and < 2 && opacity.GetPixels()[x + y * 6].Alpha >= 128 ? red : SKColors.White);
        Assert.Equal(expected, pixels);
        // Three columns reach 128, over two rows. Counting them guards against an expectation that
        // is itself empty.
        Assert.Equal(6, pixels.Count(pixel => pixel == red));
    }

    [Fact]
    public void A_camera_fade_passes_through_grey_and_ends_on_the_second_camera()
    {
        using var game = new TestGame(stage =>
        {
            stage.Camera(background: Red);
            stage.Camera(background: Blue, name: "Second").Inactive();
        });
        var first = Camera.Main;
        bool isDone = false;
        first.FadeThroughGrey(game.Stage["Second"].Require<Camera>(), 1, () => isDone = true);
        // Halfway through the one second the screen is an even dark grey, with neither camera's
        // background showing. The next wait ends at 1.1 seconds, past the end, when the callback
        // has run and the first camera's node is switched off.
        game.Wait(0.5f);
        Expect(new(0.2f, 0.2f, 0.21f), 0, 0);
        game.Wait(0.6f);
        Expect(Blue, 0, 0);
        Assert.True(isDone && !first.Node.IsActive);
    }

    // Half the colour gone leaves half of each colour and half of its brightness: blue keeps 0.11 of it, green 0.59.
    [Theory]
    [InlineData(true, 1, 0.055f, 0.055f, 0.555f, 0.295f, 0.795f, 0.295f)]
    [InlineData(true, 0.5f, 0.5275f, 0.5275f, 0.7775f, 0.6475f, 0.3975f, 0.1475f)]
    [InlineData(false, 1, 0.055f, 0.055f, 0.555f, 1, 0, 0)]
    [InlineData(false, 0.5f, 0.5275f, 0.5275f, 0.7775f, 1, 0, 0)]
    public void A_greyed_camera_greys_only_its_own_picture(
        bool ownBackground, float opacity, float middleR, float middleG, float middleB, float sideR, float sideG, float sideB)
    {
        const int Below = 3, Above = 4;
        using var game = Scene(stage =>
        {
            stage.Square(Red).At(-600, 0).OnLayer(Below);
            stage.Square(Blue).OnLayer(Above);
            stage.Camera(576, Green, "Above");
        });
        Camera.Main.Layers = LayerMask.Of(Below);
        var above = game.Stage["Above"].Require<Camera>();
        (above.Layers, above.Depth, above.Saturation, above.Opacity) = (LayerMask.Of(Above), 1, 0.5f, opacity);
        if (!ownBackground)
            above.Background = null;
        Expect(new(middleR, middleG, middleB), 0, 0);
        Expect(new(sideR, sideG, sideB), -600, 0);
    }

    /// <summary>A glow of 40 units: a narrow rim of 24 in its full colour over a wide faint one; what is faint itself does not glow.</summary>
    [Fact]
    public void A_glow_rims_its_figure_narrow_and_full_over_wide_and_faint_and_follows_it()
    {
        using var game = Scene(stage =>
        {
            stage.Square(Green, 400).Glowing(Blue, 40);
            stage.Add("Shadow").At(-700, 0).Sprite(Sprite.Box(200, 200)).Tint(Green.WithAlpha(0.3f)).Glowing(Blue, 40);
        });
        var faint = Color.Lerp(Color.White, Blue, 0.4f);
        (float Beyond, Color Seen)[] rims = [(-30, Green), (10, Blue), (32, faint), (52, Color.White)];
        foreach (float x in (float[])[0, 150])
        {
            game.Stage["Square"].X = x;
            game.Step();
            // As high as the screen, so one pixel is one unit here.
            using var shot = Renderer.Current.Screenshot((int)Screen.Height);
            foreach (var (beyond, seen) in rims)
            {
                Expect(seen, shot.GetPixel((int)(Screen.Width / 2 + x + 200 + beyond), (int)Screen.Height / 2));
                Expect(seen, shot.GetPixel((int)(Screen.Width / 2 + x), (int)(Screen.Height / 2 - 200 - beyond)));
            }
            // The shadow ends 100 from its middle, so 120 is 20 beyond its edge, where a glow
            // would be in full colour.
            Expect(Color.White, shot.GetPixel((int)Screen.Width / 2 - 700 + 120, (int)Screen.Height / 2));
        }
    }

    [Fact]
    public void A_straight_line_that_widens_along_it_keeps_its_round_ends_and_runs_through_its_colours()
    {
        using var game = Scene(stage => stage.Add("Beam").With(new LineView
        {
            Points = [new(-600, 0), new(600, 0)],
            Width = 100,
            WidthAlong = Profile.Through(0.5f, 1),
            ColorAlong = ColorRamp.Through(Red, Blue),
        }));
        Color Along(float x) => Color.Lerp(Red, Blue, (x + 600) / 1200);
        (float X, float Y, Color Seen)[] points =
        [
            (-550, 0, Along(-550)), (0, 0, Along(0)), (0, 30, Along(0)), (0, 45, Color.White), (550, 0, Along(550)),
            (-620, 0, Red), (-640, 0, Color.White), (640, 0, Blue), (600, 44, Blue), (600, 56, Color.White),
        ];
        foreach (var (x, y, seen) in points)
            Expect(seen, x, y);
    }

    [Fact]
    public void Things_with_no_size_draw_nothing_and_do_no_harm()
    {
        using var game = Scene(stage =>
        {
            stage.Square(Red).Tiled(500, 500).Glowing(Red, 9).Scaled(0);
            stage.Square(Red).Tiled(500, 500).Scaled(1, 0);
            stage.Add("Empty").Sprite((Sprite?)null).Label("", 40).Line(9).Trail(9, 1).Particles(new());
        });
        game.Step(2);
        Expect(Color.White, 0, 0);
    }

    [Fact]
    public void A_settled_scene_allocates_next_to_nothing()
    {
        using var game = Scene(stage =>
        {
            for (int i = 0; i < 50; i++)
                stage.Add("Cow").Sprite("cast/cow").Faded(0.5f).Masked().Mask(Sprite.Disc(99), i - 1, i).Order(i);
            stage.Add("Snow").Particles(new() { Rate = 60, Loops = true, Colors = [Red, Blue] });
        });
        // Lets the snow run for a while first, so that its start does not fall into the measured
        // step.
        game.Wait(2);

        // The cows are kept as pixels in the third step in a row that shows them, and all of them as one layer two steps later.
        for (int frame = 0; frame < 6; frame++)
        {
            Renderer.Current.Record(64, 36).Dispose();
            game.Step();
        }
        Renderer.Current.Record(64, 36).Dispose();
        // Counts what this thread alone allocates, over one step and one recorded frame.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        Renderer.Current.Record(64, 36).Dispose();
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
    }

    // A cached picture is drawn into pixels anew each time a zooming camera shows it at another size, as a game's far wood is:
    // that may cost the collector no more than a few KB, or the game's frames add up to kilobytes each.
    [Fact]
    public void Drawing_a_picture_into_pixels_allocates_little()
    {
        using var game = Scene(stage => stage.Add("Cow").Sprite("cast/cow"));
        var cow = Sprite.Named("cast/cow");
        // Drawn once beforehand, so that what is set up on first use is not counted. The second
        // size differs, so its pixels have to be drawn anew.
        cow.ToTexture(32, 32).Dispose();
        long before = GC.GetAllocatedBytesForCurrentThread();
        using (cow.ToTexture(48, 48))
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4000);
    }

    sealed class Dabber : Component
    {
        /// <summary>
        /// Paints once, from (0, 0) to (50, 50), so red in a later frame can come just from pixels
        /// that were kept. The node needs a Sketch as well.
        /// </summary>
        protected override void OnFirstFrame() => Require<Sketch>().Paint().Fill(new Rect(Vector2.Zero, new(50)), Red);
    }
}
