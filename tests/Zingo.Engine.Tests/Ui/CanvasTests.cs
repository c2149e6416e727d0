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
        Assert.Equal((Blue, Red), (Seen(0, 0), Seen(100, 0)));

        canvas.Require<Canvas>().IsEnabled = false;
        Assert.Equal(Color.Black, Seen(100, 0));

        canvas.Require<Canvas>().IsEnabled = true;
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
        Assert.Equal((Red, Color.Black), (Seen(x, y), Seen(-x, -y)));
    }

    [Fact]
    public void A_line_s_width_is_in_the_canvas_s_units()
    {
        Camera.Main.HalfHeight = 6;
        game.Stage.CameraCanvas().Add("Line").Line(40, new(-100, 0), new(100, 0)).Tint(Red);
        game.Step();
        Assert.Equal((Red, Color.Black), (Seen(80, 10), Seen(80, 30)));
    }

    [Fact]
    public void A_copied_world_canvas_shows_where_it_stands_and_an_inner_canvas_keeps_its_own_order()
    {
        var pattern = new Node("Sign").AsCanvas(new() { Space = CanvasSpace.World }).Size(100, 100).Scaled(2);
        pattern.Add("Lifted").AsCanvas(new() { Order = 1 }).Anchor(Corner.Right).Size(20, 20).Plate(Blue);
        pattern.Add("Board").Stretch().Plate(Red);
        pattern.Copy(null, new Vector3(300, 0, 0));
        game.Step();
        Assert.Equal((Color.Black, Red, Blue), (Seen(0, 0), Seen(220, 0), Seen(390, 0)));
        Assert.Equal(["Lifted", "Board"], PointerEvents.AllAt(Middle + new Vector2(390, 0)).Select(node => node.Name));
    }

    static Color Seen(float x, float y)
    {
        const int shrink = 4;
        var point = (Middle + new Vector2(x, y)) / shrink;
        return Renderer.Current.Screenshot(Screen.Height / shrink).GetPixel((int)point.X, (int)point.Y);
    }
}
