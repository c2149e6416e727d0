namespace Zingo.Fruits;

/// <summary>
/// Knows a stroke down or up over a row of boxes: the finger, pressed and held, must touch them in order, each but the one
/// at the far end; lifting it starts over. The first complete stroke runs its action once.
/// </summary>
public sealed class CheckDragCtr : Component
{
    public List<Collider> m_ListBox = [];

    bool m_IsCheckDragDown, m_IsCheck, m_IsDrag;
    int m_IndexDrag;
    Action? m_ActionComplete;

    public void StartCheckDragDown(Action action) => Start(down: true, action);

    public void StartCheckDragUp(Action action) => Start(down: false, action);

    public void Reset()
    {
        m_IsDrag = false;
        m_IndexDrag = m_IsCheckDragDown ? 0 : m_ListBox.Count - 1;
    }

    public void EndCheck()
    {
        m_IsCheck = false;
        m_ActionComplete?.Invoke();
    }

    void Start(bool down, Action action)
    {
        (m_IsCheckDragDown, m_ActionComplete, m_IsCheck) = (down, action, true);
        Reset();
    }

    protected override void OnUpdate()
    {
        if (!m_IsCheck)
            return;
        if (Input.Pressed)
            m_IsDrag = true;
        if (Input.Released)
        {
            Reset();
            return;
        }
        if (!m_IsDrag || !Input.Held)
            return;
        var pointer = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        for (var i = 0; i < m_ListBox.Count; i++)
        {
            if (i != m_IndexDrag || !m_ListBox[i].Contains(pointer))
                continue;
            m_IndexDrag = m_IsCheckDragDown ? i + 1 : i - 1;
            if (m_IsCheckDragDown ? m_IndexDrag == m_ListBox.Count - 1 : m_IndexDrag == 0)
            {
                m_IsCheck = false;
                m_ActionComplete?.Invoke();
            }
            return;
        }
    }
}
