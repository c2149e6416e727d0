namespace Zingo.Hub.Practice;

/// <summary>Where one item stands in the holder of one practice game, and how large.</summary>
public sealed record CPositionInfo(string spineName)
{
    const float DefaultScale = 0.3f;

    public CPracticePositionData.PRACTICE_TYPE gameType { get; init; }
    public Vector3 localPosition { get; init; }
    public Vector3 localScale { get; init; } = new(DefaultScale);
}
