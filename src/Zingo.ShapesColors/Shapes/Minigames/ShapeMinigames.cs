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

    /// <summary>The shapes whose minigame scene of their own is built.</summary>
    static readonly HashSet<SHAPE_TYPE> Scenes = [SHAPE_TYPE.Crecent, SHAPE_TYPE.Oval, SHAPE_TYPE.Arrow, SHAPE_TYPE.Pentagon];

    /// <summary>Whether what follows the button's tracing is built, here or in a scene of its own.</summary>
    public static bool IsBuilt(ShapeButton button) => button.HasOwnMinigame ? Scenes.Contains(button.Type) : Of(button) is not null;
}
