namespace Zingo.Fruits;

/// <summary>A start and an end in a template: a line to cut, a stroke, a drag the hand shows or a flight.</summary>
public sealed record PointStartEnd(Node? p_TransStart, Node? p_TransEnd)
{
    public Vector3 Start => p_TransStart?.Position ?? Vector3.Zero;

    public Vector3 End => p_TransEnd?.Position ?? Vector3.Zero;
}
