namespace Zingo.Mechanics.Digging;

/// <summary>What a control stick steers.</summary>
public interface ISteered
{
    /// <summary>The knob is out of the dead zone, this way.</summary>
    void MoveDog(Vector2 direction);

    /// <summary>The finger was lifted.</summary>
    void StopDog();

    /// <summary>The knob is back in the dead zone.</summary>
    void Activegravityforce();
}

/// <summary>The control stick, which comes up under the finger wherever that goes down. It hangs on the camera.</summary>
public sealed class CHeroBot_DragControll : Component
{
    /// <summary>The stick's base.</summary>
    public Node m_ControllPanel = null!;

    /// <summary>The stick's knob.</summary>
    public Node m_Controll = null!;

    public ISteered m_DogControll = null!;

    /// <summary>How far the knob can go from the base.</summary>
    public float m_DisMax = 200;

    /// <summary>The dead zone.</summary>
    public float m_ValueMove = 80;

    Vector2 m_PosMouse;
    bool m_IsDrag;

    /// <summary>Whether a finger holds the stick.</summary>
    public bool IsDragging => m_IsDrag;

    static Vector2 Finger => Camera.Main.ScreenToWorld(Input.Position).XY;

    /// <summary>A finger that comes down on a button or a panel is theirs, and does not raise the stick.</summary>
    static bool IsOnUi => PointerEvents.TopAt(Input.Position)?.GetInParents<Canvas>() is not null;

    protected override void OnUpdate()
    {
        if (Input.Pressed && !IsOnUi)
        {
            m_ControllPanel.XY = m_PosMouse = Finger;
            Show(true);
        }
        if (Input.Released && m_IsDrag)
        {
            Show(false);
            m_DogControll.StopDog();
        }
        if (m_IsDrag)
            Steer();
    }

    void Show(bool show) => m_IsDrag = m_ControllPanel.IsActive = m_Controll.IsActive = show;

    void Steer()
    {
        var offset = m_PosMouse - m_ControllPanel.XY;
        m_PosMouse = Finger;
        m_Controll.XY = Vector2.MoveTowards(m_ControllPanel.XY, m_PosMouse, m_DisMax);
        if (offset.Length() > m_ValueMove)
            m_DogControll.MoveDog(offset.Direction);
        else
            m_DogControll.Activegravityforce();
    }
}
