namespace Zingo.Common;

/// <summary>Turns its node steadily, or carries it sideways round and round a stretch of its parent.</summary>
public sealed class Glider : Component
{
    public float Spin;
    public float Speed;
    public float Reach;

    protected override void OnUpdate()
    {
        if (Spin != 0)
            Node.LocalAngle += Spin * Time.Delta;
        if (Speed != 0)
            Node.LocalXY = Node.LocalXY with { X = Maths.Repeat(Node.LocalXY.X + Speed * Time.Delta + Reach, 2 * Reach) - Reach };
    }
}
