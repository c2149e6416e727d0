/*
 * Draws small canvases and checks the colours that come out and the nodes a pointer would hit. The
 * tests share one set-up, a game whose camera clears to black, so black in an assertion means that
 * nothing was drawn there. Points are offsets from the middle of the screen with y upward, and
 * Seen turns such a point into a pixel of a fresh screenshot. The rounded clip is also tested on a
 * bare Skia surface through Painter, without any scene.
 */
using static Zingo.Engine.Tests.Touching;

namespace Zingo.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly TestGame game = new(stage => stage.Camera(576, Color.Black));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Masks_nest_and_turn_for_pictures_and_for_fingers()
    {
        // Outer spans 400 by 100 to each side of the middle, and the turned square reaches about
        // 283 along each axis. So (250, 0) is in both, (250, 80) is outside the diamond only,
        // since 250 + 80 > 283, and (0, 150) is outside Outer only.
        game.Stage.Canvas().Add("Outer").Size(800, 200).Clips()
            .Add("Diamond").Size(400, 400).Turned(45).Plate(Blue).Clips(showsImage: false)
            .Add("Inside").Size(2000, 2000).Plate(Red);
        game.Step();
        foreach (var (x, y, isInside) in new[] { (250, 0, true), (250, 80, false), (0, 150, false) })
        {
            Assert.Equal(isInside ? Red : Color.Black, Seen(x, y));
            Assert.Equal(isInside, PointerEvents.TopAt(Middle + new Vector2(x, y)) is not null);
        }
    }

    [Fact]
    public void Sprites_draw_in_the_tree_s_order_unless_sorted_apart_and_vanish_with_the_canvas()
    {
        var canvas = game.Stage.CameraCanvas();
        var sprite = canvas.Add("Sprite").Sprite(Sprite.Disc(300)).Tint(Red).Order(9);
        canvas.Add("Cover").Size(100, 100).Plate(Blue);
        game.Step();
        // Cover comes later in the tree, so it hides the sprite in spite of its order of 9. Cover
        // reaches only 50 from the middle, so the disc shows at 100.
        Assert.Equal((Blue, Red), (Seen(0, 0), Seen(100, 0)));

        canvas.Require<Canvas>().IsEnabled = false;
        // No step comes between the switch and this check, because Seen draws the scene anew.
        Assert.Equal(Color.Black, Seen(100, 0));

        canvas.Require<Canvas>().IsEnabled = true;
        // Sorted apart, the sprite's order counts, and it rises above Cover.
        sprite.With<SortedApart>();
        game.Step();
        Assert.Equal(Red, Seen(0, 0));
    }

    [Fact]
    public void A_group_fades_as_one_and_can_let_fingers_through()
    {
        var group = game.Stage.Canvas().Add("Group").Group(alpha: 0.5f, catchesPointer: false);
        group.Add("Under").Size(200, 200).Plate(Blue);
        group.Add("Over").Size(200, 200).Plate(Red);
        game.Step();
        // Red covers blue first and the result is then halved over black. Fading each plate by
        // itself would let a quarter of the blue through.
        Assert.True(Seen(0, 0) is { R: > 0.48f and < 0.52f, B: 0 });
        Assert.Null(PointerEvents.TopAt(Middle));
    }

    [Theory]
    [InlineData(Reveal.FromLeft, -80, 0)]
    [InlineData(Reveal.FromTop, 0, 80)]
    [InlineData(Reveal.Clockwise, 50, 50)]
    [InlineData(Reveal.Anticlockwise, -50, 50)]
    public void An_image_is_revealed_from_its_side(Reveal way, float x, float y)
    {
        game.Stage.Canvas().Add("Gauge").Size(200, 200).Plate(Red).Revealed(way, 0.25f);
        game.Step();
        // A quarter of 200 units from the left covers -100 to -50, so -80 shows and its mirror
        // point 80 does not. Clockwise starts at the top and fills the upper right quarter.
        Assert.Equal((Red, Color.Black), (Seen(x, y), Seen(-x, -y)));
    }

    [Fact]
    public void A_line_s_width_is_in_the_canvas_s_units()
    {
        Camera.Main.HalfHeight = 6;
        game.Stage.CameraCanvas().Add("Line").Line(40, new(-100, 0), new(100, 0)).Tint(Red);
        game.Step();
        // A width of 40 reaches 20 to each side of the line: 10 is on it and 30 is off it, even
        // with a camera only 6 high to each side.
        Assert.Equal((Red, Color.Black), (Seen(80, 10), Seen(80, 30)));
    }

    [Fact]
    public void A_copied_world_canvas_shows_where_it_stands_and_an_inner_canvas_keeps_its_own_order()
    {
        // The sign is 100 wide at twice the scale and stands at 300, so it spans 200 to 400.
        // Lifted comes before Board, which covers the whole sign, so only its order of 1 brings it
        // to the top at 390, for the eye and for the pointer.
        var pattern = new Node("Sign").AsCanvas(new() { Space = CanvasSpace.World }).Size(100, 100).Scaled(2);
        pattern.Add("Lifted").AsCanvas(new() { Order = 1 }).Anchor(Corner.Right).Size(20, 20).Plate(Blue);
        pattern.Add("Board").Stretch().Plate(Red);
        pattern.Copy(null, new Vector3(300, 0, 0));
        game.Step();
        Assert.Equal((Color.Black, Red, Blue), (Seen(0, 0), Seen(220, 0), Seen(390, 0)));
        Assert.Equal(["Lifted", "Board"], PointerEvents.AllAt(Middle + new Vector2(390, 0)).Select(node => node.Name));
    }

    [Fact]
    public void A_rounded_window_cuts_what_it_shows_as_softly_as_a_rounded_plate_is_drawn_and_nothing_after_it()
    {
        var canvas = game.Stage.Canvas();
        // The blue plate only shapes the clip and must not be seen itself. Comparing the blue
        // channel below would show it leaking through at the edge.
        canvas.Add("Window").At(-400, 0).Size(600, 400).Plate(Blue, 100).Clips(showsImage: false)
            .Add("Inside").Size(2000, 2000).Plate(Red);
        canvas.Add("Plate").At(400, 0).Size(600, 400).Plate(Red, 100);
        game.Step();

        // 800 units apart are 500 pixels apart. A pixel on a corner's arc may be an eighth lighter or darker, no more: where
        // a band begins, the clip's arc is shaded from the band's own top.
        using var shot = Renderer.Current.Screenshot(720);
        float most = 0;
        // The shapes are 375 by 250 pixels, so this box of 400 by 280 takes in their edges and a
        // margin around them.
        for (int y = 360 - 140; y < 360 + 140; y++)
        {
            for (int x = 640 - 200; x < 640 + 200; x++)
            {
                Color window = shot.GetPixel(x - 250, y), plate = shot.GetPixel(x + 250, y);
                most = MathF.Max(most, MathF.Max(MathF.Abs(window.R - plate.R), MathF.Abs(window.B - plate.B)));
            }
        }
        Assert.InRange(most, 0, 0.125f);
        // Two empty pictures would also match, so the window must be red in its middle and black
        // just inside its square corner.
        Assert.Equal((Red, Color.Black), (shot.GetPixel(390, 360), shot.GetPixel(390 - 185, 360 - 122)));
    }

    [Fact]
    public void A_rounded_window_opened_after_a_save_ends_with_its_restore()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(100, 100));
        var painter = new Painter();
        painter.Begin(surface.Canvas, Matrix3x2.Identity);
        painter.Save();
        painter.ClipWindow(new Rect(new(10, 10), new(90, 90)), 30);
        painter.Fill(new Rect(Vector2.Zero, new(100, 100)), Red);
        painter.Restore();
        // A new Skia canvas has a save count of 1. One Restore must bring it back there, with
        // whatever ClipWindow saved for itself undone too.
        Assert.Equal(1, surface.Canvas.SaveCount);
        using var shown = surface.Snapshot();
        using var pixels = SkiaSharp.SKBitmap.FromImage(shown);
        // The corner's arc has its centre at (40, 40) and a radius of 30. Pixel (12, 12) is nearly
        // 40 away from it, so it is cut off although it lies within the rectangle.
        Assert.Equal((SkiaSharp.SKColors.Red, SkiaSharp.SKColors.Empty), (pixels.GetPixel(50, 50), pixels.GetPixel(12, 12)));

        painter.Fill(new Rect(Vector2.Zero, new(100, 100)), Blue);
        using var after = SkiaSharp.SKBitmap.FromImage(surface.Snapshot());
        Assert.Equal(SkiaSharp.SKColors.Blue, after.GetPixel(12, 12));
    }

    /// <summary>
    /// The screenshot is a quarter of the screen's height, so the point is divided by the same 4.
    /// The cast drops fractions, so one pixel stands for several units; choose points well clear of
    /// an edge.
    /// </summary>
    static Color Seen(float x, float y)
    {
        const int shrink = 4;
        var point = (Middle + new Vector2(x, y)) / shrink;
        return Renderer.Current.Screenshot(Screen.Height / shrink).GetPixel((int)point.X, (int)point.Y);
    }
}
