using SkiaSharp;
using static Zingo.Engine.Tests.Looks;

namespace Zingo.Engine.Tests;

public class TimedFrameTests
{
    const int Width = 512, Height = 288;

    // A leaf 100 units across, its vein a see-through stroke.
    const string Leaf = "<svg viewBox='0 0 100 100'><path id='blade' d='M0 50C20 0 80 0 100 50C80 100 20 100 0 50z' fill='#3a3'/>"
        + "<path id='vein' d='M10 50H90' fill='none' stroke='#fff' stroke-opacity='0.5' stroke-width='6'/></svg>";

    sealed class Turner : Component
    {
        protected override void OnUpdate() => Node.Angle += 7;
    }

    [Fact]
    public void A_timed_frame_tells_each_shape_filled_for_the_visual_it_belongs_to_with_the_pixels_it_covered()
    {
        var leaf = Drawing.Parse(Leaf, "leaf");
        using var game = Scene(stage => stage.Add("Turning").Sprite(Sprite.From(leaf)).Scaled(4).At(-400, 0).With<Turner>());
        using var into = new SKBitmap(Width, Height);
        List<(string Visual, string? Shape, SKRect Pixels, bool SeeThrough, double Ms)> filled = [];
        for (int step = 0; step < 4; step++)
        {
            game.Step();
            filled.Clear();
            Renderer.Current.DrawTimed(into, static (_, _) => { },
                (shape, ms) => filled.Add((shape.For!.Node.Name, shape.Shape.Id, shape.Pixels, shape.SeeThrough, ms)));
        }

        // Each shape once, in the order drawn; the camera shows 1152 units in 288 pixels, so the leaf, 400 units across and
        // turned, lies within some 100 to 142 pixels, left of the middle.
        Assert.Equal([("Turning", "blade", false), ("Turning", "vein", true)],
            filled.Select(shape => (shape.Visual, shape.Shape, shape.SeeThrough)));
        var blade = filled[0].Pixels;
        Assert.InRange(blade.Width, 60, 145);
        Assert.InRange(blade.MidX, 0.5f * Width - 130, 0.5f * Width - 70);
        Assert.All(filled, shape => Assert.InRange(shape.Ms, 0, 1000));

        // Drawn as a frame is, nothing is told.
        filled.Clear();
        game.Step();
        using (Renderer.Current.Record(Width, Height))
            Assert.Empty(filled);
    }
}
