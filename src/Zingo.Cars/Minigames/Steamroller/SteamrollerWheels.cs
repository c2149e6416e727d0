namespace Zingo.Cars;

/// <summary>The steamroller's roller and back wheel: each physics step their motors turn them as fast as it rolls.</summary>
public sealed class SteamrollerWheels : Component
{
    public List<(WheelJoint Joint, float Radius)> p_Wheels = [];

    Body body = null!;

    protected override void OnCreated() => body = Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        foreach (var (joint, radius) in p_Wheels)
            (joint.UsesMotor, joint.MotorSpeed) = (true, -float.RadiansToDegrees(body.Velocity.X / radius));
    }
}
