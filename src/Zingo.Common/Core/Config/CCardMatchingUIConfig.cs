namespace Zingo.Common;

/// <summary>The card game's grids, for each screen ratio and number of pairs.</summary>
public sealed class CCardMatchingUIConfig(Json json)
{
    public List<SCardResolutionData> CardResolutionList { get; } = json.Records(layout => new SCardResolutionData(
        layout["ResolutionRatio"].Vector2,
        layout["NumOfPairs"].List(item => item.Int()),
        layout["CellSize"].List(item => item.Vector2),
        layout["CellSpacing"].List(item => item.Vector2),
        layout["FixedRowCount"].List(item => item.Int()),
        layout["ScaleFactor"].List(item => item.Float()),
        layout["Padding"].List(item => item.Vector4))) ?? [];

    /// <summary>Left, right, top and bottom, for a number of pairs that the record has.</summary>
    public static Vector4 GetPaddingDataByNumOfPairs(SCardResolutionData data, int pairs) =>
        data.UIPaddingArr![data.NumOfPairsArr!.IndexOf(pairs)];

    /// <summary>An empty record when none suits the screen.</summary>
    public SCardResolutionData GetResolutionByRatio(float screenRatio) =>
        RatioLayout.Find(CardResolutionList.Select(layout => layout.ResolutionRatio), screenRatio) is { } index
            ? CardResolutionList[index]
            : default;

    /// <summary>The grids of one screen ratio; the entries at one index belong together.</summary>
    public readonly record struct SCardResolutionData(
        Vector2 ResolutionRatio, List<int>? NumOfPairsArr, List<Vector2>? CellSizeArr, List<Vector2>? CellSpacingArr,
        List<int>? FixedRowCountArr, List<float>? ScaleFactorArr, List<Vector4>? UIPaddingArr);
}
