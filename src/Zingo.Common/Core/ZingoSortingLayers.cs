namespace Zingo.Common;

/// <summary>The sorting layers of all scenes, from back to front.</summary>
/// <remarks>
/// The cars pack's layers ("cloud0" to "BGchild1" behind, "Neck" to "Spine" among the figures, "l1" to "l15" in front of
/// its bar) are woven in where they fall among the others; the five it shares with them keep their places.
/// </remarks>
public sealed class ZingoSortingLayers() : SortingLayers(
    "BG", "cloud0", "Background", "Background2", "cloud", "BGchild1", "Water", Default, "Wall", "Neck", "SpineCharacter",
    "Shadow0", "Square", "Shadow", "Mask1", "mask2", "Spine", "Item", "Item2", "Interaction", "Number", "Tracing", "Piece_Idle",
    "Piece_Pickup", "Foreground", "Screen_TV_Player", "UI123", "UI", "l1", "l2", "l3", "l4", "l5", "l6", "l7", "l8", "l9", "l10",
    "l11", "l12", "l13", "l14", "l15");
