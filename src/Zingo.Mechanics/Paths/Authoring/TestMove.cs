namespace Zingo.Mechanics.Paths;

/// <summary>Lets a developer compare a tweened move with one made frame by frame.</summary>
public sealed class TestMove : Component
{
    const float Distance = 1500, Seconds = 2;

    /// <summary>Setting the first starts the move by frames, and setting the second stops it.</summary>
    public bool IS_ActiveMove1, IS_ActiveMove2;

    public bool IS_Move1;

    protected override void OnFirstFrame() => Node.MoveXTo(Node.X - Distance, Seconds);

    protected override void OnUpdate()
    {
        if (IS_ActiveMove1)
            (IS_ActiveMove1, IS_Move1) = (false, true);
        if (IS_Move1)
            Node.X--;
        if (IS_ActiveMove2)
            IS_ActiveMove2 = IS_Move1 = false;
    }
}
