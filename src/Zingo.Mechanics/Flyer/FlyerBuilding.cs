namespace Zingo.Mechanics.Flyer;

/// <summary>The words in which a flying game lays out its flyer.</summary>
public static class FlyerBuilding
{
    /// <summary>
    /// Makes the node the flyer: its figure centred on it, a round trigger that the trees and the things in the air feel, a
    /// body that never turns, and a weight such that one flap lifts it at <paramref name="flapSpeed"/>.
    /// </summary>
    public static T Flyer<T>(this Node node, Rig rig, float height, int order, float radius, float flapSpeed, T flyer)
        where T : FlyerControll
    {
        node.Tagged(CFlappyBot_CheckReset.PLAYER).Rig(rig, height: height, order: order, centered: true).CuedSounds()
            .With<SpineControll>().Circle(radius).AsTrigger().Body(gravityScale: 0, frozen: Frozen.Turning).Attach(flyer);
        var body = node.Require<Body>();
        (body.Mass, body.Damping) = (flyer.m_SpeedFly * Time.PhysicsStep * Time.PhysicsStep / flapSpeed, 0.8f);
        return flyer;
    }

    /// <summary>
    /// Lays one piece of a flying game's course at <paramref name="x"/>: the box that counts it passed, the undergrowth on
    /// the ground, the slots for its trees and its things in the air, and a tree that the flyer must not touch in every other
    /// tree slot from the second. Items in the air that come round again drop by <paramref name="lowering"/>, if given.
    /// </summary>
    public static CFlappyBot_BGControll CoursePiece(this Node course, float x, CourseLayout layout, Action<Node> undergrowth,
        IEnumerable<string> trees, Vector2? lowering = null)
    {
        var piece = course.Add("Piece").At(x, 0);
        piece.Add(FlyerControll.m_NAME_CHECK_COUNT).At(1000, 0).Box(2200, 4000).AsTrigger();
        undergrowth(piece.Add("Undergrowth").At(0, layout.Ground));
        var standing = layout.Ground - 25;
        var controll = new CFlappyBot_BGControll
        {
            m_ListPos = [.. layout.TreeSlots.Select(slot => piece.Add("TreeSlot").At(slot, standing))],
            m_ListPosItemFly = [.. layout.ItemSlots.Select(slot => piece.Add("ItemSlot").At(slot, layout.ItemHeight))],
            m_ListTree = [.. trees.Select((tree, i) => piece.Prop(tree, layout.TreeSlots[1 + 2 * i], standing, layout.TreeScale)
                .Order(layout.TreeOrder).Tagged(FlyerControll.m_TAGTREE).Circle(layout.CrownRadius, y: layout.CrownHeight).AsTrigger()
                .With<CFlappyBot_Tree>())],
        };
        if (lowering is { } drop)
            controll.m_Lowering = drop;
        return piece.Attach(controll);
    }
}

/// <summary>Where a course's pieces hold their trees and things in the air, and the trees' size and crowns that can be hit.</summary>
public sealed record CourseLayout(float Ground, float[] TreeSlots, float[] ItemSlots, float ItemHeight, float TreeScale, int TreeOrder,
    float CrownRadius, float CrownHeight);
