namespace Zingo.Engine.Tests;

/// <summary>Whether a picture paints a point of the world: by its shapes as they stand now, not by its box.</summary>
public sealed class CoversTests : IDisposable
{
    readonly TestGame game = new(stage => stage.Camera(100, Color.White));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drawing_covers_its_shapes_and_not_the_hole_in_its_middle_wherever_it_is_moved_scaled_and_flipped()
    {
        var ring = Sprite.From(Drawing.Parse(
            "<svg viewBox='0 0 100 100'><path d='M0 0h100v100h-100zM30 30h40v40h-40z' fill-rule='evenodd'/></svg>", "ring"));
        var node = game.Stage.Add("Ring").At(200, 0).Scaled(2);
        var view = node.Attach(new SpriteView { Sprite = ring, FlipX = true });
        Assert.Equal((true, false, false), (view.Covers(new(200 + 80, 0)), view.Covers(new(200, 0)), view.Covers(new(200 + 120, 0))));

        view.Hidden = true;
        Assert.False(view.Covers(new(200 + 80, 0)));
    }

    [Fact]
    public void A_figure_covers_its_limbs_where_its_animation_has_put_them()
    {
        var view = game.Stage.Add("Puppet").Rig(Puppet.Rig).Require<RigView>();
        // The arm reaches right from the shoulder; the box around the figure holds the empty corner below it too.
        Assert.Equal((true, true, false), (view.Covers(new(0, 20)), view.Covers(new(30, 60)), view.Covers(new(30, 20))));
        Assert.True(view.Bounds.Contains(new(30, 20)));

        view.Play("Lift");
        game.Wait(1.1f);
        Assert.False(view.Covers(new(30, 60)));
    }
}
