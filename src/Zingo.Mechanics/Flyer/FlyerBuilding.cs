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
}
