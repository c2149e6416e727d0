namespace Zingo.Hub.Submarine;

/// <summary>A fish that leaps when the submarine touches it, and is its shape for a moment.</summary>
public sealed class CSubmarineFishController : SeaCreature
{
    /// <summary>In place of a speed or a range: leave it as it is.</summary>
    public const float Keep = -1;

    public int fishID;
    public SHAPE_TYPE shape;
    public float moveSpeed, scareSpeed = 15, standSpeed = Keep, pingPongSpeed, pingPongRange = 2;
    public bool unlockPingPong = true, pingPong;
    public DIRECTION moveDirection;

    /// <summary>The way of its last leap; the next goes the other way.</summary>
    public DIRECTION initDirection;

    public CFishSpawner? spawner;

    float timeLive, originSpeed, originX, originY;

    public CSubmarineFishController() => jumpTime = 0.4f;

    public int Fish_ID => fishID;

    Vector2 Heading => moveDirection switch
    {
        DIRECTION.LEFT => -Vector2.UnitX,
        DIRECTION.RIGHT => Vector2.UnitX,
        DIRECTION.UP => Vector2.UnitY,
        DIRECTION.DOWN => -Vector2.UnitY,
        _ => Vector2.Zero,
    };

    public void Init(Vector3 start, float speed, bool bobs, float bobSpeed = Keep, float bobRange = Keep)
    {
        (Node.Position, moveSpeed, pingPong) = (start, speed, unlockPingPong && bobs);
        pingPongSpeed = bobSpeed == Keep ? pingPongSpeed : bobSpeed;
        pingPongRange = bobRange == Keep ? pingPongRange : bobRange;
        Node.IsActive = true;
        CacheValue();
    }

    public void CacheValue() => (originX, originY) = (Node.X, Node.Y);

    public void TransformShape()
    {
        if (!CanAnswer || initDirection is not (DIRECTION.UP or DIRECTION.DOWN))
            return;
        bool leapsUp = initDirection == DIRECTION.DOWN;
        (initDirection, Playing_Anim) = (leapsUp ? DIRECTION.UP : DIRECTION.DOWN, true);
        Node.MoveYTo(Node.Y + (leapsUp ? jumpDistance : -jumpDistance), jumpTime).Eased(Ease.OutCirc).Then(() =>
        {
            (originSpeed, moveSpeed) = (moveSpeed, standSpeed == Keep ? moveSpeed : standSpeed);
            CacheValue();
            // The bobbing goes on from its middle, or the fish would jerk when it swims again.
            timeLive = 0;
            PlayAnswer();
        });
    }

    /// <summary>Flees by the nearest of the left, top and bottom edges.</summary>
    public void Scare()
    {
        moveSpeed = scareSpeed;
        if (CSubmarineManager.Instance is not { } manager)
            return;
        (DIRECTION Way, Vector3 Edge)[] exits =
        [
            (DIRECTION.LEFT, manager.LeftBoundPosition), (DIRECTION.UP, manager.TopBoundPosition),
            (DIRECTION.DOWN, manager.BottomBoundPosition),
        ];
        moveDirection = exits.MinBy(exit => Vector3.Distance(Node.Position, exit.Edge)).Way;
        pingPong &= moveDirection == DIRECTION.LEFT;
    }

    public void DeactiveFish()
    {
        Node.IsActive = false;
        spawner?.TakeBack(this);
        spawner?.RemoveFish();
    }

    protected override void OnAnswered() => (Playing_Anim, moveSpeed) = (false, originSpeed);

    protected override void OnEnabled() => timeLive = 0;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        CacheValue();
    }

    protected override void OnPhysicsStep()
    {
        if (!isMoving)
            return;
        Node.XY += Heading * moveSpeed * Time.Delta;
        if (pingPong && !Playing_Anim)
        {
            timeLive += Time.Delta;
            float swing = PingPongMove.Swing(timeLive, pingPongSpeed, pingPongRange);
            if (Heading.X != 0)
                Node.Y = originY + swing;
            else if (Heading.Y != 0)
                Node.X = originX + swing;
        }
        SortByHeight();
    }
}
