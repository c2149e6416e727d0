/*
 * Parses small SVG texts and checks them by the pixels they paint, by the errors they raise and by
 * where a sprite stands in a scene. Read wraps a body in a fixed root element, and the rendering
 * tests then go through Sprite to a texture or a staged game. The last test uses real files
 * instead, because it is about what the loader remembers from an earlier read.
 */
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class DrawingTests
{
    static Drawing Read(string body) => Drawing.Parse($"<svg viewBox='0 0 100 100' data-pivot='50 90'>\n{body}</svg>", "test.svg");

    /// <summary>
    /// In the second case the square's centre (60, 0) turns to (0, 60) and then shifts to (50, 50).
    /// In the opacity case the group is blended as one, so blue hides red before being halved. In
    /// the gradient case the middle lies a quarter of the way along the box from 25 to 125, and a
    /// quarter of 255 is about 64, or 40 in hex.
    /// </summary>
    [Theory]
    [InlineData("<rect width='100%' height='100%' fill='#f00'/>", "#ff0000")]
    [InlineData("<g fill='red' transform='translate(50-10)rotate(90)'><rect x='55' y='-5' width='10' height='10'/></g>", "#ff0000")]
    [InlineData("<defs><circle id='c' r='5'/></defs><use href='#c' x='50' y='50' fill='#00f'/>", "#0000ff")]
    [InlineData("<path d='M0 50h100' fill='none' stroke='#0f0' stroke-width='8'/>", "#00ff00")]
    [InlineData("<path d='M0 0h100v100h-100zM40 40h20v20h-20z' fill-rule='evenodd'/>", "#00000000")]
    [InlineData("<g display='none'><circle cx='50' cy='50' r='9'/></g>", "#00000000")]
    [InlineData("<clipPath id='c'><rect width='9' height='9'/></clipPath><circle r='99' clip-path='url(#c)'/>", "#00000000")]
    [InlineData("<g opacity='.5'><circle r='99' fill='#f00'/><circle r='99' fill='#00f'/></g>", "#0000ff80")]
    [InlineData("<linearGradient id='g'><stop/><stop offset='100%' stop-color='#fff'/></linearGradient>"
        + "<rect x='25' width='100' height='100' fill='url(#g)'/>", "#404040")]
    public void The_middle_has_the_colour_that_the_svg_means(string body, string color)
    {
        // At 100 by 100 pixels one pixel is one unit of the view box.
        using var pixels = Sprite.From(Read(body)).ToTexture(100, 100);
        Expect(Color.Hex(color), pixels.GetPixel(50, 50));
    }

    [Theory]
    [InlineData("<text id='word'/>", "<text id=\"word\">")]
    [InlineData("<g><circle id='eye' r='big'/></g>", "<circle id=\"eye\">")]
    [InlineData("<rect fill='url(#gone)'/>", "#gone")]
    [InlineData("<g id='arm' data-pivot='3'/>", "data-pivot")]
    [InlineData("<path d='M0 0Lx'/>", "<path>")]
    [InlineData("<g id='loop'><use href='#loop'/></g>", "uses itself")]
    [InlineData("<g>", "line 2")]
    public void A_malformed_drawing_names_its_file_and_the_fault(string body, string mention)
    {
        string message = Assert.Throws<InvalidDataException>(() => Read(body)).Message;
        Assert.StartsWith("test.svg", message);
        Assert.Contains(mention, message);
    }

    [Fact]
    public void A_see_through_group_keeps_its_bones_within_reach()
    {
        var drawing = Read("<g opacity='.5'><circle r='9'/><g id='wing' data-pivot='1 2'><circle r='9'/></g></g>");
        var wing = Assert.IsType<DrawingGroup>(drawing.Find("wing"));
        Assert.Equal(new Vector2(1, 2), wing.Pivot);
        // The group's opacity is passed down to its shapes: half of 255 rounds to 128.
        Assert.Equal(128, wing.Shapes().Single().Color.Alpha);
    }

    [Fact]
    public void A_sprite_stands_upright_on_its_pivot()
    {
        var sprite = Sprite.From(Read("<rect width='100' height='50' fill='#f00'/>"));
        using var game = Scene(stage => stage.Add("Tree").Sprite(sprite, height: 400));
        // A height of 400 for 100 units is a scale of 4. The pivot (50, 90) leaves 200 on each
        // side, 360 above and 40 below.
        Assert.Equal(new Rect(new(-200, -40), new(200, 360)), game.Stage["Tree"].Require<Visual>().Bounds);
        // The rectangle fills only the upper 50 units, which is world height 160 to 360, so 300 is
        // red and 50 shows the background.
        Expect(Red, 0, 300);
        Expect(Color.White, 0, 50);
    }

    [Fact]
    public void A_missing_picture_is_reported()
    {
        using var game = Scene(stage => stage.Add("Ghost").Sprite("cast/cow#wings"));
        Assert.Equal("cast/cow#wings", Assert.Single(game.Game.Journal.TakeFaults()).MissingName);
    }

    [Fact]
    public async Task Reading_ahead_takes_a_folder_and_below_counts_as_no_use_and_leaves_a_malformed_drawing_to_its_reader()
    {
        var root = Directory.CreateTempSubdirectory("zingo");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "common/isle/toys"));
            Directory.CreateDirectory(Path.Combine(root.FullName, "common/other"));
            const string Good = "<svg viewBox='0 0 10 10'><rect width='10' height='10'/></svg>";
            File.WriteAllText(Path.Combine(root.FullName, "common/isle/toys/boat.svg"), Good);
            File.WriteAllText(Path.Combine(root.FullName, "common/isle/bad.svg"), "<svg viewBox='0 0 10 10'><g data-pivot='3'/></svg>");
            File.WriteAllText(Path.Combine(root.FullName, "common/other/tree.svg"), Good);
            var catalog = new Catalog([root.FullName], []);

            await Drawing.ReadAhead(catalog, ["isle"]);

            // What was read ahead no longer needs its file.
            string FileOf(string name) => catalog.Files.Single(file => file.Name == name).FullPath;
            // With the files gone, only a drawing already held in memory can still load: boat,
            // which lies below "isle", but not tree.
            File.Delete(FileOf("boat"));
            File.Delete(FileOf("tree"));
            // This must come before the loads below, so that reading ahead is the only access that
            // could have marked a file as used.
            Assert.All(catalog.Files, file => Assert.False(file.WasUsed));
            Assert.Equal(10, Drawing.Load(FileOf("boat")).Size.X);
            Assert.Throws<FileNotFoundException>(() => Drawing.Load(FileOf("tree")));
            // Reading ahead swallowed this fault, so it has to surface when the drawing is really
            // asked for.
            Assert.Throws<InvalidDataException>(() => Drawing.Load(FileOf("bad")));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
