namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>The eight ways a swipe can go, and none.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1707", Justification = "The directions keep their given names.")]
public enum DIRECTION_SHAPES { NONE, TOP_LEFT, TOP, TOP_RIGHT, LEFT, RIGHT, BOTTOM_LEFT, BOTTOM, BOTTOM_RIGHT }
