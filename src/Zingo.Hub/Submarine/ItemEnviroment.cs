namespace Zingo.Hub.Submarine;

/// <summary>Carries a piece of scenery past the submarine.</summary>
public sealed class ItemEnviroment : Component
{
    public SpriteView? spriteRenderer;
    public DIRECTION moveDir;
    public float speed;
    public bool autoMove;
    public MOVE_MODE moveMode = MOVE_MODE.NORMAL_VECTOR;

    /// <summary>Whether it moves along its own x axis or the world's.</summary>
    public enum MOVE_MODE { AXIS_VECTOR, NORMAL_VECTOR }

    public void DisableObject() => Node.IsActive = false;

    public void PauseMove() => autoMove = false;

    public void ResumeMove() => autoMove = true;

    public void SetSortingLayer(int value) => spriteRenderer?.Order = value;

    protected override void OnPhysicsStep()
    {
        if (!autoMove)
            return;
        int sign = moveDir switch { DIRECTION.LEFT => -1, DIRECTION.RIGHT => 1, _ => 0 };
        Node.Position += (moveMode == MOVE_MODE.AXIS_VECTOR ? Node.Right : Vector3.UnitX) * (sign * speed * Time.Delta);
    }
}
