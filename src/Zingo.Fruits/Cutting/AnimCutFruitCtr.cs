/*
 * Plays up to three linear tweens side by side when its node is shown: OnFirstFrame starts them
 * the first time and OnEnabled on later showings.
 */
namespace Zingo.Fruits;

/// <summary>A cut piece that slides down, slides aside or tips over, all at once, each time it is shown.</summary>
public sealed class AnimCutFruitCtr : Component
{
    public bool m_IsAutoActive = true;
    public bool m_IsMoveY, m_IsMoveX, m_IsRotate;
    public float m_ValueMoveY, m_SpeedMoveY = 0.5f, m_ValueMoveX, m_SpeedMoveX = 0.5f, m_ValueRotate, m_SpeedRotate = 0.5f;

    public void Active()
    {
        // The slides are offsets from the present position, while the turn below goes to an
        // absolute angle.
        if (m_IsMoveY)
            Node.MoveYTo(Node.Position.Y + m_ValueMoveY, m_SpeedMoveY).Linear();
        if (m_IsMoveX)
            Node.MoveXTo(Node.Position.X + m_ValueMoveX, m_SpeedMoveX).Linear();
        if (m_IsRotate)
        {
            CookingManager.ST_Instance?.PlayAudioJump();
            Node.TurnTo(new Vector3(0, 0, m_ValueRotate), m_SpeedRotate).Linear();
        }
    }

    protected override void OnEnabled()
    {
        // Enabling before the first frame is skipped, or the first showing would start the tweens
        // twice.
        if (m_IsAutoActive && HasStarted)
            Active();
    }

    protected override void OnFirstFrame()
    {
        if (m_IsAutoActive)
            Active();
    }
}
