namespace Zingo.ShapesColors.Shapes;

/// <summary>One button of the shapes menu: what it is called, the shape it stands for, and the scenes it leads to.</summary>
/// <param name="Name">The button's name, which its scenes carry: "Papaya" is the oval.</param>
/// <param name="HasOwnMinigame">The shape's minigame is a scene of its own rather than a part of the shape's scene.</param>
public sealed record ShapeButton(string Name, TraceItemShape Shape, bool HasOwnMinigame)
{
    public SHAPE_TYPE Type => (SHAPE_TYPE)((int)Shape + 1);

    public string Scene => GlobalDefine.POMBYSHAPE_SCENE + Name;

    public string MinigameScene => Scene + GlobalDefine.MINIGAME_SUFFIX;
}

/// <summary>The menu's ten buttons in their order, which is also that of the stored flags.</summary>
public static class ShapeButtons
{
    public static IReadOnlyList<ShapeButton> All { get; } =
    [
        new("Circle", TraceItemShape.Circle, false),
        new("Square", TraceItemShape.Square, false),
        new("Rectangle", TraceItemShape.Rectangle, false),
        new("Star", TraceItemShape.Star, false),
        new("Triangle", TraceItemShape.Triangle, false),
        new("Heart", TraceItemShape.Heart, false),
        new("Papaya", TraceItemShape.Oval, true),
        new("Arrow", TraceItemShape.Arrow, true),
        new("Polygon", TraceItemShape.Pentagon, true),
        new("Watermelon", TraceItemShape.Crescent, true),
    ];

    public static ShapeButton Of(SHAPE_TYPE type) => All.First(button => button.Type == type);
}
