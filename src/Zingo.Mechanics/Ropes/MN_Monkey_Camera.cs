namespace Zingo.Mechanics.Ropes;

/// <summary>
/// The camera of a rope-swing game: once following is on, it moves right after its target whenever the target gets ahead
/// of it, and never back; height and depth stay as they were.
/// </summary>
public sealed class MN_Monkey_Camera : Component
{
    static readonly Slot<bool> isUpdate = new();

    public Node? m_Target;

    /// <summary>How far right of the target the camera stands.</summary>
    public float m_ValueDisTarget = 200;

    /// <summary>The share of the way that it closes in a second; at the default it is there at once.</summary>
    public float m_Speed = 1500;

    /// <summary>Whether it follows from the start.</summary>
    public bool m_IsUpdate;

    public Vector3 m_Pos;

    /// <summary>Whether the camera follows: switched on at the first catch, off through a fall.</summary>
    public static bool IsUpdate { get => isUpdate.Value; set => isUpdate.Value = value; }

    protected override void OnFirstFrame() => (m_Pos, IsUpdate) = (Node.Position, m_IsUpdate);

    protected override void OnLateUpdate()
    {
        if (!IsUpdate || !m_Target.IsAlive())
            return;
        var goal = m_Target.X + m_ValueDisTarget;
        if (Node.X >= goal)
            return;
        m_Pos.X = goal;
        Node.Position += (m_Pos - Node.Position) * Math.Min(1, Time.Delta * m_Speed);
    }
}
