/*
 * Gathers the strings and numbers by which code refers to tags, sorting layers and layers, so that
 * a name is spelled in one place. Tags, sorting-layer names, layer numbers and masks are
 * compile-time constants, so assemblies that use them must be rebuilt when a value changes.
 * Sorting-layer ids are properties instead, which ask SortingLayers for the id of the matching
 * name constant whenever they are read.
 */
namespace Zingo.Common;

/// <summary>The names of the tags, sorting layers and layers that the hub's scenes share.</summary>
public static class CTagLayerData
{
    public const string UNTAGGED = "Untagged";
    public const string MAIN_CAMERA = Camera.MainTag;
    public const string MUSIC_TAG = "Music";
    public const string SOUND_TAG = "Sound";
    public const string DISABLE_TAG = "Disable";
    public const string UNDEFINED_TAG = "Undefined";
    /// <summary>
    /// The same text as BG_SORTING_LAYER, but a tag and a sorting layer are different things, so
    /// change each on its own.
    /// </summary>
    public const string BACKGROUND_TAG = "BG";

    /// <summary>The tag of scheduler routines that are killed with their owner.</summary>
    public const string CANBEKILLED = GameUtils.CanBeKilled;

    /// <summary>The tag of all other scheduler routines.</summary>
    public const string DEFAULT = "DEFAULT";

    public const string DEFAULT_SORTING_LAYER = "Default";
    /// <summary>
    /// ZingoSortingLayers lists "UI123" and "UI" as two separate layers, and this constant means
    /// the former, which lies further back.
    /// </summary>
    public const string UI_SORTING_LAYER = "UI123";
    public const string BG_SORTING_LAYER = "BG";
    public const string ITEM_SORTING_LAYER = "Item";
    public const string ITEM2_SORTING_LAYER = "Item2";
    public const string PIECE_IDLE_SORTING_LAYER = "Piece_Idle";
    public const string PIECE_PICKUP_SORTING_LAYER = "Piece_Pickup";

    // Each layer has its number, its bit in a mask, and its name.
    public const int DEFAULT_LAYER_VALUE = 0, DEFAULT_LAYER_BS = 1 << DEFAULT_LAYER_VALUE;
    public const string DEFAULT_LAYER_STR = "Default";
    public const int TRANSPARENT_FX_LAYER_VALUE = 1, TRANSPARENT_FX_LAYER_BS = 1 << TRANSPARENT_FX_LAYER_VALUE;
    public const string TRANSPARENT_FX_LAYER_STR = "TransparentFX";
    public const int IGNORE_RAYCAST_LAYER_VALUE = 2, IGNORE_RAYCAST_LAYER_BS = 1 << IGNORE_RAYCAST_LAYER_VALUE;
    public const string IGNORE_RAYCAST_LAYER_STR = "Ignore Raycast";
    /// <summary>
    /// The numbering skips 3. The mask follows from the number: 1 &lt;&lt; 4 is 16.
    /// </summary>
    public const int WATER_LAYER_VALUE = 4, WATER_LAYER_BS = 1 << WATER_LAYER_VALUE;
    public const string WATER_LAYER_STR = "Water";
    public const int UI_LAYER_VALUE = 5, UI_LAYER_BS = 1 << UI_LAYER_VALUE;
    public const string UI_LAYER_STR = "UI";
    public const int POSTPROCESS_LAYER_VALUE = 8, POSTPROCESS_LAYER_BS = 1 << POSTPROCESS_LAYER_VALUE;
    public const string POSTPROCESS_LAYER_STR = "PostProcess";
    /// <summary>
    /// A mask is not a number: layer 9 has the mask 1 &lt;&lt; 9 = 512. Masks combine with |, so
    /// Touchable and UI together give 512 | 32 = 544.
    /// </summary>
    public const int TOUCHABLE_LAYER_VALUE = 9, TOUCHABLE_LAYER_BS = 1 << TOUCHABLE_LAYER_VALUE;
    public const string TOUCHABLE_LAYER_STR = "Touchable";
    public const int PAINTING_BOARD_LAYER_VALUE = 10, PAINTING_BOARD_LAYER_BS = 1 << PAINTING_BOARD_LAYER_VALUE;
    public const string PAINTING_BOARD_LAYER_STR = "PaintingBoard";
    public const int FROM_CAMERA_LAYER_VALUE = 11, FROM_CAMERA_LAYER_BS = 1 << FROM_CAMERA_LAYER_VALUE;
    public const string FROM_CAMERA_LAYER_STR = "FromCamera";
    public const int TO_CAMERA_LAYER_VALUE = 12, TO_CAMERA_LAYER_BS = 1 << TO_CAMERA_LAYER_VALUE;
    public const string TO_CAMERA_LAYER_STR = "ToCamera";

    /// <summary>
    /// The id is found by name, so the name constant must match an entry of the sorting-layer list.
    /// </summary>
    public static int DEFAULT_SORTING_LAYER_ID => SortingLayers.IdOf(DEFAULT_SORTING_LAYER);
    public static int UI_SORTING_LAYER_ID => SortingLayers.IdOf(UI_SORTING_LAYER);
    public static int BG_SORTING_LAYER_ID => SortingLayers.IdOf(BG_SORTING_LAYER);
    public static int ITEM_SORTING_LAYER_ID => SortingLayers.IdOf(ITEM_SORTING_LAYER);
    public static int ITEM2_SORTING_LAYER_ID => SortingLayers.IdOf(ITEM2_SORTING_LAYER);
    public static int PIECE_IDLE_SORTING_LAYER_ID => SortingLayers.IdOf(PIECE_IDLE_SORTING_LAYER);
    public static int PIECE_PICKUP_SORTING_LAYER_ID => SortingLayers.IdOf(PIECE_PICKUP_SORTING_LAYER);
}
