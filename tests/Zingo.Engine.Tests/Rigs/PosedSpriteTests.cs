/*
 * Compares two ways of showing one figure: a live RigView sought to a moment of its animation, and
 * a sprite made by Sprite.Posed for that same moment. Both are put on the stage of one TestGame
 * and captured through Pixels, one after the other, so the view has to be hidden before the
 * picture is added. The colours are then compared pixel by pixel with Far.
 */
using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>A figure standing at a moment of an animation, as one picture: it shows just what the figure's view shows there.</summary>
public sealed class PosedSpriteTests : IDisposable
{
    static readonly Rig Waving = Puppet.Rig.Named("waving puppet").Animation("Wave", Turn("arm_right", 0, 90).Lasting(1) & Turn("body", 0, 20).Lasting(1));

    static readonly Rect Box = Rect.Around(new(0, 50), new(200, 100));

    readonly TestGame game = new(stage => stage.Camera(100, Color.White));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 0f)]
    [InlineData("Wave", 0f)]
    [InlineData("Wave", 0.6f)]
    public void The_picture_of_a_moment_shows_the_figure_as_its_view_does_at_that_moment(string? animation, float seconds)
    {
        var view = World.Stage.Add("Figure").Rig(Waving, animation, loop: false).Require<RigView>();
        // With time stopped, the step below draws the sought moment itself and not one a frame
        // later.
        view.TimeScale = 0;
        if (animation is not null)
            view.Seek(seconds);
        game.Step();
        var seen = Pixels();

        view.Hidden = true;
        var posed = World.Stage.Add("Picture").Sprite(Sprite.Posed(Waving, Box, animation, seconds)).Require<SpriteView>();
        game.Step();
        Assert.All(seen.Zip(Pixels()), pair => Assert.False(Far(pair.First, pair.Second, 0.1f)));

        // From pixels it shows the same, but for the soft edges.
        posed.Sprite = posed.Sprite!.Cached();
        game.Step();
        var cached = Pixels();
        // Caching may change edge pixels, so up to one in a hundred may differ. The green check
        // after it makes sure that the arm is there, since two blank shots would also agree.
        Assert.True(seen.Zip(cached).Count(pair => Far(pair.First, pair.Second, 0.2f)) < seen.Length / 100);
        Assert.Contains(cached, pixel => pixel.G > 0.9f && pixel.R < 0.1f);
    }

    [Fact]
    public void Two_moments_of_a_move_are_two_pictures()
    {
        using var start = Sprite.Posed(Waving, Box, "Wave", 0).ToTexture(100, 50);
        using var later = Sprite.Posed(Waving, Box, "Wave", 1).ToTexture(100, 50);
        Assert.NotEqual(start.GetPixels(), later.GetPixels());
    }

    /// <summary>
    /// The distance runs over all four channels together, so small differences in several of them
    /// add up.
    /// </summary>
    static bool Far(Color a, Color b, float by) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)) > by;

    static Color[] Pixels()
    {
        using var shot = Renderer.Current.Screenshot(200);
        return [.. shot.GetPixels().Select(pixel => pixel.ToColor())];
    }
}
