/*
 * Sets the fish's angle from its age in each frame, which also bends its path, since the base
 * class moves it along its right axis.
 */
namespace Zingo.Common;

/// <summary>A fish that wiggles along under the surface.</summary>
public sealed class Menu_Fish : Drifter
{
    public float rotateSpeed, rotateRange = 2;
    public string groupFishId = "";

    protected override float SecondsLeft => MathF.Min(timeActive, SecondsToHomeShore);

    public Vector3 Rotate() => new(0, 0, PingPongMove.Swing(timeLive, rotateSpeed, rotateRange));

    protected override void Drift()
    {
        Node.Angle = Rotate().Z;
        FollowScreens();
    }
}
