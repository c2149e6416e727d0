namespace Zingo.Common;

/// <summary>The ten shapes of the shape games. Skins and animations are named after the members.</summary>
public enum SHAPE_TYPE { None, Arrow, Circle, Crecent, Heart, Oval, Pentagon, Rectangle, Square, Star, Triangle }
