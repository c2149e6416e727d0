namespace Zingo.Hub.Matching;

/// <summary>The grid in which one number of pairs lies.</summary>
public sealed record CCardGridData(
    int NumOfPairs, Vector2 CellSizeV2, Vector2 SpacingV2, int FixedRowCount, float SpineCardScaleFactor);
