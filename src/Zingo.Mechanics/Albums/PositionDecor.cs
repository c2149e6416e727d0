namespace Zingo.Mechanics.Albums;

/// <summary>Two numbers of a saved picture's part: its place in the world, or its size.</summary>
public sealed record PositionDecor(float X, float Y)
{
    public PositionDecor()
        : this(0, 0)
    {
    }

    public float m_x => X;

    public float m_y => Y;
}
