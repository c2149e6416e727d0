using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class MeshTests
{
    [Fact]
    public void A_strip_turned_over_about_x_still_shows_its_face_upside_down()
    {
        using var game = Scene(stage =>
        {
            var strip = Mesh.Strip(5, -400, 400, 300, 0);
            for (int i = 0; i < strip.Count; i++)
                strip.Tint(i, Red);
            stage.Add("Water").Mesh(strip);
        });
        Expect(Red, 0, 50);
        Expect(Color.White, 0, -50);
        game.Stage["Water"].LocalEulerAngles = new(180, 0, 0);
        Assert.Equal(new Vector3(180, 0, 0), game.Stage["Water"].LocalEulerAngles);
        Expect(Red, 0, -50);
        Expect(Color.White, 0, 50);
        Assert.True(game.Stage["Water"].Require<MeshView>().IsVisible);
    }

    [Fact]
    public void A_strip_has_its_top_edge_first_and_a_box_takes_the_size_of_the_mesh()
    {
        using var game = new TestGame(stage => stage.Add("Water").Mesh(Mesh.Strip(3, -10, 10, 4, -6)).Box().AsTrigger());
        var strip = game.Stage["Water"].Require<MeshView>().Mesh!;
        Assert.Equal([new(-10, 4), new(0, 4), new(10, 4), new(-10, -6), new(0, -6), new(10, -6)],
            Enumerable.Range(0, 6).Select(strip.Place));
        Assert.Equal([3, 0, 4, 0, 1, 4, 4, 1, 5, 1, 2, 5], strip.Triangles!.Select(static i => (int)i));
        var box = game.Stage["Water"].Require<HitBox>();
        Assert.Equal((new Vector2(20, 10), new Vector2(0, -1)), (box.Size, box.Offset));

        strip.Move(1, new(0, 8));
        box.FitToShown();
        Assert.Equal((new Vector2(20, 14), new Vector2(0, 1)), (box.Size, box.Offset));
        Assert.True(box.Contains(new Vector2(0, 7.5f)));
    }

    [Fact]
    public void Gradient_noise_is_smooth_repeatable_and_a_half_at_whole_points()
    {
        Assert.Equal(0.5f, Noise.At(3, 7), 1e-5f);
        Assert.Equal(Noise.At(1.3f, 2.7f), Noise.At(1.3f, 2.7f));
        float lowest = 1, highest = 0, steepest = 0;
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
