/*
 * Checks meshes by what they show and by their numbers. The drawing tests build a scene with
 * strips or quads, move corners or turn the node, and compare single points of the screen with
 * Expect, where y grows upwards from the middle. The others check the order of a strip's corners
 * and triangles, the box fitted round it, and the range and smoothness of Noise.At.
 */
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class MeshTests
{
    [Fact]
    public void A_strip_turned_over_about_x_still_shows_its_face_upside_down()
    {
        using var game = Scene(stage =>
        {
            // The strip reaches from y 0 up to 300, so a half turn about x takes it wholly below
            // the middle.
            var strip = Mesh.Strip(5, -400, 400, 300, 0);
            for (int i = 0; i < strip.Count; i++)
                strip.Tint(i, Red);
            stage.Add("Water").Mesh(strip);
        });
        Expect(Red, 0, 50);
        Expect(Color.White, 0, -50);
        game.Stage["Water"].LocalEulerAngles = new(180, 0, 0);
        // The angles must read back as they were set, though (0, 180, 180) describes the same
        // turn.
        Assert.Equal(new Vector3(180, 0, 0), game.Stage["Water"].LocalEulerAngles);
        Expect(Red, 0, -50);
        Expect(Color.White, 0, 50);
        Assert.True(game.Stage["Water"].Require<MeshView>().IsVisible);
    }

    [Fact]
    public void A_quad_whose_top_is_pushed_aside_shows_its_picture_slanted_as_a_mesh_of_corners_apart_does()
    {
        // Red on the left, blue on the right, green along the top; the top corners pushed 200 to the right.
        var picture = Sprite.Stack(Sprite.Box(200, 400).Moved(-100, 0).Tinted(Red), Sprite.Box(200, 400).Moved(100, 0).Tinted(Blue),
            Sprite.Box(400, 80).Moved(0, 160).Tinted(Green));
        static Mesh Blade(Color lowerLeft)
        {
            var quad = Mesh.Quad(400, 400);
            // Corners 2 and 3 are the top ones. A row at height y shifts by 200 * (y + 200) / 400,
            // so at y 100 the border of red and blue lies at x 150: 100 is red and 300 is blue.
            quad.Move(2, quad.Place(2) + new Vector2(200, 0));
            quad.Move(3, quad.Place(3) + new Vector2(200, 0));
            quad.Tint(0, lowerLeft);
            return quad;
        }
        (float X, float Y, Color Seen)[] points =
            [(-100, -150, Red), (100, -150, Blue), (100, 100, Red), (300, 100, Blue), (190, 180, Green), (-150, 150, Color.White),
            (250, -150, Color.White)];

        // A corner of another colour is drawn as triangles, the rest as one picture; they look the same.
        foreach (var corner in new[] { Color.White, new Color(1, 1, 1, 0.999f) })
        {
            // An alpha of 0.999 sets the one corner apart from the others but stays far within the
            // 0.04 that Expect allows, so the same points serve both ways of drawing.
            using var game = Scene(stage => stage.Add("Blade").Mesh(Blade(corner), picture));
            foreach (var (x, y, seen) in points)
                Expect(seen, x, y);
        }
    }

    [Fact]
    public void A_shading_from_foot_to_top_keeps_its_colours_at_their_heights_under_a_slant_and_a_turn()
    {
        // Red at the foot of a box 400 high to blue at its top, hung on a quad whose top is pushed 300 to the right.
        var picture = Sprite.From(Drawing.Parse(
            "<svg viewBox='0 0 200 400'><defs><linearGradient id='g' x1='0' y1='1' x2='0' y2='0'><stop stop-color='#f00'/>"
            + "<stop offset='1' stop-color='#00f'/></linearGradient></defs><rect width='200' height='400' fill='url(#g)'/></svg>",
            "shading.svg"));
        var quad = Mesh.Quad(200, 400);
        quad.Move(2, quad.Place(2) + new Vector2(300, 0));
        quad.Move(3, quad.Place(3) + new Vector2(300, 0));
        static Color At(float height) => Color.Lerp(Red, Blue, height);

        using (var game = Scene(stage => stage.Add("Shaft").Mesh(quad, picture)))
        {
            // Along each row the shaft is one colour, which is the shading's at that height.
            foreach (float height in (ReadOnlySpan<float>)[0.1f, 0.5f, 0.9f])
            {
                // At height 0.5 the row is y 0 and its middle has moved to x 150. The shaft is 200
                // wide, so 60 to either side stays inside it.
                float y = -200 + 400 * height, middle = 300 * height;
                foreach (float x in (ReadOnlySpan<float>)[middle - 60, middle, middle + 60])
                    Expect(At(height), x, y);
            }
        }

        // Turned, the shading is worked out pixel by pixel and follows the turn.
        using (var game = Scene(stage => stage.Add("Shaft").Turned(90).Mesh(Mesh.Quad(200, 400), picture)))
        {
            // A quarter turn lays the foot to the right and the top to the left, so height 0.1,
            // once y -160, is now x 160.
            Expect(At(0.1f), 160, 0);
            Expect(At(0.9f), -160, 0);
        }
    }

    [Fact]
    public void A_strip_has_its_top_edge_first_and_a_box_takes_the_size_of_the_mesh()
    {
        using var game = new TestGame(stage => stage.Add("Water").Mesh(Mesh.Strip(3, -10, 10, 4, -6)).Box().AsTrigger());
        var strip = game.Stage["Water"].Require<MeshView>().Mesh!;
        // Corners run left to right along the top edge, 0 to 2, then along the bottom, 3 to 5.
        Assert.Equal([new(-10, 4), new(0, 4), new(10, 4), new(-10, -6), new(0, -6), new(10, -6)],
            Enumerable.Range(0, 6).Select(strip.Place));
        // Each cell gives two triangles that share a diagonal from its top left to its bottom
        // right, such as 0 to 4 in the first.
        Assert.Equal([3, 0, 4, 0, 1, 4, 4, 1, 5, 1, 2, 5], strip.Triangles!.Select(static i => (int)i));
        var box = game.Stage["Water"].Require<HitBox>();
        // Heights from -6 to 4 give a size of 10 and a centre at -1.
        Assert.Equal((new Vector2(20, 10), new Vector2(0, -1)), (box.Size, box.Offset));

        strip.Move(1, new(0, 8));
        // With the middle top corner at 8, the fitted box spans -6 to 8: 14 high, centred at 1.
        box.FitToShown();
        Assert.Equal((new Vector2(20, 14), new Vector2(0, 1)), (box.Size, box.Offset));
        Assert.True(box.Contains(new Vector2(0, 7.5f)));
    }

    [Fact]
    public void Gradient_noise_is_smooth_repeatable_and_a_half_at_whole_points()
    {
        // Gradient noise is zero at whole points, which becomes a half once it is moved into 0 to
        // 1.
        Assert.Equal(0.5f, Noise.At(3, 7), 1e-5f);
        Assert.Equal(Noise.At(1.3f, 2.7f), Noise.At(1.3f, 2.7f));
        float lowest = 1, highest = 0, steepest = 0;
        // The path slants by 0.37 so that it crosses the grid at varied places. The steepness is
        // taken along x alone: 0.03 in a step of 0.01 allows a slope of 3.
        for (float x = 0; x < 20; x += 0.01f)
        {
            float value = Noise.At(x, x * 0.37f + 0.5f);
            (lowest, highest) = (Math.Min(lowest, value), Math.Max(highest, value));
            steepest = Math.Max(steepest, Math.Abs(Noise.At(x + 0.01f, x * 0.37f + 0.5f) - value));
        }
        Assert.InRange(lowest, 0, 0.3f);
        Assert.InRange(highest, 0.7f, 1);
        Assert.InRange(steepest, 0, 0.03f);
    }
}
