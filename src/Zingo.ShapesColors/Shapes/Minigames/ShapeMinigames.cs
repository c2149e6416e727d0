namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>The minigames that are played in a shape's own scene, after its tracing, each built on that scene's stage.</summary>
static class ShapeMinigames
{
    static readonly Dictionary<TraceItemShape, Func<Stage, IShapeMinigame>> Builders = new()
    {
        [TraceItemShape.Circle] = CatchShapesBuilding.Build,
        [TraceItemShape.Square] = SquareGameBuilding.Build,
        [TraceItemShape.Rectangle] = RectangleGameBuilding.Build,
        [TraceItemShape.Heart] = HeartGameBuilding.Build,
        [TraceItemShape.Star] = StarGameBuilding.Build,
        [TraceItemShape.Triangle] = TriangleGameBuilding.Build,
    };

    /// <summary>What builds the button's minigame, where it has one in its scene that is built.</summary>
    public static Func<Stage, IShapeMinigame>? Of(ShapeButton button) => Builders.GetValueOrDefault(button.Shape);
}
