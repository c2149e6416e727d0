namespace Zingo.Common;

/// <summary>The sorting layers of all scenes, from back to front.</summary>
public sealed class ZingoSortingLayers() : SortingLayers(
    "BG", "Water", Default, "Wall", "Shadow0", "Shadow", "Mask1", "Item", "Item2", "Interaction", "Number", "Tracing",
    "Piece_Idle", "Piece_Pickup", "Foreground", "Screen_TV_Player", "UI123", "UI");
