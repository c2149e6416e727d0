namespace Zingo.Mechanics.Puzzles;

/// <summary>The shadow of a piece on the tray, which falls the same way however the piece is tilted.</summary>
public sealed class CPuzzlePieceShadow : Component
{
    public Node m_ShadowTrans = null!, m_PieceMaskTrans = null!;
    public Vector2 p_ShadowPosOffset;

    public void EnableShadow(bool enable) => m_ShadowTrans.IsActive = enable;

    protected override void OnLateUpdate() => m_ShadowTrans.XY = m_PieceMaskTrans.XY + p_ShadowPosOffset;
}
