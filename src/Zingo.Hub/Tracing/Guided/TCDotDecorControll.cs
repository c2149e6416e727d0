namespace Zingo.Hub.Tracing;

/// <summary>A prize on a guide dot, which jumps away when the pen reaches it.</summary>
sealed class TCDotDecorControll : Component
{
    const float JumpSeconds = 1;

    public float p_ValueJumpX = 140;
    public float p_ValueJumpY = 300;
    public SpriteView m_Skin1 = null!;
    public SpriteView m_Skin2 = null!;

    /// <summary>Where it hangs while it jumps, since its dot is hidden by then.</summary>
    public Node m_Parent = null!;

    /// <summary>Shows a picture, or without one the heart.</summary>
    public void LoadIcon(Sprite? picture)
    {
        (m_Skin1.Node.IsActive, m_Skin2.Node.IsActive) = (picture is null, picture is not null);
        m_Skin2.Sprite = picture;
    }

    public void Jump()
    {
        Node.SetParent(m_Parent);
        Node.IsActive = true;
        Node.JumpTo(Node.XY + new Vector2(Rand.Sign * p_ValueJumpX, 0), p_ValueJumpY, JumpSeconds);
        (m_Skin1.Node.IsActive ? m_Skin1 : m_Skin2).FadeTo(0, JumpSeconds / 2).Linear().Delayed(JumpSeconds / 2);
        Node.Destroy(JumpSeconds);
    }
}
