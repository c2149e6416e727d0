namespace Zingo.Common;

/// <summary>A rectangle of the world, given by two of its corners.</summary>
public readonly record struct RectBoundary(Vector2 p_TopLeftV2, Vector2 p_BottomRightV2)
{
    public Vector2 p_TopRightV2 => new(p_BottomRightV2.X, p_TopLeftV2.Y);
    public Vector2 p_BottomLeftV2 => new(p_TopLeftV2.X, p_BottomRightV2.Y);
}
