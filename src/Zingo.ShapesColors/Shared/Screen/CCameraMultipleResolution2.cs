namespace Zingo.ShapesColors.Shared;

/// <summary>
/// The older packs' fitted camera: sized between two limits from a target ratio and moved to keep an edge, a corner or a
/// position for the class of screen, once, when it is made; the camera that the hub's scenes fit in the same way.
/// </summary>
sealed class CCameraMultipleResolution2 : CCameraMultipleResolution;
