/*
 * Eases the camera along X towards a point ahead of its target after each update, while a shared
 * switch allows it.
 */
namespace Zingo.Mechanics.Flyer;

/// <summary>Keeps the camera ahead of the bot; it never goes back.</summary>
public sealed class CFlappyBot_Camera : Component
{
    const float CatchUp = 0.4f;

    static readonly Slot<bool> isUpdate = new();

    /// <summary>
    /// Read only on the first frame, to set the shared switch; later changes go through IsUpdate.
    /// </summary>
    public bool m_IsUpdate = true;
    public Node m_Target = null!;
    public float m_ValueDisTarget = 200;

    Vector3 m_Pos;

    /// <summary>Whether the camera follows.</summary>
    public static bool IsUpdate { get => isUpdate.Value; set => isUpdate.Value = value; }

    protected override void OnFirstFrame() => (m_Pos, IsUpdate) = (Node.Position, m_IsUpdate);

    protected override void OnLateUpdate()
    {
        m_Pos.X = m_Target.X + m_ValueDisTarget;
        // Each pass closes 40% of the gap: from 0 towards 100, X goes to 40, then 64.
        if (IsUpdate && Node.X < m_Pos.X)
            Node.Position = Vector3.Lerp(Node.Position, m_Pos, CatchUp);
    }
}
