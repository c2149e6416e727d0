using static Zingo.Engine.Motion;

namespace Zingo.Engine.Tests;

/// <summary>What a figure does with the parts that it does not show: it places them only when asked.</summary>
public sealed class RigHidingTests : IDisposable
{
    /// <summary>The arm turns up over a second; in the hiding figure it shows only from half way.</summary>
    static readonly Motion Raise = Turn("arm_right", 0, 90).Lasting(1);

    readonly TestGame game = new();
    readonly RigView hiding, twin;

    public RigHidingTests()
    {
        hiding = Figure(Puppet.Bare.Hiding("arm_right").Animation("Raise", Raise & Reveal("arm_right").After(0.5f)));
        twin = Figure(Puppet.Bare.Animation("Raise", Raise));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_hidden_part_is_not_placed_but_stands_where_it_would_when_it_is_asked_for()
    {
        game.Wait(0.3f);
        var hand = hiding.JointOf("hand")!;
        Assert.False(hiding.Pose!.Joints[hand.Index].IsShown);
        Assert.Equal(default, hiding.Pose.Joints[hand.Index].Matrix);
        Assert.Equal(70, hiding.LocalBounds.Width, 0.1f);

        hiding.Bone("hand").IsAt(twin.Bone("hand").Position.X, twin.Bone("hand").Position.Y);
        Assert.Equal(twin.Bone("hand").Angle, hiding.Bone("hand").Angle, 0.1f);
    }

    [Fact]
    public void A_part_is_placed_right_on_the_very_frame_that_it_shows()
    {
        var arm = hiding.JointOf("arm_right")!;
        var shown = 0;
        for (var frame = 0; frame < 50; frame++)
        {
            game.Step();
            if (!hiding.Pose!.Joints[arm.Index].IsShown)
                continue;
            shown++;
            for (var i = arm.Index; i < arm.End; i++)
                Assert.Equal(twin.Pose!.Joints[i].Matrix, hiding.Pose.Joints[i].Matrix);
            Assert.Equal(twin.LocalBounds, hiding.LocalBounds);
        }
        Assert.InRange(shown, 15, 25);
    }

    [Fact]
    public void A_node_on_a_hidden_bone_of_a_mirrored_figure_stays_where_the_bone_would_be()
    {
        foreach (var view in new[] { hiding, twin })
            view.Node.At(10, 0).Mirrored();
        var (held, shown) = (hiding.Node.Add("Held").OnBone("hand"), twin.Node.Add("Held").OnBone("hand"));
        game.Wait(0.3f);
        Assert.Equal(0, Vector2.Distance(held.XY, shown.XY), 0.1f);
        Assert.Equal(shown.LocalAngle, held.LocalAngle, 0.1f);
        Assert.NotEqual(0, held.LocalAngle, 1f);
    }

    [Fact]
    public void The_slots_of_a_hidden_part_still_tell_their_picture_and_colour()
    {
        var view = Figure(Puppet.Bare.Hiding("body").Animation("Raise", Raise));
        view.Slot("body").Color = new Color(1, 0, 0);
        game.Step(2);
        Assert.True(view.LocalBounds.Height < 5);
        Assert.Equal("open", view.Slot("eyes").Picture);
        Assert.Equal(new Color(1, 0, 0), view.Slot("eyes").Color);
    }

    /// <summary>
    /// A held pose shows only from when it is reached, even in the first motion of its part: one that it reveals, as the water
    /// about a swimmer, stays hidden until then, and one that it hides, as a flier's shadow, shows until then.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_pose_shows_only_from_when_it_is_reached(bool reveals)
    {
        var rig = reveals ? Puppet.Bare.Hiding("arm_right") : Puppet.Bare;
        var held = (reveals ? Reveal("arm_right") : Hide("arm_right")).Held();
        var view = Figure(rig.Animation("Raise", Pause(0.5f).Then(held & Pause(0.5f))));
        var arm = view.JointOf("arm_right")!;
        game.Wait(0.3f);
        Assert.Equal(!reveals, view.Pose!.Joints[arm.Index].IsShown);
        game.Wait(0.5f);
        Assert.Equal(reveals, view.Pose!.Joints[arm.Index].IsShown);
    }

    RigView Figure(Rig rig) => game.Stage.Add("Puppet").Rig(rig, "Raise", loop: false).Require<RigView>();
}
