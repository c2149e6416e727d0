namespace Zingo.Cars;

/// <summary>
/// Keeps the camera level with a goal across the screen, at the distance they stood apart when it began, while the pack's
/// switch <see cref="ST_MoveCamera"/> is on. Every scene that holds it starts with the switch off.
/// </summary>
public sealed class CameraMoveByGoal : Component
{
    static readonly Slot<bool> moveCamera = new(() => false);

    /// <summary>Whether the camera follows its goal.</summary>
    public static bool ST_MoveCamera
    {
        get => moveCamera.Value;
        set => moveCamera.Value = value;
    }

    public Node? p_Goal;

    /// <summary>How far right of the goal the camera keeps; 0 until it is measured, when the follow begins.</summary>
    public float m_DistancewithGoal;

    protected override void OnFirstFrame() => ST_MoveCamera = false;

    protected override void OnUpdate()
    {
        if (!ST_MoveCamera || p_Goal?.IsAlive() != true)
            return;
        if (m_DistancewithGoal == 0)
            m_DistancewithGoal = Node.X - p_Goal.X;
        Node.X = p_Goal.X + m_DistancewithGoal;
    }
}
