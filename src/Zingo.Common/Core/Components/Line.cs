namespace Zingo.Common;

/// <summary>Two points that a scene lays out for whatever goes from one to the other; it does nothing of its own.</summary>
public sealed class Line : Component
{
    public Vector3 p0, p1;
}
