/*
 * Checks the world bounds of trigger boxes and their overlaps straight after a node or box is
 * changed, with no frame stepped in between. Bounds must therefore follow from the current
 * transforms when read, not from a physics update.
 */
namespace Zingo.Engine.Tests;

public sealed class TriggerBoxTests
{
    [Fact]
    public void Boxes_meet_in_all_three_dimensions_follow_their_objects_scale_and_vanish_when_inactive()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        // The scale of 2 doubles the offset to 1 and the width to 2, giving x from 0 to 2. Depth
        // keeps its size of 1, so z runs from -0.5 to 0.5.
        var reach = game.Stage.Add("Reach").At(0, 0, 0).Scaled(2).Attach(new TriggerBox { Center = new(0.5f, 0, 0) });
        var item = game.Stage.Add("Item").At(2.5f, 0, 0).Attach(new TriggerBox());
        Assert.Equal((new Vector3(0, -1, -0.5f), new Vector3(2, 1, 0.5f)), reach.Bounds);
        Assert.True(reach.Intersects(item), "the faces touch at x = 2");
        // In x the faces still touch, but the item now begins at z = 1.1, beyond 0.5.
        item.Node.LocalPosition = new(2.5f, 0, 1.6f);
        Assert.False(reach.Intersects(item), "apart in depth alone");
        item.Node.LocalPosition = new(1, 0, 0);
        Assert.True(item.Intersects(reach));
        reach.Node.IsActive = false;
        Assert.Null(reach.Bounds);
        Assert.False(item.Intersects(reach));
    }

    [Fact]
    public void A_box_read_once_follows_every_later_move_of_its_own_and_of_what_carries_it()
    {
        using var game = new TestGame(stage => stage.Camera(6));
        var carrier = game.Stage.Add("Carrier").At(1, 0, 0);
        var reach = carrier.Add("Reach").At(2, 0, 0).Attach(new TriggerBox { Size = new(2, 2, 2) });
        Assert.Equal((new Vector3(2, -1, -1), new Vector3(4, 1, 1)), reach.Bounds);

        // The carrier's scale stretches the child's offset as well as its size: the centre goes to
        // 1 + 2 × 2 = 5 and the width to 4.
        carrier.LocalScale = new(2, 1, 1);
        Assert.Equal((new Vector3(3, -1, -1), new Vector3(7, 1, 1)), reach.Bounds);
        carrier.X = 5;
        Assert.Equal((new Vector3(7, -1, -1), new Vector3(11, 1, 1)), reach.Bounds);
        reach.Center = new(0, 1, 0);
        Assert.Equal((new Vector3(7, 0, -1), new Vector3(11, 2, 1)), reach.Bounds);
        reach.Size = Vector3.One;
        Assert.Equal((new Vector3(8, 0.5f, -0.5f), new Vector3(10, 1.5f, 0.5f)), reach.Bounds);
        // Position is in world space, yet the carrier's scale still makes the box 2 wide.
        reach.Node.Position = new(0, 0, 0);
        Assert.Equal((new Vector3(-1, 0.5f, -0.5f), new Vector3(1, 1.5f, 0.5f)), reach.Bounds);
    }
}
