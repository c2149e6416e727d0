namespace Zingo.Animals2;

/// <summary>Where an animal stops to use the thing that carries it.</summary>
public sealed class StopPosition : Component
{
    public Node stopPos = null!;

    /// <summary>Lays a named stop on the stage at a point, at the size a figure has there, and gives it to the thing.</summary>
    public static Node Lay(Stage stage, Node item, string name, Vector2 at, float scale = 1)
    {
        var stop = stage.Add(name).At(at);
        stop.LocalScale = new(scale, scale, 1);
        item.With(new StopPosition { stopPos = stop });
        return stop;
    }
}

/// <summary>Two spots at a thing, one on either side, where an animal eats from it.</summary>
public sealed class EatPosition : Component
{
    public Node leftPoint = null!, rightPoint = null!;

    /// <summary>The spot nearer to a point of the world.</summary>
    public Node Nearer(Vector3 from) =>
        Vector3.DistanceSquared(leftPoint.Position, from) <= Vector3.DistanceSquared(rightPoint.Position, from) ? leftPoint : rightPoint;
}

/// <summary>Two places on a thing that an animal jumps to.</summary>
public sealed class JumpPosisitonCacher : Component
{
    public Node jumpPosition_1 = null!, jumpPosition_2 = null!;
}

/// <summary>The points of a visiting thief where what it steals is carried.</summary>
public sealed class BotThief : Component
{
    public Node cagoEggs = null!, cagoChicks = null!;
}
