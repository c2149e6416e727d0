namespace Zingo.Common;

/// <summary>
/// A camera that keeps ahead of its target: after every frame's updates, while following is on, whenever the target comes
/// nearer than <see cref="m_ValueDisTarget"/> to its right edge of play, it eases right to stand that far right of it. It
/// never moves left, and its height and depth stay as they were.
/// </summary>
public class CameraFollowTargetControll : Component
{
    static readonly Slot<bool> isUpdate = new();

    /// <summary>What it follows.</summary>
    public Node? m_Target;

    /// <summary>How far right of the target the camera stays at least.</summary>
    public float m_ValueDisTarget = 200;

    /// <summary>The share of the way that it closes in a second; at the default it is there at once.</summary>
    public float m_Speed = 1500;

    /// <summary>Whether it follows from the start.</summary>
    public bool m_IsUpdate;

    /// <summary>Where the camera is going; only its x changes.</summary>
    public Vector3 m_Pos;

    /// <summary>Whether any following camera moves.</summary>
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
