namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>The shapes of the things that the minigame scenes deal out, in the order of the menu's buttons.</summary>
public enum SHAPE_TYPE_SHAPES { CIRCLE, SQUARE, RECTANGLE, STAR, TRIANGLE, HEART, OVAL, ARROW, CRESCENT, PENTAGON }
