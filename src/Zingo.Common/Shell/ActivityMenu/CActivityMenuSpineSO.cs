namespace Zingo.Common;

/// <summary>Describes one figure of the activity menu; element i of every list belongs to its showing i.</summary>
public sealed record CActivityMenuSpineSO(
    string SpineName, Rig SpineDataAsset, IReadOnlyList<string> InitialSkinList, IReadOnlyList<string> InitialAnimList,
    IReadOnlyList<int> SortingOrderList, IReadOnlyList<bool> IsLoopList);
