/*
 * Checks how a text is broken into lines, measured and shrunk, and where its characters end up in
 * the world. The first tests build a layout directly from a text, a style and a box; the later
 * ones put a label on a node and compare the corners its view reports with the layout's local
 * boxes, carried through the node's place and scale. The last one also compares rendered pixels,
 * which need a game step before they follow a change. The test framework makes a new instance for
 * each test, so each has its own game.
 */
namespace Zingo.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    static readonly TextStyle Style = new() { Size = 100 };

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A width of 0 sets no limit, so only written breaks count: the third text gives "one", an
    /// empty line, "two" and "three". At width 1 no letter fits, yet each line still takes one, so
    /// "www" makes three lines.
    /// </summary>
    [Theory]
    [InlineData("one two three", 0, 1)]
    [InlineData("one two three", 400, 2)]
    [InlineData("one\n\ntwo<br>three", 0, 4)]
    [InlineData("www", 1, 3)]
    public void Lines_break_at_breaks_then_spaces_then_anywhere(string text, float width, int lines) =>
        Assert.Equal(lines, new TextLayout(text, Style, Rect.Around(default, new(width, 0))).LineCount);

    [Fact]
    public void Tags_take_no_room_and_other_brackets_are_text()
    {
        var boxes = new TextLayout("a<color=red><size=200%>a</size></color><3>", Style).Characters;
        Assert.Equal("aa<3>", string.Concat(boxes.Select(box => box.Character)));
        // The size tag is relative to the style, so the second letter is exactly twice as wide as
        // the first, and it starts where the first ends.
        Assert.Equal(2 * boxes[0].Box.Width, boxes[1].Box.Width, 0.01f);
        Assert.Equal(boxes[0].Box.Right, boxes[1].Box.Left);
    }

    /// <summary>A readout sets a new text every frame; growing its letters one by one and grouping them by query cost 7 KB a frame.</summary>
    [Fact]
    public void A_new_text_of_one_look_is_laid_out_with_little_garbage()
    {
        const string Readout = "(0.125, 0.250, 0.500, 1.000)";
        // Laid out once before measuring, so that what is allocated only on first use does not
        // count.
        _ = new TextLayout(Readout, Style, Rect.Around(default, new(400, 100)));
        var least = long.MaxValue;
        for (var window = 0; window < 3; window++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = new TextLayout(Readout, Style, Rect.Around(default, new(400, 100)));
            // The least of three runs is kept, so a stray allocation in one of them does not fail
            // the test.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.InRange(least, 0, 4 * 1024);
    }

    [Fact]
    public void A_long_word_shrinks_to_fill_its_box_unbroken()
    {
        var layout = new TextLayout("hippopotamus", Style with { ShrinksToFit = true }, Rect.Around(default, new(300)));
        Assert.Equal(1, layout.LineCount);
        // The lower limit matters too: a text shrunk further than needed would still be on one
        // line but leave the box unfilled.
        Assert.InRange(layout.Bounds.Width, 290, 300);
    }

    [Fact]
    public void A_texts_shown_characters_have_their_corners_in_the_world_as_the_node_is_placed_and_scaled()
    {
        var node = game.Stage.Add("Word").At(500, 200).Scaled(2).Label("a b", Style);
        var text = node.Get<TextView>()!;
        var local = text.Layout.Characters;
        var quads = text.WorldGlyphs();
        Assert.Equal(["a", "b"], quads.Select(quad => quad.Character.ToString()));
        // The space has no quad, but the index still counts it, so "b" is character 2 of the
        // layout and is compared with local[2] below.
        Assert.Equal([0, 2], quads.Select(quad => quad.Index));
        var (a, b) = (quads[0], quads[1]);
        Assert.Equal(new Vector2(500, 200) + 2 * local[0].Box.Min, a.BottomLeft);
        Assert.Equal(new Vector2(500, 200) + 2 * local[2].Box.Max, b.TopRight);
        Assert.Equal(2 * local[0].Box.Width, a.Width, 0.01f);
        Assert.Equal(2 * local[0].Box.Height, a.Height, 0.01f);
        Assert.True(b.Center.X > a.Center.X && a.Center.Y == b.Center.Y);
    }

    [Fact]
    public void A_characters_ink_lies_tight_around_its_shape_inside_its_line_box_where_the_node_stands()
    {
        var node = game.Stage.Add("Word").At(500, 200).Scaled(2).Label("xT g", Style);
        var text = node.Get<TextView>()!;
        var (boxes, inks) = (text.WorldGlyphs(), text.WorldInk());
        Assert.Equal(["x", "T", "g"], inks.Select(quad => quad.Character.ToString()));
        foreach (var (box, ink) in boxes.Zip(inks))
        {
            Assert.Equal(box.Index, ink.Index);
            // Only the height is held below the line box; the width just has to be more than
            // nothing.
            Assert.True(ink.Height > 0 && ink.Width > 0 && ink.Height < box.Height, $"{ink.Character} {ink.Width}x{ink.Height} in {box.Width}x{box.Height}");
            Assert.InRange(ink.Center.X, box.BottomLeft.X, box.BottomRight.X);
            Assert.InRange(ink.Center.Y, box.BottomLeft.Y, box.TopLeft.Y);
        }
        var (x, t, g) = (inks[0], inks[1], inks[2]);
        // x and T stand on one baseline, T the taller; g hangs below it.
        Assert.Equal(x.BottomLeft.Y, t.BottomLeft.Y, Style.Size * 0.05f);
        Assert.True(t.TopLeft.Y > x.TopLeft.Y + Style.Size * 0.15f, $"{t.TopLeft.Y} {x.TopLeft.Y}");
        // The node doubles the layout, so 30 world units are 15 units of a text of size 100.
        Assert.True(g.BottomLeft.Y < x.BottomLeft.Y - Style.Size * 0.3f, $"{g.BottomLeft.Y} {x.BottomLeft.Y}");
        var local = text.Layout.InkOf(0);
        Assert.Equal(new Vector2(500, 200) + 2 * local.Min, x.BottomLeft);
    }

    [Fact]
    public void A_characters_pose_turns_it_about_its_foot_and_moves_it_where_it_is_drawn_and_where_its_corners_are()
    {
        game.Stage.Camera(400);
        var node = game.Stage.Add("Word").At(-100, 0).Label("ab", Style with { Color = Color.Hex("#2b2350") });
        var text = node.Get<TextView>()!;
        var straight = text.WorldGlyphs();
        game.Step();
        var unposed = Pixels();

        // One pose for each character, in order: the first is lifted by 20, the second turned by
        // 90 degrees in place. The corners follow at once, the picture only after the next step.
        text.Poses = [new CharacterPose(new(0, 20), 0), new CharacterPose(Vector2.Zero, 90)];
        var posed = text.WorldGlyphs();
        Assert.Equal(straight[0].BottomLeft + new Vector2(0, 20), posed[0].BottomLeft);
        Assert.Equal(straight[0].TopRight + new Vector2(0, 20), posed[0].TopRight);
        var (b, turned) = (straight[1], posed[1]);
        var foot = node.ToWorld(text.Layout.PivotOf(1));
        Assert.Equal(b.Center.X, foot.X, 0.01f);
        // A quarter turn anticlockwise about the foot takes an offset (x, y) to (-y, x), so the
        // corner's height above the foot becomes its distance to the left of it.
        Assert.Equal(foot.X - (b.TopLeft.Y - foot.Y), turned.TopLeft.X, 0.01f);
        Assert.Equal(foot.Y + (b.TopLeft.X - foot.X), turned.TopLeft.Y, 0.01f);

        game.Step();
        Assert.NotEqual(unposed, Pixels());
        text.Poses = null;
        game.Step();
        // Taking the poses away must bring back exactly the first picture, with nothing of them
        // left behind.
        Assert.Equal(unposed, Pixels());
    }

    /// <summary>
    /// Copies the colours out before the screenshot is disposed; as arrays, two pictures are
    /// compared pixel by pixel.
    /// </summary>
    static Color[] Pixels()
    {
        using var shot = Renderer.Current.Screenshot(200);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }
}
