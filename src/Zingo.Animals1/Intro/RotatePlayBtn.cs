namespace Zingo.Animals1;

/// <summary>Turns the play button about the view axis, clockwise by default.</summary>
public sealed class RotatePlayBtn : Component
{
    public float speed = -90;

    protected override void OnUpdate() => Node.LocalAngle += speed * Time.Delta;
}
