namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A piece of the pentagon's stone: a swipe along its crack in one of its directions, or a tap on its mark, has the
/// pentagon chip it off; it then falls away and is gone two seconds later.
/// </summary>
sealed class StoneFragment : Component
{
    const float FallSeconds = 2;

    public DIRECTION_SHAPES[] cutDirection = [];
    public Vector2 cutPointStart, cutPointEnd, cutPoint, moveDirection;

    /// <summary>How far it falls in each physics step, which is not scaled by time.</summary>
    public float moveSpeed = 1;

    public float minDragCutLenght = 250;
    public bool isDisable, enableUpdate;

    protected override void OnFirstFrame()
    {
        isDisable = false;
        minDragCutLenght = 0.6f * Vector2.Distance(cutPointStart, cutPointEnd);
    }

    public bool CheckCut(DIRECTION_SHAPES direction) => cutDirection.Contains(direction);

    /// <summary>It is cut: it falls, and goes after two seconds.</summary>
    public void BreakOff()
    {
        (isDisable, enableUpdate) = (true, true);
        Hide(FallSeconds);
    }

    public void Hide(float delay) => After(delay, () => Node.IsActive = false);

    protected override void OnPhysicsStep()
    {
        if (enableUpdate)
            Node.Position += new Vector3(moveDirection * moveSpeed, 0);
    }
}
