namespace Zingo.Animals2;

/// <summary>
/// The chameleon's neck in the flies game: its node's turn is where the head looks, 0 straight up and 90 to the left,
/// and the figure faces the side it looks to and bends its head that way, as far as a neck goes, on top of whatever it
/// plays.
/// </summary>
public sealed class ChameleonNeck : Component
{
    /// <summary>How far the head bends back to look up, and down to look below.</summary>
    public const float Up = -70, Down = 20;

    public RigView figure = null!;

    /// <summary>The chameleon, mirrored to face right.</summary>
    public Node body = null!;

    /// <summary>Whether the figure faces left, as it is drawn.</summary>
    public bool FacesLeft => body.LocalScale.X >= 0;

    /// <summary>Where the head looks when it looks straight ahead.</summary>
    public float RestAngle => FacesLeft ? 90 : -90;

    /// <summary>Turns the whole chameleon to the side of a point, if it is not turned that way already; true if it turned.</summary>
    public bool FaceTowards(float x)
    {
        if (x == Node.X || x < Node.X == FacesLeft)
            return false;
        body.LocalScale = body.LocalScale.WithX(-body.LocalScale.X);
        return true;
    }

    protected override void OnLateUpdate()
    {
        var angle = Node.LocalAngle > 180 ? Node.LocalAngle - 360 : Node.LocalAngle;
        var bend = FacesLeft ? angle - 90 : -(angle + 90);
        figure.Bone("head").Turn = Math.Clamp(bend < -180 ? bend + 360 : bend, Up, Down);
    }
}
